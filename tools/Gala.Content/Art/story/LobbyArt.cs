using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>The adventure lobby's pictures: the credits cards under "UI/Chinese/Enter/Developer/", one hue each.</summary>
public static class LobbyArt
{
    public const string Developer = "UI/Chinese/Enter/Developer/";
    public const int CreditsCards = 22;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 1;

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int n = 1; n <= CreditsCards; n++)
        {
            int card = n;
            yield return Png(Developer + "1_zhizuozu_" + card, 450, 700, (c, w, h) =>
            {
                using var frame = Paint.RoundRect(10, 10, w - 20, h - 20, 40);
                Paint.Fill(c, frame, Swatch.FromHue(card * 16 % 360, 0.45f), 6);
                // The card's number as a row of dots, so each page looks different at a glance.
                for (int i = 0; i < card; i++) Paint.Dot(c, 40 + i % 8 * 52, h - 200 + i / 8 * 52, 16, SKColors.White);
            });
        }
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("lobby-art", path, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
