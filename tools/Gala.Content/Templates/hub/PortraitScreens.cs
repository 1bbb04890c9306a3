using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>The portrait collection under the player information page, its cells and the notice of a new portrait.</summary>
public static class PortraitScreens
{
    private const float GridWidth = 884, CellW = 270, CellH = 235;
    // Text ids: the window's title, use, back, the source panel's title and close, the notice's title and OK.
    private const string TitleText = "956009", UseText = "956010", BackText = "956005", SourceTitleText = "956011", CloseText = "956008",
        NoticeTitleText = "956012", OkText = "20001";
    private static readonly Color Gold = Color.FromBytes(0xE8, 0xB9, 0x4A), Shade = UiStyle.Ink.WithAlpha(0.55f);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/PlayerInfo/HeadCollect", Window()),
        ("Prefab/PlayerInfo/HeadCollectItem", Cell()),
        ("Prefab/PlayerInfo/PlayerInfoTopInfo", Notice()),
    ];

    /// <summary>
    /// A veil with the panel at child 0, the title at 1, use at 2, back at 3, the scrolling grid at 4 (the grid
    /// at 4 → 0) and the source panel at 5 (its title, its text at child 1, its close button at 2).
    /// </summary>
    private static UiNode Window() =>
        Ui.Image("HeadCollect", UiStyle.Veil).Stretch().With("TouchArea").With("HeadCollectView").Child(
            Ui.Panel("Panel", 980, 1500).AnchorAt(0.5f, 0.5f).At(0, 40),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 720).Size(800, 80),
            Ui.Button("Use", UseText, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(180, -620),
            Ui.Button("Back", BackText, sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-180, -620),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, 60).Size(GridWidth, 1100).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Grid"))).Child(
                    Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(GridWidth, 1014)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(CellW, CellH)), ("Spacing", new Vector2(37, 20)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3))),
            Ui.Panel("Source", 760, 360).AnchorAt(0.5f, 0.5f).At(0, -300).Child(
                Ui.Text("Title", SourceTitleText, UiStyle.BodySize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -24).Size(640, 56),
                Ui.Text("Text", "", 30).AnchorAt(0.5f, 0.5f).At(0, 0).Size(660, 140),
                Ui.Button("Close", CloseText, 220, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 24)));

    /// <summary>
    /// A cell (its own button, press detector and id holder): the back at child 0, the "in use" mark at 1, the
    /// picture at 2, the lock at 3, the "new" mark at 4, the selection frame at 5, the name's plate at 6, the name at 7.
    /// </summary>
    private static UiNode Cell() =>
        Ui.Image("HeadCollectItem", UiStyle.Row, sliced: true).Size(CellW, CellH).With("Button").With("HeadOnPress").With("ProductsClothShowView").Child(
            Ui.Image("Back", color: UiStyle.OnButton.WithAlpha(0.4f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(170, 170),
            Ui.Image("InUse", UiStyle.Badge, Gold).AnchorAt(0, 1).Pivot(0, 1).At(10, -10).Size(44, 44).Inactive(),
            Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(170, 170),
            Ui.Image("Lock", color: Shade).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(170, 170).Inactive().Child(
                Ui.Image("Padlock", UiStyle.Close).AnchorAt(0.5f, 0.5f).Size(64, 64)),
            Ui.Image("New", UiStyle.Badge, Color.FromBytes(0xE0, 0x40, 0x60)).AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(36, 36).Inactive(),
            Ui.Image("Frame", UiStyle.Panel, Gold.WithAlpha(0.4f), sliced: true).Stretch(-4).Inactive(),
            Ui.Image("Plate", color: Color.Clear).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(250, 44),
            Ui.Text("Name", "", 26).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(250, 44));

    /// <summary>
    /// The notice of a newly used portrait, on a veil that holds the page under it until she taps OK: its frame holds
    /// the title at child 0, the description at 1, the button at 3.
    /// </summary>
    private static UiNode Notice() =>
        Ui.Image("PlayerInfoTopInfo", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Frame", 760, 420).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", NoticeTitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(640, 70),
                Ui.Text("Text", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).At(0, 20).Size(640, 140),
                Ui.Image("Ornament", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -110).Size(400, 12),
                Ui.Button("Ok", OkText, 240, 96, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30)));
}
