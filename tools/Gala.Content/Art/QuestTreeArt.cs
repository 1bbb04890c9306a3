/*
 * Yields the jobs for two plain line pieces and, for each state colour, a small dot and a large
 * rimmed one. Png ties each name and size to a drawing that runs later, when the job is run.
 */
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art;

/// <summary>The quest-tree map's pictures under "UI/TaskNew/": its two line pieces and the node state signs, detailed and overview.</summary>
public static class QuestTreeArt
{
    public const string Folder = "UI/TaskNew/";
    /// <summary>
    /// Part of each picture's hash, which otherwise covers only name and size; a new colour or
    /// shape alone leaves those unchanged.
    /// </summary>
    private const int Version = 1;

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
            // Copied inside the loop because the drawings run later: they would otherwise share s,
            // which ends at 4, past the last state.
            var colour = States[s];
            yield return Png($"3_zhuangtai_{s + 1}", 64, 64, (c, w, h) => Paint.Dot(c, w / 2f, h / 2f, w * 0.42f, colour));
            yield return Png($"1_zhuangtai_{s + 1}", 160, 160, (c, w, h) =>
            {
                // White goes first; the smaller disc over it leaves a rim of 73.6 - 64 = 9.6
                // pixels.
                Paint.Dot(c, w / 2f, h / 2f, w * 0.46f, SKColors.White);
                Paint.Dot(c, w / 2f, h / 2f, w * 0.40f, colour);
            });
        }
    }

    private static ArtJob Png(string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("quest-tree-art", name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
