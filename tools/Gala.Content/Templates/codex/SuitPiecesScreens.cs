using System.Numerics;
using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Codex;

/// <summary>The suit pieces panel the suit list opens over the suit detail.</summary>
public static class SuitPiecesScreens
{
    /// <summary>Above the detail's controls (400), below the award pop-up it opens (450).</summary>
    public const int PanelOrder = 420;
    private const float ListWidth = 1015, ListHeight = 1240;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/SuitClothesWindows", Panel()),
    ];

    /// <summary>
    /// Veil 0, window 1, title 2, the close button 3 (the panel's first button), and the list 4: a vertical
    /// scroll view whose child 0 is the grid of cells (the panel's first grid), which the code sizes to its rows.
    /// </summary>
    private static UiNode Panel()
    {
        const string grid = "List/Grid";
        return Ui.Node("SuitClothesWindows").Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster").Child(
                Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
                Ui.Panel("Window", 1060, 1440).AnchorAt(0.5f, 0.5f),
                Ui.Text("Title", "Suit pieces", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 660).Size(800, 70),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(470, 680),
                Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -40).Size(ListWidth, ListHeight)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(grid))).Child(
                        Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(ListWidth, 17)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(300, 300)), ("Spacing", new Vector2(15, 0)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))));
    }
}
