using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// Scrolls a vertical list just far enough that a row of it shows whole: a row opened near the list's foot grows
/// past the view, and what it offers there (a button) would stand under whatever lies below the list.
/// </summary>
public static class ScrollIntoView
{
    /// <summary>Moves the list of the nearest scroll view above the row so the row's foot, or its head when it is taller than the view, shows.</summary>
    public static void Show(Transform row)
    {
        if (row.SceneObject.GetComponentInParent<ScrollRect>() is not { Content: { } content } scroll || !scroll.Vertical) return;
        LayoutRebuilder.ForceRebuild(content);
        var view = scroll.ViewRect;
        var (rowTop, rowFoot) = Span(row, view);
        var (viewTop, viewFoot) = Span(view, view);
        float by = 0;
        if (rowTop - rowFoot > viewTop - viewFoot || rowTop > viewTop) by = viewTop - rowTop;
        else if (rowFoot < viewFoot) by = viewFoot - rowFoot;
        if (by == 0) return;
        scroll.StopMovement();
        // The view's units to the content's parent's, where its anchored position is measured.
        var parent = content.Parent ?? view;
        float scale = (parent.InverseTransformPoint(view.TransformPoint(new Vector3(0, 1, 0))) - parent.InverseTransformPoint(view.TransformPoint(Vector3.Zero))).Y;
        content.AnchoredPosition += new Vector2(0, by * scale);
    }

    // The top and foot of a rectangle in the view's own units.
    private static (float Top, float Foot) Span(Transform t, Transform view)
    {
        var corners = t.GetWorldCorners();
        var ys = corners.Select(c => view.InverseTransformPoint(c).Y).ToArray();
        return (ys.Max(), ys.Min());
    }
}
