using System.Numerics;
using Gala.Content.Templates.Hub;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Battle;

/// <summary>
/// The hub's dance list, a page of the collection window: a scroll view of holders four to a row, 268 apart, that
/// shows four rows at a time; the holder and its tile; and the detail panel that previews a section's pattern.
/// </summary>
public static class DanceListScreens
{
    private const int Columns = 4, RowsShown = 4;
    private const float Row = 268, CellW = 220, CellH = 248, GapX = 16;
    /// <summary>How far the ten points' places reach, shrunk to fit the panel.</summary>
    private const float PatternScale = 0.8f;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/Dance_List", List()),
        ("Prefab/MainMenu/Dance_Container", Ui.Node("Dance_Container").Size(CellW, CellH)),
        ("Prefab/MainMenu/Dance_Item", Tile()),
        ("Prefab/MainMenu/Dance_Infomation", Detail()),
    ];

    // The content fills the view and is lengthened by the list itself, a row for each row beyond four, so the
    // view's upper edge offset tells the list how many rows have scrolled by.
    private static UiNode List()
    {
        const float w = Columns * CellW + (Columns - 1) * GapX;
        var content = Ui.Node("Content").Stretch().Pivot(0.5f, 1)
            .With("GridLayoutGroup", ("CellSize", new Vector2(CellW, CellH)), ("Spacing", new Vector2(GapX, Row - CellH)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", Columns));
        return Ui.Node("Dance_List").Stretch().With("DanceListController").Child(
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, GenScreens.PageTop - 60).Size(w, RowsShown * Row)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Content")))
                .With("DanceItemController")
                .Child(content));
    }

    // The tile's button is its picture; the icon and the name over it let taps through to it.
    private static UiNode Tile() =>
        Ui.Node("Dance_Item").Stretch().With("DanceItem").Child(
            Ui.Image("Dance_Back", UiStyle.Row, sliced: true).Stretch().With("Button").Child(
                Ui.Node("iCon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(170, 170).With("Image", ("RaycastTarget", false))),
            Ui.Node("Text").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(CellW - 16, 56)
                .With("Text", ("content", ""), ("fontSize", 30), ("color", UiStyle.Ink), ("alignment", "MiddleCenter"), ("RaycastTarget", false)));

    // Over the whole screen, so taps behind it are held back while a pattern is shown.
    private static UiNode Detail() =>
        Ui.Image("Dance_Infomation", UiStyle.Veil).Stretch().With("TouchArea").With("DanceInf").Child(
            Ui.Panel("Dance_Main", 980, 1180).AnchorAt(0.5f, 0.5f).At(0, -40).Child(
                Ui.Node("Point_Infomation").AnchorAt(0.5f, 0.5f).At(0, -60).Size(1080, 1000).Scale(PatternScale)
                    .With("RawLine", ("color", DanceScreens.Band), ("RaycastTarget", false)).With("PointInf")),
            Ui.Image("Title", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 520).Size(640, 110)
                .Child(Ui.Text("Name", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
            Ui.Button("Button", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(450, 520));
}
