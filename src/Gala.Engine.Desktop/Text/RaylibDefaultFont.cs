/*
 * Measures and draws text from raylib's built-in glyph table. The constructor maps code points to
 * glyph indices, which the metric and drawing methods look up. BoxOf serves both bounds and
 * drawing, so the two agree.
 */
using Gala.Engine.Desktop.Drawing;
using Raylib_cs;

namespace Gala.Engine.Desktop.Text;

/// <summary>
/// raylib's built-in bitmap font (printable ASCII and some Latin-1), the last resort when no font is installed.
/// It needs an open window, and its cell is scaled from its 10-pixel design size.
/// </summary>
public sealed unsafe class RaylibDefaultFont : Font, IDrawableFont
{
    private const float DescentShare = 0.2f;
    private readonly Raylib_cs.Font _font;
    private readonly GpuTexture _texture;
    private readonly Dictionary<int, int> _index = new();

    public RaylibDefaultFont()
    {
        Name = "raylib";
        _font = Raylib.GetFontDefault();
        _texture = new GpuTexture(_font.Texture, bottomUp: false);
        for (int i = 0; i < _font.GlyphCount; i++) _index[_font.Glyphs[i].Value] = i;
    }

    /// <summary>
    /// The floor of 1 avoids dividing by a zero base size.
    /// </summary>
    private float K(float size) => size / Math.Max(1, _font.BaseSize);

    /// <summary>
    /// Control characters count as present, though only the tab gets an advance.
    /// </summary>
    public override bool HasCharacter(int codePoint) => codePoint < 0x20 || _index.ContainsKey(codePoint);

    public override float GetAdvance(int codePoint, float size, FontStyle style)
    {
        if (codePoint < 0x20 && codePoint != '\t') return 0;
        // A tab is as wide as a space; a character without a glyph takes the advance of '?', or of
        // glyph 0 failing that.
        if (!_index.TryGetValue(codePoint == '\t' ? ' ' : codePoint, out int i)) i = _index.GetValueOrDefault('?');
        var g = _font.Glyphs[i];
        float advance = g.AdvanceX != 0 ? g.AdvanceX : _font.Recs[i].Width;
        // raylib spaces its default font one design pixel apart.
        return (advance + 1) * K(size);
    }

    public override float GetAscent(float size) => size * (1 - DescentShare);
    public override float GetDescent(float size) => size * DescentShare;

    public override RectF GetGlyphBounds(int codePoint, float size, FontStyle style) =>
        _index.TryGetValue(codePoint, out int i) ? BoxOf(i, size) : base.GetGlyphBounds(codePoint, size, style);

    private RectF BoxOf(int i, float size)
    {
        var g = _font.Glyphs[i];
        var r = _font.Recs[i];
        float k = K(size);
        // OffsetY runs down from the cell's top, so this flips it to y up. With base size 10,
        // OffsetY 1 and height 8, bottom is 1, and less the descent of 2 the box starts at -1, or
        // -2 at size 20.
        float bottom = _font.BaseSize - g.OffsetY - r.Height;
        return new RectF(g.OffsetX * k, (bottom - DescentShare * _font.BaseSize) * k, r.Width * k, r.Height * k);
    }

    public bool TryGetGlyph(int codePoint, float size, float pixelsPerUnit, out GlyphImage glyph)
    {
        glyph = default;
        if (!_index.TryGetValue(codePoint, out int i)) return false;
        var r = _font.Recs[i];
        if (r.Width <= 0 || r.Height <= 0 || codePoint == ' ') return false;
        // The source rectangle stays in texture pixels; only the box scales with size, so
        // pixelsPerUnit has no effect.
        glyph = new GlyphImage(_texture, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, BoxOf(i, size));
        return true;
    }
}
