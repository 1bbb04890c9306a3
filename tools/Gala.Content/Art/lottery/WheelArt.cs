/*
 * Builds the jobs for the prize wheel's art, in two forms: loose PNG files, and one bundle that
 * holds the panel back and the gift box as sprites. Jobs lists them lazily; loose pictures go
 * through Png, while the bundle job calls BundleWriter itself. Both end in Draw, which paints a
 * fresh bitmap with the given delegate and encodes it, so pictures share only the static swatches.
 * The picture methods below take a swatch where one shape serves several pictures in different
 * colours.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Lottery;

/// <summary>
/// The prize wheel's pictures: a lattice's plain and rare tile, the single draw button paid and free, the running
/// light, the rare mark, the box's reached and received marks, the owned mark of the preview, and the wheel
/// bundle's panel back and gift box.
/// </summary>
public static class WheelArt
{
    public const string Folder = "UI/PrizeWheel/";
    public const string Tile = Folder + "1_baibaohe_6", RareTile = Folder + "1_baibaohe_7", SingleButton = Folder + "1_baibaohe_13",
        FreeButton = Folder + "1_baibaohe_20", Light = Folder + "light", RareMark = Folder + "rare", Reached = Folder + "box_reached",
        Received = Folder + "box_received", Star = Folder + "star", Owned = "UI/UIPartyMain/Shop/4_yongyou_1";
    /// <summary>
    /// Background and PrizeBox are sprite names inside the bundle, not paths; Jobs adds the ".png"
    /// to them.
    /// </summary>
    public const string Bundle = "AbundleUI/prizewheel.vexa3d", Background = "background", PrizeBox = "prizeBox";
    /// <summary>
    /// Goes into the hash of the loose pictures and of the bundle, so a new value changes them all.
    /// The hashes do not see colours or shapes.
    /// </summary>
    private const int Version = 1;

    private static readonly Swatch Rose = Swatch.FromHue(340, 0.45f, 0.15f), Gold = Swatch.FromHue(45, 0.75f, 0.1f), Plum = Swatch.FromHue(290, 0.35f, -0.1f),
        Mint = Swatch.FromHue(150, 0.45f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Tile, 290, 290, (c, w, h) => TilePicture(c, w, h, Rose));
        yield return Png(RareTile, 290, 290, (c, w, h) => TilePicture(c, w, h, Gold));
        yield return Png(SingleButton, 320, 130, (c, w, h) => ButtonPicture(c, w, h, Rose));
        yield return Png(FreeButton, 320, 130, (c, w, h) =>
        {
            ButtonPicture(c, w, h, Mint);
            // The free draw carries a gift star, so it reads apart from the paid one.
            using var star = Paint.Star(42, h / 2f, 30, 13, 5);
            Paint.Fill(c, star, Gold, 3);
        });
        // Has the tiles' 290 pixel square, and the inner glow's alpha of 90 lets what lies beneath
        // show through.
        yield return Png(Light, 290, 290, (c, w, h) =>
        {
            using var ring = Paint.RoundRect(6, 6, w - 12, h - 12, 36);
            Paint.Stroke(c, ring, new SKColor(255, 250, 200), 14);
            using var glow = Paint.RoundRect(20, 20, w - 40, h - 40, 28);
            Paint.Flat(c, glow, new SKColor(255, 248, 210, 90));
        });
        yield return Png(RareMark, 96, 96, (c, w, h) => { using var p = Paint.Star(w / 2f, h / 2f, 44, 20, 5); Paint.Fill(c, p, Gold, 3); });
        yield return Png(Star, 40, 40, (c, w, h) => { using var p = Paint.Star(w / 2f, h / 2f, 18, 8, 5); Paint.Fill(c, p, Gold, 2, false); });
        yield return Png(Reached, 80, 80, (c, w, h) => Mark(c, w, Gold, tick: false));
        yield return Png(Received, 80, 80, (c, w, h) => Mark(c, w, Mint, tick: true));
        yield return Png(Owned, 120, 60, (c, w, h) =>
        {
            using var plate = Paint.RoundRect(2, 2, w - 4, h - 4, 20);
            Paint.Fill(c, plate, Mint, 3, false);
            using var tick = new SKPath();
            tick.MoveTo(w * 0.3f, h * 0.5f);
            tick.LineTo(w * 0.45f, h * 0.72f);
            tick.LineTo(w * 0.72f, h * 0.28f);
            Paint.Stroke(c, tick, SKColors.White, 7);
        });
        // Unlike a loose picture's hash, this one holds no sizes or sprite names: only Version
        // tells one state of the bundle from another.
        yield return new ArtJob(Bundle, Hash.Of("wheel-bundle", Version), () => BundleWriter.Write(
        [
            BundleEntry.Sprite(Background + ".png", Draw(400, 400, BackPicture)),
            BundleEntry.Sprite(PrizeBox + ".png", Draw(160, 160, BoxPicture)),
        ]));
    }

    // A tile with a soft inner plate, like a card in a frame.
    private static void TilePicture(SKCanvas c, int w, int h, Swatch s)
    {
        using var frame = Paint.RoundRect(4, 4, w - 8, h - 8, 34);
        Paint.Fill(c, frame, s, 5);
        // Inset 22 against the frame's 4, so an 18 pixel rim keeps the full colour while the
        // half-clear white pales the middle.
        using var plate = Paint.RoundRect(22, 22, w - 44, h - 44, 24);
        Paint.Flat(c, plate, SKColors.White.WithAlpha(150));
    }

    private static void ButtonPicture(SKCanvas c, int w, int h, Swatch s)
    {
        // The radius is half the body's height, which makes the ends half circles: at height 130
        // the body is 122 high and the radius 61.
        using var body = Paint.RoundRect(4, 4, w - 8, h - 8, h / 2f - 4);
        Paint.Fill(c, body, s, 5);
    }

    /// <summary>
    /// Takes its vertical positions from w as well, so the picture must be square, as the 80 by 80
    /// callers are.
    /// </summary>
    private static void Mark(SKCanvas c, int w, Swatch s, bool tick)
    {
        using var disc = Paint.Oval(w / 2f, w / 2f, w / 2f - 4, w / 2f - 4);
        Paint.Fill(c, disc, s, 3);
        using var sign = new SKPath();
        if (tick)
        {
            sign.MoveTo(w * 0.28f, w * 0.52f);
            sign.LineTo(w * 0.44f, w * 0.7f);
            sign.LineTo(w * 0.74f, w * 0.32f);
        }
        else
        {
            sign.MoveTo(w * 0.5f, w * 0.22f);
            sign.LineTo(w * 0.5f, w * 0.58f);
            // A second MoveTo lifts the pen, which splits the exclamation mark into bar and dot.
            // At 80 pixels the bar runs from 17.6 to 46.4 and the dot from 57.6 to 60.8, widened
            // by the 8 pixel stroke.
            sign.MoveTo(w * 0.5f, w * 0.72f);
            sign.LineTo(w * 0.5f, w * 0.76f);
        }
        Paint.Stroke(c, sign, SKColors.White, 8);
    }

    // The panel back: a plum field with a ring of lights.
    private static void BackPicture(SKCanvas c, int w, int h)
    {
        using var field = Paint.RoundRect(0, 0, w, h, 40);
        Paint.Fill(c, field, Plum, 6);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen lights stand 22.5 degrees apart, starting at the right and going clockwise
            // because y grows downwards. On the 400 pixel panel they circle at radius 176, so a
            // light of radius 8 stays 16 pixels clear of the edge.
            double a = Math.PI * 2 * i / 16;
            Paint.Dot(c, w / 2f + (float)Math.Cos(a) * (w / 2f - 24), h / 2f + (float)Math.Sin(a) * (h / 2f - 24), 8, Gold.Light);
        }
    }

    // A gift box with a ribbon and a bow.
    private static void BoxPicture(SKCanvas c, int w, int h)
    {
        using var box = Paint.RoundRect(20, 60, w - 40, h - 76, 10);
        Paint.Fill(c, box, Rose, 4);
        using var lid = Paint.RoundRect(12, 44, w - 24, 30, 8);
        Paint.Fill(c, lid, Rose, 4);
        // Starts at the lid's top and ends at the box's bottom, 44 to 144 at height 160, so it
        // must follow both to cross them unbroken.
        using var ribbon = Paint.RoundRect(w / 2f - 10, 44, 20, h - 60, 4);
        Paint.Flat(c, ribbon, Gold.Base);
        // The loops reach down to 46, two pixels over the lid's top edge, so the bow sits on the
        // box without a gap.
        using var left = Paint.Oval(w / 2f - 24, 32, 22, 14);
        Paint.Fill(c, left, Gold, 3);
        using var right = Paint.Oval(w / 2f + 24, 32, 22, 14);
        Paint.Fill(c, right, Gold, 3);
    }

    private static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        // The inner using closes the canvas before the bitmap is encoded, so drawing is finished
        // by then.
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("wheel-art", path, w, h, Version), () => Draw(w, h, draw));
}
