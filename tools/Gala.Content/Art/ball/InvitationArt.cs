/*
 * Produces the invitation card's pictures, two marks for the look-for table and one guide picture,
 * as jobs that draw when their function is called. Jobs walks each numbered family and turns the
 * number into a hue, a count or a set of segments; a few small painters then serve several
 * families, with Badge and Stars used for both the card and the table. Png gives every job its
 * path, hash, bitmap and canvas. The numbers in the file names are part of the paths, so a range
 * and its names must change together.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Ball;

/// <summary>
/// The invitation card's pictures under "UI/UIInvitation/": a card per invitation template and the fallback card,
/// the faction emblems, the nature and level badges, the random pictures and sentences, the cost digits (drawn as
/// seven segments) and the endless-party notes; the look-for table's marks; the guide picture of a short purse.
/// </summary>
public static class InvitationArt
{
    /// <summary>
    /// InitialCard is the name the card loop yields for number 0, so that loop must keep starting
    /// at 0.
    /// </summary>
    public const string Folder = "UI/UIInvitation/", InitialCard = "invitation_0";
    public const string FindFolder = "UI/Dance/Find/";
    public const string PowerGuide = "UI/Teach/Yindaodianji/1_shuoming_16";
    /// <summary>
    /// The highest card number, not the count of pictures: with the fallback card 0 there are
    /// twelve. Hues run from 20 to 20 + 29 * 11 = 339, and a card 12 would pass the full circle at
    /// 368.
    /// </summary>
    public const int Cards = 11;
    /// <summary>The badges of a party's NPC pictures: each its own picture ("Only"), or drawn at random ("Random").</summary>
    public const string OnlyBadge = "14_npcset_only", RandomBadge = "14_npcset_random";

    // Segments a to g of each digit, in the usual order (top, upper right, lower right, bottom, lower left, upper left, middle).
    private static readonly string[] Segments = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];

    internal static IEnumerable<ArtJob> Jobs()
    {
        // Each picture's number is passed by value: the drawing runs after the loops have moved on.
        foreach (int i in Enumerable.Range(0, Cards + 1)) yield return CardJob("invitation_" + i, 20 + 29 * i);
        // The second argument of Range is a count, not the last number; here both are 17 because
        // the range starts at 1.
        foreach (int n in Enumerable.Range(1, 17)) yield return Png(Folder + "9_shili_" + n, 120, 120, (c, w, h) => Emblem(c, w, h, n * 21));
        foreach (int n in Enumerable.Range(1, 11)) yield return Png(Folder + "10_shuxing_" + n, 100, 100, (c, w, h) => Badge(c, w, h, n * 33, 0));
        // Five numbers starting at 3, so 3 to 7; taking off 2 gives one star for level 3 and five
        // for level 7.
        foreach (int n in Enumerable.Range(3, 5)) yield return Png(Folder + "2_dangci_" + n, 120, 80, (c, w, h) => Stars(c, w, h, n - 2));
        foreach (int n in Enumerable.Range(1, 10)) yield return Png(Folder + "7_guaitu_" + n, 280, 280, (c, w, h) => Flower(c, w, h, n * 36));
        foreach (int n in Enumerable.Range(1, 6)) yield return Png(Folder + "8_suijituya_" + n, 600, 80, (c, w, h) => Scroll(c, w, h, n * 60));
        // The digit itself is the index into Segments, so that table must keep its ten entries in
        // order from 0 to 9.
        foreach (int d in Enumerable.Range(0, 10)) yield return Png(Folder + "12_shuzi_" + d, 44, 64, (c, w, h) => Digit(c, w, h, Segments[d]));
        yield return Png(Folder + "13_wuxianwuhui_1", 110, 110, (c, w, h) => Badge(c, w, h, 200, 1));
        yield return Png(Folder + "13_wuxianwuhui_2", 110, 110, (c, w, h) => Badge(c, w, h, 280, 2));
        yield return Png(Folder + OnlyBadge, 110, 110, (c, w, h) => Portrait(c, w, h, 1));
        yield return Png(Folder + RandomBadge, 110, 110, (c, w, h) => Portrait(c, w, h, 3));
        yield return Png(FindFolder + "28_touxiang_2", 56, 56, (c, w, h) => Stars(c, w, h, 1));
        yield return Png(FindFolder + "28_touxiang_3", 56, 56, (c, w, h) => Badge(c, w, h, 120, 1));
        yield return Png(PowerGuide, 520, 260, (c, w, h) =>
        {
            // The card ends at y 210 of 260, which leaves a strip free below it. The bolt's
            // heights are fixed pixels, 40 to 190, and do not follow a change of picture height.
            using var card = Paint.RoundRect(10, 10, w - 20, h - 60, 30);
            Paint.Fill(c, card, Swatch.FromHue(50, 0.5f, 0.2f));
            using var bolt = new SKPath();
            bolt.MoveTo(w / 2f + 20, 40); bolt.LineTo(w / 2f - 40, 120); bolt.LineTo(w / 2f, 120);
            bolt.LineTo(w / 2f - 20, 190); bolt.LineTo(w / 2f + 40, 100); bolt.LineTo(w / 2f, 100); bolt.Close();
            Paint.Fill(c, bolt, Swatch.FromHue(40, 0.9f), 3, false);
        });
    }

    private static ArtJob CardJob(string name, float hue) => Png(Folder + name, 860, 1240, (c, w, h) =>
    {
        using var paper = Paint.RoundRect(6, 6, w - 12, h - 12, 40);
        Paint.Fill(c, paper, Swatch.FromHue(hue, 0.25f, 0.35f), 6, false);
        // The border uses the paper's hue at a stronger saturation and in its deep shade, so one
        // number colours the whole card.
        using var border = Paint.RoundRect(40, 40, w - 80, h - 80, 28);
        Paint.Stroke(c, border, Swatch.FromHue(hue, 0.6f).Deep, 4);
    });

    // A round badge holding one head, or three fanned heads for pictures drawn at random.
    private static void Portrait(SKCanvas c, int w, int h, int heads)
    {
        using var disc = Paint.Oval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4);
        Paint.Fill(c, disc, Swatch.FromHue(heads == 1 ? 210 : 300, 0.45f), 4);
        for (int i = 0; i < heads; i++)
        {
            // Subtracting half of (heads - 1) centres the row: one head gets offset 0, three get
            // -1, 0 and 1, which is x 30.8, 55 and 79.2 in a picture 110 wide. The step of 0.22 is
            // twice the head's radius, so neighbouring heads just touch while the wider bodies
            // overlap, later ones on top.
            float x = w / 2f + (i - (heads - 1) / 2f) * w * 0.22f, hue = 30 + 70 * i;
            using var body = Paint.Oval(x, h * 0.78f, w * 0.16f, h * 0.13f);
            Paint.Fill(c, body, Swatch.FromHue(hue, 0.5f), 2, false);
            using var head = Paint.Oval(x, h * 0.46f, w * 0.11f, h * 0.11f);
            Paint.Fill(c, head, Swatch.FromHue(25, 0.35f, 0.3f), 2, false);
        }
    }

    private static void Emblem(SKCanvas c, int w, int h, float hue)
    {
        // The points go clockwise from the top left, with the single low one at 0.92 forming the
        // shield's tip.
        using var shield = Paint.Smooth((w * 0.1f, h * 0.1f), (w * 0.9f, h * 0.1f), (w * 0.85f, h * 0.6f), (w * 0.5f, h * 0.92f), (w * 0.15f, h * 0.6f));
        Paint.Fill(c, shield, Swatch.FromHue(hue, 0.6f));
    }

    private static void Badge(SKCanvas c, int w, int h, float hue, int dots)
    {
        using var round = Paint.Oval(w / 2f, h / 2f, w * 0.42f, h * 0.42f);
        Paint.Fill(c, round, Swatch.FromHue(hue, 0.6f));
        // With 0 dots the loop does not run and the disc stays plain, as the nature badges want.
        // Two dots sit half a step either side of the middle.
        for (int i = 0; i < dots; i++) Paint.Dot(c, w / 2f + (i - (dots - 1) / 2f) * w * 0.22f, h / 2f, w * 0.08f, SKColors.White);
    }

    private static void Stars(SKCanvas c, int w, int h, int count)
    {
        // The radius is held down by the height or by the row's width, whichever is tighter. At
        // 120 by 80, one star gets 32 from the height and five get 120 / 11, about 10.9. Centres
        // lie 2.1 radii apart, so five stars span 10.4 radii, about 113, and fit the width.
        float r = Math.Min(h * 0.4f, w / (2f * count + 1));
        for (int i = 0; i < count; i++)
        {
            using var star = Paint.Star(w / 2f + (i - (count - 1) / 2f) * r * 2.1f, h / 2f, r, r * 0.45f);
            Paint.Fill(c, star, Swatch.FromHue(45, 0.85f), 2, false);
        }
    }

    private static void Flower(SKCanvas c, int w, int h, float hue)
    {
        for (int i = 0; i < 6; i++)
        {
            // Six petals at steps of 60 degrees; their centres are closer together than two radii,
            // so each overlaps the next.
            double a = i * Math.PI / 3;
            using var petal = Paint.Oval(w / 2f + (float)Math.Cos(a) * w * 0.22f, h / 2f + (float)Math.Sin(a) * h * 0.22f, w * 0.16f, h * 0.16f);
            Paint.Fill(c, petal, Swatch.FromHue(hue, 0.55f), 3, false);
        }
        Paint.Dot(c, w / 2f, h / 2f, w * 0.1f, new SKColor(0xF5, 0xD2, 0x6B));
    }

    private static void Scroll(SKCanvas c, int w, int h, float hue)
    {
        // The corner radius is half the band's height, which rounds the ends fully.
        using var band = Paint.RoundRect(4, h * 0.2f, w - 8, h * 0.6f, h * 0.3f);
        Paint.Fill(c, band, Swatch.FromHue(hue, 0.35f, 0.2f), 3, false);
        for (int i = 0; i < 5; i++) Paint.Dot(c, w * (0.2f + 0.15f * i), h / 2f, h * 0.08f, Swatch.FromHue(hue, 0.6f).Deep);
    }

    private static void Digit(SKCanvas c, int w, int h, string on)
    {
        // Ends are inset by a full stroke width, 7.04 at 44 wide, so the round caps, which reach
        // half of that, are not cut off at the edge. Segments share their end points, which closes
        // the corners.
        float t = w * 0.16f, x0 = t, x1 = w - t, y0 = t, ym = h / 2f, y1 = h - t;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x5A, 0x2E, 0x3E), StrokeWidth = t, StrokeCap = SKStrokeCap.Round };
        foreach (char s in on)
        {
            // Each letter gives the two ends of its bar. The last case draws the middle bar for
            // 'g', and would do so for any letter not listed.
            var (a, b) = s switch
            {
                'a' => ((x0, y0), (x1, y0)),
                'b' => ((x1, y0), (x1, ym)),
                'c' => ((x1, ym), (x1, y1)),
                'd' => ((x0, y1), (x1, y1)),
                'e' => ((x0, ym), (x0, y1)),
                'f' => ((x0, y0), (x0, ym)),
                _ => ((x0, ym), (x1, ym)),
            };
            c.DrawLine(a.Item1, a.Item2, b.Item1, b.Item2, paint);
        }
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("invitation", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
