/*
 * Builds the jobs that draw the arena's grade digits and its two gift markers with SkiaSharp. Jobs
 * lazily yields them through Png, whose delegate paints only when the job is carried out. A digit
 * is looked up in Segments and drawn by Digit as lit bars; both markers come from Box, which a
 * flag switches between closed and opened. Digit and Box use fixed coordinates, so they fit only
 * the sizes Jobs asks for, 80 by 120 and 80 by 80.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Championship;

/// <summary>
/// The arena's pictures under "UI/Championship/Circus/": the grade's digits 0 to 9 (drawn as segments, so they need
/// no font), and the challenge-task marker as a wrapped gift and as the same gift opened with a tick.
/// </summary>
public static class CircusArt
{
    public const string Folder = "UI/Championship/Circus/";
    public const string DigitPrefix = Folder + "2_champion_number_", Marker = Folder + "2_champion_12", MarkerGot = Folder + "2_champion_12_1";
    private const int Version = 1;

    // Segments a to g of each digit: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly string[] Segments = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];

    private static readonly SKColor Ink = new(0x8A, 0x2E, 0x5C), Gift = new(0xE0, 0x6A, 0x9A), Ribbon = new(0xFF, 0xD8, 0x5A);

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int d = 0; d < 10; d++)
        {
            // Copied out of the loop because the delegate runs later, when d has moved on. Reading
            // Segments[d] inside it could pick another digit, or run past the array once d is 10.
            string lit = Segments[d];
            yield return Png(DigitPrefix + d, 80, 120, (c, w, h) => Digit(c, lit));
        }
        yield return Png(Marker, 80, 80, (c, w, h) => Box(c, opened: false));
        yield return Png(MarkerGot, 80, 80, (c, w, h) => Box(c, opened: true));
    }

    private static void Digit(SKCanvas c, string lit)
    {
        // The digit fills x = 14 to 66 and y = 10 to 110 of its 80 by 120 picture.
        const float L = 14, T = 10, W = 52, H = 100, S = 10;
        // With these numbers the level bars are 32 by 10 at y = 10, 55 and 100, and the upright
        // ones 10 by 35 from y = 20 and 65. The bars meet without overlapping.
        var bars = new Dictionary<char, (float X, float Y, float W, float H)>
        {
            ['a'] = (L + S, T, W - 2 * S, S), ['g'] = (L + S, T + H / 2 - S / 2, W - 2 * S, S), ['d'] = (L + S, T + H - S, W - 2 * S, S),
            ['f'] = (L, T + S, S, H / 2 - S * 1.5f), ['b'] = (L + W - S, T + S, S, H / 2 - S * 1.5f),
            ['e'] = (L, T + H / 2 + S / 2, S, H / 2 - S * 1.5f), ['c'] = (L + W - S, T + H / 2 + S / 2, S, H / 2 - S * 1.5f),
        };
        foreach (char s in lit)
        {
            // Letters may come in any order, but each must be a key of bars, or the lookup throws.
            // A 2, "abged", lights all but c and f.
            var (x, y, bw, bh) = bars[s];
            using var bar = Paint.RoundRect(x, y, bw, bh, S / 2);
            Paint.Flat(c, bar, Ink);
        }
    }

    private static void Box(SKCanvas c, bool opened)
    {
        Paint.Dot(c, 40, 40, 38, new SKColor(0xFF, 0xFF, 0xFF, opened ? (byte)0xFF : (byte)0xC0));
        using (var body = Paint.RoundRect(18, 36, 44, 30, 4)) Paint.Flat(c, body, opened ? Ribbon : Gift);
        // Closed, the lid covers y = 26 to 38 and overlaps the body by 2 pixels; opened, it is
        // lifted to 16 to 28, which leaves a gap of 8. Opening also swaps the colours of box and
        // band.
        using (var lid = Paint.RoundRect(14, opened ? 16 : 26, 52, 12, 4)) Paint.Flat(c, lid, opened ? Ribbon : Gift);
        using (var band = Paint.RoundRect(36, 36, 8, 30, 2)) Paint.Flat(c, band, opened ? Gift : Ribbon);
        if (!opened) return;
        using var tick = new SKPath();
        tick.MoveTo(26, 50);
        tick.LineTo(36, 60);
        tick.LineTo(56, 38);
        Paint.Stroke(c, tick, new SKColor(0x2E, 0x8A, 0x4E), 7);
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("circus-art", path, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
