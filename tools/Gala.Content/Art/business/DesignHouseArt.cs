using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Business;

/// <summary>
/// The design house's pictures under "UI/UIPartyMain/CustomsHospitality/": its sheet "DesignHouse" of the
/// derivative badges (a ribbon with a spark while derivatives wait to be got, the same with a tick once all are
/// hers) and of a design-source tab chosen and plain; and the inspiration, a lit bulb.
/// </summary>
public static class DesignHouseArt
{
    public const string Folder = KaufhausArt.Folder;
    public const string Sheet = Folder + "DesignHouse", Inspire = Folder + "6_linggan_1";
    private const int Badge = 64, TabW = 250, TabH = 80;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 2;
    private static readonly string[] Badges = ["3_yansheng_1", "3_yansheng_2"], Tabs = ["5_button_1", "5_button_2"];
    private static readonly SKColor Rose = new(0xDF, 0x7A, 0x8C), Gold = new(0xE8, 0xB4, 0x3C), Green = new(0x4C, 0xB0, 0x6A),
        Pale = new(0xFB, 0xEE, 0xF1), Ink = new(0x8C, 0x72, 0x86);

    internal static IEnumerable<ArtJob> Jobs()
    {
        int width = Badge * Badges.Length + TabW * Tabs.Length;
        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("design-house-sheet", Badge, TabW, TabH, Version), () =>
        {
            using var bmp = Pictures.New(width, TabH);
            using (var c = new SKCanvas(bmp))
            {
                for (int i = 0; i < Badges.Length; i++)
                {
                    // A sheet's rectangles count from the picture's bottom: the badges stand on it.
                    c.Save();
                    c.Translate(i * Badge, TabH - Badge);
                    Ribbon(c, allHers: i == 1);
                    c.Restore();
                }
                for (int i = 0; i < Tabs.Length; i++)
                {
                    c.Save();
                    c.Translate(Badge * Badges.Length + i * TabW, 0);
                    using var tab = Paint.RoundRect(3, 3, TabW - 6, TabH - 6, 26);
                    if (i == 0) Paint.Flat(c, tab, Rose);
                    else
                    {
                        Paint.Flat(c, tab, Pale);
                        Paint.Stroke(c, tab, Rose, 4);
                    }
                    c.Restore();
                }
            }
            return Pictures.Png(bmp);
        });
        var rects = Badges.Select((name, i) => new SpriteRect(name, i * Badge, 0, Badge, Badge))
            .Concat(Tabs.Select((name, i) => new SpriteRect(name, Badge * Badges.Length + i * TabW, 0, TabW, TabH))).ToList();
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("design-house-rects", Badge, TabW, TabH, Version), () =>
            BundleWriter.SheetJson(rects));
        yield return new ArtJob(ShippedPaths.Resources + Inspire + ".png", Hash.Of("design-house-inspire", Version), () =>
        {
            using var bmp = Pictures.New(56, 56);
            using (var c = new SKCanvas(bmp))
            {
                Paint.Dot(c, 28, 22, 17, Gold);
                Paint.Flat(c, Paint.RoundRect(20, 36, 16, 12, 3), Ink);
                using var rays = new SKPath();
                foreach (var (x1, y1, x2, y2) in new[] { (28f, 1f, 28f, 4f), (6f, 10f, 9f, 12f), (50f, 10f, 47f, 12f) })
                {
                    rays.MoveTo(x1, y1);
                    rays.LineTo(x2, y2);
                }
                Paint.Stroke(c, rays, Gold, 3);
            }
            return Pictures.Png(bmp);
        });
    }

    /// <summary>A rosette with two tails: a spark in it while derivatives wait, a tick once all are hers.</summary>
    private static void Ribbon(SKCanvas c, bool allHers)
    {
        var fill = allHers ? Green : Rose;
        using var tails = new SKPath();
        tails.MoveTo(20, 34);
        tails.LineTo(12, 60);
        tails.LineTo(24, 54);
        tails.LineTo(30, 62);
        tails.LineTo(32, 36);
        tails.MoveTo(44, 34);
        tails.LineTo(52, 60);
        tails.LineTo(40, 54);
        tails.LineTo(34, 62);
        tails.LineTo(32, 36);
        Paint.Flat(c, tails, fill);
        Paint.Dot(c, 32, 26, 22, fill);
        Paint.Dot(c, 32, 26, 16, SKColors.White);
        if (allHers)
        {
            using var tick = new SKPath();
            tick.MoveTo(23, 27);
            tick.LineTo(30, 34);
            tick.LineTo(42, 18);
            Paint.Stroke(c, tick, Green, 5);
        }
        else Paint.Flat(c, Paint.Star(32, 26, 13, 5, 4), Gold);
    }
}
