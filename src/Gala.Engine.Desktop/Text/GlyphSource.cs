namespace Gala.Engine.Desktop.Text;

/// <summary>
/// The glyph picture of any drawable font: TrueType glyphs come from the atlas at the pixel size they show at,
/// so text is sharp at any window size; other drawable fonts hand out their own.
/// </summary>
public sealed class GlyphSource(GlyphAtlas atlas)
{
    public GlyphAtlas Atlas { get; } = atlas;

    public bool TryGet(Font font, int codePoint, float size, float pixelsPerUnit, out GlyphImage glyph)
    {
        glyph = default;
        switch (font)
        {
            case TrueTypeFont tt:
                {
                    int px = Math.Clamp((int)MathF.Round(size * pixelsPerUnit), 1, GlyphAtlas.MaxPixelSize);
                    if (!Atlas.TryGet(tt, codePoint, px, out var tex, out int x, out int y, out var bmp)) return false;
                    float unitsPerPixel = size / px;
                    var box = new RectF(bmp.X * unitsPerPixel, bmp.Y * unitsPerPixel, bmp.Width * unitsPerPixel, bmp.Height * unitsPerPixel);
                    glyph = new GlyphImage(tex, x, y, bmp.Width, bmp.Height, box);
                    return true;
                }
            case IDrawableFont d:
                return d.TryGetGlyph(codePoint, size, pixelsPerUnit, out glyph);
            default:
                return false;
        }
    }
}
