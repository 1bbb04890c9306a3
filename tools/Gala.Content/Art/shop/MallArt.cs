/*
 * Yields one PNG job for each gift bag, the thread spool and each diamond pile. The drawing
 * callbacks place shapes on a 240 by 240 canvas, and the shared helper wraps each in a job that
 * renders and encodes only when its delegate is run.
 */
using Gala.Content.Art.Hub;
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Shop;

/// <summary>
/// The pictures of the mall's goods and of the real-money packs: gift bags tied with a ribbon, a spool of
/// thread, and piles of one to four diamonds.
/// </summary>
public static class MallArt
{
    private static readonly (string Name, float Hue)[] Bags = [("bag_debut", 330), ("bag_sewing", 40), ("bag_summer", 190)];

    internal static IEnumerable<ArtJob> Jobs()
    {
        foreach (var (name, hue) in Bags)
            yield return Png(name, (c, w, h) =>
            {
                using var bag = Paint.RoundRect(44, 84, w - 88, h - 112, 22);
                Paint.Fill(c, bag, Swatch.FromHue(hue, 0.6f), 5);
                using var band = Paint.RoundRect(w / 2f - 14, 84, 28, h - 112, 4);
                Paint.Fill(c, band, Swatch.FromHue((hue + 180) % 360, 0.5f), 3, false);
                // The two loops are centred at x 90 and 150 with radius 30, so they meet at 120
                // over the band; reaching down to y 90, they overlap the bag's top by 6 and must
                // be drawn after it.
                using var left = Paint.Oval(w / 2f - 30, 70, 30, 20);
                using var right = Paint.Oval(w / 2f + 30, 70, 30, 20);
                Paint.Fill(c, left, Swatch.FromHue((hue + 180) % 360, 0.5f), 3);
                Paint.Fill(c, right, Swatch.FromHue((hue + 180) % 360, 0.5f), 3);
            });
        yield return Png("item_1", (c, w, h) =>
        {
            using var spool = Paint.RoundRect(w / 2f - 50, 60, 100, h - 120, 12);
            Paint.Fill(c, spool, Swatch.FromHue(30, 0.35f), 4);
            using var thread = Paint.RoundRect(w / 2f - 40, 84, 80, h - 168, 8);
            Paint.Fill(c, thread, Swatch.FromHue(350, 0.7f), 3);
        });
        for (int n = 1; n <= 4; n++)
        {
            // The callback captures this copy, since the loop has a single n that would read 5
            // once the loop is over.
            int count = n;
            yield return Png("diamond_" + n, (c, w, h) =>
            {
                for (int i = 0; i < count; i++)
                {
                    // Centres the row whatever the count: four gems stand at x 54, 98, 142 and
                    // 186, alternately low and high. Each is 68 wide on a 44 step, so later gems
                    // overlap earlier ones.
                    float x = w / 2f + (i - (count - 1) / 2f) * 44, y = h / 2f + (i % 2 == 0 ? 10 : -18);
                    using var gem = Paint.Smooth((x, y - 40), (x + 34, y - 10), (x, y + 42), (x - 34, y - 10));
                    Paint.Fill(c, gem, Swatch.FromHue(190, 0.7f), 4);
                }
            });
        }
    }

    private static ArtJob Png(string name, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + RewardArt.Lottery + name + ".png", Hash.Of("mall-art", name, 240, 240), () =>
        {
            using var bmp = Pictures.New(240, 240);
            using (var c = new SKCanvas(bmp)) draw(c, 240, 240);
            return Pictures.Png(bmp);
        });
}
