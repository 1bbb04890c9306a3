using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Shop;

/// <summary>
/// The growth plans' pictures: one bundle per plan, named after its art name, with the plan's banner, its title
/// ribbon, the level cell's frame, the claim button locked, ready and claimed (by colour: the labels say which), and the buy button on
/// sale and bought; and the picture of a cloth reward the clothing table does not know.
/// </summary>
public static class GrowingArt
{
    public const string UnknownCloth = "UI/Mailbox/1_chengzhanglibao_12";
    private const string Prefix = "1_chengzhanglibao_";
    private const int Version = 3;

    // The art names of GrowingBag.csv, each with its hue.
    private static readonly (string Name, int Hue)[] Plans = [("growing_1", 200), ("growing_2", 330)];

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return new ArtJob(ShippedPaths.Resources + UnknownCloth + ".png", Hash.Of("growing-art", UnknownCloth, Version), () => Draw(185, 185, (c, w, h) =>
        {
            using var plate = Paint.RoundRect(6, 6, w - 12, h - 12, 24);
            Paint.Fill(c, plate, Swatch.FromHue(280, 0.2f), 4);
            using var dress = Paint.Smooth((w / 2f - 18, 40), (w / 2f + 18, 40), (w / 2f + 24, 80), (w / 2f + 60, h - 36), (w / 2f - 60, h - 36), (w / 2f - 24, 80));
            Paint.Fill(c, dress, Swatch.FromHue(280, 0.1f, 0.2f), 3, false);
        }));
        foreach (var (name, hue) in Plans)
            yield return new ArtJob("AbundleUI/" + name + ".vexa3d", Hash.Of("growing-bundle", name, hue, Version), () => Bundle(hue));
    }

    // The sprites in the order the window's name lookup needs: "_7" before "_7_1", which also holds its name.
    private static byte[] Bundle(int hue)
    {
        var main = Swatch.FromHue(hue, 0.55f);
        var soft = Swatch.FromHue(hue, 0.25f, 0.15f);
        var gold = Swatch.FromHue(45, 0.75f, 0.1f);
        // The buttons carry white labels: their colours are deep enough for white to read on them.
        var grey = Swatch.FromHue(hue, 0.05f, 1f);
        var mint = Swatch.FromHue(150, 0.45f, 0.9f);
        var goldButton = Swatch.FromHue(45, 0.75f, 0.9f);
        var buy = Swatch.FromHue(hue, 0.55f, 0.8f);
        return BundleWriter.Write(
        [
            Entry("2", 960, 200, (c, w, h) => Banner(c, w, h, main, gold)),
            Entry("3", 300, 330, (c, w, h) => { using var p = Paint.RoundRect(4, 4, w - 8, h - 8, 28); Paint.Fill(c, p, soft, 4); }),
            Entry("4", 200, 72, (c, w, h) => Pill(c, w, h, mint)),
            Entry("5", 200, 72, (c, w, h) => Pill(c, w, h, goldButton)),
            Entry("6", 200, 72, (c, w, h) => Pill(c, w, h, grey)),
            Entry("7", 320, 120, (c, w, h) => Pill(c, w, h, buy)),
            Entry("7_1", 320, 120, (c, w, h) => Pill(c, w, h, grey)),
            Entry("10", 620, 90, (c, w, h) =>
            {
                using var ribbon = Paint.RoundRect(4, 10, w - 8, h - 20, 30);
                Paint.Fill(c, ribbon, gold, 3);
            }),
        ]);
    }

    private static BundleEntry Entry(string suffix, int w, int h, Action<SKCanvas, int, int> draw) =>
        BundleEntry.Sprite(Prefix + suffix + ".png", Draw(w, h, draw));

    // A field of the plan's colour with a ladder of steps climbing to a star.
    private static void Banner(SKCanvas c, int w, int h, Swatch main, Swatch gold)
    {
        using var field = Paint.RoundRect(0, 0, w, h, 36);
        Paint.Fill(c, field, main, 5);
        for (int i = 0; i < 9; i++)
        {
            float x = 60 + i * 78, top = h - 30 - i * 14;
            using var step = Paint.RoundRect(x, top, 64, h - 24 - top, 8);
            Paint.Flat(c, step, SKColors.White.WithAlpha((byte)(110 + i * 15)));
        }
        using var star = Paint.Star(w - 130, h / 2f, 62, 26, 5);
        Paint.Fill(c, star, gold, 4);
    }

    private static void Pill(SKCanvas c, int w, int h, Swatch s)
    {
        using var body = Paint.RoundRect(3, 3, w - 6, h - 6, h / 2f - 3);
        Paint.Fill(c, body, s, 4);
    }

    private static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }
}
