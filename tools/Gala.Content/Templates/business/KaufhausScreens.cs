using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>The businesses hub of the player-run shops and the reception both shops share.</summary>
public static class KaufhausScreens
{
    public const string Folder = "UI/UIPartyMain/CustomsHospitality/";
    public const string IncenseFolder = "UI/UIPartyMain/CustomsIncense/";
    private const int Marks = 10, Slots = 5, Pieces = 4;
    // Text ids: the hub's title, the four businesses, the quest button, the street and the way back.
    private const string TitleText = "959001", ClothsText = "959002", PerfumeText = "959003", EducationText = "959004",
        FlowersText = "959005", QuestText = "959006", StreetText = "956001", LeaveText = "956002", AcceptText = "21343", CloseText = "956008";
    // Text ids of the reception: refuse, make clothes, the design house, the ranking, the refresh and its countdown.
    private const string RefuseText = "959007", MakeText = "101031", DesignText = "101032", RankingText = "959008",
        RefreshText = "959010", CountdownText = "959009", ShopText = "959002", VisitText = "959012";
    private static readonly Color Street = Color.FromBytes(0xF4, 0xE4, 0xD8), Awning = Color.FromBytes(0xC8, 0x6A, 0x7E);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Kaufhaus/KaufhausOperatingShops", Operating()),
        ("Prefab/Kaufhaus/CustomsHospitalityPage", Reception()),
    ];

    /// <summary>
    /// The awning with the title under it at child 0, the exit at 1, the education entry at 2, the perfume shop at
    /// 3, the clothing shop at 4 (each entry: its quest button at child 0, its ten marks at 1, its picture and its
    /// name), the flower shop at 5, the street at 6 and the quest panel at 7, last, so that its veil lies over every
    /// other button of the hub.
    /// </summary>
    private static UiNode Operating() =>
        TaskScreens.Above(Ui.Image("KaufhausOperatingShops", color: Street).Stretch().With("TouchArea").With("KaufhausOperatingView")).Child(
            Ui.Image("Awning", color: Awning).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -200).Size(0, 70).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -20).Size(800, 90)),
            Ui.Button("Exit", LeaveText, 320, 110, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-190, 160),
            Entry("Education", EducationText, "shop_education").AnchorAt(0.5f, 0.5f).At(-250, -260),
            Entry("Perfume", PerfumeText, "shop_perfume").AnchorAt(0.5f, 0.5f).At(250, 250),
            Entry("Cloths", ClothsText, "shop_cloths").AnchorAt(0.5f, 0.5f).At(-250, 250),
            Entry("Flowers", FlowersText, "shop_flowers", open: false).AnchorAt(0.5f, 0.5f).At(250, -260),
            Ui.Button("Street", StreetText, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(190, 160),
            QuestPanel().Inactive());

    /// <summary>A business: its button, the quest button at child 0 and the marks at 1, both hidden until a reply shows them.</summary>
    private static UiNode Entry(string name, string text, string picture, bool open = true)
    {
        var marks = Ui.Node("Marks").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Size(420, 40).Inactive()
            .With("HorizontalLayoutGroup", ("Spacing", 4f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Marks; i++) marks.Child(Ui.Image("Mark" + i, Folder + "5_renwu_3").Size(36, 36));
        // The flower shop has no screen: its entry never opens.
        return Ui.Image(name, UiStyle.Row, sliced: true).Size(440, 460).With("Button", ("Interactable", open)).Child(
            Ui.Button("Quest", QuestText, 170, 76, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(10, 20).Inactive(),
            marks,
            Ui.Image("Picture", Folder + picture).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(260, 260),
            Ui.Text("Name", text, UiStyle.BodySize, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80).Size(420, 60));
    }

    /// <summary>
    /// The quest that opens a business: a veil over the businesses, so that none of them answers a tap while the quest
    /// is read, and on it the panel: title, description, conditions, experience and hint texts, the rewards, accept at
    /// 6, close at 7.
    /// </summary>
    private static UiNode QuestPanel()
    {
        const string at = "QuestPanel/Panel/";
        return Ui.Image("QuestPanel", UiStyle.Veil).CoverScreen().With("TouchArea")
            .With("TaskDetails", ("taskTit", UiNode.Ref(at + "Title")), ("taskInf", UiNode.Ref(at + "Describe")),
                ("taskCdt", UiNode.Ref(at + "Conditions")), ("taskExp", UiNode.Ref(at + "Exp")), ("taskPro", UiNode.Ref(at + "Hint")),
                ("taskFinish", UiNode.Ref(at + "Accept")), ("taskClose", UiNode.Ref(at + "Close")), ("reward", TaskScreens.Refs(at + "Rewards/Slot", 3)))
            .Child(Ui.Panel("Panel", 900, 1240).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(820, 120),
                Ui.Text("Describe", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -180).Size(800, 200),
                Ui.Text("Conditions", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -400).Size(800, 150),
                Ui.Text("Exp", "", color: UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -700).Size(800, 60),
                Ui.Text("Hint", "", color: UiStyle.InkSoft, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -560).Size(800, 130),
                TaskScreens.Slots3("Rewards").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 190),
                Ui.Button("Accept", AcceptText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 50),
                Ui.Button("Close", CloseText, sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 50)));
    }

    /// <summary>
    /// The reception on its backdrop: the top bar with the exit at 0, a companion of the customer panel at 1,
    /// the five customer slots at 2 (a button holding the picture, the leave countdown and a mark), the current
    /// customer at 3 (picture, demand, refuse, make clothes), the design house at 4, the ranking at 5, a side
    /// plate at 6, the refresh countdown at 7, a talk mark at 8, the refresh button at 9 (its label at child 2),
    /// a notice at 10 and the perfume shop's visit record at 11; a slot's name and the story progress under the
    /// current customer's words are the perfume shop's.
    /// </summary>
    private static UiNode Reception()
    {
        var slots = Ui.Node("Slots").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(150, -190).Size(740, 200)
            .With("HorizontalLayoutGroup", ("Spacing", 8f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Slots; i++)
            slots.Child(Ui.Node("Slot" + i).Size(140, 200).Child(
                Ui.Image("Button", UiStyle.Row, sliced: true).Stretch().With("Button").Child(
                    Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(92, 92),
                    Ui.Text("Time", "", 24, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(136, 44).With("CustomsLeaveTime"),
                    Ui.Image("Mark", UiStyle.Badge, Awning).AnchorAt(1, 1).At(-14, -14).Size(24, 24),
                    // Inside the card's rim, where a name as wide as the card ran past a chosen one; a long name takes two
                    // lines rather than shrink below what reads on a card this small.
                    Ui.FittedText("Name", "", 18, 16).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 54).Size(120, 46))));
        // The perfume shop's story progress: four pieces in a row, shown for a story customer.
        var progress = Ui.Node("Progress").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -620).Size(480, 40).Inactive()
            .With("HorizontalLayoutGroup", ("Spacing", 12f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Pieces; i++) progress.Child(Ui.Image("Piece" + i, IncenseFolder + "2_jindu_2").Size(108, 28));
        var refresh = Ui.Button("Refresh", "", 250, 100);
        refresh.Child(
            Ui.Node("Icon").AnchorAt(0, 0.5f).Size(22, 22),
            Ui.Text("Label", "", 22, UiStyle.OnButton).Stretch(6));
        return TaskScreens.Above(Ui.Node("CustomsHospitalityPage").Stretch()
                .With("RawImage", ("texture", UiNode.Res(Folder + "1_di_1"))).With("TouchArea")).Child(
            Ui.Image("TopBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
                Ui.Button("Exit", LeaveText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0)),
            Ui.Image("Companion", UiStyle.Panel, Awning.WithAlpha(0.25f), sliced: true).AnchorAt(0.5f, 0.5f).At(150, -80).Size(740, 900).Inactive(),
            slots,
            Ui.Panel("Current", 700, 820).AnchorAt(0.5f, 0.5f).At(150, -80).Inactive().Child(
                Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(300, 300),
                Ui.Text("Demand", "", UiStyle.BodySize, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -370).Size(620, 240),
                progress,
                Ui.Button("Refuse", RefuseText, 260, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-150, 50),
                Ui.Button("Make", MakeText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(150, 50)),
            Ui.Button("DesignHouse", DesignText, 250, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-348, 553),
            Ui.Button("Ranking", RankingText, 250, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-348, 309),
            Ui.Image("Side", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(-348, 123).Size(250, 100).Child(
                Ui.Text("Name", ShopText, 30, widget: "LangageText").Stretch()),
            Ui.Image("Countdown", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(-348, -47).Size(250, 120).Child(
                Ui.Text("Time", "", 30, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(200, 50).With("CustomsLeaveTime"),
                Ui.Text("Caption", CountdownText, 24, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(200, 44)),
            Ui.Image("Talk", UiStyle.Badge, Awning).AnchorAt(0.5f, 0.5f).At(470, 300).Size(40, 40),
            refresh.AnchorAt(0.5f, 0.5f).At(-348, -280),
            Ui.Node("Notice").AnchorAt(0.5f, 0.5f).Size(10, 10).Inactive(),
            Ui.Button("VisitRecord", VisitText, 250, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-348, 200).Inactive());
    }
}
