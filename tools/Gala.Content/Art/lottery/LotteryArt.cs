/*
 * Builds the jobs that paint the lottery scenes' PNG files from Skia shapes. Jobs pairs a path and
 * a pixel size with a drawing delegate, and Png wraps them into an ArtJob whose hash comes from
 * that path and size. Listing the jobs paints nothing: a picture is drawn when its job's delegate
 * runs, on a bitmap of its own, so the jobs share no drawing state.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Lottery;

/// <summary>The lottery's pictures: the big and the single egg closed and broken open, and the glow, flash, sparkle and burst of the egg scenes.</summary>
public static class LotteryArt
{
    public const string Folder = "UI/Lottery/";
    public const string BigEgg = Folder + "egg_big", BigEggOpen = Folder + "egg_big_open", SmallEgg = Folder + "egg_small", SmallEggOpen = Folder + "egg_small_open";
    public const string Chest = Folder + "chest";
    public const string Glow = Folder + "egg_glow", Flash = Folder + "egg_flash", Sparkle = Folder + "egg_sparkle", Burst = Folder + "egg_burst";

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(BigEgg, 420, 540, (c, w, h) => Egg(c, w, h, Swatch.FromHue(45, 0.7f), open: false));
        yield return Png(BigEggOpen, 420, 540, (c, w, h) => Egg(c, w, h, Swatch.FromHue(45, 0.7f), open: true));
        yield return Png(SmallEgg, 300, 380, (c, w, h) => Egg(c, w, h, Swatch.FromHue(340, 0.6f), open: false));
        yield return Png(SmallEggOpen, 300, 380, (c, w, h) => Egg(c, w, h, Swatch.FromHue(340, 0.6f), open: true));
        yield return Png(Glow, 512, 512, (c, w, h) =>
        {
            // Seven discs, radius 250 down to 70, overlap so that the centre ends brightest. Alpha
            // climbs as the radius shrinks: 40 at 250, 47 at 220 (30 / 4 in whole numbers), 85 at
            // 70.
            for (int r = 250; r > 40; r -= 30)
            {
                using var p = Paint.Oval(w / 2f, h / 2f, r, r);
                Paint.Flat(c, p, new SKColor(255, 236, 170, (byte)(40 + (250 - r) / 4)));
            }
        });
        yield return Png(Flash, 512, 512, (c, w, h) => { using var p = Paint.Star(w / 2f, h / 2f, 250, 60, 12); Paint.Flat(c, p, SKColors.White.WithAlpha(200)); });
        yield return Png(Sparkle, 512, 512, (c, w, h) =>
        {
            var at = new (float X, float Y, float R)[] { (100, 120, 40), (400, 90, 30), (260, 60, 24), (440, 330, 36), (80, 400, 30), (300, 440, 44) };
            foreach (var (x, y, r) in at) { using var p = Paint.Star(x, y, r, r * 0.35f, 4); Paint.Flat(c, p, new SKColor(255, 250, 210, 230)); }
        });
        yield return Png(Chest, 140, 140, (c, w, h) => ChestPicture(c, w, h));
        yield return Png(Burst, 512, 512, (c, w, h) => { using var p = Paint.Star(w / 2f, h / 2f, 240, 120, 16); Paint.Flat(c, p, new SKColor(255, 200, 120, 150)); });
    }

    // A wooden chest: its body, its rounded lid, a gold band down the middle and a lock.
    private static void ChestPicture(SKCanvas c, int w, int h)
    {
        var wood = Swatch.FromHue(28, 0.55f, 0.6f);
        var gold = Swatch.FromHue(45, 0.8f);
        using var body = Paint.RoundRect(14, h * 0.45f, w - 28, h * 0.45f, 10);
        Paint.Fill(c, body, wood, 4);
        // At height 140 the body covers 63 to 126 and the lid 28 to 70, so the lid must come
        // second to hide the body's top edge.
        using var lid = Paint.RoundRect(10, h * 0.2f, w - 20, h * 0.3f, 22);
        Paint.Fill(c, lid, wood, 4);
        using var band = Paint.RoundRect(w / 2f - 9, h * 0.2f, 18, h * 0.7f, 4);
        Paint.Fill(c, band, gold, 2, false);
        using var lockPlate = Paint.RoundRect(w / 2f - 15, h * 0.42f, 30, 28, 6);
        Paint.Fill(c, lockPlate, gold, 3);
    }

    // An egg with a zig-zag band and dots; broken open, its top half lifts off and light comes out.
    private static void Egg(SKCanvas c, int w, int h, Swatch s, bool open)
    {
        // The shell runs from 0.08 to 0.98 of the height, which leaves a margin at both ends.
        float cx = w / 2f, rx = w * 0.42f, ry = h * 0.45f, cy = h * 0.53f;
        if (open)
        {
            using var light = Paint.Oval(cx, cy - ry * 0.2f, rx * 1.05f, ry * 0.7f);
            Paint.Flat(c, light, new SKColor(255, 240, 180, 200));
            // The clip keeps only the half below cy. Without the matching Restore it would still
            // cut the top half drawn next.
            c.Save();
            c.ClipRect(new SKRect(0, cy, w, h));
            using var bottom = Paint.Oval(cx, cy, rx, ry);
            Paint.Fill(c, bottom, s, 5);
            c.Restore();
            c.Save();
            c.Translate(-rx * 0.35f, -ry * 0.55f);
            c.RotateDegrees(-18, cx, cy);
            // The clip is set after the move and the turn, so it tilts with the shell and the
            // broken edge stays straight across the egg.
            c.ClipRect(new SKRect(0, 0, w, cy - ry * 0.1f));
            using var top = Paint.Oval(cx, cy, rx, ry);
            Paint.Fill(c, top, s, 5);
            c.Restore();
            return;
        }
        using var shell = Paint.Oval(cx, cy, rx, ry);
        Paint.Fill(c, shell, s, 5);
        using var band = new SKPath();
        band.MoveTo(cx - rx * 0.95f, cy);
        // Eight equal steps span 1.9 rx; odd points rise by 0.12 ry and even ones return to cy. On
        // the 420 by 540 egg a step is about 42 pixels and a peak about 29.
        for (int i = 1; i <= 8; i++) band.LineTo(cx - rx * 0.95f + i * rx * 1.9f / 8, cy + (i % 2 == 1 ? -ry * 0.12f : 0));
        Paint.Stroke(c, band, SKColors.White.WithAlpha(220), 10);
        // Offsets are fractions of the radii, so the dots keep their places on both egg sizes.
        foreach (var (dx, dy) in new[] { (-0.4f, -0.45f), (0.35f, -0.5f), (0f, -0.7f), (-0.3f, 0.4f), (0.3f, 0.45f) })
            Paint.Dot(c, cx + dx * rx, cy + dy * ry, rx * 0.08f, SKColors.White.WithAlpha(200));
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("lottery-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
