using System.Numerics;

namespace Gala.Engine;

/// <summary>The sizes an object offers to layout: the combination of its live <see cref="ILayoutElement"/>s.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(Transform t, int axis) => axis == 0 ? GetMinWidth(t) : GetMinHeight(t);
    public static float GetPreferredSize(Transform t, int axis) => axis == 0 ? GetPreferredWidth(t) : GetPreferredHeight(t);
    public static float GetFlexibleSize(Transform t, int axis) => axis == 0 ? GetFlexibleWidth(t) : GetFlexibleHeight(t);

    public static float GetMinWidth(Transform t) => Property(t, e => e.MinWidth);
    public static float GetMinHeight(Transform t) => Property(t, e => e.MinHeight);
    public static float GetFlexibleWidth(Transform t) => Property(t, e => e.FlexibleWidth);
    public static float GetFlexibleHeight(Transform t) => Property(t, e => e.FlexibleHeight);

    /// <summary>Never below the minimum.</summary>
    public static float GetPreferredWidth(Transform t) => MathF.Max(GetMinWidth(t), Property(t, e => e.PreferredWidth));
    public static float GetPreferredHeight(Transform t) => MathF.Max(GetMinHeight(t), Property(t, e => e.PreferredHeight));

    /// <summary>Whether a group skips this child: inactive, or a live ignorer on it says so.</summary>
    public static bool IsIgnored(Transform child)
    {
        if (!child.SceneObject.ActiveInHierarchy || child.IsDestroyed) return true;
        foreach (var c in child.SceneObject.Components)
            if (c is ILayoutIgnorer { IgnoreLayout: true } && c is Behaviour { IsActiveAndEnabled: true }) return true;
        return false;
    }

    /// <summary>
    /// The value of the live element with the highest priority that has one (not negative), the largest on a
    /// tie; zero when none has.
    /// </summary>
    private static float Property(Transform t, Func<ILayoutElement, float> get)
    {
        float value = 0;
        int priority = int.MinValue;
        foreach (var c in t.SceneObject.Components)
        {
            if (c is not ILayoutElement e || c is not Behaviour { IsActiveAndEnabled: true }) continue;
            int p = e.LayoutPriority;
            if (p < priority) continue;
            float v = get(e);
            if (v < 0) continue;
            if (p > priority) { priority = p; value = v; }
            else if (v > value) value = v;
        }
        return value;
    }

    internal static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    internal static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
