/*
 * Builds six PNG jobs: five cards and one button. Jobs turns each row of the table into a job
 * whose delegate calls HubGuideArt.Card, and the card calls back into DrawSign with the canvas,
 * swatch and point to draw the sign at. Guests paints the button by itself, without the card or
 * DrawSign. Listing the jobs draws nothing; a picture is painted when its job's delegate runs.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Guide;

/// <summary>
/// The pictures of the guides of the invitations, the ball and the debut: a card with a pointer at its foot and
/// the sign of its step on it (the sealed invitation, the guests, two speech bubbles of a chat, the ballroom's
/// chandelier, the debut's stage with its curtains), and the guests button as the guide shows it: a lit button
/// with a face and a magnifying glass.
/// </summary>
public static class SceneGuideArt
{
    public const string Folder = "UI/Teach/Yindaodianji/", GuestsButton = "UI/UIInvitation/4_chakanNPC_2";
    /// <summary>
    /// Used only in the cards' hashes: HubGuideArt.Card is given no size from here.
    /// </summary>
    private const int W = 520, H = 260;

    /// <summary>
    /// The member's number goes into the card's hash, so reordering these changes the hashes of the
    /// cards whose numbers move.
    /// </summary>
    private enum Sign { Letter, Guests, Chat, Chandelier, Stage }

    private static readonly (string Name, Sign Sign, float Hue)[] Pictures_ =
    [
        ("1_shuoming_2", Sign.Letter, 20), ("1_shuoming_8", Sign.Guests, 190), ("1_shuoming_5", Sign.Chat, 120),
        ("1_shuoming_12", Sign.Chandelier, 45), ("1_shuoming_11", Sign.Stage, 345),
    ];

    /// <summary>
    /// The button's 260 by 100 is written here for its hash and again in Guests for its bitmap, so
    /// change both together.
    /// </summary>
    internal static IEnumerable<ArtJob> Jobs() =>
    [
        .. Pictures_.Select(p => new ArtJob(ShippedPaths.Resources + Folder + p.Name + ".png", Hash.Of("scene-guide", p.Name, (int)p.Sign, p.Hue, W, H),
            () => HubGuideArt.Card(p.Hue, (c, s, x, y) => DrawSign(c, p.Sign, s, x, y)))),
        new ArtJob(ShippedPaths.Resources + GuestsButton + ".png", Hash.Of("scene-guide", GuestsButton, 260, 100), Guests),
    ];

    /// <summary>
    /// Offsets are from (cx, cy), with y growing downwards, so a whole sign moves with that point.
    /// Later shapes cover earlier ones. A Sign without a case here would leave its card blank of
    /// any sign.
    /// </summary>
    private static void DrawSign(SKCanvas c, Sign sign, Swatch s, float cx, float cy)
    {
        switch (sign)
        {
            case Sign.Letter:
                using (var envelope = Paint.RoundRect(cx - 90, cy - 55, 180, 110, 10)) Paint.Fill(c, envelope, s, 4);
                using (var flap = Paint.Smooth((cx - 88, cy - 52), (cx + 88, cy - 52), (cx, cy + 10))) Paint.Flat(c, flap, s.Line);
                // The seal is centred at cy + 8, over the flap's point at cy + 10, so it must come
                // after the flap.
                Paint.Dot(c, cx, cy + 8, 16, SKColors.IndianRed);
                break;
            case Sign.Guests:
                Face(c, s, cx - 70, cy + 5, 1);
                Face(c, s, cx + 10, cy - 5, 1.15f);
                using (var glass = Paint.Oval(cx + 95, cy - 20, 30, 30)) Paint.Stroke(c, glass, s.Line, 9);
                using (var handle = Paint.RoundRect(cx + 112, cy + 4, 14, 50, 6)) Paint.Flat(c, handle, s.Line);
                break;
            case Sign.Chat:
                using (var left = Paint.RoundRect(cx - 140, cy - 60, 150, 80, 30)) Paint.Fill(c, left, s, 4);
                using (var leftTail = Paint.Smooth((cx - 110, cy + 15), (cx - 80, cy + 15), (cx - 120, cy + 45))) Paint.Fill(c, leftTail, s, 3);
                // Starts at cx - 10 while the left bubble ends at cx + 10, so it overlaps that one
                // by 20. Zero saturation sets it apart from the card's hue.
                using (var right = Paint.RoundRect(cx - 10, cy - 20, 150, 80, 30)) Paint.Fill(c, right, Swatch.FromHue(0, 0), 4);
                using (var rightTail = Paint.Smooth((cx + 80, cy + 55), (cx + 110, cy + 55), (cx + 120, cy + 85))) Paint.Fill(c, rightTail, Swatch.FromHue(0, 0), 3);
                // The dots fall at cx - 105, cx - 65 and cx - 25, centred on the left bubble's
                // middle.
                for (int i = 0; i < 3; i++) Paint.Dot(c, cx - 105 + 40 * i, cy - 20, 8, s.Line);
                break;
            case Sign.Chandelier:
                using (var chain = Paint.RoundRect(cx - 4, cy - 80, 8, 40, 3)) Paint.Flat(c, chain, s.Line);
                using (var bowl = Paint.Smooth((cx - 100, cy - 30), (cx + 100, cy - 30), (cx + 60, cy + 20), (cx - 60, cy + 20))) Paint.Fill(c, bowl, s, 4);
                // Each candle is 12 wide, so the - 6 centres it under its flame: for i = 2 it
                // spans cx + 74 to cx + 86 with the flame at cx + 80. Its foot, cy - 62 + 32,
                // meets the bowl's rim at cy - 30.
                for (int i = -2; i <= 2; i++)
                {
                    using var candle = Paint.RoundRect(cx + 40 * i - 6, cy - 62, 12, 32, 4);
                    Paint.Flat(c, candle, SKColors.White);
                    Paint.Dot(c, cx + 40 * i, cy - 70, 7, SKColors.Gold);
                }
                for (int i = -1; i <= 1; i++) Paint.Dot(c, cx + 45 * i, cy + 45, 10, s.Line);
                break;
            case Sign.Stage:
                using (var floor = Paint.RoundRect(cx - 130, cy + 40, 260, 30, 6)) Paint.Fill(c, floor, s, 4);
                // Both curtains end at cy + 40, the floor's top, and narrow from 70 wide to 40.
                // The 120 left between their tops holds the star.
                using (var leftCurtain = Paint.Smooth((cx - 130, cy - 80), (cx - 60, cy - 80), (cx - 90, cy + 40), (cx - 130, cy + 40))) Paint.Fill(c, leftCurtain, s, 4);
                using (var rightCurtain = Paint.Smooth((cx + 60, cy - 80), (cx + 130, cy - 80), (cx + 130, cy + 40), (cx + 90, cy + 40))) Paint.Fill(c, rightCurtain, s, 4);
                using (var star = Paint.Star(cx, cy - 10, 40, 18)) Paint.Fill(c, star, Swatch.FromHue(50, 0.7f), 3);
                break;
        }
    }

    /// <summary>
    /// Here y is the top of the shoulders, not the middle of the face. At size 1 the head's centre
    /// is 30 above it with radius 26, which leaves a gap of 4 that scales with size.
    /// </summary>
    private static void Face(SKCanvas c, Swatch s, float x, float y, float size)
    {
        using var head = Paint.Oval(x, y - 30 * size, 26 * size, 26 * size);
        Paint.Fill(c, head, s, 4);
        using var shoulders = Paint.RoundRect(x - 40 * size, y, 80 * size, 60 * size, 28 * size);
        Paint.Fill(c, shoulders, s, 4);
    }

    // The guests button lit for the guide: a warm plate with a face and a magnifying glass beside where its label goes.
    private static byte[] Guests()
    {
        using var bmp = Pictures.New(260, 100);
        using (var c = new SKCanvas(bmp))
        {
            var plate = Swatch.FromHue(40, 0.7f, 0.1f);
            using var body = Paint.RoundRect(4, 4, 252, 92, 40);
            Paint.Fill(c, body, plate, 4);
            var sign = Swatch.FromHue(20, 0.6f);
            using var head = Paint.Oval(42, 40, 14, 14);
            Paint.Fill(c, head, sign, 3);
            using var shoulders = Paint.RoundRect(22, 56, 40, 28, 14);
            Paint.Fill(c, shoulders, sign, 3);
            // The shoulders end at x = 62 and the glass starts near 203, so the plate between them
            // stays free for the label.
            using var glass = Paint.Oval(222, 44, 16, 16);
            Paint.Stroke(c, glass, sign.Line, 6);
            using var handle = Paint.RoundRect(230, 58, 8, 26, 4);
            Paint.Flat(c, handle, sign.Line);
        }
        return Pictures.Png(bmp);
    }
}
