using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Battle;

/// <summary>
/// The rival battle's look in the adventure: its red-lacquer background, the bars and fills drawn at the sizes
/// the battle screen gives them, the nature frames and flowers, the skip and tip buttons and the tap hint.
/// </summary>
public static class RivalChineseArt
{
    public const string Folder = "UI/Debut/Chinese/";
    public const int BarW = 460, BarH = 56, FillW = 452, FillH = 48;
    private static readonly Swatch Lacquer = Swatch.FromHue(8, 0.7f), Jade = Swatch.FromHue(160, 0.45f, 0.5f), Gold = Swatch.FromHue(45, 0.75f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png("UI/Debut/6_battle_background_1", 540, 960, Background);
        yield return Png(Folder + "3_battle_1_progress", BarW, BarH, (c, w, h) => Rounded(c, w, h, Swatch.FromHue(20, 0.25f)));
        yield return Png(Folder + "3_battle_3_progress", FillW, FillH, (c, w, h) => Rounded(c, w, h, Gold));
        yield return Png(Folder + "3_battle_2_progress", FillW, FillH, (c, w, h) => Rounded(c, w, h, Lacquer));
        yield return Png(Folder + "4_battle_2_skip", 240, 96, (c, w, h) => Rounded(c, w, h, Jade));
        yield return Png(Folder + "4_battle_3_direction", 200, 90, (c, w, h) => Rounded(c, w, h, Jade));
        yield return Png(Folder + "1_battle_tag_01", 440, 80, (c, w, h) => Lacquered(c, w, h, new SKColor(0x5A, 0x1C, 0x18)));
        yield return Png(Folder + "1_battle_tag_02", 440, 80, (c, w, h) => Lacquered(c, w, h, new SKColor(0xA8, 0x2E, 0x24)));
        yield return Png(Folder + "4_tips_1", 420, 64, (c, w, h) => Rounded(c, w, h, Swatch.FromHue(30, 0.2f)));
        yield return Png(Folder + "1_battle_flower_2", 64, 64, (c, w, h) => Unlit(c, w));
        // The adventure's debut draws its flowers from the debut's own folder: unlit as above, lit in the lacquer's gold.
        yield return Png("UI/Debut/1_battle_flower_2", 64, 64, (c, w, h) => Unlit(c, w));
        yield return Png("UI/Debut/1_battle_flower_1", 64, 64, (c, w, h) => DebutArt.Flower(c, w, Gold));
    }

    // A lacquer field with a lighter band across its middle, where the two sides meet.
    private static void Background(SKCanvas c, int w, int h)
    {
        c.Clear(new SKColor(0x8E, 0x2A, 0x22));
        using var band = Paint.RoundRect(0, h * 0.38f, w, h * 0.24f, 0);
        Paint.Flat(c, band, new SKColor(0xB8, 0x4A, 0x38));
        using var border = Paint.RoundRect(12, 12, w - 24, h - 24, 24);
        Paint.Stroke(c, border, new SKColor(0xE8, 0xC8, 0x6A), 6);
    }

    // A dark frame with a gold edge, on which the adventure's gold labels read.
    private static void Lacquered(SKCanvas c, int w, int h, SKColor fill)
    {
        using var shape = Paint.RoundRect(3, 3, w - 6, h - 6, h / 3f);
        Paint.Flat(c, shape, fill);
        Paint.Stroke(c, shape, new SKColor(0xE8, 0xC8, 0x6A), 3);
    }

    private static void Rounded(SKCanvas c, int w, int h, Swatch s)
    {
        using var shape = Paint.RoundRect(3, 3, w - 6, h - 6, h / 3f);
        Paint.Fill(c, shape, s, 3);
    }

    // A flower not won yet: the outline of a plum blossom.
    private static void Unlit(SKCanvas c, int size)
    {
        float m = size / 2f, r = size * 0.2f;
        for (int i = 0; i < 5; i++)
        {
            double a = Math.PI * 2 * i / 5 - Math.PI / 2;
            using var petal = Paint.Oval(m + (float)Math.Cos(a) * r, m + (float)Math.Sin(a) * r, r, r);
            Paint.Stroke(c, petal, new SKColor(0xE8, 0xC8, 0x6A), 2.5f);
        }
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("rival-chinese-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
