using System.Collections;
using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A recycling list: a small fixed pool of item objects on a scroll view's content. As the player scrolls, the
/// row that left the view moves to the other end and the screen fills it with the next item through
/// <see cref="updateChildrenCallback"/>. The screen creates <see cref="MinAmount"/> item objects under this
/// object and calls <see cref="SetAmount"/> whenever its data changes. This object is the scroll view's content
/// and carries the grid layout and size fitter that lay the pool out once.
/// </summary>
public partial class NpcManage : Behaviour
{
    // Room below the last row, so the last item can be scrolled clear of the view's lower edge.
    private const float TailRoom = 160;

    /// <summary>The pool size, set in the screen template.</summary>
    public int minAmount;
    private Transform? rectTransform;
    private Action? act;
    private GridLayoutGroup? gridLayoutGroup;
    private ContentSizeFitter? contentSizeFitter;
    private ScrollRect? scrollRect;
    private readonly List<Transform> children = new();
    private Vector2 startPosition;
    private int amount;
    /// <summary>Fills pool object <c>trans</c> with item <c>index</c>; an index at or past the data is ignored by handlers.</summary>
    public Action<int, Transform>? updateChildrenCallback;
    private int realIndex = -1;
    private bool hasInit;
    private Vector2 gridLayoutSize;
    private Vector2 gridLayoutPos;
    private readonly Dictionary<Transform, Vector2> childsAnchoredPosition = new();
    private readonly Dictionary<Transform, int> childsSiblingIndex = new();
    private Dictionary<int, int>? itemsPosList;
    private Routine? _build;

    public int MinAmount => minAmount;
    /// <summary>The item index the last pool object shows.</summary>
    public int RealIndex => realIndex;
    public int Amount => amount;
    /// <summary>True once the list has laid out its cells and taken their places.</summary>
    public bool HasInit => hasInit;

    /// <summary>
    /// Takes a new item count and rebuilds the pool in the next frame, opening at the position remembered for
    /// <paramref name="menu_id"/> when there is one. An inactive list only keeps the count for a later call.
    /// </summary>
    public void SetAmount(int count, int menu_id, Action? action)
    {
        act = action;
        amount = count;
        if (!SceneObject.ActiveInHierarchy) return;
        int first = itemsPosList is not null && itemsPosList.TryGetValue(menu_id, out int rows) ? rows : 0;
        // A newer count replaces a build still waiting for its frame, so that two builds never interleave.
        if (_build is not null) StopRoutine(_build);
        _build = StartRoutine(InitChildren(first));
    }

    private IEnumerator InitChildren(int item_index)
    {
        yield return Wait.NextFrame;
        if (!hasInit) FirstSetUp();
        else RestoreLayout();

        children.Clear();
        for (int i = 0; i < SceneObject.ChildCount; i++) children.Add(SceneObject.GetChild(i).Transform);
        startPosition = rectTransform!.AnchoredPosition;
        hasInit = true;

        int step = Constraint;
        int rows = (minAmount - amount) / step;
        if (rows > 0) Resize(-rows * RowStep);
        rectTransform.Size += new Vector2(0, TailRoom);
        CenterOnItem(item_index);
        _build = null;
    }

    private void FirstSetUp()
    {
        rectTransform = Transform;
        gridLayoutGroup = GetComponent<GridLayoutGroup>();
        contentSizeFitter = GetComponent<ContentSizeFitter>();
        LayOutWholePool();
        // The pool was laid out once; from here the list moves rows itself and no layout pass runs while scrolling.
        if (gridLayoutGroup.IsAlive()) gridLayoutGroup.Enabled = false;
        if (contentSizeFitter.IsAlive()) contentSizeFitter.Enabled = false;
        gridLayoutPos = rectTransform.AnchoredPosition;
        gridLayoutSize = rectTransform.Size;
        scrollRect = SceneObject.Parent?.GetComponent<ScrollRect>();
        scrollRect?.OnValueChanged.AddListener(ScrollCallback);
        for (int i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i).Transform;
            childsAnchoredPosition[child] = child.AnchoredPosition;
            childsSiblingIndex[child] = child.SiblingIndex;
        }
    }

    // The grid passes over hidden objects, and a screen may hide its pool before the first count: laid out so,
    // every hidden object would keep one place under the others. The pool is laid out whole, once.
    private void LayOutWholePool()
    {
        var hidden = Enumerable.Range(0, SceneObject.ChildCount).Select(SceneObject.GetChild).Where(c => !c.ActiveSelf).ToList();
        if (hidden.Count == 0) return;
        foreach (var child in hidden) child.SetActive(true);
        LayoutRebuilder.ForceRebuild(Transform);
        foreach (var child in hidden) child.SetActive(false);
    }

    private void RestoreLayout()
    {
        rectTransform!.AnchoredPosition = gridLayoutPos;
        rectTransform.Size = gridLayoutSize;
        children.Clear();
        realIndex = -1;
        foreach (var (child, index) in childsSiblingIndex.OrderBy(p => p.Value))
            if (child.IsAlive() && child.Parent == Transform) child.SiblingIndex = index;
        for (int i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i).Transform;
            if (childsAnchoredPosition.TryGetValue(child, out var at)) child.AnchoredPosition = at;
            else Log.Error("childsAnchoredPosition no contain " + child.SceneObject.Name);
        }
    }

    /// <summary>
    /// Redraws the pool from row <paramref name="item_index"/>: the content is displaced by that many rows and
    /// the pool shows the items from that row on. With one item per row the row is the item.
    /// </summary>
    public void CenterOnItem(int item_index)
    {
        if (!rectTransform.IsAlive()) return;
        int perRow = Constraint;
        int firstItem = item_index * perRow;
        float shift = item_index * (CellSize.Y + Spacing.Y);
        realIndex = firstItem + children.Count - 1;
        rectTransform.AnchoredPosition += new Vector2(0, shift);
        startPosition = rectTransform.AnchoredPosition;
        rectTransform.Size += new Vector2(0, shift);
        for (int k = 0; k < SceneObject.ChildCount; k++)
        {
            var child = SceneObject.GetChild(k);
            UpdateChildrenCallback(firstItem + k, child.Transform);
            child.Transform.AnchoredPosition -= new Vector2(0, shift);
            child.SetActive(true);
        }
        for (int k = 0; k < minAmount && k < children.Count; k++)
            children[k].SceneObject.SetActive(firstItem + k < amount);
        act?.Invoke();
    }

    /// <summary>Remembers how many whole rows the content is scrolled, for reopening the menu there.</summary>
    public void SetMenuLevelItemPos(int menu_item_id)
    {
        if (!hasInit || !rectTransform.IsAlive()) return;
        itemsPosList ??= new Dictionary<int, int>();
        float step = CellSize.Y + Spacing.Y;
        itemsPosList[menu_item_id] = step > 0 ? Math.Abs((int)(rectTransform.AnchoredPosition.Y / step)) : 0;
    }

    public void ClearItemSetPos() => itemsPosList?.Clear();

    public void ScrollCallback(Vector2 data) => UpdateChildren();

    public void UpdateChildrenCallback(int index, Transform trans) => updateChildrenCallback?.Invoke(index, trans);

    protected override void OnDisable()
    {
        if (_build is not null) StopRoutine(_build);
        _build = null;
        foreach (var child in children) if (child.IsAlive()) child.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => scrollRect?.OnValueChanged.RemoveListener(ScrollCallback);

    private bool IsVertical => gridLayoutGroup?.Constraint == GridLayoutGroup.ConstraintMode.FixedColumnCount;
    private int Constraint => Math.Max(1, gridLayoutGroup?.ConstraintCount ?? 1);
    private Vector2 CellSize => gridLayoutGroup?.CellSize ?? Vector2.Zero;
    private Vector2 Spacing => gridLayoutGroup?.Spacing ?? Vector2.Zero;
    private float RowStep => IsVertical ? CellSize.Y + Spacing.Y : CellSize.X + Spacing.X;

    /// <summary>Grows (or shrinks) the list along its scrolling axis.</summary>
    private void Resize(float by) =>
        rectTransform!.Size += IsVertical ? new Vector2(0, by) : new Vector2(by, 0);
}
