using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// The colours of one drawn thing, all from one hue: soft pastel fills with a deeper line, so that every
/// picture of the build shares one look. The hue comes from a stable hash of the thing's id.
/// </summary>
public readonly record struct Swatch(SKColor Light, SKColor Base, SKColor Deep, SKColor Line, SKColor Accent)
{
    public static Swatch Of(string id, float saturation = 0.55f)
    {
        uint h = Hash.Stable(id);
        float hue = h % 360;
        // Some hues wash out at the same lightness; a second bit of the hash varies lightness a little.
        float lift = (h >> 9) % 10 / 100f;
        return FromHue(hue, saturation, lift);
    }

    public static Swatch FromHue(float hue, float saturation = 0.55f, float lift = 0)
    {
        return new Swatch(
            SKColor.FromHsl(hue, saturation * 70, 88 - lift * 20),
            SKColor.FromHsl(hue, saturation * 80, 74 - lift * 30),
            SKColor.FromHsl(hue, saturation * 85, 58 - lift * 30),
            SKColor.FromHsl(hue, saturation * 60, 34),
            SKColor.FromHsl((hue + 40) % 360, 75, 80));
    }

    /// <summary>The colours around a given one: it is the fill, with a lighter light and deeper shade and line of its hue.</summary>
    public static Swatch FromColour(SKColor colour)
    {
        colour.ToHsl(out float hue, out float saturation, out float lightness);
        return new Swatch(
            SKColor.FromHsl(hue, saturation, Math.Min(lightness + 10, 96)),
            colour,
            SKColor.FromHsl(hue, Math.Min(saturation + 5, 100), Math.Max(lightness - 16, 8)),
            SKColor.FromHsl(hue, saturation * 0.7f, Math.Max(Math.Min(lightness - 40, 34), 10)),
            SKColor.FromHsl((hue + 40) % 360, 75, 80));
    }

    public static readonly Swatch Skin = new(
        new SKColor(0xFF, 0xEE, 0xE4), new SKColor(0xFB, 0xDC, 0xCB), new SKColor(0xEE, 0xBF, 0xA8),
        new SKColor(0xB9, 0x7E, 0x6E), new SKColor(0xF6, 0xA9, 0xA9));

    public static readonly Swatch Ui = FromHue(330, 0.5f);
}
