namespace Gala.Engine;

/// <summary>
/// Lays a subtree out, widths first and then heights. On each axis the sizes are calculated from the leaves
/// up, and an object that sizes itself (a size fitter) does so right after its own sizes are known, so the
/// group above already sees its new size; then the groups place and size their children from the top
/// down. Heights come after widths, so a wrapped text's height follows the width it was given.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays the subtree out now, for code that needs the sizes before the frame's pass.</summary>
    public static void ForceRebuild(Transform root)
    {
        if (!root.IsAlive() || !root.SceneObject.ActiveInHierarchy) return;
        Rebuild(root);
        if (Stage.Current.HasService<LayoutService>()) Stage.Current.Service<LayoutService>().Resign(root);
    }

    /// <summary>Asks the frame's pass to lay out around this rectangle even if nothing it watches changed.</summary>
    public static void MarkForRebuild(Transform t) => Stage.Current.Service<LayoutService>().MarkForRebuild(t);

    internal static void Rebuild(Transform root)
    {
        CalculateAndFit(root, horizontal: true);
        Place(root, horizontal: true);
        CalculateAndFit(root, horizontal: false);
        Place(root, horizontal: false);
    }

    private static void CalculateAndFit(Transform t, bool horizontal)
    {
        foreach (var child in t.SceneObject.ChildrenList.ToArray())
            if (child.ActiveInHierarchy && !child.IsDestroyed) CalculateAndFit(child.Transform, horizontal);
        var components = t.SceneObject.AllComponents.ToArray();
        foreach (var c in components)
        {
            if (c is not ILayoutElement e || !Live(c)) continue;
            if (horizontal) e.CalculateLayoutInputHorizontal(); else e.CalculateLayoutInputVertical();
        }
        foreach (var c in components)
            if (c is ILayoutSelfController s && Live(c)) Set(s, horizontal);
    }

    private static void Place(Transform t, bool horizontal)
    {
        foreach (var c in t.SceneObject.AllComponents.ToArray())
            if (c is ILayoutController g and not ILayoutSelfController && Live(c)) Set(g, horizontal);
        foreach (var child in t.SceneObject.ChildrenList.ToArray())
            if (child.ActiveInHierarchy && !child.IsDestroyed) Place(child.Transform, horizontal);
    }

    private static void Set(ILayoutController c, bool horizontal)
    {
        if (horizontal) c.SetLayoutHorizontal(); else c.SetLayoutVertical();
    }

    private static bool Live(Component c) => c is Behaviour { IsActiveAndEnabled: true };
}
