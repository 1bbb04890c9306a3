/*
 * Turns each row of a table into one PNG job: a path, the sign to draw and the card's hue. The
 * drawing runs only when the job's delegate is called, and goes through HubGuideArt.Card, which
 * makes the bitmap, paints the card and calls back with a swatch and the card's centre. DrawSign
 * then places its shapes as offsets from that centre, so a sign knows nothing of the picture's
 * size.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Guide;

/// <summary>
/// The earlier guide's numbered pictures and the rival's picture: a card with a pointer at its foot and, on it, the
/// sign of what the step is about: the task scroll (ticked once it is taken), the talk, the invitation's envelope,
/// the debut's star, the heroine alone or among the guests, the choices, the magnifier of intelligence, the gift,
/// the opened entries, the first dance's heart, and two rivals face to face.
/// </summary>
public static class EarlyGuideArt
{
    public const string Folder = "UI/Teach/", RivalFolder = "UI/Teach/Yindaodianji/";
    /// <summary>
    /// These feed only the jobs' hashes; the bitmap takes its size from HubGuideArt's own constants
    /// of the same values.
    /// </summary>
    private const int W = 520, H = 260;

    /// <summary>
    /// The number of a sign goes into the hash, so adding a new one at the end leaves the hashes of
    /// the others as they are.
    /// </summary>
    private enum Sign { Scroll, Ticked, Talk, Envelope, Star, Heroine, Guests, Choices, Magnifier, Gift, Entries, Heart, Rivals }

    /// <summary>
    /// Paths are relative to the resources root and lack the extension. A sign may serve several
    /// rows, told apart by hue, but a path must stay unique because it names the output.
    /// </summary>
    private static readonly (string Path, Sign Sign, float Hue)[] Pictures_ =
    [
        (Folder + "1_xinshouyindao_1", Sign.Scroll, 30), (Folder + "1_xinshouyindao_2", Sign.Ticked, 60),
        (Folder + "1_xinshouyindao_3", Sign.Talk, 90), (Folder + "1_xinshouyindao_4", Sign.Envelope, 120),
        (Folder + "1_xinshouyindao_6", Sign.Star, 150), (Folder + "1_xinshouyindao_7", Sign.Heroine, 180),
        (Folder + "1_xinshouyindao_8", Sign.Guests, 210), (Folder + "1_xinshouyindao_9", Sign.Choices, 240),
        (Folder + "1_xinshouyindao_10", Sign.Magnifier, 270), (Folder + "1_xinshouyindao_11", Sign.Scroll, 300),
        (Folder + "1_xinshouyindao_12", Sign.Magnifier, 330), (Folder + "1_xinshouyindao_13", Sign.Gift, 0),
        (Folder + "1_xinshouyindao_14", Sign.Entries, 45), (Folder + "1_xinshouyindao_16", Sign.Gift, 75),
        (Folder + "1_xinshouyindao_17", Sign.Heart, 345), (RivalFolder + "1_shuoming_13", Sign.Rivals, 15),
    ];

    internal static IEnumerable<ArtJob> Jobs() =>
        Pictures_.Select(p => new ArtJob(ShippedPaths.Resources + p.Path + ".png", Hash.Of("early-guide", p.Path, (int)p.Sign, p.Hue, W, H),
            () => Picture(p.Sign, p.Hue)));

    /// <summary>
    /// The swatch handed back is 30 degrees of hue on from the card's, so the sign stands out from
    /// it; the centre is (260, 104), above the pointer.
    /// </summary>
    private static byte[] Picture(Sign sign, float hue) => HubGuideArt.Card(hue, (c, s, cx, cy) => DrawSign(c, sign, s, cx, cy));

    /// <summary>
    /// Draws a bust around (x, y), which lies just below the head: it reaches from 58 * k above y
    /// to 54 * k below. Scaling by k keeps that point in place.
    /// </summary>
    private static void Person(SKCanvas c, Swatch s, float x, float y, float k = 1)
    {
        using var head = Paint.Oval(x, y - 34 * k, 24 * k, 24 * k);
        Paint.Fill(c, head, s, 4);
        using var shoulders = Paint.RoundRect(x - 38 * k, y - 6 * k, 76 * k, 60 * k, 28 * k);
        Paint.Fill(c, shoulders, s, 4);
    }

    private static void DrawSign(SKCanvas c, Sign sign, Swatch s, float cx, float cy)
    {
        switch (sign)
        {
            // Both signs share the sheet and its four lines, 26 apart, the last one cut to 50 like
            // the end of a paragraph. Only Ticked goes on to the tick, which keeps its own green
            // whatever the card's hue.
            case Sign.Scroll or Sign.Ticked:
                using (var sheet = Paint.RoundRect(cx - 60, cy - 70, 120, 140, 14)) Paint.Fill(c, sheet, s, 4);
                for (int i = 0; i < 4; i++)
                    using (var line = Paint.RoundRect(cx - 40, cy - 42 + 26 * i, i == 3 ? 50 : 80, 8, 4)) Paint.Flat(c, line, s.Line);
                if (sign == Sign.Ticked)
                    using (var tick = Paint.Smooth((cx + 40, cy + 30), (cx + 62, cy + 52), (cx + 110, cy - 10), (cx + 100, cy - 18), (cx + 62, cy + 34), (cx + 48, cy + 20)))
                        Paint.Fill(c, tick, Swatch.FromHue(120, 0.7f), 3);
                break;
            case Sign.Talk:
                using (var bubble = Paint.RoundRect(cx - 110, cy - 60, 220, 100, 40)) Paint.Fill(c, bubble, s, 4);
                // Starts 4 above the bubble's lower edge at cy + 40, so no gap shows between the
                // two.
                using (var tail = Paint.Smooth((cx - 40, cy + 36), (cx - 70, cy + 80), (cx, cy + 36))) Paint.Fill(c, tail, s, 4);
                for (int i = -1; i <= 1; i++) Paint.Dot(c, cx + 50 * i, cy - 10, 10, s.Line);
                break;
            case Sign.Envelope:
                using (var envelope = Paint.RoundRect(cx - 100, cy - 60, 200, 130, 10)) Paint.Fill(c, envelope, s, 4);
                // An open path, stroked and not filled, leaves just the V of the flap. The seal
                // comes after it to cover the point at cy + 10.
                using (var flap = new SKPath())
                {
                    flap.MoveTo(cx - 96, cy - 56);
                    flap.LineTo(cx, cy + 10);
                    flap.LineTo(cx + 96, cy - 56);
                    Paint.Stroke(c, flap, s.Line, 6);
                }
                using (var seal = Paint.Heart(cx, cy + 6, 16)) Paint.Flat(c, seal, SKColors.IndianRed);
                break;
            case Sign.Star:
                using (var star = Paint.Star(cx, cy, 78, 34)) Paint.Fill(c, star, s, 4);
                break;
            case Sign.Heroine:
                // At 1.4 and y 114 the figure spans about 33 to 190, inside the card's body of 8
                // to 208.
                Person(c, s, cx, cy + 10, 1.4f);
                break;
            case Sign.Guests:
                // Steps of 80 leave 4 between shoulders 76 wide; the middle guest stands 14 higher
                // than the others.
                for (int i = -1; i <= 1; i++) Person(c, s, cx + 80 * i, cy + (i == 0 ? -8 : 6));
                break;
            case Sign.Choices:
                for (int i = 0; i < 3; i++)
                    using (var bar = Paint.RoundRect(cx - 110, cy - 66 + 48 * i, 220, 36, 18)) Paint.Fill(c, bar, s, 3);
                break;
            case Sign.Magnifier:
                using (var lens = Paint.Oval(cx - 20, cy - 16, 52, 52)) Paint.Stroke(c, lens, s.Line, 14);
                // Drawn after the lens so that it covers the rim where the two meet.
                using (var handle = Paint.Smooth((cx + 14, cy + 26), (cx + 26, cy + 14), (cx + 80, cy + 68), (cx + 68, cy + 80))) Paint.Fill(c, handle, s, 4);
                break;
            case Sign.Gift:
                using (var box = Paint.RoundRect(cx - 70, cy - 30, 140, 100, 10)) Paint.Fill(c, box, s, 4);
                using (var lid = Paint.RoundRect(cx - 80, cy - 56, 160, 32, 8)) Paint.Fill(c, lid, s, 4);
                // Comes last to cross both lid and box: from cy - 56 it runs 126 down to cy + 70,
                // the box's foot.
                using (var ribbon = Paint.RoundRect(cx - 10, cy - 56, 20, 126, 4)) Paint.Flat(c, ribbon, SKColors.IndianRed);
                break;
            case Sign.Entries:
                // Cells of 64 by 58 in steps of 76 and 70 leave gaps of 12 both ways.
                for (int row = 0; row < 2; row++)
                    for (int col = 0; col < 3; col++)
                        using (var cell = Paint.RoundRect(cx - 110 + 76 * col, cy - 66 + 70 * row, 64, 58, 12)) Paint.Fill(c, cell, s, 3);
                break;
            case Sign.Heart:
                using (var heart = Paint.Heart(cx, cy, 70)) Paint.Fill(c, heart, s, 4);
                break;
            case Sign.Rivals:
                Person(c, s, cx - 90, cy + 6);
                // The second rival and the spark have fixed hues, so only the left figure follows
                // the card's colour.
                Person(c, Swatch.FromHue(0, 0.6f), cx + 90, cy + 6);
                using (var spark = Paint.Star(cx, cy - 10, 34, 14, 4)) Paint.Fill(c, spark, Swatch.FromHue(50, 0.8f), 3);
                break;
        }
    }
}
