using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// What the masks above an object clip it to. Clipping stops at a canvas that sorts on its own, as that
/// canvas draws apart from the masks of its parents.
/// </summary>
public static class Clipping
{
    /// <summary>The enabled masks and rect masks that clip an object: those of its ancestors, nearest first.</summary>
    public static IEnumerable<Transform> ClippersOf(SceneObject obj)
    {
        if (IsOwnSortingCanvas(obj)) yield break;
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
                if (IsClipper(c))
                {
                    yield return o.Transform;
                    break;
                }
            if (IsOwnSortingCanvas(o)) yield break;
        }
    }

    /// <summary>The intersection of the clippers' screen rectangles; none when nothing clips.</summary>
    // Walked as ClippersOf walks, without its iterator: every graphic asks this each frame.
    public static RectF? ScreenClipRect(SceneObject obj, Camera? camera)
    {
        RectF? clip = null;
        if (IsOwnSortingCanvas(obj)) return clip;
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (Clips(o))
            {
                var r = RectTransformUtility.ScreenBounds(o.Transform, camera);
                clip = clip is { } c ? Intersect(c, r) : r;
            }
            if (IsOwnSortingCanvas(o)) break;
        }
        return clip;
    }

    private static bool Clips(SceneObject o)
    {
        foreach (var c in o.Components)
            if (IsClipper(c)) return true;
        return false;
    }

    private static bool IsClipper(Component c) =>
        c is Mask { IsActiveAndEnabled: true } or RectMask { IsActiveAndEnabled: true } or SpriteMask { IsActiveAndEnabled: true };

    /// <summary>Whether a screen point survives every clipper above the object, a sprite mask's shape included.</summary>
    public static bool IsVisibleAt(SceneObject obj, Vector2 screen, Camera? camera) =>
        ClippersOf(obj).All(t => t.SceneObject.GetComponent<SpriteMask>() is { IsActiveAndEnabled: true } shape
            ? shape.PassesScreenPoint(screen, camera)
            : RectTransformUtility.RectangleContainsScreenPoint(t, screen, camera));

    /// <summary>The nearest enabled sprite mask with a sprite above the object, as far as its sorting canvas; none when none shapes it.</summary>
    public static SpriteMask? SpriteMaskOf(SceneObject obj)
    {
        if (IsOwnSortingCanvas(obj)) return null;
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
                if (c is SpriteMask { IsActiveAndEnabled: true, Sprite: not null } m) return m;
            if (IsOwnSortingCanvas(o)) break;
        }
        return null;
    }

    public static RectF Intersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        var size = Vector2.Max(max - min, Vector2.Zero);
        return new RectF(min.X, min.Y, size.X, size.Y);
    }

    internal static bool IsOwnSortingCanvas(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is Canvas { Enabled: true, OverrideSorting: true }) return true;
        return false;
    }
}
