using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Business;

/// <summary>
/// The sale settlement's pictures under "UI/UIPartyMain/CustomsHospitality/": its sheet "CustomsSettlement" with
/// the failed-sale stamp, a star gift's plain and earned backgrounds and the mark of a cloth left unsold; and the
/// big star, empty and full, that the rating fills.
/// </summary>
public static class CustomsSettlementArt
{
    public const string Folder = KaufhausArt.Folder;
    public const string Sheet = Folder + "CustomsSettlement";
    public const string StarEmpty = Folder + "5_xing_2", StarFull = Folder + "5_xing_1", GiftPlain = Folder + "1_di_2s",
        SoldStamp = Folder + "6_chenggong_1", OrderShut = Folder + "1_di_7", OrderOpen = Folder + "1_di_9";
    public const int OrderW = 285, OrderH = 300;
    public const int StampSize = 110, GiftW = 280, GiftH = 130, MarkSize = 64, StarSize = 120, OrderStar = 56;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 3;

    private static readonly SKColor Red = new(0xC8, 0x3C, 0x46), Gold = new(0xE8, 0xB4, 0x3C), Grey = new(0xC4, 0xBA, 0xC0),
        Cream = new(0xFB, 0xF3, 0xE8), Peach = new(0xF8, 0xD8, 0xB0), Amber = new(0xC8, 0x84, 0x30);

    internal static IEnumerable<ArtJob> Jobs()
    {
        (string Name, int W, int H, Action<SKCanvas, int, int> Draw)[] sprites =
        [
            ("6_shibai_2", StampSize, StampSize, FailStamp),
            ("1_di_3", GiftW, GiftH, (c, w, h) => GiftBack(c, w, h, Peach, Amber)),
            ("3_weishouchu_1", MarkSize, MarkSize, Unsold),
            // The small stars of an order in the week's orders, earned and not.
            ("2_xingji_1", OrderStar, OrderStar, (c, w, h) => Paint.Flat(c, Paint.Star(w / 2f, h / 2f + 2, w * 0.46f, w * 0.2f), Gold)),
            ("2_xingji_2", OrderStar, OrderStar, (c, w, h) => Paint.Flat(c, Paint.Star(w / 2f, h / 2f + 2, w * 0.46f, w * 0.2f), Grey)),
        ];
        int width = sprites.Sum(s => s.W), height = sprites.Max(s => s.H);
        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("settlement-sheet", width, height, Version), () =>
        {
            using var bmp = Pictures.New(width, height);
            using (var c = new SKCanvas(bmp))
            {
                int x = 0;
                foreach (var (_, w, h, draw) in sprites)
                {
                    c.Save();
                    c.Translate(x, 0);
                    draw(c, w, h);
                    c.Restore();
                    x += w;
                }
            }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("settlement-sheet-rects", width, height, Version), () =>
        {
            int x = 0;
            var rects = new List<SpriteRect>();
            foreach (var (sprite, w, h, _) in sprites)
            {
                // Rectangles count from the bottom of the picture; every sprite is drawn from its top.
                rects.Add(new SpriteRect(sprite, x, height - h, w, h));
                x += w;
            }
            return BundleWriter.SheetJson(rects);
        });
        yield return Png(SoldStamp, StampSize, StampSize, SoldMark);
        yield return Png(GiftPlain, GiftW, GiftH, (c, w, h) => GiftBack(c, w, h, Cream, Grey));
        yield return Png(StarEmpty, StarSize, StarSize, (c, w, h) => Paint.Flat(c, Paint.Star(w / 2f, h / 2f + 4, w * 0.46f, w * 0.2f), Grey));
        yield return Png(StarFull, StarSize, StarSize, (c, w, h) => Paint.Flat(c, Paint.Star(w / 2f, h / 2f + 4, w * 0.46f, w * 0.2f), Gold));
        // An order's cell, shut and with its details open.
        yield return Png(OrderShut, OrderW, OrderH, (c, w, h) => OrderBack(c, w, h, Cream, Grey));
        yield return Png(OrderOpen, OrderW, OrderH, (c, w, h) => OrderBack(c, w, h, Peach, Amber));
    }

    // A round stamp with a cross: the customer did not buy.
    private static void FailStamp(SKCanvas c, int w, int h)
    {
        using var ring = Paint.Oval(w / 2f, h / 2f, w * 0.44f, h * 0.44f);
        Paint.Flat(c, ring, Red.WithAlpha(0x30));
        Paint.Stroke(c, ring, Red, 10);
        using var cross = new SKPath();
        cross.MoveTo(w * 0.3f, h * 0.3f);
        cross.LineTo(w * 0.7f, h * 0.7f);
        cross.MoveTo(w * 0.7f, h * 0.3f);
        cross.LineTo(w * 0.3f, h * 0.7f);
        Paint.Stroke(c, cross, Red, 16);
    }

    // A round stamp with a tick: the customer bought.
    private static void SoldMark(SKCanvas c, int w, int h)
    {
        var green = new SKColor(0x3C, 0xA0, 0x5A);
        using var ring = Paint.Oval(w / 2f, h / 2f, w * 0.44f, h * 0.44f);
        Paint.Flat(c, ring, green.WithAlpha(0x30));
        Paint.Stroke(c, ring, green, 10);
        using var tick = new SKPath();
        tick.MoveTo(w * 0.28f, h * 0.52f);
        tick.LineTo(w * 0.45f, h * 0.7f);
        tick.LineTo(w * 0.74f, h * 0.32f);
        Paint.Stroke(c, tick, green, 16);
    }

    private static void GiftBack(SKCanvas c, int w, int h, SKColor fill, SKColor rim)
    {
        using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 20);
        Paint.Flat(c, card, fill);
        Paint.Stroke(c, card, rim, 6);
    }

    // A grey tag with a slash: the cloth stays in the shop.
    private static void Unsold(SKCanvas c, int w, int h)
    {
        Paint.Dot(c, w / 2f, h / 2f, w * 0.42f, Grey.WithAlpha(0xE0));
        using var slash = new SKPath();
        slash.MoveTo(w * 0.28f, h * 0.72f);
        slash.LineTo(w * 0.72f, h * 0.28f);
        Paint.Stroke(c, slash, SKColors.White, 8);
    }

    private static void OrderBack(SKCanvas c, int w, int h, SKColor fill, SKColor edge)
    {
        using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 22);
        Paint.Flat(c, card, fill);
        Paint.Stroke(c, card, edge, 6);
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("settlement-art", path, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
