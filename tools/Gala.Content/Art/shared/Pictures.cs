using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>Bitmaps in and PNG files out, whole or in the split-alpha form ("_RBG" colour, "_Alpla" alpha).</summary>
public static class Pictures
{
    public static SKBitmap New(int w, int h)
    {
        var bmp = new SKBitmap(new SKImageInfo(Math.Max(1, w), Math.Max(1, h), SKColorType.Rgba8888, SKAlphaType.Premul));
        bmp.Erase(SKColors.Transparent);
        return bmp;
    }

    /// <summary>A picture of that size drawn by <paramref name="draw"/> (canvas, width, height), as PNG.</summary>
    public static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = New(w, h);
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Png(bmp);
    }

    public static byte[] Png(SKBitmap bmp)
    {
        using var pix = bmp.PeekPixels();
        using var data = pix.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6))
            ?? throw new InvalidOperationException($"PNG encoding of a {bmp.Width}x{bmp.Height} picture failed.");
        return data.ToArray();
    }

    /// <summary>
    /// The colour picture (opaque, black where nothing is drawn) and the alpha picture (grey levels) that the
    /// split-alpha material joins again.
    /// </summary>
    public static (byte[] Colour, byte[] Alpha) Split(SKBitmap bmp)
    {
        int w = bmp.Width, h = bmp.Height;
        var src = bmp.GetPixelSpan(); // premultiplied RGBA
        using var colour = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var alpha = new SKBitmap(new SKImageInfo(w, h, SKColorType.Gray8, SKAlphaType.Opaque));
        var cs = colour.GetPixelSpan();
        var al = alpha.GetPixelSpan();
        for (int i = 0, n = w * h; i < n; i++)
        {
            int a = src[i * 4 + 3];
            for (int k = 0; k < 3; k++)
                cs[i * 4 + k] = a == 0 ? (byte)0 : (byte)Math.Min(255, (src[i * 4 + k] * 255 + a / 2) / a);
            cs[i * 4 + 3] = 255;
            al[i] = (byte)a;
        }
        return (Png(colour), Png(alpha));
    }

    /// <summary>The part of a bitmap inside a rectangle (clamped to the bitmap), as a new bitmap of the rectangle's size.</summary>
    public static SKBitmap Crop(SKBitmap bmp, SKRectI r)
    {
        var result = New(r.Width, r.Height);
        using var c = new SKCanvas(result);
        c.DrawBitmap(bmp, new SKRect(r.Left, r.Top, r.Right, r.Bottom), new SKRect(0, 0, r.Width, r.Height));
        return result;
    }
}
