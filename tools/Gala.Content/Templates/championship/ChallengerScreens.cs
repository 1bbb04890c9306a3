using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The arena's challenger side: the challenger panel with six slots, the opponent panel beside the doll with the
/// list of her pieces, the attribute details with a row per nature, and the cloth icon item of that list.
/// </summary>
public static class ChallengerScreens
{
    public const string Panel = "Prefab/Championship/ChampionshipChalllenge", Opponent = "Prefab/Championship/ChampionshipOpponentInfo",
        Details = "Prefab/Championship/ChampionshipAttributeDetails", Icon = "Prefab/Icon";
    public const string TitleText = "951410", ViewText = "951411", ChallengeText = "951412", NaturesText = "951413", FoughtText = "951414",
        TicketsText = "951416";
    public const string Flower = "UI/Debut/13-dengjihua", StrongMark = "UI/RivalTip/1_bimeigonglve_1";
    public const int FlowersPerRow = 5, ItemHeight = 296;
    // Above the dolls' layers and the panels beside them; the rival's settlement opens it at the same order.
    private const int DetailsOrder = 930;

    // The nature rows in the server's order, each labelled with its word's text.
    private static readonly string[] NatureTexts = ["20109", "20110", "20111", "20112", "20113", "20114", "20115", "20116", "20117", "20118"];

    private static readonly Color Rose = Color.FromBytes(0xC9, 0x8F, 0xA8);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Panel, ChallengerPanel()),
        (Opponent, OpponentPanel()),
        (Details, AttributeDetails()),
        (Icon, IconItem()),
    ];

    // 1 closes, 2 to 7 are the slots, 8 her outfit score, 9 and 10 her tickets, 11 the refresh with its label.
    private static UiNode ChallengerPanel()
    {
        var panel = Ui.Image("ChampionshipChalllenge", UiStyle.Veil).Stretch().Child(
            Ui.Panel("Frame", 1000, 1760).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(700, 70),
                Ui.Image("Ribbon", color: Rose).AnchorAt(0.5f, 1).At(0, -120).Size(820, 5)),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(440, 820));
        for (int s = 0; s < 6; s++) panel.Child(Slot("Slot" + s, s % 2 == 0 ? -240 : 240, 470 - s / 2 * 450));
        return panel.Child(
            Ui.Text("Score", "", 32, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, 720).Size(800, 56),
            Ui.Text("TicketCount", "0", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(-210, -790).Size(160, 70),
            Ui.Image("Ticket", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(-360, -790).Size(84, 84).With("Button"),
            Ui.Button("Refresh", "", 430, 100).AnchorAt(0.5f, 0.5f).At(230, -790),
            Ui.Text("TicketLabel", TicketsText, 28, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0.5f, 0.5f).At(-300, -720).Size(240, 44));
    }

    // 1 views, 3 challenges (its child 0 a button too), 4 to 7 the lines, 8 the portrait, 9 the ticket, 11 the fought mark.
    private static UiNode Slot(string name, float x, float y) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).At(x, y).Size(460, 420).Inactive().Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Button("View", ViewText, 170, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-130, 24),
            Ui.Image("PortraitFrame", UiStyle.Badge, Rose).AnchorAt(0, 1).Pivot(0, 1).At(20, -20).Size(150, 150),
            Ui.Node("Challenge").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(120, 24).Size(200, 80)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced")).With("Button").Child(
                    Ui.Image("Go", color: Color.White.WithAlpha(0.01f)).Stretch().With("Button"),
                    // The word lets a tap through to the button under it.
                    Ui.Text("Text", ChallengeText, 32, UiStyle.OnButton, widget: "LangageText").Stretch().Field("LangageText", "RaycastTarget", false)),
            Ui.Text("Grade", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(186, -24).Size(260, 44),
            Ui.Text("Nickname", "", 28, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(180, -72).Size(270, 50),
            Ui.Text("Score", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(20, -190).Size(420, 44),
            Ui.Text("Points", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(20, -236).Size(420, 44),
            Ui.Image("Portrait").AnchorAt(0, 1).Pivot(0, 1).At(25, -25).Size(140, 140),
            // As large as a fingertip, in the gap between the two buttons beside it.
            Ui.Image("Ticket", UiStyle.Badge).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-12, 34).Size(60, 60).With("Button"),
            Ui.Image("Line", color: Rose).AnchorAt(0.5f, 0).At(0, 120).Size(400, 3),
            Ui.Image("Fought", UiStyle.Badge, Color.FromBytes(0x8C, 0x72, 0x86, 0xE0)).AnchorAt(1, 1).Pivot(1, 1).At(-16, -130).Size(150, 56).Inactive().Child(
                Ui.Text("Text", FoughtText, 26, UiStyle.OnButton, widget: "LangageText").Stretch()));

    // 0/0 the name, 1 closes, 2 opens the natures, 3/0 the list of pieces; the left side stays clear for the doll.
    private static UiNode OpponentPanel() =>
        Ui.Node("ChampionshipOpponentInfo").Stretch().Child(
            Ui.Image("Name", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-200, -120).Size(520, 90).Child(
                Ui.Text("Text", "", UiStyle.TitleSize).Stretch(10)),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -110),
            Ui.Button("Attributes", NaturesText, 300, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-200, 140),
            Ui.Panel("Pieces", 400, 1400).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, -40).Child(
                Ui.Node("View").Stretch(30).With("Image", ("color", Color.White.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Pieces/View/Content"))).Child(
                        Ui.Node("Content").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(332, 0)
                            .With("VerticalLayoutGroup", ("Spacing", 0f), ("ChildForceExpandHeight", false), ("ChildControlHeight", false),
                                ("ChildControlWidth", false), ("ChildAlignment", "UpperCenter")))));

    // 0/0/0 the name, 0/2 the ten nature rows (1 the flowers, 2 the strong or weak mark), 0/3 closes.
    private static UiNode AttributeDetails()
    {
        var rows = Ui.Node("Rows").AnchorAt(0.5f, 0.5f).At(0, -40).Size(800, 1000);
        for (int r = 0; r < NatureTexts.Length; r++)
        {
            var flowers = Ui.Node("Flowers").AnchorAt(0.5f, 0.5f).At(60, 0).Size(400, 80);
            for (int f = 0; f < FlowersPerRow; f++) flowers.Child(Ui.Image("Flower" + f, Flower).AnchorAt(0, 0.5f).At(40 + f * 80, 0).Size(64, 64).Inactive());
            rows.Child(Ui.Node("Nature" + r).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -r * 100).Size(800, 90).Child(
                Ui.Text("Word", NatureTexts[r], 32, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(180, 80),
                flowers,
                Ui.Image("Mark").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(56, 56).Inactive()));
        }
        // A canvas of its own over the dolls' layers, wherever it opens: under the opponent's panel the doll stood on its rows.
        return Ui.Image("ChampionshipAttributeDetails", UiStyle.Veil).Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", DetailsOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 900, 1400).AnchorAt(0.5f, 0.5f).Child(
                Ui.Node("Head").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 80).Child(
                    Ui.Text("Name", "", UiStyle.TitleSize).Stretch()),
                Ui.Text("Title", NaturesText, 30, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -110).Size(700, 50),
                rows,
                Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30)));
    }

    // 2 the icon, 3 the frame, 4 the stars, 6 the name, 11 a mark the opponent's list hides.
    private static UiNode IconItem() =>
        Ui.Node("Icon").Size(332, ItemHeight).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(8),
            Ui.Image("Shade", color: Rose.WithAlpha(0.25f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(200, 200),
            Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -24).Size(192, 192),
            Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -16).Size(208, 208),
            Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 62).Size(200, 20)
                .With("HorizontalLayoutGroup", ("Spacing", 4f), ("ChildForceExpandWidth", false), ("ChildControlWidth", false), ("ChildAlignment", "MiddleCenter")),
            Ui.Node("Badge").AnchorAt(0, 1).Pivot(0, 1).At(16, -16).Size(40, 40).Inactive(),
            Ui.Text("Name", "", 22).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 14).Size(316, 44),
            Ui.Text("Count", "", 24, UiStyle.InkSoft).AnchorAt(1, 1).Pivot(1, 1).At(-16, -16).Size(80, 36).Inactive(),
            Ui.Node("Worn").AnchorAt(1, 1).Pivot(1, 1).At(-16, -16).Size(40, 40).Inactive(),
            Ui.Node("Lock").AnchorAt(0.5f, 0.5f).Size(60, 60).Inactive(),
            Ui.Node("Select").Stretch().Inactive(),
            Ui.Image("Mark", UiStyle.Badge).AnchorAt(1, 1).Pivot(1, 1).At(-16, -16).Size(44, 44).Inactive());
}
