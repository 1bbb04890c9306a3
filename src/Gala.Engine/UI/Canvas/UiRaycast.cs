using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Finds the graphics under a screen point, top-most first, in the reverse of the drawing order: canvases by
/// sorting order (higher first), within a canvas the reverse of hierarchy order. A graphic counts when it is a
/// raycast target of a canvas with a raycaster, the point is in its rectangle and passes its own test, no
/// mask above clips the point away and no canvas group above lets rays through.
/// </summary>
public static class UiRaycast
{
    public static List<RaycastResult> RaycastAll(Vector2 screen)
    {
        CanvasSystem.PlaceAll();
        return RaycastAll(screen, DrawList.ScreenGraphicsTopFirst());
    }

    /// <summary>
    /// As <see cref="RaycastAll(Vector2)"/>, over screen graphics the caller listed top-most first and placed: for one
    /// that casts many rays at a screen that stands still, which then builds the drawing order once.
    /// </summary>
    public static List<RaycastResult> RaycastAll(Vector2 screen, IEnumerable<DrawItem> topFirst)
    {
        var results = new List<RaycastResult>();
        foreach (var item in topFirst)
        {
            var g = item.Graphic!;
            var canvas = item.Canvas!;
            if (!g.RaycastTarget || !GraphicRaycaster.IsOn(canvas)) continue;
            if (Hits(g, screen, canvas.EventCamera)) results.Add(new RaycastResult(g, canvas, screen, results.Count));
        }
        return results;
    }

    /// <summary>The top-most graphic's object under a point, or none.</summary>
    public static SceneObject? TopObjectAt(Vector2 screen) => RaycastAll(screen) is [var first, ..] ? first.SceneObject : null;

    internal static bool Hits(Graphic g, Vector2 screen, Camera? camera)
    {
        var t = g.Transform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(t, screen, camera, out var local) || !t.Rect.Contains(local)) return false;
        if (!g.IsRaycastLocationValid(local)) return false;
        if (!Clipping.IsVisibleAt(g.SceneObject, screen, camera)) return false;
        return BlocksRays(g.SceneObject);
    }

    /// <summary>Whether the canvas groups above an object let it catch rays.</summary>
    private static bool BlocksRays(SceneObject obj)
    {
        foreach (var group in CanvasGroup.GroupsOver(obj))
            if (!group.BlocksRaycasts) return false;
        return true;
    }
}
