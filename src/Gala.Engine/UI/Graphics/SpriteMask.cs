using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Clips the graphics below it to the shape of a sprite stretched over its own rectangle: what lies where the
/// sprite's alpha is below <see cref="AlphaCutoff"/> is neither drawn nor hit. Without a sprite, or where the
/// sprite's pixels cannot be read (a headless run of a picture from a file), it clips to its rectangle alone.
/// </summary>
public sealed class SpriteMask : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.Clipper;

    public Sprite? Sprite { get; set; }

    /// <summary>The least alpha (0..1) of the sprite that lets what lies below show.</summary>
    public float AlphaCutoff { get; set; } = 0.5f;

    /// <summary>
    /// Whether a point of the mask's rectangle (local space) lets what lies below show: the sprite's alpha there,
    /// or true when there is no sprite or its pixels are unknown.
    /// </summary>
    public bool Passes(Vector2 localPoint)
    {
        var r = Transform.Rect;
        if (!r.Contains(localPoint)) return false;
        if (Sprite is not { } s || r.Width <= 0 || r.Height <= 0) return true;
        float u = (localPoint.X - r.X) / r.Width, v = (localPoint.Y - r.Y) / r.Height;
        int x = (int)MathF.Floor(s.Rect.X + Math.Clamp(u, 0, 0.9999f) * s.Rect.Width);
        int y = (int)MathF.Floor(s.Rect.Y + Math.Clamp(v, 0, 0.9999f) * s.Rect.Height);
        return s.Texture.GetAlpha(x, y) is not { } a || a >= AlphaCutoff;
    }

    /// <summary>Whether a screen point, as the camera sees it, passes the mask.</summary>
    public bool PassesScreenPoint(Vector2 screen, Camera? camera) =>
        RectTransformUtility.ScreenPointToLocalPointInRectangle(Transform, screen, camera, out var local) && Passes(local);
}
