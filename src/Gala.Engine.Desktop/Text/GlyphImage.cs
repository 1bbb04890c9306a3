using Gala.Engine.Desktop.Drawing;

namespace Gala.Engine.Desktop.Text;

/// <summary>
/// Where a glyph's picture is and where it goes: a rectangle of a texture (pixels, top row first) and the box
/// it covers relative to the pen on the baseline, in the text's local units (y up).
/// </summary>
public readonly record struct GlyphImage(GpuTexture Texture, int U, int V, int Width, int Height, RectF Box);

/// <summary>A font the backend can draw: it hands out glyph pictures for a size and a pixels-per-unit scale.</summary>
public interface IDrawableFont
{
    /// <summary>False when the character draws nothing (white space, a blank glyph).</summary>
    bool TryGetGlyph(int codePoint, float size, float pixelsPerUnit, out GlyphImage glyph);
}
