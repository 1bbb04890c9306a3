using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Data;

/// <summary>
/// Backgrounds. Materials come from "AbundleBack/{stem}.vexa3d": a name holding "100" (and not "bg_") is split
/// at '_', its first piece being the stem and, with exactly two pieces of which the second is not "1", the second
/// the variant that brings an alpha texture; any other name is its own stem without alpha. Sprites come from
/// "AbundleCloth/AbundleBack/{stem}.vexa3d", the stem being the name up to its first '_' when it holds "100".
/// </summary>
public static class BackArt
{
    public const int W = 1080, H = 1920;

    public static (string Stem, bool HasAlpha) MaterialStem(string name)
    {
        if (name.Contains("100", StringComparison.Ordinal) && !name.Contains("bg_", StringComparison.Ordinal))
        {
            var pieces = name.Split('_');
            return (pieces[0], pieces.Length == 2 && pieces[1] != "1");
        }
        return (name, false);
    }

    public static string SpriteStem(string name) =>
        name.Contains("100", StringComparison.Ordinal) ? name.Split('_')[0] : name;

    public static SKBitmap Picture(string name, int w = W, int h = H)
    {
        var bmp = Pictures.New(w, h);
        using var c = new SKCanvas(bmp);
        Scenery.Draw(c, new SKRect(0, 0, w, h), Swatch.Of(name, 0.45f), (int)(Hash.Stable(name) % 3));
        return bmp;
    }

    internal static IEnumerable<ArtJob> Materials(IEnumerable<string> names)
    {
        foreach (var group in names.Distinct().GroupBy(n => MaterialStem(n).Stem).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var members = group.Order(StringComparer.Ordinal).ToList();
            yield return new ArtJob(ShippedPaths.Back + group.Key + ShippedPaths.BundleExt, Hash.Of("back-material", members.Cast<object?>().ToList()), () =>
            {
                var entries = new List<BundleEntry>();
                foreach (var name in members)
                {
                    using var bmp = Picture(name);
                    var (rgb, alpha) = Pictures.Split(bmp);
                    entries.Add(BundleEntry.Texture(name + SplitAlphaEntries.Colour + ".png", rgb));
                    if (MaterialStem(name).HasAlpha) entries.Add(BundleEntry.Texture(name + SplitAlphaEntries.Alpha + ".png", alpha));
                }
                return BundleWriter.Write(entries);
            });
        }
    }

    internal static IEnumerable<ArtJob> Sprites(IEnumerable<string> names)
    {
        foreach (var group in names.Distinct().GroupBy(SpriteStem).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var members = group.Order(StringComparer.Ordinal).ToList();
            yield return new ArtJob(ShippedPaths.ClothBack + group.Key + ShippedPaths.BundleExt, Hash.Of("back-sprite", members.Cast<object?>().ToList()), () =>
                BundleWriter.Write(members.Select(n => { using var bmp = Picture(n); return BundleEntry.Sprite(n + ".png", Pictures.Png(bmp)); }).ToList()));
        }
    }
}
