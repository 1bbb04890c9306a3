using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Social;

/// <summary>The friends scene, its two kinds of list row, and the player-information panel inside it.</summary>
public static class FriendScreens
{
    private const float RowW = 900, RowH = 170;
    // Text ids: title, count, my uid, the three sorts, add, refresh, empty tip, the add panel's add and search and
    // hint, the delete confirmation's title, body, yes and no, accept, refuse, back, union, introduction, styles,
    // collected, the request mark.
    private const string TitleText = "21601", CountText = "21602", MyUidText = "21603", LevelText = "21604", ClothText = "21605",
        AffectionText = "21606", AddFriendText = "21607", RefreshText = "21608", EmptyText = "21609", AddText = "21610", SearchText = "21611",
        HintText = "21612", DeleteTitleText = "21613", DeleteBodyText = "21614", DeleteText = "21615", CancelText = "21616", AcceptText = "21617",
        RefuseText = "21618", BackText = "21619", UnionText = "21620", IntroText = "21621", StylesText = "21622", CollectedText = "21623",
        NewText = "21624";
    private const string SortRest = "UI/Share/1_paixu_1";
    private static readonly Color Pink = Color.FromBytes(0xFF, 0x81, 0xB1), Shade = UiStyle.Ink.WithAlpha(0.5f);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Friend/MainMenu_Friends", Scene()),
        ("Prefab/Friend/FriendPerfab", FriendRow()),
        ("Prefab/Friend/NewFriendPerfab", RequestRow()),
    ];

    /// <summary>The scene: the main panel, the information panel, the add-friend panel, the delete confirmation and the prompt layer.</summary>
    private static UiNode Scene() =>
        Ui.Canvas("MainMenu_Friends").With("StartGetFriends").With("ChangeUI").Child(
            MainPanel(), InformationPanel(), AddPanel(),
            Ui.Image("DeleteFriendsPanel", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                UiShapes.Prompt("Prompt", DeleteTitleText, DeleteBodyText, DeleteText, CancelText, okName: "Yes", cancelName: "No", widget: "LangageText")),
            Ui.Node("PartyMainBack").Stretch());

    private static UiNode MainPanel() =>
        Ui.Node("MainPanel").Stretch().Child(
            UiShapes.LoadingBackground(),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(600, 80),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -50),
            Ui.Text("CountLabel", CountText, 32, alignment: "MiddleRight", widget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(60, -170).Size(180, 50),
            Ui.Text("FriendNum", "", 32, alignment: "MiddleRight").AnchorAt(0, 1).Pivot(0, 1).At(260, -170).Size(70, 50),
            Ui.Text("FriendLimit", "/0", 32, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(330, -170).Size(110, 50),
            Ui.Text("MyUidLabel", MyUidText, 32, alignment: "MiddleRight", widget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-260, -170).Size(200, 50),
            Ui.Text("MyUid", "", 32, alignment: "MiddleLeft").AnchorAt(1, 1).Pivot(1, 1).At(-40, -170).Size(200, 50).With("ShowMyUID"),
            Ui.Node("Sorts").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -240).Size(960, 90).With("FriendsSort").Child(
                Ui.Button("btn_LeveL", LevelText, 280, 84, SortRest, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-320, 0),
                Ui.Button("btn_ClothesCollect", ClothText, 280, 84, SortRest, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 0),
                Ui.Button("btn_Haogandu", AffectionText, 280, 84, SortRest, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(320, 0)),
            Ui.Node("Scroll").Anchors(0.5f, 0, 0.5f, 1).Pivot(0.5f, 0.5f).At(0, -30).Size(RowW + 20, -600)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("MainPanel/Scroll/LayoutController"))).Child(
                    Ui.Node("LayoutController").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(RowW, 0).With("DestoryPrefabs")
                        .With("VerticalLayoutGroup", ("Spacing", 14f), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false),
                            ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))),
            Ui.Image("NoFriendTip", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).Size(760, 160).With("NoFriends").Child(
                Ui.Text("Text", EmptyText, UiStyle.BodySize, widget: "LangageText").Stretch(20)),
            Ui.Button("btn_Refresh", RefreshText, 300, 100, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-200, 90),
            Ui.Button("btn_OpenAdd", AddFriendText, 300, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(200, 90));

    /// <summary>
    /// The information panel: the doll (whose first two children stay), level, VIP badge, nickname, union,
    /// introduction, the four strongest styles, the hidden id, accept, refuse, delete, restore and the last-online line.
    /// </summary>
    private static UiNode InformationPanel() =>
        Ui.Node("InformationPanel").Stretch().Inactive().Child(
            UiShapes.LoadingBackground(),
            // The ground she stands on, outside the doll, whose children past its first two are the outfit's layers.
            Ui.Image("Stage", UiStyle.Badge, Shade.WithAlpha(0.2f)).AnchorAt(0.3f, 0.5f).At(-4, -680).Size(340, 80),
            // The doll show places the holder itself; the anchor decides where on the screen the doll stands, and the
            // scale keeps her whole figure clear of the card. Its body layer and placeholder are a doll's own, so she
            // is drawn on her body rather than as clothes in the air.
            DancePvpScreens.DollParts(Ui.Node("Doll").AnchorAt(0.3f, 0.5f).Size(500, 1100).Scale(0.8f), bodyHidden: true),
            Ui.Panel("Card", 500, 1240).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 60).Child(
                Ui.Text("Nickname", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(420, 70),
                Ui.Text("Level", "", 32).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-90, -120).Size(220, 50),
                Ui.Image("Vip", "UI/VIP/1_vip_2").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(120, -110).Size(150, 98).Inactive().Child(
                    Ui.Text("Label", "", 24, UiStyle.OnButton).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(140, 34),
                    Ui.Text("Value", "", 30, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(-8.1f, -41.1f).Size(120, 40)),
                Ui.Text("UnionLabel", UnionText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(30, -200).Size(160, 46),
                Ui.Text("Union", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(200, -200).Size(250, 46),
                Ui.Text("IntroLabel", IntroText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(30, -260).Size(420, 46),
                Ui.Text("Intro", "", 28, alignment: "UpperLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -312).Size(420, 160),
                Ui.Text("StylesLabel", StylesText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(30, -490).Size(420, 46),
                Ui.Text("Nature0", "", 30).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-105, -550).Size(200, 46),
                Ui.Text("Nature1", "", 30).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(105, -550).Size(200, 46),
                Ui.Text("Nature2", "", 30).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-105, -606).Size(200, 46),
                Ui.Text("Nature3", "", 30).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(105, -606).Size(200, 46),
                Ui.Text("Id", "", 20).AnchorAt(0.5f, 0).Inactive(),
                Ui.Image("LastOnline", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -690).Size(420, 60).Inactive().Child(
                    Ui.Text("Text", "", 28).Stretch(10)),
                Ui.Button("Accept", AcceptText, 200, 96, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-110, 150),
                Ui.Button("Refuse", RefuseText, 200, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(110, 150),
                Ui.Button("Delete", DeleteText, 300, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 270),
                Ui.Button("Restore", BackText, 300, 96, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Inactive()),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -50));

    private static UiNode AddPanel() =>
        Ui.Image("AddFriendsPanel", UiStyle.Veil).Stretch().With("TouchArea").With("CloseTips").Inactive().Child(
            Ui.Panel("Panel", 860, 620).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", AddFriendText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 70),
                Ui.InputBox("FriendUIDText", "AddFriendsPanel/Panel/FriendUIDText/Text", placeholderPath: "AddFriendsPanel/Panel/FriendUIDText/Hint").AnchorAt(0.5f, 0.5f).At(0, 60).Size(700, 100).Child(
                    Ui.Text("Hint", HintText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").Stretch(24)),
                Ui.Button("btn_Add", AddText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(150, 70).With("HttpFriendsAdder"),
                Ui.Button("btn_Search", SearchText, 260, 100, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-150, 70),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.Image("SuccessTip", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -60).Size(760, 80).Inactive().Child(
                    Ui.Text("Text", "", 30).Stretch(10))));

    /// <summary>A friend row: the portrait (which opens the panel), level, nickname, clothes collected and the VIP badge.</summary>
    private static UiNode FriendRow() =>
        Ui.Image("FriendPerfab", UiStyle.Row, sliced: true).Size(RowW, RowH).Child(
            Ui.Image("Portrait", color: UiStyle.OnButton).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(140, 140).With("Button").With("FriendNO", ("num", -1)).With("ChangeUI"),
            Ui.Text("Level", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(180, -20).Size(160, 50),
            Ui.Text("Nickname", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(350, -20).Size(360, 50),
            Ui.Text("ClothLabel", CollectedText, 28, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(180, 24).Size(170, 46),
            Ui.Text("Cloth", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(360, 24).Size(160, 46),
            Badge());

    /// <summary>A request row: the requester's portrait, the opening button over the row, the request mark on the portrait, level, nickname, clothes collected and the VIP badge.</summary>
    private static UiNode RequestRow() =>
        Ui.Image("NewFriendPerfab", UiStyle.Row, sliced: true).Size(RowW, RowH).Child(
            Ui.Image("Portrait", color: UiStyle.OnButton).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(140, 140),
            Ui.Image("Open", color: Pink.WithAlpha(0.15f)).Stretch().With("Button").With("FriendNO", ("num", -1)).With("ChangeUI"),
            Ui.Image("New", UiStyle.Row, Pink, sliced: true).AnchorAt(0, 0).Pivot(0.5f, 0).At(90, 8).Size(160, 40).Child(
                Ui.Text("Text", NewText, 24, UiStyle.OnButton, widget: "LangageText").Stretch()),
            Ui.Text("Level", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(180, -20).Size(160, 50),
            Ui.Text("Nickname", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(350, -20).Size(360, 50),
            Ui.Text("ClothLabel", CollectedText, 28, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(180, 24).Size(170, 46),
            Ui.Text("Cloth", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(360, 24).Size(160, 46),
            Badge());

    private static UiNode Badge() =>
        Ui.Image("Vip", "UI/VIP/1_vip_2").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0).Size(170, 64).Inactive().Child(
            // Dark letters: the VIP picture of the rows is a light strip, the SVIP one a pale gold pill.
            Ui.Text("Label", "", 24, UiStyle.Ink, "MiddleRight").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(6, 0).Size(90, 50),
            Ui.Text("Value", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-6, 0).Size(60, 50));
}
