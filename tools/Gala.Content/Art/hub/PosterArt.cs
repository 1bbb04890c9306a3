/*
 * Packs nine generated poster sprites into a single bundle job. When the job runs, each name gets
 * its own 500 by 750 picture, and the finished list goes to BundleWriter in name order.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>The promotion posters' pictures, one bundle of the shop's: "AbundleShop/posters.vexa3d".</summary>
public static class PosterArt
{
    public const string Bundle = "posters";
    /// <summary>
    /// The number is appended as text, giving poster_4120001 to poster_4120009; a tenth would gain
    /// a digit and become poster_41200010.
    /// </summary>
    private static readonly string[] Pictures_ = [.. Enumerable.Range(1, 9).Select(i => "poster_412000" + i)];

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return new ArtJob(ShippedPaths.Shop + Bundle + ShippedPaths.BundleExt, Hash.Of("posters", Pictures_.Cast<object?>().ToList()), () =>
            BundleWriter.Write(Pictures_.Select(n =>
            {
                using var bmp = Pictures.New(500, 750);
                using (var c = new SKCanvas(bmp))
                {
                    // The hue depends on the name alone, so adding a poster leaves the others'
                    // colours unchanged.
                    var s = Swatch.FromHue(Hash.Stable(n) % 360, 0.55f);
                    using var card = Paint.RoundRect(10, 10, 480, 730, 40);
                    Paint.Fill(c, card, s, 8);
                    using var star = Paint.Star(250, 330, 150, 64);
                    Paint.Flat(c, star, SKColors.White.WithAlpha(200));
                }
                return BundleEntry.Sprite(n + ".png", Pictures.Png(bmp));
            }).ToList()));
    }
}
