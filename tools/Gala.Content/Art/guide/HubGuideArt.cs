using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Guide;

/// <summary>
/// The hub guide's pictures: a card with a pointer at its foot and, on it, the sign of what the step is about:
/// the task scroll, the open door of going out, the lottery's star, the people of the town, two goods changing
/// hands, the shop street's awning.
/// </summary>
public static class HubGuideArt
{
    public const string Folder = "UI/Teach/Yindaodianji/";
    private const int W = 520, H = 260;

    private enum Sign { Scroll, Door, Star, People, Swap, Awning }

    private static readonly (string Name, Sign Sign, float Hue)[] Pictures_ =
    [
        ("1_shuoming_3", Sign.Scroll, 40), ("1_shuoming_4", Sign.Door, 140), ("1_shuoming_6", Sign.Star, 300),
        ("1_shuoming_7", Sign.Door, 170), ("1_shuoming_9", Sign.People, 210), ("1_shuoming_10", Sign.Swap, 260),
        ("1_shuoming_18", Sign.Awning, 10), ("1_shuoming_19", Sign.Awning, 330), ("1_shuoming_28", Sign.Awning, 80),
        // The third shopkeeper's picture: her special shop, under the street's awning.
        ("1_shuoming_14", Sign.Awning, 200),
        // The guide picture's own art, for the steps that name no picture of their own: the guide's star.
        (OwnPicture, Sign.Star, 50),
    ];

    public const string OwnPicture = "GuideCard";

    internal static IEnumerable<ArtJob> Jobs() =>
        Pictures_.Select(p => new ArtJob(ShippedPaths.Resources + Folder + p.Name + ".png", Hash.Of("hub-guide", p.Name, (int)p.Sign, p.Hue, W, H),
            () => Card(p.Hue, (c, s, x, y) => DrawSign(c, p.Sign, s, x, y))));

    /// <summary>A guide picture: the card of the hue with its pointer, and the sign drawn at the card's centre in the sign's colours.</summary>
    internal static byte[] Card(float hue, Action<SKCanvas, Swatch, float, float> sign)
    {
        using var bmp = Pictures.New(W, H);
        using (var c = new SKCanvas(bmp))
        {
            Card(c, hue, W, H);
            sign(c, Swatch.FromHue(hue + 30, 0.6f), W / 2f, (H - 52) / 2f);
        }
        return Pictures.Png(bmp);
    }

    /// <summary>A guide picture's card of this hue, with its pointer at the foot; its sign goes in the middle of the card.</summary>
    internal static void Card(SKCanvas c, float hue, int w, int h)
    {
        var card = Swatch.FromHue(hue, 0.35f);
        using var body = Paint.RoundRect(8, 8, w - 16, h - 60, 36);
        Paint.Fill(c, body, card, 5);
        using var tip = Paint.Smooth((w / 2f - 30, h - 56), (w / 2f + 30, h - 56), (w / 2f, h - 8));
        Paint.Fill(c, tip, card, 5);
    }

    private static void DrawSign(SKCanvas c, Sign sign, Swatch s, float cx, float cy)
    {
        switch (sign)
        {
            case Sign.Scroll:
                using (var sheet = Paint.RoundRect(cx - 60, cy - 70, 120, 140, 14)) Paint.Fill(c, sheet, s, 4);
                for (int i = 0; i < 4; i++)
                    using (var line = Paint.RoundRect(cx - 40, cy - 42 + 26 * i, i == 3 ? 50 : 80, 8, 4)) Paint.Flat(c, line, s.Line);
                break;
            case Sign.Door:
                using (var frame = Paint.RoundRect(cx - 55, cy - 75, 110, 150, 10)) Paint.Fill(c, frame, s, 4);
                using (var leaf = Paint.Smooth((cx - 45, cy - 65), (cx + 10, cy - 50), (cx + 10, cy + 70), (cx - 45, cy + 65))) Paint.Flat(c, leaf, s.Line);
                Paint.Dot(c, cx, cy + 8, 6, SKColors.White);
                break;
            case Sign.Star:
                using (var star = Paint.Star(cx, cy, 78, 34)) Paint.Fill(c, star, s, 4);
                break;
            case Sign.People:
                for (int i = -1; i <= 1; i++)
                {
                    float x = cx + 80 * i, y = cy + (i == 0 ? -8 : 6);
                    using var head = Paint.Oval(x, y - 34, 24, 24);
                    Paint.Fill(c, head, s, 4);
                    using var shoulders = Paint.RoundRect(x - 38, y - 6, 76, 60, 28);
                    Paint.Fill(c, shoulders, s, 4);
                }
                break;
            case Sign.Swap:
                using (var left = Paint.RoundRect(cx - 150, cy - 45, 90, 90, 16)) Paint.Fill(c, left, s, 4);
                using (var right = Paint.RoundRect(cx + 60, cy - 45, 90, 90, 16)) Paint.Fill(c, right, s, 4);
                using (var over = Paint.Smooth((cx - 45, cy - 20), (cx + 30, cy - 20), (cx + 30, cy - 36), (cx + 50, cy - 12), (cx + 30, cy + 12), (cx + 30, cy - 4), (cx - 45, cy - 4)))
                    Paint.Flat(c, over, s.Line);
                using (var back = Paint.Smooth((cx + 45, cy + 20), (cx - 30, cy + 20), (cx - 30, cy + 4), (cx - 50, cy + 28), (cx - 30, cy + 52), (cx - 30, cy + 36), (cx + 45, cy + 36)))
                    Paint.Flat(c, back, s.Line);
                break;
            case Sign.Awning:
                using (var shop = Paint.RoundRect(cx - 90, cy - 20, 180, 95, 8)) Paint.Fill(c, shop, s, 4);
                for (int i = 0; i < 5; i++)
                    using (var stripe = Paint.RoundRect(cx - 100 + 40 * i, cy - 70, 40, 52, 10)) Paint.Fill(c, stripe, i % 2 == 0 ? s : Swatch.FromHue(0, 0), 3);
                using (var door = Paint.RoundRect(cx - 22, cy + 15, 44, 60, 6)) Paint.Flat(c, door, s.Line);
                break;
        }
    }
}
