using Gala.Content.Art.Ball;
using Gala.Content.Art.Shared;
using Gala.Content.Art.Story;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>
/// The reward pop-ups' pictures: the four rarity backgrounds, the title ribbons of each art set, the draw
/// prices' currency icons, each currency's reward icon and titles, and the lottery tickets' pictures.
/// </summary>
public static class RewardArt
{
    public const string Backgrounds = "UI/UIPartyMain/GenList/", Lottery = "UI/UIPartyMain/Lottery/";

    private static readonly (string Path, float Hue)[] Titles =
    [
        ("UI/Loots/1_zi_7", 330), ("UI/Loots/1_zi_6", 280), ("UI/Loots/2_huodejinbi_9", 45), ("UI/Prestige/1_shengwangtisheng_2", 200),
        ("UI/Loots/1_di_6", 160), ("UI/Loots/Chinese/3_title_obtain_14", 0), ("UI/Loots/Chinese/3_title_obtain_16", 10),
        ("UI/Loots/Chinese/3_title_obtain_12", 20), ("UI/Prestige/1_title_reputa_1", 30), ("UI/Loots/Chinese/3_title_obtain_15", 40),
        (ItemTitle, 300), (ChineseItemTitle, 310),
    ];

    /// <summary>The item pop-ups' own title ribbons, which a reward that names no title of its own keeps.</summary>
    public const string ItemTitle = "UI/Loots/title_item", ChineseItemTitle = "UI/Loots/Chinese/title_item";

    internal static IEnumerable<ArtJob> Jobs(IEnumerable<string> ticketPictures, IEnumerable<(string Icon, string[] Titles)> currencies)
    {
        foreach (var (icon, titles) in currencies)
        {
            // The icon itself is the currency's one picture (CurrencyArt).
            float hue = Hash.Stable(icon) % 360;
            for (int set = 0; set < Math.Min(2, titles.Length); set++)
                if (titles[set].Length > 0)
                    yield return Png((set == 0 ? "UI/Loots/" : "UI/Loots/Chinese/") + titles[set], 520, 120, (c, w, h) => Ribbon(c, w, h, Swatch.FromHue(hue, 0.6f)));
        }
        for (int r = 1; r <= 4; r++)
        {
            var s = Swatch.FromHue(r switch { 1 => 210, 2 => 150, 3 => 280, _ => 40 }, 0.35f + 0.12f * r);
            yield return Png(Backgrounds + r + "_di", 320, 320, (c, w, h) =>
            {
                using var p = Paint.RoundRect(8, 8, w - 16, h - 16, 48);
                Paint.Fill(c, p, s, 5);
                using var glow = Paint.Oval(w / 2f, h / 2f, w * 0.34f, h * 0.34f);
                Paint.Flat(c, glow, SKColors.White.WithAlpha(90));
            });
        }
        foreach (var (path, hue) in Titles)
            yield return Png(path, 520, 120, (c, w, h) => Ribbon(c, w, h, Swatch.FromHue(hue, 0.6f)));
        yield return Png(TaskArt.Folder + "1_juedou_1", 48, 48, (c, w, h) => { using var p = Paint.Star(24, 25, 21, 9); Paint.Fill(c, p, Swatch.FromHue(20, 0.8f), 2.5f); });
        // The gain icon's themed-heart picture.
        yield return Png(DanceArt.ChineseFolder + "1_heart_1", 96, 88, (c, w, h) => { using var p = Paint.Heart(48, 46, 36); Paint.Fill(c, p, Swatch.FromHue(5, 0.8f), 4); });
        // A ticket is as large as a currency's picture: where both are shown at their own size they stand alike.
        foreach (var name in ticketPictures.Distinct().Order(StringComparer.Ordinal))
            yield return Png(Lottery + name, 160, 160, (c, w, h) =>
            {
                using var p = Paint.RoundRect(10, 37, 140, 87, 20);
                Paint.Fill(c, p, Swatch.FromHue(Hash.Stable(name) % 360, 0.55f), 6);
                Paint.Dot(c, 50, 80, 13, SKColors.White);
            });
    }

    // A banner with folded ends: the title plate of a reward card.
    private static void Ribbon(SKCanvas c, int w, int h, Swatch s)
    {
        using var tails = Paint.RoundRect(6, h * 0.3f, w - 12, h * 0.55f, 10);
        Paint.Fill(c, tails, s with { Base = s.Deep }, 3, false);
        using var band = Paint.RoundRect(50, 12, w - 100, h - 30, 26);
        Paint.Fill(c, band, s, 4);
        using var star = Paint.Star(w / 2f, h / 2f - 4, 26, 11);
        Paint.Flat(c, star, SKColors.White.WithAlpha(220));
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("reward-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
