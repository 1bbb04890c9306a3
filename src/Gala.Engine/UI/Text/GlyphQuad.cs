using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// The quad of one source character in the text's local space (y up). Markup, white space and characters of
/// dropped lines have a zero-size quad at the pen position, so quad n always belongs to character n and its
/// four vertices are 4n (top-left), 4n + 1 (top-right), 4n + 2 (bottom-right) and 4n + 3 (bottom-left).
/// </summary>
/// <param name="CharIndex">Index of the character in the source text.</param>
/// <param name="CodePoint">The character drawn (a whole surrogate pair on its first half).</param>
/// <param name="Line">Index of its line, or -1 when its line was dropped.</param>
/// <param name="Rect">The drawn box.</param>
/// <param name="CursorX">Pen x before the character.</param>
/// <param name="Advance">How far the pen moved (zero for markup).</param>
/// <param name="Size">Font size in effect.</param>
/// <param name="Style">Face in effect.</param>
/// <param name="TagColor">The colour of the innermost colour tag around it; none means the widget's colour.</param>
/// <param name="Font">The font that draws it (after fallback); null for quads that draw nothing.</param>
public readonly record struct GlyphQuad(
    int CharIndex, int CodePoint, int Line, RectF Rect, float CursorX, float Advance, int Size, FontStyle Style,
    Color? TagColor, Font? Font)
{
    /// <summary>Whether the backend draws something here (a glyph or a picture placeholder).</summary>
    public bool IsDrawn => Font is not null && Rect.Width > 0 && Rect.Height > 0;

    public Vector2 TopLeft => new(Rect.X, Rect.Y + Rect.Height);
    public Vector2 TopRight => new(Rect.X + Rect.Width, Rect.Y + Rect.Height);
    public Vector2 BottomRight => new(Rect.X + Rect.Width, Rect.Y);
    public Vector2 BottomLeft => new(Rect.X, Rect.Y);

    /// <summary>Vertex 0..3 in the order top-left, top-right, bottom-right, bottom-left.</summary>
    public Vector2 Corner(int k) => k switch { 0 => TopLeft, 1 => TopRight, 2 => BottomRight, _ => BottomLeft };
}
