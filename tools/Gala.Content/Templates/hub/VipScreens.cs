using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>
/// The VIP screen and its two kinds of gift card. The screen's code sets the art of the header, badges, banner
/// and page buttons at their native sizes, so the nodes here carry only places and the VIP set's first look.
/// </summary>
public static class VipScreens
{
    private const string Folder = "UI/VIP/";
    // Text ids: the badge label, the banner, the shop button, the help panel's title.
    private const string LevelLabel = "30018", BannerText = "941001", ShopText = "941002", HelpTitle = "941003";
    public const float CardW = 236, CardH = 255;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/VIPInterview", Screen()),
        ("Prefab/MainMenu/VIPItem", ClothCard()),
        ("Prefab/MainMenu/VIPAwardItem", ItemCard()),
        ("Prefab/ScenePath/LoadWait", LoadWait()),
    ];

    private static JsonArray Texts(params string[] paths) => new([.. paths.Select(p => (JsonNode)UiNode.Ref(p))]);

    /// <summary>
    /// Root children: 0 the veil, 1 the header (0 the player's badge, 1 the page's badge, 2 the progress, 3 the
    /// experience, 4 the bar, 5 and 6 the two title groups, 7 the description, 8 previous, 9 next, 10 the banner,
    /// 11 the cards), 2 the close and shop buttons, 3 the second header, 4 the help button, 5 the help panel.
    /// </summary>
    private static UiNode Screen() =>
        Ui.Image("VIPInterview", UiStyle.Veil).Stretch().With("TouchArea")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 900)).With("CanvasScaler").With("GraphicRaycaster")
            .With("VIPManage",
                ("TagTitleTops", UiNode.Ref("Header/TitleTop")), ("TagTitleButtons", UiNode.Ref("Header/TitleButton")),
                ("interviewText", UiNode.Ref("Header/Description/Content")),
                ("textArray", Texts("Header/PlayerBadge/Digits", "Header/PageBadge/Digits", "Header/Progress", "Header/Exp",
                    "Header/FirstTitle", "Header/Description/Content/Text", "Header/Previous/Text", "Header/Next/Text", "Header/SecondTitle")),
                ("bar", UiNode.Ref("Header/BarBack/Bar")), ("exit", UiNode.Ref("Buttons/Close")), ("goshop", UiNode.Ref("Buttons/Shop")))
            .Child(
                Ui.Node("Back").Stretch(),
                Ui.Image("Header", Folder + "1_vip_3").AnchorAt(0.5f, 0.5f).At(0, -90).Size(1040, 1500).Child(
                    Badge("PlayerBadge").At(-380, 640),
                    // High enough that its digits stand clear of the first title under it.
                    Badge("PageBadge").At(-380, 460),
                    Ui.Text("Progress", "", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(100, 680).Size(640, 56),
                    Ui.Text("Exp", "", 30, UiStyle.InkSoft, "MiddleRight").AnchorAt(0.5f, 0.5f).At(100, 560).Size(640, 50),
                    Ui.Image("BarBack", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(100, 615).Size(640, 40).Child(
                        Ui.Image("Bar", UiStyle.BarFill, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(640, 40)),
                    TitleGroup("TitleTop").At(0, 340),
                    TitleGroup("TitleButton").At(0, -115),
                    Ui.Node("Description").AnchorAt(0.5f, 0.5f).At(0, 110).Size(930, 427)
                        .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                        .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Header/Description/Content"))).Child(
                            Ui.Node("Content").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 213.5f).Size(930, 427).Child(
                                Ui.Text("Text", "", 34, alignment: "UpperLeft").Stretch())),
                    Ui.Image("Previous", Folder + "1_vip_6").AnchorAt(0.5f, 0.5f).At(-350, -690).Size(280, 100).With("Button").Child(
                        Ui.Text("Text", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch().With("Shadow", ("EffectDistance", new Vector2(2, -2)))),
                    Ui.Image("Next", Folder + "1_vip_6").AnchorAt(0.5f, 0.5f).At(350, -690).Size(280, 100).With("Button").Child(
                        Ui.Text("Text", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch().With("Shadow", ("EffectDistance", new Vector2(2, -2)))),
                    Ui.Image("Banner", Folder + "1_vip_7").AnchorAt(0.5f, 0.5f).At(100, 460).Size(620, 90).Child(
                        Ui.Text("Text", BannerText, 38, UiStyle.OnButton, widget: "LangageText").Stretch()
                            .With("Shadow", ("EffectDistance", new Vector2(2, -2)))),
                    Ui.Node("Cards").AnchorAt(0.5f, 0.5f).At(0, -390).Size(1016.7f, 530)
                        .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                        .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Header/Cards/Grid"))).Child(
                            Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(1016.7f, 265)
                                .With("GridLayoutGroup", ("CellSize", new Vector2(CardW, CardH)), ("Spacing", new Vector2(10, 10)),
                                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 4))),
                    Ui.Text("FirstTitle", "", 36, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(0, 360).Size(900, 56)
                        .With("Shadow", ("EffectDistance", new Vector2(2, -2))),
                    Ui.Text("SecondTitle", "", 36, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(0, -95).Size(900, 56)
                        .With("Shadow", ("EffectDistance", new Vector2(2, -2)))),
                Ui.Node("Buttons").Stretch().Child(
                    Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(470, 895),
                    Ui.Button("Shop", ShopText, 340, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -895)),
                // The second header carries the screen's name, which the code writes in the page's style.
                Ui.Image("Top", Folder + "1_vip_8").AnchorAt(0.5f, 0.5f).At(0, 735).Size(1040, 180).Child(
                    Ui.Text("Title", LevelLabel, 56, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(600, 100)
                        .With("Shadow", ("EffectDistance", new Vector2(2, -2)))),
                Ui.Button("Help", "?", 90, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-470, 895),
                Ui.Panel("HelpPanel", 860, 900).AnchorAt(0.5f, 0.5f).Inactive().Child(
                    Ui.Text("Title", HelpTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(760, 70),
                    Ui.Text("Text", "", 32, alignment: "UpperLeft").Stretch(60),
                    Ui.CloseButton().AnchorAt(1, 1).At(-40, -40)));

    // A level badge: its label (a language text) at child 0 and the digits at child 1. White on the pale gold reads
    // only with the shadow the page's other white texts carry. The code sets the digits' place by the style, the VIP
    // one 41 below the badge's middle: their lines are sized to end inside the badge's foot there.
    private static UiNode Badge(string name) =>
        Ui.Image(name, Folder + "1_vip_2").AnchorAt(0.5f, 0.5f).Size(200, 130).Child(
            Ui.Text("Label", LevelLabel, 28, UiStyle.OnButton, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(190, 40)
                .With("Shadow", ("EffectDistance", new Vector2(2, -2))),
            Ui.Text("Digits", "", 44, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(-8.1f, -41.1f).Size(190, 52)
                .With("Shadow", ("EffectDistance", new Vector2(2, -2))));

    // A title group shown over the description while it scrolls: a thin rule the long descriptions scroll under.
    private static UiNode TitleGroup(string name) =>
        Ui.Image(name, UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).Size(930, 8);

    /// <summary>Under child 0: 0 the back, 1 the icon, 2 the rarity frame, 3 the stars, 4 the shine, 5 the name.</summary>
    /// <summary>
    /// The busy cover of a doll being dressed: the dark veil at 0, the turning mark at 1 (it fades the veil and
    /// hides the cover) and a still mark at 2; its own canvas draws it over the screens it waits beside.
    /// </summary>
    private static UiNode LoadWait() =>
        Ui.Node("LoadWait").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 1100)).With("GraphicRaycaster").Child(
            Ui.Image("Veil", color: Color.FromBytes(40, 30, 32, 150)).Stretch(),
            Ui.Image("Wait", UiStyle.Badge, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(120, 120)
                .With("LoadWaitAnim", ("RectWait", UiNode.Ref("Veil"))),
            Ui.Image("Mark", UiStyle.Spark, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(90, 90));

    private static UiNode ClothCard() =>
        Ui.Node("VIPItem").Size(CardW, CardH).Child(
            Ui.Node("Card").Stretch().Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                // The picture stands high enough to leave two lines under its stars: a suit's long names read
                // whole there, where one line shrank them past reading.
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 30).Size(170, 170),
                Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 0.5f).At(0, 30).Size(190, 190),
                Ui.Node("Stars").AnchorAt(0.5f, 0.5f).At(0, -62).Size(200, 20)
                    .With("HorizontalLayoutGroup", ("Spacing", 4), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildAlignment", "MiddleCenter")),
                Ui.Node("Shine").Stretch(),
                Ui.Text("Name", "", 24).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(226, 50).BestFit(18)));

    /// <summary>Under child 0: 0 the icon, 1 the count, 2 the name.</summary>
    private static UiNode ItemCard() =>
        Ui.Node("VIPAwardItem").Size(CardW, CardH).Child(
            Ui.Image("Card", UiStyle.Row, sliced: true).Stretch().Child(
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 30).Size(150, 150),
                Ui.Text("Count", "", 28, UiStyle.Ink, "MiddleRight").AnchorAt(0.5f, 0.5f).At(0, -60).Size(200, 40),
                Ui.Text("Name", "", 24).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(226, 40)));
}
