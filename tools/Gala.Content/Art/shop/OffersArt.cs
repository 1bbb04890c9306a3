/*
 * Yields the PNG jobs for three offer pictures, their buy buttons and two banners. The small
 * drawing methods are layered by the callbacks, backdrop first, and know nothing of paths or
 * encoding. Chest, gems and bundle are placed from the canvas centre in fixed pixels, so they keep
 * the same size on a 420 by 300 picture and an 860 by 560 banner. The last helper turns a path,
 * size and callback into a job.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Shop;

/// <summary>
/// The special offers' pictures: each offer's picture (a diamond chest, a gift bundle, a gown) and its buy button,
/// and the daily banners, in the offers' sheet "UI/UIPartyMain/Offers/Offers"; the banners also on their own.
/// </summary>
public static class OffersArt
{
    public const string Folder = "UI/UIPartyMain/Offers/", Sheet = Folder + "Offers/";

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Sheet + "offer_icon_1", 420, 300, (c, w, h) => { Chest(c, w, h, 200); Gems(c, w, h); });
        yield return Png(Sheet + "offer_icon_2", 420, 300, (c, w, h) => Bundle(c, w, h, 330));
        yield return Png(Sheet + "offer_icon_3", 420, 300, (c, w, h) => Gown(c, w, h, 20));
        for (int i = 1; i <= 3; i++)
        {
            // Repeats the hue passed to the picture of the same number, so the two match. Being
            // declared inside the loop, it is a fresh variable for each callback.
            int hue = i switch { 1 => 200, 2 => 330, _ => 20 };
            yield return Png(Sheet + "offer_button_" + i, 240, 96, (c, w, h) =>
            {
                using var p = Paint.RoundRect(4, 4, w - 8, h - 8, 40);
                Paint.Fill(c, p, Swatch.FromHue(hue, 0.7f), 3);
            });
        }
        // Each banner is yielded under both folders, making four jobs from two drawings.
        foreach (string folder in new[] { Folder, Sheet })
        {
            yield return Png(folder + "offer_banner_1", 860, 560, (c, w, h) => { Backdrop(c, w, h, 200); Chest(c, w, h, 200); Gems(c, w, h); });
            yield return Png(folder + "offer_banner_2", 860, 560, (c, w, h) => { Backdrop(c, w, h, 330); Bundle(c, w, h, 330); });
        }
    }

    private static void Backdrop(SKCanvas c, int w, int h, int hue)
    {
        using var p = Paint.RoundRect(6, 6, w - 12, h - 12, 36);
        Paint.Fill(c, p, Swatch.FromHue(hue, 0.25f), 5);
        // Seven dots run from x 60 to w - 60 in equal steps, alternating between y 50 and 80.
        for (int s = 0; s < 7; s++) Paint.Dot(c, 60 + s * (w - 120) / 6f, 50 + 30 * (s % 2), 8, SKColors.White.WithAlpha(200));
    }

    private static void Chest(SKCanvas c, int w, int h, int hue)
    {
        using var body = Paint.RoundRect(w / 2f - 120, h / 2f - 20, 240, 130, 16);
        Paint.Fill(c, body, Swatch.FromHue(30, 0.6f), 5);
        // The lid is 10 wider than the body on each side and covers its top 10 pixels; the lock
        // comes last because it straddles that seam.
        using var lid = Paint.RoundRect(w / 2f - 130, h / 2f - 70, 260, 60, 26);
        Paint.Fill(c, lid, Swatch.FromHue(hue, 0.5f), 5);
        using var lockPath = Paint.RoundRect(w / 2f - 16, h / 2f - 30, 32, 40, 6);
        Paint.Fill(c, lockPath, Swatch.FromHue(48, 0.8f), 3);
    }

    // Diamonds spilling from the chest.
    private static void Gems(SKCanvas c, int w, int h)
    {
        // Offsets are gem centres relative to the canvas centre. At height 300 the middle gem
        // spans y 16 to 64, and the outer ones reach y 84, 4 pixels over the lid, so gems are
        // drawn after the chest.
        foreach (var (x, y) in new[] { (-90f, -90f), (0f, -110f), (90f, -90f) })
        {
            using var gem = Paint.Smooth((w / 2f + x, h / 2f + y - 24), (w / 2f + x + 22, h / 2f + y), (w / 2f + x, h / 2f + y + 24), (w / 2f + x - 22, h / 2f + y));
            Paint.Fill(c, gem, Swatch.FromHue(195, 0.8f), 3);
        }
    }

    private static void Bundle(SKCanvas c, int w, int h, int hue)
    {
        using var box = Paint.RoundRect(w / 2f - 110, h / 2f - 60, 220, 170, 12);
        Paint.Fill(c, box, Swatch.FromHue(hue, 0.6f), 5);
        using var band = Paint.RoundRect(w / 2f - 18, h / 2f - 60, 36, 170, 4);
        Paint.Flat(c, band, SKColors.White.WithAlpha(220));
        using var bow = Paint.Heart(w / 2f, h / 2f - 80, 60);
        Paint.Fill(c, bow, Swatch.FromHue(48, 0.8f), 3);
    }

    private static void Gown(SKCanvas c, int w, int h, int hue)
    {
        // The outline goes round from the left shoulder by way of the right side and hem. Unlike
        // the other motifs it is measured from the top and bottom edges, so a taller canvas
        // lengthens the skirt.
        using var dress = Paint.Smooth((w / 2f - 30, 40), (w / 2f + 30, 40), (w / 2f + 40, 120), (w / 2f + 120, h - 30), (w / 2f - 120, h - 30), (w / 2f - 40, 120));
        Paint.Fill(c, dress, Swatch.FromHue(hue, 0.7f), 5);
        for (int g = 0; g < 4; g++) Paint.Dot(c, w / 2f - 60 + g * 40, h - 70, 8, SKColors.White.WithAlpha(210));
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("offers-art", path, w, h), () =>
        {
            // The canvas is disposed before encoding, so drawing has ended when the pixels are
            // read.
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
