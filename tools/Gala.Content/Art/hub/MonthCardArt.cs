using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>The month cards' pictures and the two faces of a card row's buy button: on sale and running.</summary>
public static class MonthCardArt
{
    private static readonly string[] Cards = ["mooncard_1", "mooncard_2", "mooncard_3"];

    internal static IEnumerable<ArtJob> Jobs()
    {
        foreach (string card in Cards)
            yield return Png(RewardArt.Lottery + card, 150, 150, (c, w, h) =>
            {
                using var p = Paint.RoundRect(10, 22, w - 20, h - 44, 14);
                Paint.Fill(c, p, Swatch.FromHue(Hash.Stable(card) % 360, 0.6f), 4);
                using var moon = Paint.Oval(w / 2f, h / 2f, 30, 30);
                Paint.Flat(c, moon, SKColors.White.WithAlpha(220));
            });
        // 1 while the card runs (muted), 2 while it is on sale (bright).
        for (int face = 1; face <= 2; face++)
        {
            float saturation = face == 1 ? 0.2f : 0.7f;
            yield return Png(RewardArt.Lottery + "1_yuekajiangli_" + face, 200, 90, (c, w, h) =>
            {
                // Plain: the button's label says what it does.
                using var p = Paint.RoundRect(4, 4, w - 8, h - 8, 30);
                Paint.Fill(c, p, Swatch.FromHue(40, saturation), 3);
            });
        }
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("month-card-art", path, w, h, 2), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
