using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>The two texture entries of a split-alpha picture, under the suffixes its loader asks for.</summary>
public static class SplitAlphaEntries
{
    public const string Colour = "_RBG", Alpha = "_Alpla";
    /// <summary>The spelling of UI pictures listed in "TextureUI.csv".</summary>
    public const string UiColour = "_RGB", UiAlpha = "_Alpha";

    public static IEnumerable<BundleEntry> Of(string name, SKBitmap bmp, string colour = Colour, string alpha = Alpha)
    {
        var (rgb, a) = Pictures.Split(bmp);
        yield return BundleEntry.Texture(name + colour + ".png", rgb);
        yield return BundleEntry.Texture(name + alpha + ".png", a);
    }
}
