using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Business;

/// <summary>
/// The custom-made editor's pictures under "UI/UIPartyMain/CustomsHospitality/": the demand marks of its sheet
/// "CustomMade" (met and unmet, within and over), the three rarity frames of a product cell, its star, the worn
/// tick and the mark of a cloth that does not fit the doll's body.
/// </summary>
public static class CustomMadeArt
{
    public const string Folder = KaufhausArt.Folder;
    public const string Sheet = Folder + "CustomMade";
    public static readonly string[] Frames = [Folder + "7_kuang_1", Folder + "7_kuang_2", Folder + "7_kuang_3"];
    public const string Star = Folder + "7_xing_1", Worn = Folder + "7_chuan_1", BodyMark = Folder + "7_tixing_1";
    private const int Mark = 48;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 1;
    // 1 and 5 met, 2 and 6 not met, 3 over the asked, 4 within it.
    private static readonly string[] Marks = ["3_wancheng_1", "3_wancheng_2", "3_wancheng_3", "3_wancheng_4", "3_wancheng_5", "3_wancheng_6"];

    private static readonly SKColor Green = new(0x4C, 0xB0, 0x6A), Grey = new(0xB4, 0xA8, 0xB0), Red = new(0xD8, 0x4A, 0x4A),
        Pink = new(0xE0, 0x6A, 0x96), GoldRim = new(0xE0, 0xB0, 0x40), BlueRim = new(0x6A, 0x9A, 0xD8);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("custom-made-marks", Mark, Version), () =>
        {
            using var bmp = Pictures.New(Mark * Marks.Length, Mark);
            using (var c = new SKCanvas(bmp))
                for (int i = 0; i < Marks.Length; i++)
                {
                    c.Save();
                    c.Translate(i * Mark, 0);
                    DrawMark(c, i + 1);
                    c.Restore();
                }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("custom-made-mark-rects", Mark, Marks.Length), () =>
            BundleWriter.SheetJson(Marks.Select((name, i) => new SpriteRect(name, i * Mark, 0, Mark, Mark)).ToList()));
        SKColor[] rims = [Grey, BlueRim, GoldRim];
        for (int i = 0; i < Frames.Length; i++)
        {
            var rim = rims[i];
            yield return Png(Frames[i], 200, 200, (c, w, h) =>
            {
                using var card = Paint.RoundRect(5, 5, w - 10, h - 10, 22);
                Paint.Stroke(c, card, rim, 8);
            });
        }
        yield return Png(Star, 32, 32, (c, w, h) => Paint.Flat(c, Paint.Star(w / 2f, h / 2f, 15, 7), GoldRim));
        yield return Png(Worn, 48, 48, (c, w, h) =>
        {
            Paint.Dot(c, w / 2f, h / 2f, 22, Pink);
            Tick(c, w, h, SKColors.White);
        });
        yield return Png(BodyMark, 40, 40, (c, w, h) =>
        {
            // A small figure crossed out: the cloth does not fit this body.
            Paint.Dot(c, w / 2f, 9, 6, Grey);
            Paint.Flat(c, Paint.RoundRect(w / 2f - 7, 16, 14, 20, 5), Grey);
            using var cross = new SKPath();
            cross.MoveTo(6, 6);
            cross.LineTo(w - 6, h - 6);
            Paint.Stroke(c, cross, Red, 4);
        });
    }

    private static void DrawMark(SKCanvas c, int mark)
    {
        var (fill, met) = mark switch
        {
            1 or 5 => (mark == 1 ? Green : Pink, true),
            3 => (Red, false),
            4 => (Green, true),
            _ => (Grey, false),
        };
        Paint.Dot(c, Mark / 2f, Mark / 2f, Mark * 0.44f, fill);
        if (met) Tick(c, Mark, Mark, SKColors.White);
        else if (mark == 3)
        {
            // Over what she asked: a bang.
            Paint.Flat(c, Paint.RoundRect(Mark / 2f - 3, 10, 6, 19, 3), SKColors.White);
            Paint.Dot(c, Mark / 2f, 36, 3.5f, SKColors.White);
        }
        else Paint.Flat(c, Paint.RoundRect(12, Mark / 2f - 3, Mark - 24, 6, 3), SKColors.White);
    }

    private static void Tick(SKCanvas c, int w, int h, SKColor color)
    {
        using var tick = new SKPath();
        tick.MoveTo(w * 0.28f, h * 0.52f);
        tick.LineTo(w * 0.45f, h * 0.7f);
        tick.LineTo(w * 0.74f, h * 0.32f);
        Paint.Stroke(c, tick, color, 5);
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("custom-made-art", path, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
