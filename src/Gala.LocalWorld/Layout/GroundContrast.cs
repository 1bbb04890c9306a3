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

    private static readonly ConditionalWeakTable<Sprite, StrongBox<Color?>> Means = new();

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
    private static Color? Mean(Sprite sprite)
    {
        if (Means.TryGetValue(sprite, out var known)) return known.Value;
        var t = sprite.Texture;
        Color? mean;
        if (t.Pixels is { Length: > 0 } raw && t.Encoded is null) mean = Mean(raw, t.Width, t.Height, sprite.Rect);
        else if (t.Encoded is not { } file) mean = null;
        else
        {
            // Every world loads its pictures afresh, and a PNG takes milliseconds to decode: a picture's means are
            // kept for the process by what the file holds.
            var key = (t.Name ?? "", file.Length, ContentHash(file), sprite.Rect);
            lock (ByContent)
                if (ByContent.TryGetValue(key, out var m)) mean = m;
                else ByContent[key] = mean = PngPixels.Decode(file) is { } px ? Mean(px, t.Width, t.Height, sprite.Rect) : null;
        }
        Means.AddOrUpdate(sprite, new StrongBox<Color?>(mean));
        return mean;
    }

    private static readonly Dictionary<(string, int, int, RectF), Color?> ByContent = new();

    private static int ContentHash(byte[] file)
    {
        var hash = new HashCode();
        hash.AddBytes(file);
        return hash.ToHashCode();
    }

    private static Color? Mean(byte[] px, int width, int height, RectF r)
    {
        if (px.Length < width * height * 4) return null;
        int x0 = Math.Clamp((int)r.X, 0, width), x1 = Math.Clamp((int)MathF.Ceiling(r.Max.X), 0, width);
        // The sprite's rectangle counts its rows from the bottom; the pixels from the top.
        int y0 = Math.Clamp(height - (int)MathF.Ceiling(r.Max.Y), 0, height), y1 = Math.Clamp(height - (int)r.Y, 0, height);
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
        if (n == 0) return null;
        return sa > 0 ? new Color((float)(sr / sa / 255), (float)(sg / sa / 255), (float)(sb / sa / 255), (float)(sa / n)) : Color.Clear;
    }

    private static float Mix(float ink, float back, float alpha) => ink * alpha + back * (1 - alpha);

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static string Hex(Color c) => $"#{Byte(c.R):X2}{Byte(c.G):X2}{Byte(c.B):X2}";

    private static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
