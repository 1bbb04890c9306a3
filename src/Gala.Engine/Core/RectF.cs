/*
 * Derives corners, centre and a hit test from one stored corner and size.
 */
using System.Numerics;

namespace Gala.Engine;

/// <summary>An axis-aligned rectangle by its lower-left corner and size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// Edges count as inside, so a zero-size rectangle still contains its own corner.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}
