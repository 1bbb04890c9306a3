using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>The quest-tree map's pictures under "UI/TaskNew/": its two line pieces, the node state signs, detailed and overview, and the node pop-up's condition signs, rows and page dots.</summary>
public static class QuestTreeArt
{
    public const string Folder = "UI/TaskNew/";
    private const int Version = 1;

    // The pop-up's condition signs by name, each a coloured disc with a white core.
    private static readonly (string Name, SKColor Colour)[] ConditionSigns =
    [
        ("16_weikaiqi_1", new(0x8C, 0x84, 0x90)), ("6_ketijiao_1", new(0xE8, 0xB8, 0x3A)), ("5_yiwancheng_1", new(0x5C, 0xB8, 0x6A)),
        ("17_daijiequ_1", new(0xE0, 0x6A, 0x9A)), ("18_jinxingzhong_1", new(0x4E, 0x8F, 0xD0)), ("19_daishuaxin_1", new(0xB0, 0xA0, 0xC8)),
    ];

    // Reward (1), complete (2), unlock (3), lock (4), as the map names them.
    private static readonly SKColor[] States =
        [new(0xE8, 0xB8, 0x3A), new(0x5C, 0xB8, 0x6A), new(0xE0, 0x6A, 0x9A), new(0x8C, 0x84, 0x90)];

    internal static IEnumerable<ArtJob> Jobs()
    {
        var line = new SKColor(0xC9, 0x9B, 0xB4);
        yield return Png("4_xian_2", 38, 64, (c, w, h) => c.Clear(line));
        yield return Png("4_xian_1", 64, 38, (c, w, h) => c.Clear(line));
        for (int s = 0; s < States.Length; s++)
        {
            var colour = States[s];
            yield return Png($"3_zhuangtai_{s + 1}", 64, 64, (c, w, h) => Paint.Dot(c, w / 2f, h / 2f, w * 0.42f, colour));
            yield return Png($"1_zhuangtai_{s + 1}", 160, 160, (c, w, h) =>
            {
                Paint.Dot(c, w / 2f, h / 2f, w * 0.46f, SKColors.White);
                Paint.Dot(c, w / 2f, h / 2f, w * 0.40f, colour);
            });
        }
        foreach (var (name, colour) in ConditionSigns)
            yield return Png(name, 80, 80, (c, w, h) =>
            {
                Paint.Dot(c, w / 2f, h / 2f, w * 0.46f, colour);
                Paint.Dot(c, w / 2f, h / 2f, w * 0.18f, SKColors.White);
            });
        // The condition rows, plain and selected, and the page dots, current and other.
        yield return Png("1_di_4", 164, 22, (c, w, h) => Paint.Flat(c, Paint.RoundRect(1, 1, w - 2, h - 2, 8), new SKColor(0xF6, 0xEC, 0xF0)));
        yield return Png("1_di_7", 164, 22, (c, w, h) => Paint.Flat(c, Paint.RoundRect(1, 1, w - 2, h - 2, 8), new SKColor(0xF4, 0xC6, 0xD8)));
        yield return Png("4_renwu_4", 28, 28, (c, w, h) => Paint.Dot(c, w / 2f, h / 2f, w * 0.45f, new SKColor(0xE0, 0x6A, 0x9A)));
        // The reward page's experience picture and the blueprint pictures, plain and rare.
        yield return Png("../UIPartyMain/UITask/1_huobi_28", 120, 120, (c, w, h) => Paint.Dot(c, w / 2f, h / 2f, w * 0.45f, new SKColor(0x6A, 0xB8, 0xE0)));
        yield return Png("../UIPartyMain/Materia/3_shejitu_1", 120, 120, (c, w, h) => Paint.Flat(c, Paint.RoundRect(8, 8, w - 16, h - 16, 10), new SKColor(0x5A, 0x8C, 0xC8)));
        yield return Png("../UIPartyMain/Materia/3_shejitu_2", 120, 120, (c, w, h) => Paint.Flat(c, Paint.RoundRect(8, 8, w - 16, h - 16, 10), new SKColor(0xC8, 0x8C, 0x3A)));
        yield return Png("4_renwu_5", 20, 20, (c, w, h) => Paint.Dot(c, w / 2f, h / 2f, w * 0.45f, new SKColor(0xC9, 0xB8, 0xC2)));
    }

    // A name starting "../" lies beside the quest tree's folder, under "UI/".
    private static string Path(string name) => name.StartsWith("../", StringComparison.Ordinal) ? "UI/" + name[3..] : Folder + name;

    private static ArtJob Png(string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + Path(name) + ".png", Hash.Of("quest-tree-art", name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
