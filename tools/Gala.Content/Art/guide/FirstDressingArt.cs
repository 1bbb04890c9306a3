/*
 * Makes the pictures of the first dressing's guide and the hub's guide button, one PNG job each.
 * The cards come from a table of name, sign and hue: Picture opens the bitmap, has HubGuideArt
 * paint the card on it, then lays the sign on top. The button takes a path of its own through
 * ButtonPicture and uses neither card nor sign.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Guide;

/// <summary>
/// The first dressing's guide pictures (a card with a pointer at its foot and, on it, what the step is about: a
/// dress on its hanger, a shoe, the star of a step done) and the hub's round guide button, an open book.
/// </summary>
public static class FirstDressingArt
{
    public const string Folder = "UI/Teach/", Button = Folder + "btnTeach";
    private const int W = 520, H = 260, ButtonSize = 120;

    private enum Sign { Dress, Shoe, Star }

    /// <summary>
    /// EarlyGuideArt writes to the same folder with names of the same pattern, so a new name must
    /// be missing from both tables; numbers 5, 19 and 20 do not occur there.
    /// </summary>
    private static readonly (string Name, Sign Sign, float Hue)[] Pictures_ =
    [
        ("111", Sign.Dress, 330), ("1_xinshouyindao_19", Sign.Dress, 290), ("1_xinshouyindao_20", Sign.Shoe, 20),
        ("1_xinshouyindao_5", Sign.Star, 50),
    ];

    internal static IEnumerable<ArtJob> Jobs() =>
        Pictures_.Select(p => new ArtJob(ShippedPaths.Resources + Folder + p.Name + ".png", Hash.Of("first-dressing", p.Name, (int)p.Sign, p.Hue, W, H),
            () => Picture(p.Sign, p.Hue)))
        .Append(new ArtJob(ShippedPaths.Resources + Button + ".png", Hash.Of("guide-button", ButtonSize), ButtonPicture));

    private static byte[] Picture(Sign sign, float hue)
    {
        using var bmp = Pictures.New(W, H);
        using (var c = new SKCanvas(bmp))
        {
            HubGuideArt.Card(c, hue, W, H);
            // The sign must follow the card or be painted over. Its centre is (260, 104), since 52
            // is taken off the height for the pointer.
            DrawSign(c, sign, Swatch.FromHue(hue + 30, 0.6f), W / 2f, (H - 52) / 2f);
        }
        return Pictures.Png(bmp);
    }

    private static void DrawSign(SKCanvas c, Sign sign, Swatch s, float cx, float cy)
    {
        switch (sign)
        {
            case Sign.Dress:
                using (var hook = Paint.RoundRect(cx - 4, cy - 86, 8, 22, 4)) Paint.Flat(c, hook, s.Line);
                using (var hanger = Paint.Smooth((cx - 70, cy - 50), (cx, cy - 70), (cx + 70, cy - 50))) Paint.Stroke(c, hanger, s.Line, 6);
                // Drawn after the hanger, so its neck, 52 wide, hides the middle of the bar and
                // leaves the ends showing at both sides.
                using (var dress = Paint.Smooth((cx - 26, cy - 60), (cx + 26, cy - 60), (cx + 30, cy - 20), (cx + 72, cy + 78), (cx - 72, cy + 78), (cx - 30, cy - 20)))
                    Paint.Fill(c, dress, s, 4);
                break;
            case Sign.Shoe:
                using (var shoe = Paint.Smooth((cx - 90, cy + 10), (cx - 40, cy - 40), (cx + 10, cy - 10), (cx + 90, cy + 20), (cx + 90, cy + 44), (cx - 90, cy + 44)))
                    Paint.Fill(c, shoe, s, 4);
                // Starts 4 above the sole's edge at cy + 44, so that heel and shoe join.
                using (var heel = Paint.RoundRect(cx - 90, cy + 40, 18, 46, 6)) Paint.Flat(c, heel, s.Line);
                break;
            case Sign.Star:
                using (var star = Paint.Star(cx, cy, 78, 34)) Paint.Fill(c, star, s, 4);
                break;
        }
    }

    private static byte[] ButtonPicture()
    {
        using var bmp = Pictures.New(ButtonSize, ButtonSize);
        using (var c = new SKCanvas(bmp))
        {
            const float mid = ButtonSize / 2f;
            // A radius of 56 leaves a margin of 4 inside the 120 square, so the disc's edge is not
            // cut off.
            using var disc = Paint.Oval(mid, mid, mid - 4, mid - 4);
            Paint.Fill(c, disc, Swatch.FromHue(200, 0.45f), 4);
            // An open book: two pages meeting at the spine.
            using var left = Paint.Smooth((mid - 34, mid - 24), (mid, mid - 16), (mid, mid + 28), (mid - 34, mid + 20));
            using var right = Paint.Smooth((mid + 34, mid - 24), (mid, mid - 16), (mid, mid + 28), (mid + 34, mid + 20));
            Paint.Flat(c, left, SKColors.White);
            // A little of the disc shows through this page, which sets it apart from the solid
            // white left one along the shared spine.
            Paint.Flat(c, right, SKColors.White.WithAlpha(220));
        }
        return Pictures.Png(bmp);
    }
}
