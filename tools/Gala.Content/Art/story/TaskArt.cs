using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>
/// The task screens' reward pictures under "UI/UIPartyMain/UITask/": single sprites the reward slots load by
/// name, each currency's list icon, and the packed sheet "TaskUI" of those the slots and cards take from a sheet; and the dressing room's guide
/// hints for the first tasks.
/// </summary>
public static class TaskArt
{
    public const string Folder = "UI/UIPartyMain/UITask/";
    public const string Sheet = Folder + "TaskUI";

    private static readonly (string Name, int W, int H, float Hue)[] Singles =
    [
        ("1_huobi_1", 160, 160, 190),
        ("1_heart_1", 96, 88, 350),
        ("specialHuobi_13", 160, 160, 280),
        ("1_huobi_5", 160, 160, 300),
        // The reward lists' favour, prestige and achievement-coin pictures.
        ("2_kuang_14", 96, 96, 330),
        ("1_huobi_11", 96, 96, 210),
        ("1_huobi_13", 96, 96, 60),
        // The codex confirmation's diamond-gift and heart-gift pictures; its coin and diamond are the currencies' own.
        ("1_huobi_9", 96, 96, 260), ("1_huobi_10", 96, 96, 340),
    ];

    private static readonly string[] Hints = ["UI/Teach/Yindaodianji/1_shuoming_24", "UI/Teach/Yindaodianji/1_shuoming_26", "UI/Teach/Yindaodianji/1_shuoming_32", "UI/Teach/Yindaodianji/1_shuoming_29"];

    // "10_daoju_2" is the experience picture of the task cards, "8_renwu_3" the state icon of a task under way.
    private static readonly string[] Packed = ["10_daoju_1", "1_renwu_9", "2_kuang_4", "10_daoju_2", "8_renwu_3"];
    private const int Cell = 96;

    internal static IEnumerable<ArtJob> Jobs()
    {
        foreach (var (name, w, h, hue) in Singles)
            yield return new ArtJob(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("task-art", name, w, h, hue, Version), () => Token(w, h, hue, name));

        foreach (string hint in Hints)
            yield return new ArtJob(ShippedPaths.Resources + hint + ".png", Hash.Of("task-hint", hint), () => Hint(hint));

        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("task-sheet", string.Join(';', Packed), Cell, Version), () =>
        {
            using var bmp = Pictures.New(Cell * Packed.Length, Cell);
            using (var c = new SKCanvas(bmp))
                for (int i = 0; i < Packed.Length; i++)
                {
                    c.Save();
                    c.Translate(i * Cell, 0);
                    Draw(c, Cell, Cell, 100 + 70 * i, Packed[i]);
                    c.Restore();
                }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("task-sheet-rects", string.Join(';', Packed), Cell), () =>
            BundleWriter.SheetJson(Packed.Select((name, i) => new SpriteRect(name, i * Cell, 0, Cell, Cell)).ToList()));
        // The favour list's empty-state card, which its own bundle holds; the list writes its words on it.
        yield return new ArtJob(ShippedPaths.UI + FavorTips + ShippedPaths.BundleExt, Hash.Of("task-favor-tips", FavorTips, Version), () =>
            BundleWriter.Write([BundleEntry.Sprite(FavorTips + ".png", Card(400, 200, 330))]));
    }

    public const string FavorTips = "2_tips_favor_1";
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 2;

    private static byte[] Card(int w, int h, float hue)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            using var card = Paint.RoundRect(6, 6, w - 12, h - 12, 30);
            Paint.Fill(c, card, Swatch.FromHue(hue, 0.25f, 0.3f), 4);
            using var heart = Paint.Heart(40, 40, 22);
            Paint.Fill(c, heart, Swatch.FromHue(hue, 0.6f), 3);
        }
        return Pictures.Png(bmp);
    }

    private static byte[] Token(int w, int h, float hue, string name)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp)) Draw(c, w, h, hue, name);
        return Pictures.Png(bmp);
    }

    // A speech card with a pointer, in a tint of its own per hint.
    private static byte[] Hint(string name)
    {
        const int w = 520, h = 260;
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            var s = Swatch.FromHue(name.EndsWith("24", StringComparison.Ordinal) ? 30 : 200, 0.5f);
            using var card = Paint.RoundRect(8, 8, w - 16, h - 60, 36);
            Paint.Fill(c, card, s, 5);
            using var tip = Paint.Smooth((w / 2f - 30, h - 56), (w / 2f + 30, h - 56), (w / 2f, h - 8));
            Paint.Fill(c, tip, s, 5);
        }
        return Pictures.Png(bmp);
    }

    // A token with its sign on it, so a reward reads at a glance: a gown for the task sprite (clothes and items), a
    // spark for experience, a flag for a task's kind, a star for a currency.
    private static void Draw(SKCanvas c, int w, int h, float hue, string name)
    {
        using var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 8, h / 2f - 8);
        Paint.Fill(c, p, Swatch.FromHue(hue, 0.7f), 5);
        float cx = w / 2f, cy = h / 2f, r = Math.Min(w, h) / 2f - 8;
        var sign = SKColors.White.WithAlpha(225);
        switch (name)
        {
            case "10_daoju_1":
                using (var gown = Paint.Smooth((cx - r * 0.2f, cy - r * 0.55f), (cx + r * 0.2f, cy - r * 0.55f), (cx + r * 0.5f, cy + r * 0.55f), (cx - r * 0.5f, cy + r * 0.55f)))
                    Paint.Flat(c, gown, sign);
                break;
            case "10_daoju_2":
                using (var spark = Paint.Star(cx, cy, r * 0.6f, r * 0.18f, 4)) Paint.Flat(c, spark, sign);
                break;
            case "1_renwu_9" or "2_kuang_4" or "8_renwu_3":
                using (var flag = Paint.Smooth((cx - r * 0.35f, cy - r * 0.5f), (cx + r * 0.45f, cy - r * 0.25f), (cx - r * 0.35f, cy))) Paint.Flat(c, flag, sign);
                break;
            default:
                using (var star = Paint.Star(cx, cy, r * 0.55f, r * 0.24f)) Paint.Flat(c, star, sign);
                break;
        }
    }
}
