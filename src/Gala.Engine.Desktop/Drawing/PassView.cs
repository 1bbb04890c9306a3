using System.Numerics;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// How one drawing pass maps the world onto its target: overlay canvases are in screen pixels already, a
/// camera maps through its view. Engine screen points have y up from the bottom; raylib's have y down.
/// </summary>
public readonly struct PassView(Camera? camera, int width, int height)
{
    public Camera? Camera { get; } = camera;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>A world point in raylib's coordinates of the target (pixels, y down).</summary>
    public Vector2 ToTarget(Vector3 world)
    {
        var s = Camera is null ? new Vector2(world.X, world.Y) : Project(Camera, world);
        return new Vector2(s.X, Height - s.Y);
    }

    private static Vector2 Project(Camera c, Vector3 world)
    {
        var p = c.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Target pixels per local unit along the object's x axis, for sizing glyphs.</summary>
    public float PixelsPerUnit(in Matrix4x4 localToWorld)
    {
        var a = ToTarget(Vector3.Transform(Vector3.Zero, localToWorld));
        var b = ToTarget(Vector3.Transform(Vector3.UnitX, localToWorld));
        float d = Vector2.Distance(a, b);
        return d > 1e-6f ? d : 1f;
    }
}
