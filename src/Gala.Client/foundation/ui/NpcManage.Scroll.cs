/*
 * Moves pool rows from one end of the list to the other as the content scrolls. ScrollCallback
 * leads to UpdateChildren, which tells the direction by comparing the content's position with
 * startPosition and passes it to the step for the list's axis. Each step relies on children being
 * in sibling order and on realIndex being the item index of the last pool object, and restores
 * both after a move.
 */
using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

public partial class NpcManage
{
    /// <summary>
    /// One scroll step: when a whole row has left the view at one end, that row moves to the other end and its
    /// objects are filled with the next items. At most one row moves per step.
    /// </summary>
    public void UpdateChildren()
    {
        // Until InitChildren has run there is no rectTransform and no children, and a pool short
        // of minAmount cannot be recycled.
        if (!rectTransform.IsAlive() || SceneObject.ChildCount < minAmount || children.Count == 0) return;
        var pos = rectTransform.AnchoredPosition;
        if (scrollRect.IsAlive())
        {
            if (IsVertical) StepVertical(pos);
            else StepHorizontal(pos);
        }
        // Stored even when no row moved, so the next call measures only its own movement.
        startPosition = pos;
    }

    private void StepVertical(Vector2 pos)
    {
        var view = scrollRect!.Transform;
        var origin = view.TransformPoint(Vector3.Zero);
        int count = children.Count, perRow = Constraint;
        if (pos.Y - startPosition.Y > 0)
        {
            var first = children[0].AnchoredPosition;
            var edge = WorldOf(new Vector2(first.X, first.Y - CellSize.Y));
            // Stops when the pool already reaches the last item, or while the first row's lower
            // edge is still below the view's origin.
            if (realIndex >= amount - 1 || origin.Y > edge.Y) return;
            // One row below the last: with cells 100 high, spacing 10 and the last row at -220,
            // the new row goes to -330.
            float y = children[count - 1].AnchoredPosition.Y - CellSize.Y - Spacing.Y;
            for (int i = 0; i < perRow && i < count; i++) MoveForward(children[i], new Vector2(children[i].AnchoredPosition.X, y));
            Resize(RowStep);
            RebuildChildren();
        }
        else
        {
            var last = WorldOf(children[count - 1].AnchoredPosition);
            var limit = view.TransformPoint(new Vector3(0, -view.Size.Y - Spacing.Y, 0));
            // Nothing precedes the pool when realIndex + 1 equals its size; otherwise the last row
            // must be a full spacing past the view's height.
            if (realIndex + 1 <= count || !(last.Y < limit.Y)) return;
            float y = children[0].AnchoredPosition.Y + CellSize.Y + Spacing.Y;
            // Walks from the last object backwards, since each one becomes the first sibling. With
            // 9 objects, 3 per row and realIndex 11, they take items 2, 1 and 0, which leaves the
            // row in order.
            for (int j = 1; j <= perRow && count - j >= 0; j++)
                MoveBack(children[count - j], new Vector2(children[count - j].AnchoredPosition.X, y), realIndex - count - (j - 1));
            // Lowered only after the loop, whose indexes are computed from the old value.
            realIndex -= perRow;
            Resize(-RowStep);
            RebuildChildren();
        }
    }

    /// <summary>
    /// Same as the vertical step with the signs turned: content moving left is the forward
    /// direction, and rows are columns.
    /// </summary>
    private void StepHorizontal(Vector2 pos)
    {
        var view = scrollRect!.Transform;
        var origin = view.TransformPoint(Vector3.Zero);
        int count = children.Count, perColumn = Constraint;
        if (pos.X - startPosition.X < 0)
        {
            var first = children[0].AnchoredPosition;
            var edge = WorldOf(new Vector2(first.X + CellSize.X, first.Y));
            if (realIndex >= amount - 1 || origin.X < edge.X) return;
            float x = children[count - 1].AnchoredPosition.X + CellSize.X + Spacing.X;
            for (int i = 0; i < perColumn && i < count; i++) MoveForward(children[i], new Vector2(x, children[i].AnchoredPosition.Y));
            Resize(RowStep);
            RebuildChildren();
        }
        else
        {
            var last = WorldOf(children[count - 1].AnchoredPosition);
            var limit = view.TransformPoint(new Vector3(view.Size.X + Spacing.X, 0, 0));
            if (realIndex + 1 <= count || last.X < limit.X) return;
            float x = children[0].AnchoredPosition.X - CellSize.X - Spacing.X;
            for (int j = 1; j <= perColumn && count - j >= 0; j++)
                MoveBack(children[count - j], new Vector2(x, children[count - j].AnchoredPosition.Y), realIndex - count - (j - 1));
            Resize(-RowStep);
            RebuildChildren();
            realIndex -= perColumn;
        }
    }

    private void MoveForward(Transform item, Vector2 at)
    {
        item.SceneObject.SetAsLastSibling();
        item.AnchoredPosition = at;
        // Counts on past the data so that realIndex still matches the last pool slot. With 10
        // items, a row taking 9, 10 and 11 fills the first object and hides the other two.
        realIndex++;
        if (realIndex > amount - 1) item.SceneObject.SetActive(false);
        else UpdateChildrenCallback(realIndex, item);
    }

    private void MoveBack(Transform item, Vector2 at, int index)
    {
        item.SceneObject.SetAsFirstSibling();
        item.AnchoredPosition = at;
        // The object may have been hidden by MoveForward as a slot past the data.
        item.SceneObject.SetActive(true);
        UpdateChildrenCallback(index, item);
    }

    // An anchored position of a pool object, read as a point of the list object's own space.
    private Vector3 WorldOf(Vector2 anchored) => rectTransform!.TransformPoint(new Vector3(anchored, 0));

    /// <summary>
    /// Sibling order is the list's order, so this must follow each row move; otherwise the next
    /// step would take the wrong row as first or last.
    /// </summary>
    private void RebuildChildren()
    {
        children.Clear();
        for (int i = 0; i < SceneObject.ChildCount; i++) children.Add(SceneObject.GetChild(i).Transform);
    }
}
