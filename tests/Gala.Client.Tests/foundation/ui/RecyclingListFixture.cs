using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

/// <summary>
/// A scroll view 400 high with a recycling list of 100-unit cells as its content, on an overlay canvas, the
/// way screens set it up: the pool is made under the list and each item remembers the index it was filled with.
/// A horizontal fixture is 400 wide instead, its columns <c>columns</c> cells high, and scrolls sideways.
/// </summary>
internal sealed class RecyclingListFixture
{
    public const float Cell = 100;

    public RecyclingListFixture(int pool, int columns, float viewHeight = 400, bool horizontal = false)
    {
        _horizontal = horizontal;
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        View = new SceneObject("View", canvas.Transform);
        var v = View.Transform;
        v.AnchorMin = v.AnchorMax = new Vector2(0.5f, 0.5f);
        v.Pivot = new Vector2(0, 1);
        var viewSize = horizontal ? new Vector2(viewHeight, columns * Cell) : new Vector2(columns * Cell, viewHeight);
        v.SizeDelta = viewSize;
        v.AnchoredPosition = new Vector2(-viewSize.X / 2, viewSize.Y / 2);
        View.AddComponent<Image>();
        Scroll = View.AddComponent<ScrollRect>();
        Scroll.Horizontal = horizontal;
        Scroll.Vertical = !horizontal;

        var list = new SceneObject("List", v);
        var l = list.Transform;
        l.AnchorMin = l.AnchorMax = l.Pivot = new Vector2(0, 1);
        l.SizeDelta = horizontal ? new Vector2(0, columns * Cell) : new Vector2(columns * Cell, 0);
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(Cell, Cell);
        grid.Constraint = horizontal ? GridLayoutGroup.ConstraintMode.FixedRowCount : GridLayoutGroup.ConstraintMode.FixedColumnCount;
        grid.ConstraintCount = columns;
        var fitter = list.AddComponent<ContentSizeFitter>();
        if (horizontal) fitter.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        else fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        List = list.AddComponent<NpcManage>();
        List.minAmount = pool;
        Scroll.Content = l;

        List.updateChildrenCallback += (index, item) => Shown[item.SceneObject] = index;
        for (int i = 0; i < List.MinAmount; i++) new SceneObject("Item" + i, l).AddComponent<Image>();
        // Screens make the pool in their start-up callback, so the layout pass has placed it when the list builds.
        Stage.Current.Step();
    }

    private readonly bool _horizontal;

    public SceneObject View { get; }
    public ScrollRect Scroll { get; }
    public NpcManage List { get; }
    /// <summary>The index each pool object was last filled with.</summary>
    public Dictionary<SceneObject, int> Shown { get; } = new();

    public IEnumerable<SceneObject> Pool => Enumerable.Range(0, List.SceneObject.ChildCount).Select(List.SceneObject.GetChild);

    /// <summary>The indexes of the pool objects shown, in sibling order.</summary>
    public int[] Visible => Pool.Where(o => o.ActiveSelf).Select(o => Shown[o]).ToArray();

    /// <summary>One drag of the finger over the view (sideways for a horizontal list), then a second for the glide to settle.</summary>
    public void Drag(float by)
    {
        TestInput.Drag(View, _horizontal ? new Vector2(by, 0) : new Vector2(0, by), 12);
        Stage.Current.StepSeconds(1);
    }
}
