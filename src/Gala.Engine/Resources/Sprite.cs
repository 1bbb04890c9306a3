using System.Numerics;

namespace Gala.Engine;

/// <summary>A rectangle of a texture, with its pivot (0..1) and a border for nine-slice drawing (left, bottom, right, top).</summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture2D texture, RectF rect, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100)
    {
        Name = name; Texture = texture; Rect = rect; Pivot = pivot ?? new Vector2(0.5f, 0.5f); Border = border;
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : 100;
    }

    public Texture2D Texture { get; }
    /// <summary>In texture pixels, y from the bottom.</summary>
    public RectF Rect { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }
    public Vector2 Size => Rect.Size;
    /// <summary>Texture pixels per world unit, for sprite renderers; a canvas shows a sprite at its pixel size.</summary>
    public float PixelsPerUnit { get; }
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>The sprite's rectangle in texture coordinates 0..1 (u from the left, v from the bottom).</summary>
    public RectF UvRect => Texture.Width == 0 || Texture.Height == 0
        ? new RectF(0, 0, 1, 1)
        : new RectF(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    public static Sprite Whole(Texture2D t) => new(t.Name, t, new RectF(0, 0, t.Width, t.Height));
}
