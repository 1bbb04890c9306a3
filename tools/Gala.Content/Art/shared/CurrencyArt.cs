using Gala.Content.Build;
using Gala.Content.Templates.Shared;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// One picture for each currency, whichever of its names a screen loads it by: the balance icon and the reward-list
/// icon of "Monetary.csv", the shops' and purchase prompts' own price icons and the screens' fixed currency pictures.
/// A player reads a price by its icon, so a diamond looks the same in a goods cell, a prompt and the top bar.
/// </summary>
public static class CurrencyArt
{
    public const string TaskFolder = "UI/UIPartyMain/UITask/";
    // Raised when a drawing changes, so the build draws every name of it again.
    private const int Version = 1;
    private const float Canvas = 128;

    /// <summary>The fixed pictures of the plain currencies that screens load by name, beside the table's own, and their sizes.</summary>
    public static readonly (string Path, string Currency, int Size)[] Fixed =
    [
        (TaskFolder + "4_jinbi_1", "coin", 128),
        (TaskFolder + "1_huobi_2", "coin", 96),
        (TaskFolder + "4_zuanshi_1", "diamond", 96),
        (TaskFolder + "1_huobi_3", "diamond", 96),
        (TaskFolder + "1_dinglan_8", "heart", 96),
        (TaskFolder + "4_tili_1", "power", 96),
    ];

    /// <summary>The pictures of the shared UI folder that draw a currency, at 128 pixels.</summary>
    public static readonly string[] UiSprites = ["coin", "diamond", "heart"];

    /// <summary>Every name of each currency of the table, and the fixed ones: its balance icon (160), its reward-list icon (96).</summary>
    internal static IEnumerable<ArtJob> Jobs(IEnumerable<(string Key, string Icon, string TaskIcon)> currencies)
    {
        var jobs = new List<ArtJob>();
        foreach (var (key, icon, task) in currencies)
        {
            if (icon.Length > 0) jobs.Add(Png(TaskFolder + icon, key, 160));
            if (task.Length > 0) jobs.Add(Png(TaskFolder + task, key, 96));
        }
        jobs.AddRange(Fixed.Select(f => Png(f.Path, f.Currency, f.Size)));
        jobs.AddRange(UiSprites.Select(name => Png(UiStyle.SpriteFolder + name, name, 128)));
        // A name twice (a table icon that is also a fixed name) is drawn once.
        return jobs.DistinctBy(j => j.Path, StringComparer.Ordinal);
    }

    /// <summary>The currency's picture, filling a square of <paramref name="size"/> pixels.</summary>
    public static void Draw(SKCanvas c, string currency, int size)
    {
        c.Save();
        c.Scale(size / Canvas);
        switch (currency)
        {
            case "coin":
                {
                    using var disc = Paint.Oval(64, 64, 54, 54);
                    Paint.Fill(c, disc, Swatch.FromHue(45, 0.85f), 6);
                    using var star = Paint.Star(64, 64, 28, 12);
                    Paint.Flat(c, star, SKColors.White.WithAlpha(200));
                    break;
                }
            case "diamond":
                {
                    // A cut stone, its crown above the girdle and its table lit, so it reads as a gem and not a drop.
                    using var stone = Polygon((36, 16), (92, 16), (118, 46), (64, 118), (10, 46));
                    Paint.Fill(c, stone, Swatch.FromHue(190, 0.7f), 5);
                    using var table = Polygon((46, 24), (82, 24), (96, 44), (32, 44));
                    Paint.Flat(c, table, SKColors.White.WithAlpha(130));
                    break;
                }
            case "heart":
                {
                    using var heart = Paint.Heart(64, 66, 50);
                    Paint.Fill(c, heart, Swatch.FromHue(350, 0.7f), 5);
                    break;
                }
            case "power":
                {
                    using var bolt = Polygon((78, 8), (28, 72), (58, 72), (46, 120), (100, 52), (70, 52), (88, 8));
                    Paint.Fill(c, bolt, Swatch.FromHue(100, 0.7f), 5);
                    break;
                }
            default:
                {
                    // Every other currency a square token of a tint its key gives, the same under each of its names;
                    // round would read as a coin.
                    using var token = Paint.RoundRect(12, 12, 104, 104, 26);
                    Paint.Fill(c, token, Swatch.FromHue(Hash.Stable(currency) % 360, 0.7f), 6);
                    using var ring = Paint.Oval(64, 64, 26, 26);
                    Paint.Stroke(c, ring, SKColors.White.WithAlpha(210), 9);
                    break;
                }
        }
        c.Restore();
    }

    private static SKPath Polygon(params (float X, float Y)[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0].X, pts[0].Y);
        foreach (var (x, y) in pts.Skip(1)) p.LineTo(x, y);
        p.Close();
        return p;
    }

    private static ArtJob Png(string path, string currency, int size) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("currency-art", path, currency, size, Version), () =>
        {
            using var bmp = Pictures.New(size, size);
            using (var c = new SKCanvas(bmp)) Draw(c, currency, size);
            return Pictures.Png(bmp);
        });
}
