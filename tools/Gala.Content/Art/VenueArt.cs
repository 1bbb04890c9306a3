using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art;

/// <summary>
/// The venue map's pictures: a building for each venue with a fixed picture under "UI/UIInvitation/Addr/", and the
/// square's buildings, one bundle per square record ("AbundleUI/Square/square_N.vexa3d", sprite "square_build").
/// </summary>
public static class VenueArt
{
    public const string Folder = "UI/UIInvitation/Addr/", SquareBuilding = "square_build";

    // The tower, the slum, the maid venue and the bar, as their venue classes number their pictures.
    private static readonly float[] Hues = [260, 30, 330, 190];

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int n = 1; n <= Hues.Length; n++)
        {
            // Each job draws later, after the loop has moved on: it keeps its own number.
            int kind = n;
            float hue = Hues[n - 1];
            string path = Folder + "4_fugaitu_" + n;
            yield return new ArtJob(ShippedPaths.Resources + path + ".png", Hash.Of("venue", path), () => Building(380, 220, hue, kind));
        }
        foreach (int n in new[] { 1, 2 })
        {
            string bundle = ShippedPaths.UI + "Square/square_" + n + ShippedPaths.BundleExt;
            yield return new ArtJob(bundle, Hash.Of("venue-square", n), () =>
                BundleWriter.Write([BundleEntry.Sprite(SquareBuilding + ".png", Building(420, 380, 90 + 60 * n, 5))]));
        }
    }

    // A house front with a roof and a row of windows; the roof's pitch tells the venues apart.
    private static byte[] Building(int w, int h, float hue, int kind)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            var wall = Swatch.FromHue(hue, 0.35f, 0.25f);
            using var front = Paint.RoundRect(w * 0.15f, h * 0.4f, w * 0.7f, h * 0.55f, 8);
            Paint.Fill(c, front, wall);
            using var roof = Paint.Smooth((w * 0.1f, h * 0.42f), (w * 0.5f, h * (0.32f - 0.05f * kind)), (w * 0.9f, h * 0.42f));
            Paint.Fill(c, roof, Swatch.FromHue(hue, 0.6f), 3, false);
            for (int i = 0; i < 3; i++)
                Paint.Dot(c, w * (0.3f + 0.2f * i), h * 0.6f, w * 0.04f, Swatch.FromHue(50, 0.8f, 0.3f).Deep);
        }
        return Pictures.Png(bmp);
    }
}
