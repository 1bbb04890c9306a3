using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Conversions between screen points and rectangles. A screen point becomes a ray along the view (+z for an
/// overlay canvas, whose world units are screen pixels; the camera's forward axis otherwise), met with the
/// rectangle's plane, so rotated and scaled rectangles convert exactly.
/// </summary>
public static class RectTransformUtility
{
    public static bool ScreenPointToLocalPointInRectangle(Transform rect, Vector2 screen, Camera? camera, out Vector2 local)
    {
        local = default;
        if (!ScreenPointToWorldPointInRectangle(rect, screen, camera, out var world)) return false;
        var l = rect.InverseTransformPoint(world);
        local = new Vector2(l.X, l.Y);
        return true;
    }

    public static bool ScreenPointToWorldPointInRectangle(Transform rect, Vector2 screen, Camera? camera, out Vector3 world)
    {
        world = default;
        var (origin, direction) = camera is null ? (new Vector3(screen, 0), Vector3.UnitZ) : camera.ScreenPointToRay(screen);
        var m = rect.LocalToWorld;
        var normal = Vector3.Cross(Vector3.TransformNormal(Vector3.UnitX, m), Vector3.TransformNormal(Vector3.UnitY, m));
        if (normal.LengthSquared() < 1e-12f) return false; // scaled to nothing
        normal = Vector3.Normalize(normal);
        var planePoint = rect.Position;
        float denom = Vector3.Dot(normal, direction);
        if (MathF.Abs(denom) < 1e-6f) return false; // seen edge-on
        float t = Vector3.Dot(planePoint - origin, normal) / denom;
        world = origin + direction * t;
        return true;
    }

    public static bool RectangleContainsScreenPoint(Transform rect, Vector2 screen, Camera? camera) =>
        ScreenPointToLocalPointInRectangle(rect, screen, camera, out var local) && rect.Rect.Contains(local);

    /// <summary>A world point on the screen; without a camera (overlay canvases) world units are pixels.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world) =>
        camera is null ? new Vector2(world.X, world.Y) : ToVector2(camera.WorldToScreenPoint(world));

    /// <summary>The screen-space box around a rectangle's corners.</summary>
    public static RectF ScreenBounds(Transform rect, Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var s = WorldToScreenPoint(camera, c);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The screen point of the centre of a rectangle.</summary>
    public static Vector2 ScreenCenter(Transform rect, Camera? camera) =>
        WorldToScreenPoint(camera, rect.TransformPoint(new Vector3(rect.Rect.Center, 0)));

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
