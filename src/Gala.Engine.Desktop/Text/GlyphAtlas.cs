using Gala.Engine.Desktop.Drawing;
using Raylib_cs;

namespace Gala.Engine.Desktop.Text;

/// <summary>
/// Rasterised glyphs packed in shelves on pages of one texture each. A glyph is rasterised the first time it is
/// asked for at a pixel size and kept; a page's new glyphs reach the card in one upload before drawing.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    public const int PageSize = 1024;
    private const int Padding = 1;
    /// <summary>Larger glyphs are rasterised at this size and stretched, so one glyph cannot fill a page.</summary>
    public const int MaxPixelSize = 200;

    private readonly List<Page> _pages = new();
    private readonly Dictionary<(TrueTypeFont Font, int CodePoint, int Pixels), Entry?> _entries = new();

    public int GlyphCount => _entries.Count;
    public int PageCount => _pages.Count;

    private sealed class Page
    {
        public readonly byte[] Rgba = new byte[PageSize * PageSize * 4];
        public GpuTexture? Gpu;
        public int ShelfY, ShelfHeight, X;
        public bool Dirty;
    }

    private sealed record Entry(Page Page, int X, int Y, GlyphBitmap Bitmap);

    /// <summary>Pages put on the card or changed there so far.</summary>
    public int Uploads { get; private set; }

    /// <summary>The glyph at a whole pixel size; none for a blank glyph.</summary>
    public bool TryGet(TrueTypeFont font, int codePoint, int pixels, out GpuTexture texture, out int x, out int y, out GlyphBitmap bitmap)
    {
        texture = null!; x = y = 0; bitmap = null!;
        pixels = Math.Clamp(pixels, 1, MaxPixelSize);
        if (!_entries.TryGetValue((font, codePoint, pixels), out var e))
        {
            var bmp = font.Rasterize(codePoint, pixels);
            e = bmp.Width > 0 && bmp.Height > 0 ? Place(bmp) : null;
            _entries[(font, codePoint, pixels)] = e;
        }
        if (e is null) return false;
        texture = Upload(e.Page);
        x = e.X; y = e.Y; bitmap = e.Bitmap;
        return true;
    }

    private Entry Place(GlyphBitmap bmp)
    {
        int w = bmp.Width + Padding * 2, h = bmp.Height + Padding * 2;
        var page = _pages.Count > 0 ? _pages[^1] : NewPage();
        if (page.X + w > PageSize) { page.ShelfY += page.ShelfHeight; page.ShelfHeight = 0; page.X = 0; }
        if (page.ShelfY + h > PageSize) page = NewPage();
        int px = page.X + Padding, py = page.ShelfY + Padding;
        for (int row = 0; row < bmp.Height; row++)
            for (int col = 0; col < bmp.Width; col++)
            {
                int i = ((py + row) * PageSize + px + col) * 4;
                page.Rgba[i] = page.Rgba[i + 1] = page.Rgba[i + 2] = 255;
                page.Rgba[i + 3] = bmp.Coverage[row * bmp.Width + col];
            }
        page.X += w;
        page.ShelfHeight = Math.Max(page.ShelfHeight, h);
        page.Dirty = true;
        return new Entry(page, px, py, bmp);
    }

    private Page NewPage()
    {
        var p = new Page();
        _pages.Add(p);
        return p;
    }

    private unsafe GpuTexture Upload(Page page)
    {
        if (page.Gpu is null)
        {
            fixed (byte* data = page.Rgba)
            {
                var image = new Raylib_cs.Image { Data = data, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var tex = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
                page.Gpu = new GpuTexture(tex, bottomUp: false);
            }
            page.Dirty = false;
            Uploads++;
        }
        else if (page.Dirty)
        {
            fixed (byte* data = page.Rgba) Raylib.UpdateTexture(page.Gpu.Texture, data);
            page.Dirty = false;
            Uploads++;
        }
        return page.Gpu;
    }

    public void Dispose()
    {
        foreach (var p in _pages) p.Gpu?.Release();
        _pages.Clear();
        _entries.Clear();
    }
}
