using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>
/// The prestige page of the collection window with its level row, level panel and reward card, the star of a
/// card, and the prestige rise pop-up in both art sets.
/// </summary>
public static class PrestigeScreens
{
    private const string Folder = "Prefab/Prestige/";
    public const float ListW = 934.8f, RowH = 190, BarW = 580, CardW = 218, CardH = 225, CardGap = 20;
    // Text ids: the page's title, the help panel's title, the card's claim label, the pop-up's heading and exit.
    private const string PageTitle = "960001", HelpTitle = "960002", ClaimText = "960003", RiseTitle = "960004", RiseExit = "960005";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Folder + "PrestigeBack", Page()),
        (Folder + "PrefabPrestige", LevelRow()),
        (Folder + "PrestigeInterview", LevelPanel()),
        (Folder + "PrestigeItem", Card()),
        ("Prefab/Party/Rarity 1", Ui.Image("Rarity 1", UiStyle.Badge, UiStyle.Ink).Size(16, 16)),
        ("Prefab/Party/RarityChinese", Ui.Image("RarityChinese", UiStyle.Badge, Color.FromBytes(0xB0, 0x30, 0x28)).Size(16, 16)),
        ("Prefab/Award/Npc_Prestige", RisePopUp("Npc_Prestige", UiStyle.Ink)),
        ("Prefab/Award/NpcChinesePrestige", RisePopUp("NpcChinesePrestige", Color.FromBytes(0x6A, 0x1E, 0x16))),
    ];

    private static readonly (string, object?)[] Stack =
        [("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false),
            ("ChildAlignment", "UpperCenter")];

    /// <summary>
    /// Children: 0 the title, 1 the help button, 2 the level list (its child 0 the content the rows and the open
    /// panel stack in), 3 the help panel (1 its text, 2 its close button). Placed below the window's tabs.
    /// </summary>
    private static UiNode Page() =>
        Ui.Node("PrestigeBack").Stretch().With("PrestigeInit").Child(
            Ui.Text("Title", PageTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1)
                .At(-60, GenScreens.PageTop).Size(700, 70),
            Ui.Button("Help", "?", 80, 80, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(ListW / 2 - 40, GenScreens.PageTop),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, GenScreens.PageTop - 90).Size(ListW + 20, GenScreens.PageH - 110)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(ListW, 0)
                        .With("VerticalLayoutGroup", [("Spacing", 14), .. Stack]).With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))),
            Ui.Panel("HelpPanel", 860, 900).AnchorAt(0.5f, 0.5f).Inactive().With("TouchArea").Child(
                Ui.Text("Title", HelpTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(760, 70),
                Ui.Text("Text", "", 32, alignment: "UpperLeft").Stretch(60),
                Ui.CloseButton().AnchorAt(1, 1).At(-40, -40)));

    /// <summary>
    /// Children: 0 the title, 1 the level, 2 the experience, 3 the bar holder (its child 0 the bar, 0 to 580 wide),
    /// 4 the cover over a level not reached, 5 the open button with its label at child 0.
    /// </summary>
    private static UiNode LevelRow() =>
        Ui.Image("PrefabPrestige", UiStyle.Row, sliced: true).Size(ListW, RowH).Child(
            Ui.Text("Title", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -20).Size(560, 60),
            Ui.Text("Level", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -84).Size(300, 44),
            Ui.Text("Exp", "", 30, UiStyle.InkSoft, "MiddleRight").AnchorAt(0, 1).Pivot(0, 1).At(320, -84).Size(300, 44),
            Ui.Image("BarBack", UiStyle.BarBack, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(40, 32).Size(BarW, 10).Child(
                Ui.Image("Bar", UiStyle.BarFill, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(0, 10)),
            Ui.Image("Cover", UiStyle.Veil, sliced: true).Stretch(),
            Ui.Button("Open", "", 220, 96).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-36, 0));

    /// <summary>Children: 0/0/0 the description, 0/1 the suit-show button, 1/0 the reward grid.</summary>
    private static UiNode LevelPanel() =>
        Ui.Panel("PrestigeInterview", ListW, 300, UiStyle.Panel)
            .With("VerticalLayoutGroup", [("Spacing", 10), .. Stack])
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")).Child(
                Ui.Node("Top").Size(ListW, 140).With("VerticalLayoutGroup", [("Spacing", 10), .. Stack])
                    .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")).Child(
                        Ui.Node("Description").Size(912.7f, 41).With("VerticalLayoutGroup", Stack)
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")).Child(
                                Ui.Text("Text", "", 30, alignment: "UpperLeft").Size(912.7f, 41)),
                        Ui.Button("Show", "\u2740", 110, 80, UiStyle.ButtonQuiet)),
                Ui.Node("Rewards").Size(ListW, CardH).With("VerticalLayoutGroup", Stack)
                    .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")).Child(
                        Ui.Node("Grid").Size(ListW, 245)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(CardW, CardH)), ("Spacing", new Vector2(CardGap, 245 - CardH)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 4), ("ChildAlignment", "UpperCenter"))));

    /// <summary>
    /// Under child 0: 0 the back, 1 the icon, 2 the rarity frame, 3 the stars, 4 the shine, 5 the name, 6 the cover
    /// while it cannot be claimed, 7/0 the owned count; 1 the requirement label with its text at child 0; 2 the claim object.
    /// </summary>
    private static UiNode Card() =>
        Ui.Node("PrestigeItem").Size(CardW, CardH).Child(
            Ui.Node("Card").Stretch().Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                // The picture stands low enough to leave the owned count a line of its own above the frame.
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 12).Size(122, 122),
                Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 0.5f).At(0, 12).Size(136, 136),
                Ui.Node("Stars").AnchorAt(0.5f, 0.5f).At(0, -54).Size(200, 18)
                    .With("HorizontalLayoutGroup", ("Spacing", 4), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildAlignment", "MiddleCenter")),
                Ui.Node("Shine").Stretch(),
                Ui.Text("Name", "", 24).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(210, 36),
                Ui.Image("Cover", UiStyle.Veil, sliced: true).Stretch(),
                Ui.Node("Owned").AnchorAt(1, 1).Pivot(1, 1).At(-10, -2).Size(198, 30).Child(
                    Ui.Text("Text", "", 22, UiStyle.Ink, "MiddleRight").Stretch())),
            Ui.Image("Need", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(0, 20).Size(190, 56).Child(
                Ui.Text("Text", "", 24, UiStyle.OnButton).Stretch()),
            Ui.Image("Claim", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 20).Size(170, 70).Inactive().Child(
                Ui.Text("Text", ClaimText, 28, UiStyle.OnButton, widget: "LangageText").Stretch()));

    /// <summary>
    /// Under child 5: 1 the next reward (under its child 0: 1 the icon, 2 the frame, 3 the stars), 2 the title,
    /// 4 the experience missing, 6 the bar (a filled image), 9 the level, 10 the experience held, 11 the gain.
    /// Child 6 the exit over the whole pop-up.
    /// </summary>
    private static UiNode RisePopUp(string name, Color ink) =>
        Ui.Image(name, UiStyle.Veil).Stretch().With("TouchArea").With("PrestigeUp")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 1300)).With("GraphicRaycaster").Child(
                Ui.Node("Back0").Stretch(), Ui.Node("Back1").Stretch(), Ui.Node("Back2").Stretch(), Ui.Node("Back3").Stretch(),
                Ui.Image("Ribbon", "UI/Prestige/1_shengwangtisheng_2").AnchorAt(0.5f, 0.5f).At(0, 430).Size(640, 150),
                Ui.Panel("Body", 860, 700).AnchorAt(0.5f, 0.5f).At(0, -20).Child(
                    Ui.Text("Heading", RiseTitle, 34, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(760, 50),
                    Ui.Node("Reward").AnchorAt(0.5f, 0.5f).At(-250, -40).Size(200, 200).Child(
                        Ui.Node("Card").Stretch().Child(
                            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                            Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 10).Size(160, 160),
                            Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 0.5f).At(0, 10).Size(180, 180),
                            Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 8).Size(190, 18)
                                .With("HorizontalLayoutGroup", ("Spacing", 4), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                    ("ChildAlignment", "MiddleCenter")))),
                    Ui.Text("Title", "", UiStyle.TitleSize, ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -90).Size(760, 70),
                    Ui.Node("Spare3"),
                    Ui.Text("Next", "", 30, ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).At(130, -120).Size(480, 50),
                    Ui.Image("BarBack", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(130, -180).Size(480, 36),
                    Ui.Node("Bar").AnchorAt(0.5f, 0.5f).At(130, -180).Size(472, 28)
                        .With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f)),
                    Ui.Node("Spare7"), Ui.Node("Spare8"),
                    Ui.Text("Level", "", 36, ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).At(130, 60).Size(480, 56),
                    Ui.Text("Exp", "", 30, ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).At(130, 0).Size(480, 50),
                    Ui.Text("Gain", "", 30, ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).At(130, -60).Size(480, 50)),
                Ui.Node("Exit").Stretch().With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("Button").Child(
                    Ui.Text("Text", RiseExit, 30, UiStyle.OnButton, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 300).Size(700, 60)));
}
