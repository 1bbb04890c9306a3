using System.Numerics;

namespace Gala.Engine;

/// <summary>A rectangle of a texture, with its pivot (0..1) and a border for nine-slice drawing (left, bottom, right, top).</summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture2D texture, RectF rect, Vector2? pivot = null, Vector4 border = default)
    {
        Name = name; Texture = texture; Rect = rect; Pivot = pivot ?? new Vector2(0.5f, 0.5f); Border = border;
    }

    public Texture2D Texture { get; }
    /// <summary>In texture pixels, y from the bottom.</summary>
    public RectF Rect { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }
    public Vector2 Size => Rect.Size;

    public static Sprite Whole(Texture2D t) => new(t.Name, t, new RectF(0, 0, t.Width, t.Height));
}
