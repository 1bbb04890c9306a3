/*
 * Builds the arena duel's pictures as PNG art jobs. Jobs is a lazy iterator: enumerating it only
 * pairs an output path and a hash with a painting delegate, and nothing is drawn until a job's
 * delegate runs. Png gives each job the same bitmap, canvas and encoding steps, so the lambdas
 * hold only shapes, painted back to front.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Championship;

/// <summary>
/// The arena duel's pictures: the empty flower place (a pale outline of the lit flower), the won settlement's
/// backing and its golden ribbon title, and the rank arrows, green pointing up and red pointing down.
/// </summary>
public static class DuelArt
{
    public const string Folder = "UI/Championship/Challange/";
    public const string EmptyFlower = "UI/Debut/Flowre_alpha", WinBackground = Folder + "settle_back", WinTitle = Folder + "settle_win",
        RankUp = Folder + "2_champion_challenge_13", RankDown = Folder + "2_champion_challenge_14";
    /// <summary>
    /// Part of each hash here beside the path and size. The drawing code is not hashed, so raise
    /// this when a shape or colour changes.
    /// </summary>
    private const int Version = 1;

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(EmptyFlower, 64, 64, (c, w, h) =>
        {
            float m = w / 2f, r = w * 0.2f;
            for (int i = 0; i < 5; i++)
            {
                // Subtracting a quarter turn puts petal 0 at the top: with w = 64, m is 32 and r
                // is 12.8, so its centre is (32, 19.2). The others follow 72 degrees apart and
                // overlap their neighbours.
                double a = Math.PI * 2 * i / 5 - Math.PI / 2;
                using var petal = Paint.Oval(m + (float)Math.Cos(a) * r, m + (float)Math.Sin(a) * r, r, r);
                Paint.Flat(c, petal, new SKColor(0xFF, 0xFF, 0xFF, 0x50));
                Paint.Stroke(c, petal, new SKColor(0xC9, 0x9A, 0xB4, 0xC0), 2);
            }
        });
        yield return Png(WinBackground, 390, 380, (c, w, h) =>
        {
            using (var back = Paint.RoundRect(4, 4, w - 8, h - 8, 36)) Paint.Flat(c, back, new SKColor(0xFF, 0xF4, 0xF8));
            using var rim = Paint.RoundRect(14, 14, w - 28, h - 28, 28);
            Paint.Stroke(c, rim, new SKColor(0xF2, 0xC9, 0x4C), 5);
        });
        yield return Png(WinTitle, 360, 120, (c, w, h) =>
        {
            using var ribbon = new SKPath();
            ribbon.MoveTo(0, 20);
            ribbon.LineTo(w, 20);
            ribbon.LineTo(w - 30, h / 2f + 10);
            ribbon.LineTo(w, h - 10);
            ribbon.LineTo(0, h - 10);
            ribbon.LineTo(30, h / 2f + 10);
            ribbon.Close();
            Paint.Flat(c, ribbon, new SKColor(0xE0, 0xA8, 0x30));
        });
        yield return Png(RankUp, 28, 40, (c, w, h) => Arrow(c, w, h, up: true, new SKColor(0x4C, 0xB8, 0x5A)));
        yield return Png(RankDown, 28, 40, (c, w, h) => Arrow(c, w, h, up: false, new SKColor(0xD8, 0x4A, 0x4A)));
    }

    private static void Arrow(SKCanvas c, int w, int h, bool up, SKColor colour)
    {
        using var arrow = new SKPath();
        // Down mirrors up: at h = 40, tip, back and end are 2, 18 and 38 for up, and 38, 22 and 2
        // for down.
        float tip = up ? 2 : h - 2, back = up ? h * 0.45f : h * 0.55f, end = up ? h - 2 : 2;
        arrow.MoveTo(w / 2f, tip);
        arrow.LineTo(w - 1, back);
        arrow.LineTo(w * 0.68f, back);
        arrow.LineTo(w * 0.68f, end);
        arrow.LineTo(w * 0.32f, end);
        arrow.LineTo(w * 0.32f, back);
        arrow.LineTo(1, back);
        arrow.Close();
        Paint.Flat(c, arrow, colour);
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("duel-art", path, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            // The canvas is disposed before the bitmap is encoded.
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
