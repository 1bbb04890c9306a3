using System.Runtime.CompilerServices;
using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// How far a text's colour stands from the colour of what is drawn behind it, as the ratio of their relative
/// luminances (1:1 for the same colour, 21:1 for black on white). The ground is a plain panel's colour, or a
/// picture's mean colour under its tint; a ground that is mostly see-through, or a text with an outline or a shadow
/// of its own, is not measured.
/// </summary>
internal static class GroundContrast
{
    public readonly record struct Ratio(float Value, string Ink, string Ground);

    /// <summary>Below this the ground lets what is under it show through too much to name one colour.</summary>
    private const float Solid = 0.8f;

    public static Ratio? Of(Text text, Drawn ground)
    {
        if (text.SupportRichText && text.Content.Contains("<color", StringComparison.OrdinalIgnoreCase)) return null;
        if (text.SceneObject.GetComponent<Shadow>() is { IsActiveAndEnabled: true }) return null;
        if (GroundColour(ground.Graphic) is not { } back || back.A < Solid) return null;
        var ink = text.DrawColor;
        var shown = new Color(Mix(ink.R, back.R, ink.A), Mix(ink.G, back.G, ink.A), Mix(ink.B, back.B, ink.A));
        float a = Luminance(shown), b = Luminance(back);
        return new Ratio((MathF.Max(a, b) + 0.05f) / (MathF.Min(a, b) + 0.05f), Hex(shown), Hex(back));
    }

    /// <summary>
    /// Whether a graphic lets what lies under it show: a picture whose pixels are all but clear, as a hit area drawn
    /// with a see-through picture. One whose pixels are not known counts as seen.
    /// </summary>
    public static bool SeeThrough(Graphic g) =>
        g is Image { ActiveSprite: { } sprite } && Mean(sprite) is { } mean && mean.A * g.DrawColor.A < ClearEnough;

    private const float ClearEnough = 0.1f;

    private static Color? GroundColour(Graphic g)
    {
        var tint = g.DrawColor;
        if (g is not Image image) return null;
        if (image.ActiveSprite is not { } sprite) return image.Material?.MainTex is null ? tint : null;
        if (Mean(sprite) is not { } mean) return null;
        return new Color(mean.R * tint.R, mean.G * tint.G, mean.B * tint.B, mean.A * tint.A);
    }

    /// <summary>A sprite's colour averaged over its opaque pixels, with its mean alpha; none when its pixels are not known.</summary>
    private static Color? Mean(Sprite sprite) => Look(sprite)?.Mean;

    /// <summary>
    /// The alpha (0..1) of a sprite at a point of its rectangle, (0, 0) its bottom left and (1, 1) its top right, read
    /// from a grid of <see cref="Grid"/> x <see cref="Grid"/> samples; none when its pixels are not known.
    /// </summary>
    public static float? AlphaAt(Sprite sprite, float u, float v)
    {
        if (Look(sprite) is not { Alpha: { } alpha }) return null;
        int x = Math.Clamp((int)(u * Grid), 0, Grid - 1), y = Math.Clamp((int)(v * Grid), 0, Grid - 1);
        return alpha[y * Grid + x] / 255f;
    }

    public const int Grid = 32;

    private sealed record SpriteLook(Color? Mean, byte[]? Alpha);

    private static readonly ConditionalWeakTable<Sprite, SpriteLook> Looks = new();

    private static SpriteLook? Look(Sprite sprite)
    {
        if (Looks.TryGetValue(sprite, out var known)) return known;
        var t = sprite.Texture;
        SpriteLook look;
        if (t.Pixels is { Length: > 0 } raw && t.Encoded is null) look = Read(raw, t.Width, t.Height, sprite.Rect);
        else if (t.Encoded is not { } file) look = new SpriteLook(null, null);
        else
        {
            // Every world loads its pictures afresh, and a PNG takes milliseconds to decode: what the check reads of a
            // picture is kept for the process by what the file holds.
            var key = (t.Name ?? "", file.Length, ContentHash(file), sprite.Rect);
            lock (ByContent)
                if (!ByContent.TryGetValue(key, out look!))
                    ByContent[key] = look = PngPixels.Decode(file) is { } px ? Read(px, t.Width, t.Height, sprite.Rect) : new SpriteLook(null, null);
        }
        Looks.AddOrUpdate(sprite, look);
        return look;
    }

    private static readonly Dictionary<(string, int, int, RectF), SpriteLook> ByContent = new();

    private static int ContentHash(byte[] file)
    {
        var hash = new HashCode();
        hash.AddBytes(file);
        return hash.ToHashCode();
    }

    private static SpriteLook Read(byte[] px, int width, int height, RectF r)
    {
        if (px.Length < width * height * 4) return new SpriteLook(null, null);
        int x0 = Math.Clamp((int)r.X, 0, width), x1 = Math.Clamp((int)MathF.Ceiling(r.Max.X), 0, width);
        // The sprite's rectangle counts its rows from the bottom; the pixels from the top.
        int y0 = Math.Clamp(height - (int)MathF.Ceiling(r.Max.Y), 0, height), y1 = Math.Clamp(height - (int)r.Y, 0, height);
        if (x1 <= x0 || y1 <= y0) return new SpriteLook(null, null);
        int step = Math.Max(1, (int)MathF.Sqrt((x1 - x0) * (float)(y1 - y0) / 4096f));
        double sr = 0, sg = 0, sb = 0, sa = 0;
        int n = 0;
        for (int y = y0; y < y1; y += step)
            for (int x = x0; x < x1; x += step)
            {
                int o = (y * width + x) * 4;
                double a = px[o + 3] / 255.0;
                sr += px[o] * a; sg += px[o + 1] * a; sb += px[o + 2] * a; sa += a;
                n++;
            }
        var mean = sa > 0 ? new Color((float)(sr / sa / 255), (float)(sg / sa / 255), (float)(sb / sa / 255), (float)(sa / n)) : Color.Clear;
        // The grid's rows count from the bottom, as the sprite's rectangle does: each cell the alpha at its middle.
        var alpha = new byte[Grid * Grid];
        for (int gy = 0; gy < Grid; gy++)
            for (int gx = 0; gx < Grid; gx++)
            {
                int x = Math.Min(x1 - 1, x0 + (int)((gx + 0.5f) * (x1 - x0) / Grid));
                int y = Math.Max(y0, y1 - 1 - (int)((gy + 0.5f) * (y1 - y0) / Grid));
                alpha[gy * Grid + gx] = px[(y * width + x) * 4 + 3];
            }
        return new SpriteLook(mean, alpha);
    }

    private static float Mix(float ink, float back, float alpha) => ink * alpha + back * (1 - alpha);

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static string Hex(Color c) => $"#{Byte(c.R):X2}{Byte(c.G):X2}{Byte(c.B):X2}";

    private static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
