using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>
/// The player window's sheet "UI/PalyerInfo/Playinfo": a title banner per page (a star for the information,
/// a heart for the attributes, a ring for the options) and the top bar's VIP badge; and the top bar's SVIP badge.
/// </summary>
public static class PlayerWindowArt
{
    public const string Sheet = "UI/PalyerInfo/Playinfo";
    public const string SvipBadge = "UI/VIP/1_svip_8_6";

    private enum Motif { Star, Heart, Ring, None }

    // Name, size, hue, motif; packed left to right in this order.
    private static readonly (string Name, int W, int H, float Hue, Motif Motif)[] Recipes =
    [
        ("7_zi_1", 420, 110, 335, Motif.Star),
        ("2_zi_1", 420, 110, 20, Motif.Heart),
        ("1_shezhi_4", 420, 110, 200, Motif.Ring),
        ("3_VIP_1", 150, 64, 335, Motif.None),
    ];

    internal static IEnumerable<ArtJob> Jobs()
    {
        string recipe = string.Join(';', Recipes.Select(p => $"{p.Name},{p.W},{p.H},{p.Hue},{p.Motif}"));
        int width = Recipes.Sum(p => p.W), height = Recipes.Max(p => p.H);
        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("playinfo-sheet", recipe, "bottom"), () =>
        {
            using var bmp = Pictures.New(width, height);
            using (var c = new SKCanvas(bmp))
            {
                int x = 0;
                foreach (var p in Recipes)
                {
                    c.Save();
                    // Sheet rectangles count up from the picture's bottom edge, so a short piece sits on that edge.
                    c.Translate(x, height - p.H);
                    Banner(c, p.W, p.H, p.Hue, p.Motif);
                    c.Restore();
                    x += p.W;
                }
            }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("playinfo-sheet-rects", recipe), () =>
        {
            var rects = new List<SpriteRect>();
            int x = 0;
            foreach (var p in Recipes)
            {
                rects.Add(new SpriteRect(p.Name, x, 0, p.W, p.H));
                x += p.W;
            }
            return BundleWriter.SheetJson(rects);
        });
        yield return new ArtJob(ShippedPaths.Resources + SvipBadge + ".png", Hash.Of("playinfo-svip", 150, 64), () =>
        {
            using var bmp = Pictures.New(150, 64);
            using (var c = new SKCanvas(bmp)) Banner(c, 150, 64, 44, Motif.None);
            return Pictures.Png(bmp);
        });
    }

    private static void Banner(SKCanvas c, int w, int h, float hue, Motif motif)
    {
        var s = Swatch.FromHue(hue, 0.55f);
        using (var p = Paint.RoundRect(4, 4, w - 8, h - 8, h / 2f - 4)) Paint.Fill(c, p, s, 4);
        float cx = w / 2f, cy = h / 2f, r = h * 0.3f;
        var white = SKColors.White.WithAlpha(230);
        switch (motif)
        {
            case Motif.Star:
                using (var star = Paint.Star(cx, cy, r, r * 0.45f)) Paint.Flat(c, star, white);
                break;
            case Motif.Heart:
                using (var heart = Paint.Heart(cx, cy, r * 1.1f)) Paint.Flat(c, heart, white);
                break;
            case Motif.Ring:
                using (var ring = Paint.Oval(cx, cy, r, r)) Paint.Stroke(c, ring, white, 8);
                break;
        }
        // Two side marks, so the banner reads as a title across the window.
        if (motif != Motif.None)
            foreach (float x in new[] { w * 0.2f, w * 0.8f }) Paint.Dot(c, x, cy, 7, white);
    }
}
