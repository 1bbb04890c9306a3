/*
 * Places the pool's objects on the cell grid and reuses them as the view scrolls. InitList runs
 * ResetChildPosition as the full pass; it sets extents, half the pool's span, by which WrapContent
 * decides on each scroll event which objects move. No item index is stored: getRealIndex reads it
 * back from a position, so objects must stay on the cell centres the full pass gave them. Both
 * paths report to the screen through UpdateItem.
 */
using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

public partial class GridAndLoop
{
    /// <summary>
    /// Holds by default, as both bounds start at 0, and also after InitValue lowers a minIndex that
    /// exceeded maxIndex.
    /// </summary>
    private bool Unbounded => minIndex == maxIndex;

    public void ResetChildPosition()
    {
        int n = mChild.Count, c = ConstraintCount;
        var s = new Vector2(cell_x / 2f, -cell_y / 2f);
        // Ten objects, three to a row, cells 100 high: four rows, so extents is 200 and a wrapping
        // object jumps 400, the whole span.
        if (arrangeType == ArrangeType.Horizontal) extents = cell_y * (int)Math.Ceiling(n / (double)c) / 2f;
        else extents = cell_x * (int)Math.Ceiling(n / (double)c) / 2f;
        for (int i = 0; i < n; i++)
        {
            var t = mChild[i];
            var at = arrangeType == ArrangeType.Horizontal
                ? new Vector2(s.X + cell_x * (i % c), s.Y - cell_y * (i / c))
                : new Vector2(s.X + cell_x * (i / c), s.Y - cell_y * (i % c));
            t.LocalPosition = new Vector3(at, 0);
            if (Unbounded || (minIndex <= i && i <= maxIndex))
            {
                t.SceneObject.SetActive(true);
                UpdateRectsize(at);
                UpdateItem(t, i, i);
                // The last object decides: if it lies outside the bounds, culling ends up off and
                // WrapContent does not switch it back on.
                cullContent = true;
            }
            else
            {
                t.SceneObject.SetActive(false);
                cullContent = false;
            }
        }
    }

    /// <summary>Sizes the content to reach half a cell past the item placed at <paramref name="pos"/>.</summary>
    public void UpdateRectsize(Vector2 pos)
    {
        if (!mRTrans.IsAlive()) return;
        mRTrans.Size = arrangeType == ArrangeType.Vertical
            ? new Vector2(pos.X + cell_x, cell_y * ConstraintCount)
            : new Vector2(cell_x * ConstraintCount, cell_y - pos.Y);
    }

    /// <summary>
    /// Reverses the layout formula: with cells of 100 and three to a row, item 4 sits at (150,
    /// -150), which gives row 1, column 1 and 1 * 3 + 1 = 4.
    /// </summary>
    public int getRealIndex(Vector2 pos)
    {
        int row = (int)Math.Ceiling(-pos.Y / cell_y) - 1;
        int column = (int)Math.Ceiling(pos.X / cell_x) - 1;
        return arrangeType == ArrangeType.Horizontal ? row * ConstraintCount + column : column * ConstraintCount + row;
    }

    public void UpdateItem(Transform item, int index, int realIndex) => onInitializeItem?.Invoke(item.SceneObject, index, realIndex);

    /// <summary>One wrap step: objects that drifted too far from the view's centre jump to the other end.</summary>
    public void WrapContent()
    {
        if (!mTrans.IsAlive()) return;
        var local = new Vector3[4];
        // The corners are kept in world space, so they are converted anew as the content moves
        // under the view.
        for (int i = 0; i < 4; i++) local[i] = mTrans.InverseTransformPoint(conners[i]);
        var centre = (local[0] + local[3]) / 2;
        for (int i = 0; i < mChild.Count; i++)
        {
            var t = mChild[i];
            if (!t.IsAlive()) continue;
            var pos = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
            float d = mHorizontal ? pos.X - centre.X : pos.Y - centre.Y;
            // The jump follows the scroll axis but extents follows arrangeType, so a Horizontal
            // arrangement belongs in a vertically scrolling view.
            var jump = mHorizontal ? new Vector2(2 * extents, 0) : new Vector2(0, 2 * extents);
            // Toward later items the content grows with the object that moved there.
            if (d < -extents) Move(t, i, pos + jump, grow: mHorizontal);
            else if (d > extents) Move(t, i, pos - jump, grow: !mHorizontal);
            if (!cullContent) continue;
            float x = t.LocalPosition.X, y = t.LocalPosition.Y;
            bool inView = mHorizontal
                ? local[0].X - cell_x < x && x < local[3].X + cell_x
                : local[3].Y - cell_y < y && y < local[0].Y + cell_y;
            t.SceneObject.SetActive(inView);
        }
    }

    private void Move(Transform t, int wrapIndex, Vector2 candidate, bool grow)
    {
        // Without bounds r can be negative: y = 50 gives row -1. With bounds, a refused object
        // stays where it is, which stops the wrapping at the list's ends.
        int r = getRealIndex(candidate);
        // The bound takes maxIndex in the layout pass but not when wrapping.
        if (!Unbounded && (r < minIndex || r >= maxIndex)) return;
        if (grow) UpdateRectsize(candidate);
        t.LocalPosition = new Vector3(candidate, t.LocalPosition.Z);
        UpdateItem(t, wrapIndex, r);
    }
}
