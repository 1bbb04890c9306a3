/*
 * Jobs lists the board's pictures, and Png turns each name, size and drawing delegate into an art
 * job that makes its bitmap only when it is run. Pictures that differ just in colour or marks
 * share a helper: MapPicture, Gift, Chest or Die. MapPicture and Die work from the size they are
 * given, while Gift and Chest use fixed coordinates. Later shapes cover earlier ones, so the order
 * inside a delegate matters.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>
/// The dice board's pictures under "UI/Chinese/Map/": the two map layers, the cell tile, the piece, the heroine's
/// stand-in, the cell badges, the dice faces (plain and gold), the dice glow and the treasure mode pictures.
/// </summary>
public static class AdventureArt
{
    public const string Folder = "UI/Chinese/Map/";
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 2;

    private static readonly Swatch Jade = Swatch.FromHue(165, 0.45f), Gold = Swatch.FromHue(45, 0.75f), Lacquer = Swatch.FromHue(5, 0.6f),
        Plum = Swatch.FromHue(300, 0.4f), Sky = Swatch.FromHue(205, 0.5f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png("map_front", 540, 960, (c, w, h) => MapPicture(c, w, h, new SKColor(0xD8, 0xEF, 0xE4), new SKColor(0x9C, 0xCF, 0xB8)));
        yield return Png("map_back", 540, 960, (c, w, h) => MapPicture(c, w, h, new SKColor(0xEE, 0xE0, 0xF2), new SKColor(0xC4, 0xA6, 0xD2)));
        yield return Png("cell", 128, 128, (c, w, h) => { using var p = Paint.RoundRect(6, 6, w - 12, h - 12, 26); Paint.Fill(c, p, Jade, 5); });
        yield return Png("piece", 96, 120, (c, w, h) =>
        {
            using var body = Paint.Smooth((48, 8), (80, 60), (66, 112), (30, 112), (16, 60));
            Paint.Fill(c, body, Lacquer, 5);
            Paint.Dot(c, 48, 46, 14, SKColors.White);
        });
        yield return Png("idle", 150, 72, (c, w, h) => { using var p = Paint.RoundRect(4, 4, w - 8, h - 8, 30); Paint.Fill(c, p, Lacquer, 4); });
        yield return Png("heroine", 220, 400, (c, w, h) =>
        {
            // Hair is painted first, so the dress covers its lower end and the head leaves a rim
            // of it showing, 62 - 46 = 16 wide at each side.
            using var hair = Paint.Oval(110, 92, 62, 74);
            Paint.Fill(c, hair, Swatch.FromHue(25, 0.5f, -0.2f), 5);
            using var dress = Paint.Smooth((110, 150), (150, 190), (190, 390), (30, 390), (70, 190));
            Paint.Fill(c, dress, Plum, 5);
            using var head = Paint.Oval(110, 90, 46, 54);
            Paint.Fill(c, head, Swatch.Skin, 5);
            Paint.Dot(c, 94, 92, 5, new SKColor(0x40, 0x28, 0x30));
            Paint.Dot(c, 126, 92, 5, new SKColor(0x40, 0x28, 0x30));
        });
        yield return Png("dice_glow", 128, 128, (c, w, h) => { using var p = Paint.Star(64, 64, 62, 30, 8); Paint.Fill(c, p, Gold, 3); });
        yield return Png("1_map_story_2", 80, 80, (c, w, h) => { using var p = Paint.Heart(40, 40, 30); Paint.Fill(c, p, Lacquer, 4); });
        yield return Png("1_map_gift_1", 80, 80, (c, w, h) => Gift(c, Sky));
        yield return Png("1_map_gift_2", 80, 80, (c, w, h) => Gift(c, Plum));
        // The same gift as 1_map_gift_2 with a red dot on top; centred at 66,14 with radius 10 it
        // reaches x 76 and stays inside the 80-wide picture.
        yield return Png("1_map_gift_13", 80, 80, (c, w, h) => { Gift(c, Plum); Paint.Dot(c, 66, 14, 10, SKColors.Red); });
        yield return Png("1_map_gift_3", 80, 80, (c, w, h) => Chest(c, Gold));
        yield return Png("1_map_gift_14", 80, 80, (c, w, h) => { Chest(c, Gold); Paint.Dot(c, 66, 14, 10, SKColors.Red); });
        yield return Png("3_touzi_2", 84, 84, (c, w, h) => Die(c, w, 1, Gold));
        yield return Png("3_touzi_3", 84, 84, (c, w, h) => { Die(c, w, 1, Gold); Paint.Dot(c, 70, 14, 10, SKColors.Red); });
        for (int n = 1; n <= 6; n++)
        {
            // The delegates need their own copy, since a C# for loop has one n for all its turns.
            // A job run after the loop would read n as 7, and Die would put six pips on every
            // face.
            int pips = n;
            yield return Png("1_dice_" + n, 128, 128, (c, w, h) => Die(c, w, pips, Swatch.FromColour(SKColors.White)));
            yield return Png("1_dice_gold_" + n, 128, 128, (c, w, h) => Die(c, w, pips, Gold));
        }
    }

    private static void MapPicture(SKCanvas c, int w, int h, SKColor ground, SKColor water)
    {
        c.Clear(ground);
        // The points follow the upper bank from left to right, then the lower bank back, so they
        // enclose a band across the full width.
        using var river = Paint.Smooth((0, h * 0.3f), (w * 0.5f, h * 0.38f), (w, h * 0.28f), (w, h * 0.34f), (w * 0.5f, h * 0.44f), (0, h * 0.36f));
        Paint.Flat(c, river, water);
        // Remainders scatter the dots in a fixed way, so each run draws the same picture. At 540
        // by 960, i = 5 gives x = 655 % 540 = 115 and y = 528 + 445 % 320 = 653.
        for (int i = 0; i < 9; i++) Paint.Dot(c, (i * 131 % w), h * 0.55f + (i * 89 % (h / 3)), 18, water.WithAlpha(140));
    }

    /// <summary>
    /// The coordinates suit an 80 by 80 canvas and do not scale. The bow ends at 32 and the box
    /// starts at 28, so they overlap instead of leaving a gap.
    /// </summary>
    private static void Gift(SKCanvas c, Swatch s)
    {
        using var box = Paint.RoundRect(12, 28, 56, 44, 8);
        Paint.Fill(c, box, s, 4);
        using var bow = Paint.Oval(40, 22, 18, 10);
        Paint.Fill(c, bow, s, 4);
    }

    private static void Chest(SKCanvas c, Swatch s)
    {
        using var box = Paint.RoundRect(8, 22, 64, 50, 10);
        Paint.Fill(c, box, s, 4);
        Paint.Dot(c, 40, 46, 7, new SKColor(0x7A, 0x4A, 0x10));
    }

    // A die with its pips in the usual places.
    private static void Die(SKCanvas c, int size, int pips, Swatch s)
    {
        // Pips sit on the quarter lines and the middle: a 128 die has them at 32, 64 and 96, an 84
        // die at 21, 42 and 63.
        float m = size * 0.08f, q = size / 4f, mid = size / 2f;
        using var face = Paint.RoundRect(m, m, size - 2 * m, size - 2 * m, size * 0.18f);
        Paint.Fill(c, face, s, size * 0.04f);
        // The first arm's new[] gives the switch its array type, as the bracketed lists have none
        // of their own. A count outside 1 to 5 takes the six-pip layout.
        var spots = pips switch
        {
            1 => new[] { (mid, mid) },
            2 => [(q, q), (3 * q, 3 * q)],
            3 => [(q, q), (mid, mid), (3 * q, 3 * q)],
            4 => [(q, q), (3 * q, q), (q, 3 * q), (3 * q, 3 * q)],
            5 => [(q, q), (3 * q, q), (mid, mid), (q, 3 * q), (3 * q, 3 * q)],
            _ => [(q, q), (3 * q, q), (q, mid), (3 * q, mid), (q, 3 * q), (3 * q, 3 * q)],
        };
        foreach (var (x, y) in spots) Paint.Dot(c, x, y, size * 0.07f, pips == 1 ? new SKColor(0xC0, 0x20, 0x20) : new SKColor(0x30, 0x20, 0x30));
    }

    /// <summary>
    /// Version enters each hash here, so raising it changes the hash of every picture in the class.
    /// The canvas is disposed before the bitmap is encoded, so drawing has ended by then.
    /// </summary>
    private static ArtJob Png(string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("adventure-art", name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
