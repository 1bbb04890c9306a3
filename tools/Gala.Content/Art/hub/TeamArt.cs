using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>The team window's pages under "UI/UIPartyMain/Team/": pages 2 to 30, each its own hue and number of dots.</summary>
public static class TeamArt
{
    public const string Folder = "UI/UIPartyMain/Team/";
    public const int FirstPage = 2, LastPage = 30;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 1;

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int n = FirstPage; n <= LastPage; n++)
        {
            int page = n;
            string path = Folder + "1_zhizuozu_" + page;
            yield return new ArtJob(ShippedPaths.Resources + path + ".png", Hash.Of("team-art", path, Version), () =>
            {
                using var bmp = Pictures.New(450, 700);
                using (var c = new SKCanvas(bmp))
                {
                    using var frame = Paint.RoundRect(10, 10, 430, 680, 40);
                    Paint.Fill(c, frame, Swatch.FromHue(page * 12 % 360, 0.4f), 6);
                    // The page's number as a row of dots, so each page looks different at a glance.
                    for (int i = 0; i < page; i++) Paint.Dot(c, 40 + i % 8 * 52, 500 + i / 8 * 52, 16, SKColors.White);
                }
                return Pictures.Png(bmp);
            });
        }
    }
}
