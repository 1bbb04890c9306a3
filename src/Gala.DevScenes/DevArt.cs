using System.Numerics;
using Gala.Engine;
using Gala.Engine.Desktop.Pictures;

namespace Gala.DevScenes;

/// <summary>Pictures drawn in code for the placeholder and development scenes, so they need no shipped art.</summary>
internal static class DevArt
{
    public static Texture2D Gradient(string name, int w, int h, Color top, Color bottom)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            var c = Color.Lerp(top, bottom, h == 1 ? 0 : (float)y / (h - 1));
            for (int x = 0; x < w; x++) Put(px, w, x, y, c);
        }
        return new Texture2D(w, h, px) { Name = name };
    }

    /// <summary>A rounded rectangle with an edge, sliced at its corners so it stretches to any size.</summary>
    public static Sprite RoundedFrame(string name, int size, int radius, int edge, Color fill, Color edgeColor)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = RoundedDistance(x + 0.5f, y + 0.5f, size, radius);
                float a = Math.Clamp(0.5f - d, 0, 1);
                var c = d > -edge ? edgeColor : fill;
                Put(px, size, x, y, c with { A = c.A * a });
            }
        var tex = new Texture2D(size, size, px) { Name = name };
        float b = radius + 2;
        return new Sprite(name, tex, new RectF(0, 0, size, size), border: new Vector4(b, b, b, b));
    }

    /// <summary>A checker board, kept as PNG bytes so it goes through the decoder as a shipped picture does.</summary>
    public static Texture2D CheckerPng(string name, int size, int cell, Color a, Color b)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                Put(px, size, x, y, ((x / cell) + (y / cell)) % 2 == 0 ? a : b);
        return Texture2D.FromFile(name, ImageCodec.EncodePng(new Picture(size, size, px)));
    }

    /// <summary>An opaque picture of horizontal colour bands (the colour half of a split-alpha pair).</summary>
    public static Texture2D Bands(string name, int size, params Color[] colours)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                Put(px, size, x, y, colours[Math.Min(colours.Length - 1, y * colours.Length / size)]);
        return new Texture2D(size, size, px) { Name = name };
    }

    /// <summary>A grey mask of a soft disc: white inside, black outside (the alpha half of a split-alpha pair).</summary>
    public static Texture2D DiscMask(string name, int size)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float v = DiscCover(x, y, size);
                Put(px, size, x, y, new Color(v, v, v, 1));
            }
        return new Texture2D(size, size, px) { Name = name };
    }

    /// <summary>A soft disc of one colour on transparency (a spark, a face).</summary>
    public static Texture2D Disc(string name, int size, Color colour)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                Put(px, size, x, y, colour with { A = colour.A * DiscCover(x, y, size) });
        return new Texture2D(size, size, px) { Name = name };
    }

    // How much of pixel (x, y) the soft disc centred in a square of the size covers, 0 to 1.
    private static float DiscCover(int x, int y, int size)
    {
        float r = size * 0.45f, c = size / 2f;
        float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(c));
        return Math.Clamp(r - d + 0.5f, 0, 1);
    }

    private static float RoundedDistance(float x, float y, int size, int radius)
    {
        float cx = Math.Clamp(x, radius, size - radius), cy = Math.Clamp(y, radius, size - radius);
        float inside = Math.Min(Math.Min(x, size - x), Math.Min(y, size - y));
        bool corner = (x < radius || x > size - radius) && (y < radius || y > size - radius);
        return corner ? Vector2.Distance(new Vector2(x, y), new Vector2(cx, cy)) - radius : -inside;
    }

    private static void Put(byte[] px, int w, int x, int y, Color c)
    {
        int i = (y * w + x) * 4;
        px[i] = B(c.R); px[i + 1] = B(c.G); px[i + 2] = B(c.B); px[i + 3] = B(c.A);
    }

    private static byte B(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255), 0, 255);
}
