using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Lottery;

/// <summary>
/// The pool windows' pictures: the lottery bundle of the heart and the diamond pool (backs, draw buttons, captions,
/// charge bars, countdown plates, odds buttons, the currency marks, the pools title and the full-points tip), one
/// bundle of twelve pictures for each activity pool, the shop and tickets titles, and the list's scroll arrow.
/// </summary>
public static class LotteryPoolArt
{
    public const string Bundle = "AbundleUI/lovelottery.vexa3d";
    public const string TitleFolder = "UI/UIPartyMain/Lottery/";
    private const int Version = 3, BackdropVersion = 1, Backdrops = 3;
    public const int Width = 980, Height = 620;

    private static readonly Swatch Heart = Swatch.FromHue(345, 0.55f, 0.1f), Diamond = Swatch.FromHue(200, 0.55f, 0.05f), Gold = Swatch.FromHue(45, 0.75f, 0.1f);

    /// <summary>A window's pictures in art order: ten caption, ten button, back, odds, charge prize, bar back, fill, one caption, countdown, one button, currency.</summary>
    private enum Part { TenCaption, TenButton, Back, Odds, Prize, BarBack, Fill, OneCaption, Timer, OneButton, Currency }

    private static readonly (Part Part, string Heart, string Diamond)[] Frame =
    [
        (Part.TenCaption, "5_shuoming_4", "5_shuoming_3"), (Part.TenButton, "9_goumai_21", "9_goumai_2"), (Part.Back, "3_lihe_3", "3_lihe_2"),
        (Part.Odds, "2_gailv_12", "2_gailv_1"), (Part.Prize, "7_goumai_42", "7_goumai_4"), (Part.BarBack, "4_chongnengtiao_32", "4_chongnengtiao_3"),
        (Part.Fill, "4_chongnengtiao_12", "4_chongnengtiao_1"), (Part.OneCaption, "5_shuoming_1", "5_shuoming_2"), (Part.Timer, "6_daojishi_12", "6_daojishi_1"),
        (Part.OneButton, "9_goumai_12", "9_goumai_1"), (Part.Currency, "1_aixin_1", "4_zuanshi_1"),
    ];

    /// <summary>An activity pool's twelve pictures, in the order its window lays them out.</summary>
    private static readonly Part[] ActivityOrder =
        [Part.Back, Part.Timer, Part.Odds, Part.Fill, Part.BarBack, Part.OneCaption, Part.TenCaption, Part.Prize, Part.OneButton, Part.TenButton, Part.Currency, Part.Currency];

    internal static IEnumerable<ArtJob> Jobs(IEnumerable<(int Id, string Name, float Hue, string Currency)> activityPools)
    {
        string face = LatinFont.Name;
        yield return new ArtJob(Bundle, Hash.Of("lottery-pool-bundle", Version, face), () =>
        {
            var entries = new List<BundleEntry>();
            foreach (var (part, heart, diamond) in Frame)
            {
                entries.Add(BundleEntry.Sprite(heart + ".png", Draw(part, Heart, part == Part.Back ? "Heart Draw" : null, heartMark: true)));
                entries.Add(BundleEntry.Sprite(diamond + ".png", Draw(part, Diamond, part == Part.Back ? "Diamond Draw" : null, heartMark: false)));
            }
            entries.Add(BundleEntry.Sprite("8_biaoti_1.png", Title("Lottery", Heart)));
            entries.Add(BundleEntry.Sprite("1_shuoming_27.png", Picture(150, 64, (c, w, h) => Tip(c, w, h))));
            entries.Add(BundleEntry.Sprite("1_aixin_2.png", Picture(220, 70, (c, w, h) => { using var p = Paint.RoundRect(2, 2, w - 4, h - 4, h / 2f - 2); Paint.Fill(c, p, Heart, 3, false); })));
            return BundleWriter.Write(entries);
        });
        foreach (var (id, name, hue, currency) in activityPools)
        {
            var s = Swatch.FromHue(hue, 0.5f, 0.05f);
            yield return new ArtJob("AbundleUI/" + id + ".vexa3d", Hash.Of("lottery-activity-bundle", id, name, hue, currency, Version, BackdropVersion, face), () =>
            {
                // The draw buttons show the prices of the first currency: their marks are its own.
                var entries = ActivityOrder.Select((part, i) => BundleEntry.Sprite($"{i:00}_{part}.png".ToLowerInvariant(),
                    part == Part.Currency ? Mark(currency) : Draw(part, s, part == Part.Back ? name : null, heartMark: false))).ToList();
                // The activity panel's backgrounds, which it shows in turn; the pool windows read only the first twelve.
                for (int b = 0; b < Backdrops; b++)
                {
                    int turn = b;
                    entries.Add(BundleEntry.Sprite($"BG_Lottery_{b + 1}.png", Picture(540, 960, (c, w, h) => Backdrop(c, w, h, Swatch.FromHue((hue + turn * 40) % 360, 0.45f, 0.1f), turn))));
                }
                // The activity panel's picture of the pool: its card with an egg among gifts, which the windows do not read.
                entries.Add(BundleEntry.Sprite(ShowcaseName + ".png", Picture(Width, Height, (c, w, h) => Showcase(c, w, h, s, name))));
                return BundleWriter.Write(entries);
            });
        }
        yield return new ArtJob(ShippedPaths.Resources + TitleFolder + "1_shangcheng_4.png", Hash.Of("lottery-title", "Shop", Version, face), () => Title("Shop", Gold));
        yield return new ArtJob(ShippedPaths.Resources + TitleFolder + "1_biaoti_1.png", Hash.Of("lottery-title", "Tickets", Version, face), () => Title("Tickets", Diamond));
    }

    private static byte[] Draw(Part part, Swatch s, string? words, bool heartMark) => part switch
    {
        Part.Back => Picture(Width, Height, (c, w, h) => Back(c, w, h, s, words)),
        // The captions above the draw buttons say which draw each button makes.
        Part.TenCaption or Part.OneCaption => Picture(300, 50, (c, w, h) =>
        {
            using var p = Paint.RoundRect(2, 2, w - 4, h - 4, 20);
            Paint.Flat(c, p, s.Light.WithAlpha(220));
            // In the pool's line colour: its deep shade on its light one is too faint to read.
            Words(c, part == Part.TenCaption ? "Ten draws" : "One draw", w / 2f, h / 2f + 10, 28, SKTextAlign.Center, s.Line);
        }),
        Part.TenButton or Part.OneButton => Picture(320, 110, (c, w, h) =>
        {
            using var p = Paint.RoundRect(4, 4, w - 8, h - 8, h / 2f - 4);
            Paint.Fill(c, p, part == Part.TenButton ? Gold : s, 5);
        }),
        Part.Odds => Picture(90, 90, (c, w, h) => { using var p = Paint.Oval(w / 2f, h / 2f, 40, 40); Paint.Fill(c, p, s, 4); }),
        Part.Prize => Picture(160, 80, (c, w, h) =>
        {
            using var box = Paint.RoundRect(30, 24, 100, 50, 8);
            Paint.Fill(c, box, Gold, 3);
            using var bow = Paint.Star(80, 22, 18, 8, 5);
            Paint.Fill(c, bow, s, 2);
        }),
        Part.BarBack => Picture(560, 40, (c, w, h) => { using var p = Paint.RoundRect(1, 1, w - 2, h - 2, h / 2f - 1); Paint.Flat(c, p, new SKColor(0x3A, 0x2A, 0x40, 160)); }),
        Part.Fill => Picture(560, 40, (c, w, h) => { using var p = Paint.RoundRect(4, 4, w - 8, h - 8, h / 2f - 4); Paint.Flat(c, p, s.Accent); }),
        Part.Timer => Picture(240, 60, (c, w, h) => { using var p = Paint.RoundRect(2, 2, w - 4, h - 4, 28); Paint.Flat(c, p, new SKColor(0x2A, 0x1C, 0x3A, 170)); }),
        _ => Mark(heartMark ? "heart" : "diamond"),
    };

    // A currency's mark: the currency's own picture, the diamond's for any that is not a heart or a coin.
    private static byte[] Mark(string currency) =>
        Picture(56, 56, (c, w, h) => CurrencyArt.Draw(c, currency is "heart" or "coin" ? currency : "diamond", w));

    /// <summary>The activity panel's picture of a pool, after the twelve pictures of its window and its backgrounds.</summary>
    public const string ShowcaseName = "12_show";

    // The pool's card with a golden egg in the middle, ribboned, on a cushion between gift boxes and under stars.
    private static void Showcase(SKCanvas c, int w, int h, Swatch s, string name)
    {
        Back(c, w, h, s, name);
        using var cushion = Paint.Oval(w / 2f, h * 0.78f, 230, 50);
        Paint.Fill(c, cushion, s, 4);
        using var egg = Paint.Oval(w / 2f, h * 0.55f, 120, 160);
        Paint.Fill(c, egg, Gold, 5);
        using var band = Paint.RoundRect(w / 2f - 120, h * 0.55f - 18, 240, 36, 12);
        Paint.Flat(c, band, s.Accent);
        using var bow = Paint.Star(w / 2f, h * 0.55f - 150, 34, 14, 5);
        Paint.Fill(c, bow, s, 3);
        foreach (float x in new[] { w * 0.2f, w * 0.8f })
        {
            using var box = Paint.RoundRect(x - 70, h * 0.62f, 140, 110, 12);
            Paint.Fill(c, box, s, 4);
            using var ribbon = Paint.RoundRect(x - 12, h * 0.62f, 24, 110, 4);
            Paint.Flat(c, ribbon, Gold.Light);
            using var knot = Paint.Star(x, h * 0.62f, 26, 10, 4);
            Paint.Fill(c, knot, Gold, 2);
        }
        var random = new Random(name.Length * 17 + 3);
        for (int i = 0; i < 14; i++)
        {
            using var star = Paint.Star(random.Next(60, w - 60), random.Next(150, (int)(h * 0.45f)), 8 + random.Next(8), 3, 5);
            Paint.Flat(c, star, Gold.Light.WithAlpha((byte)(150 + random.Next(100))));
        }
    }

    // A card in the pool's colour with a ring of lights and the pool's name at its top left.
    private static void Back(SKCanvas c, int w, int h, Swatch s, string? words)
    {
        using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 40);
        Paint.Fill(c, card, s, 6);
        using var inner = Paint.RoundRect(24, 24, w - 48, h - 48, 28);
        Paint.Flat(c, inner, SKColors.White.WithAlpha(70));
        for (int i = 0; i < 12; i++) Paint.Dot(c, 60 + i * (w - 120) / 11f, 24, 6, Gold.Light);
        if (words is not null) Words(c, words, 50, 96, 52, SKTextAlign.Left, s.Deep);
    }

    // A night sky in the pool's colour: a soft ground, a ring of lanterns and a scatter of stars that moves with the turn.
    private static void Backdrop(SKCanvas c, int w, int h, Swatch s, int turn)
    {
        using var sky = Paint.RoundRect(0, 0, w, h, 0);
        Paint.Flat(c, sky, s.Deep);
        using var ground = Paint.Oval(w / 2f, h + 120, w, 420);
        Paint.Flat(c, ground, s.Light.WithAlpha(120));
        var random = new Random(31 * turn + 7);
        for (int i = 0; i < 40; i++)
        {
            using var star = Paint.Star(random.Next(10, w - 10), random.Next(10, h * 2 / 3), 4 + random.Next(6), 2, 5);
            Paint.Flat(c, star, Gold.Light.WithAlpha((byte)(120 + random.Next(120))));
        }
        for (int i = 0; i < 9; i++) Paint.Dot(c, 30 + i * (w - 60) / 8f, h * 0.62f + (float)Math.Sin(i + turn) * 20, 9, s.Accent);
    }

    private static void Tip(SKCanvas c, int w, int h)
    {
        using var p = Paint.RoundRect(2, 2, w - 20, h - 4, 18);
        Paint.Fill(c, p, Gold, 3);
        using var arrow = Paint.Smooth((w - 22, h / 2f - 12), (w - 2, h / 2f), (w - 22, h / 2f + 12));
        Paint.Fill(c, arrow, Gold, 3);
        Words(c, "Full!", (w - 20) / 2f, h / 2f + 11, 30, SKTextAlign.Center, SKColors.White);
    }

    private static byte[] Title(string words, Swatch s) => Picture(420, 110, (c, w, h) =>
    {
        using var ribbon = Paint.RoundRect(4, 8, w - 8, h - 16, 40);
        Paint.Fill(c, ribbon, s, 5);
        Words(c, words, w / 2f, h / 2f + 16, 48, SKTextAlign.Center, SKColors.White);
    });

    private static void Words(SKCanvas c, string words, float x, float baseline, float size, SKTextAlign align, SKColor colour)
    {
        if (LatinFont.Face is not { } face) return;
        using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var ink = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawText(words, x, baseline, align, font, ink);
    }

    private static byte[] Picture(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }
}
