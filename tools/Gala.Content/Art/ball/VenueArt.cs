using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Ball;

/// <summary>
/// The venue map's pictures: a building for each venue with a fixed picture under "UI/UIInvitation/Addr/", and the
/// square's buildings, one bundle per square record ("AbundleUI/Square/square_N.vexa3d", sprite "square_build"), with
/// the pictures of the square's detail and ranking beside it.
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
                BundleWriter.Write([BundleEntry.Sprite(SquareBuilding + ".png", Building(420, 380, 90 + 60 * n, 5)), .. SquareRanking(90 + 60 * n)]));
        }
    }

    // The square detail's pictures: the medals of the first three ranks, the picture and the ranking's backings.
    private static IEnumerable<BundleEntry> SquareRanking(float hue)
    {
        (string Name, float Hue, float Saturation)[] medals = [("first", 48, 0.85f), ("second", 210, 0.08f), ("third", 25, 0.6f)];
        foreach (var (name, medalHue, saturation) in medals)
            yield return BundleEntry.Sprite(name + ".png", Medal(medalHue, saturation));
        yield return BundleEntry.Sprite("rank_bg.png", Plate(860, 560, hue, 0.25f));
        yield return BundleEntry.Sprite("rang_title_back.png", Plate(700, 70, hue, 0.6f));
        yield return BundleEntry.Sprite("rank_back.png", Plate(860, 400, hue, 0.12f));
    }

    private static byte[] Medal(float hue, float saturation)
    {
        using var bmp = Pictures.New(80, 80);
        using (var c = new SKCanvas(bmp))
        {
            using var disc = Paint.Oval(40, 40, 34, 34);
            Paint.Fill(c, disc, Swatch.FromHue(hue, saturation, 0.2f));
            using var star = Paint.Star(40, 40, 20, 9);
            Paint.Fill(c, star, Swatch.FromHue(hue, saturation, 0.45f), 2, false);
        }
        return Pictures.Png(bmp);
    }

    private static byte[] Plate(int w, int h, float hue, float saturation)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            using var plate = Paint.RoundRect(2, 2, w - 4, h - 4, Math.Min(18, h / 3f));
            Paint.Fill(c, plate, Swatch.FromHue(hue, saturation, 0.3f), 3, false);
        }
        return Pictures.Png(bmp);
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
