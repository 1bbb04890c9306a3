using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Gala.Engine.Desktop.Text;

/// <summary>
/// A TrueType or OpenType face read from its file. It measures in managed code only, so a layout made headless
/// with the same file is the one the window draws; <see cref="Rasterize"/> makes a glyph's coverage bitmap for
/// the atlas. A font size is the em size, in canvas units.
/// </summary>
public sealed unsafe class TrueTypeFont : Font
{
    private readonly stbtt_fontinfo _info;
    private readonly int _ascent, _descent, _lineGap, _unitsPerEm;
    private readonly Dictionary<int, int> _glyphs = new();
    private readonly Dictionary<int, int> _advances = new();
    private readonly object _gate = new();

    private TrueTypeFont(string name, string path, byte[] data, int faceIndex)
    {
        Name = name;
        Path = path;
        FaceIndex = faceIndex;
        int offset;
        fixed (byte* p = data) offset = stbtt_GetFontOffsetForIndex(p, faceIndex);
        if (offset < 0) throw new InvalidDataException($"{path} has no face {faceIndex}.");
        _info = CreateFont(data, offset) ?? throw new InvalidDataException($"{path} is not a font the rasteriser reads.");
        int a, d, g;
        stbtt_GetFontVMetrics(_info, &a, &d, &g);
        _ascent = a; _descent = d; _lineGap = g;
        // The em size is what a font size means; the head table keeps it at offset 18.
        _unitsPerEm = Math.Max(1, (_info.data[_info.head + 18] << 8) | _info.data[_info.head + 19]);
    }

    public string Path { get; }
    public int FaceIndex { get; }

    public static TrueTypeFont Load(string path, int faceIndex = 0, string? name = null)
    {
        var data = File.ReadAllBytes(path);
        return new TrueTypeFont(name ?? System.IO.Path.GetFileNameWithoutExtension(path), path, data, faceIndex);
    }

    private float Scale(float size) => size / _unitsPerEm;

    private int Glyph(int codePoint)
    {
        lock (_gate)
        {
            if (!_glyphs.TryGetValue(codePoint, out int g)) _glyphs[codePoint] = g = stbtt_FindGlyphIndex(_info, codePoint);
            return g;
        }
    }

    public override bool HasCharacter(int codePoint) => codePoint < 0x20 || Glyph(codePoint) != 0;

    public override float GetAdvance(int codePoint, float size, FontStyle style)
    {
        // Control characters such as the carriage return of "\r\n" take no room; a tab is a space.
        if (codePoint < 0x20) { if (codePoint != '\t') return 0; codePoint = ' '; }
        int adv;
        lock (_gate)
        {
            if (!_advances.TryGetValue(codePoint, out adv))
            {
                int a, lsb;
                stbtt_GetGlyphHMetrics(_info, Glyph(codePoint), &a, &lsb);
                _advances[codePoint] = adv = a;
            }
        }
        return adv * Scale(size);
    }

    public override float GetKerning(int left, int right, float size)
    {
        int k;
        lock (_gate) k = stbtt_GetGlyphKernAdvance(_info, Glyph(left), Glyph(right));
        return k * Scale(size);
    }

    public override float GetAscent(float size) => _ascent * Scale(size);
    public override float GetDescent(float size) => -_descent * Scale(size);
    public override float GetLineHeight(float size) => (_ascent - _descent + _lineGap) * Scale(size);

    /// <summary>The tight box of the glyph's pixels at this size, y up from the baseline; empty for blank glyphs.</summary>
    public override RectF GetGlyphBounds(int codePoint, float size, FontStyle style)
    {
        var (x0, y0, x1, y1) = Box(Glyph(codePoint), Scale(size));
        return new RectF(x0, -y1, x1 - x0, y1 - y0);
    }

    private (int X0, int Y0, int X1, int Y1) Box(int glyph, float scale)
    {
        int x0, y0, x1, y1;
        lock (_gate) stbtt_GetGlyphBitmapBox(_info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        return (x0, y0, x1, y1);
    }

    /// <summary>The coverage of a glyph at a pixel size: its box (y up from the baseline) and one byte per pixel, top row first.</summary>
    public GlyphBitmap Rasterize(int codePoint, float pixelSize)
    {
        int glyph = Glyph(codePoint);
        float scale = Scale(pixelSize);
        var (x0, y0, x1, y1) = Box(glyph, scale);
        int w = x1 - x0, h = y1 - y0;
        var pixels = new byte[Math.Max(0, w * h)];
        if (w > 0 && h > 0)
            lock (_gate)
                fixed (byte* p = pixels) stbtt_MakeGlyphBitmap(_info, p, w, h, w, scale, scale, glyph);
        return new GlyphBitmap(x0, -y1, w, h, pixels);
    }
}

/// <summary>A glyph's coverage: its box from the pen (y up) and its pixels, top row first.</summary>
public sealed record GlyphBitmap(int X, int Y, int Width, int Height, byte[] Coverage);
