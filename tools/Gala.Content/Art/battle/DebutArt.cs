/*
 * Lists the debut pictures as jobs that paint only when their delegate runs. Jobs pairs each
 * resource path and size with a drawing lambda, and Png wraps that lambda into an ArtJob that
 * makes a bitmap, paints on it and returns PNG bytes. Most pictures share the rounded Frame and
 * differ only in hue, saturation and size. Flower is also called by RivalChineseArt for its lit
 * flower, so a change to it shows there too.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Battle;

/// <summary>
/// The debut's and the rival battle's pictures: the lit flower, the normal and current nature frames, the
/// battle's lost title and backing, the tap hint, the tip panel's weak mark and the heroine's two dance poses.
/// </summary>
public static class DebutArt
{
    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png("UI/Debut/13-dengjihua", 64, 64, (c, w, h) => Flower(c, w, Swatch.FromHue(340, 0.75f)));
        yield return Png("UI/Debut/3_dinglan_1", 440, 80, (c, w, h) => Frame(c, w, h, Swatch.FromHue(320, 0.35f)));
        yield return Png("UI/Debut/3_dinglan_2", 440, 80, (c, w, h) => Frame(c, w, h, Swatch.FromHue(340, 0.8f)));
        yield return Png("UI/Debut/1_di_3", 600, 200, (c, w, h) => Frame(c, w, h, Swatch.FromHue(230, 0.25f)));
        yield return Png("UI/Debut/2_shibai_1", 360, 120, (c, w, h) => Frame(c, w, h, Swatch.FromHue(220, 0.45f)));
        yield return Png("UI/Share/2_dianjijixu_1", 420, 64, (c, w, h) => Frame(c, w, h, Swatch.FromHue(300, 0.2f)));
        yield return Png("UI/RivalTip/1_bimeigonglve_2", 48, 48, (c, w, h) =>
        {
            using var mark = Paint.Oval(24, 24, 18, 18);
            Paint.Fill(c, mark, Swatch.FromHue(210, 0.7f), 2.5f);
        });
        // The sign of lean picks the side: -40 swings the hem left, 40 right.
        foreach (var (pose, lean) in new[] { ("3_dongzuo_4", -40f), ("3_dongzuo_1", 40f) })
            yield return Png("UI/Dance/Dances/" + pose, 360, 720, (c, w, h) => Dancer(c, w, h, lean));
    }

    // Five round petals about a golden heart.
    internal static void Flower(SKCanvas c, int size, Swatch petals)
    {
        // r is both the petal's radius and its distance from the centre, so petals reach 0.4 of
        // the size: at 64, 25.6 from the middle, leaving 6.4 at the edge.
        float m = size / 2f, r = size * 0.2f;
        for (int i = 0; i < 5; i++)
        {
            // Starting a quarter turn back puts the first petal at the top, since y grows
            // downward; the others follow every 72 degrees.
            double a = Math.PI * 2 * i / 5 - Math.PI / 2;
            using var petal = Paint.Oval(m + (float)Math.Cos(a) * r, m + (float)Math.Sin(a) * r, r, r);
            Paint.Fill(c, petal, petals, 2);
        }
        // Drawn last, to cover the point where the petals meet.
        Paint.Dot(c, m, m, r * 0.6f, new SKColor(0xF2, 0xC9, 0x4C));
    }

    private static void Frame(SKCanvas c, int w, int h, Swatch s)
    {
        using var frame = Paint.RoundRect(3, 3, w - 6, h - 6, h / 3f);
        Paint.Fill(c, frame, s, 3);
    }

    // A skirted figure leaning into a step.
    private static void Dancer(SKCanvas c, int w, int h, float lean)
    {
        var s = Swatch.FromHue(330, 0.55f);
        float m = w / 2f;
        // The shift grows downward: a lean of 40 moves the head 4, the body 8, the waist 12 and
        // the hem 40.
        using var skirt = Paint.Smooth((m + lean * 0.3f, h * 0.35f), (m + 150 + lean, h * 0.95f), (m - 150 + lean, h * 0.95f));
        Paint.Fill(c, skirt, s, 4);
        // Painted after the skirt, so it hides the skirt's peak.
        using var body = Paint.RoundRect(m - 45 + lean * 0.2f, h * 0.18f, 90, h * 0.25f, 30);
        Paint.Fill(c, body, s, 4);
        Paint.Dot(c, m + lean * 0.1f, h * 0.12f, 48, new SKColor(0xF6, 0xD7, 0xC3));
    }

    /// <summary>
    /// The hash takes in the path and size but not what draw paints, so new colours or shapes alone
    /// leave it the same.
    /// </summary>
    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("debut-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            // The canvas is disposed before the bitmap is encoded.
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
