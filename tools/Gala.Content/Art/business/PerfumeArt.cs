/*
 * Builds the jobs that draw the perfume shop's pictures and sprite sheets with SkiaSharp. Jobs
 * lazily yields them: Png makes a job for one picture, and Sheet makes two, the packed picture and
 * the rectangles that cut it up. Both helpers take a drawing delegate that gets a canvas and a
 * size, and they paint only when the job's own delegate runs. Keys are made from names, sizes and
 * Version, not from the drawing code, so Version must go up when a drawing changes. Sheet is also
 * open to the rest of the assembly, which may give it another folder.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Business;

/// <summary>
/// The perfume shop's pictures under "UI/UIPartyMain/CustomsIncense/": the reception's backdrop (shelves of
/// bottles) and its tickets, plain and chosen; the story pieces, filled and empty; the incense house's backdrop
/// and its sheet "IncenseHouse" of stage tabs (looked at, current, other) and item backgrounds (plain, burnt);
/// the settlement's sheet "SettlementRewardView" with its completed stamp.
/// </summary>
public static class PerfumeArt
{
    public const string Folder = "UI/UIPartyMain/CustomsIncense/";
    /// <summary>
    /// Shared by the keys of Png and Sheet, so raising it changes the key of every job made here,
    /// including the rectangles and sheets made for other callers.
    /// </summary>
    private const int Version = 4;
    private const int TabW = 200, TabH = 90, ItemW = 200, ItemH = 220, PieceW = 150, PieceH = 120;

    private static readonly Swatch Plum = Swatch.FromHue(300, 0.35f), Gold = Swatch.FromHue(45, 0.8f), Amber = Swatch.FromHue(30, 0.6f);
    private static readonly SKColor Cream = new(0xFB, 0xF3, 0xE8), Smoke = new(0xC9, 0xB8, 0xC8);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png("1_di_9", 540, 960, (c, w, h) => Backdrop(c, w, h, new SKColor(0xF4, 0xE6, 0xEE), new SKColor(0xD8, 0xC0, 0xD4), bottles: true));
        yield return Png("1_di_house", 540, 960, (c, w, h) => Backdrop(c, w, h, new SKColor(0xF2, 0xE4, 0xD6), new SKColor(0xC8, 0xA8, 0x98), bottles: false));
        // Here the name ending in 2 is the plain ticket and the one ending in 1 the chosen.
        yield return Png("1_ticket_2", 140, 200, (c, w, h) => Ticket(c, w, h, chosen: false));
        yield return Png("1_ticket_1", 140, 200, (c, w, h) => Ticket(c, w, h, chosen: true));
        yield return Png("2_jindu_1", 108, 28, (c, w, h) => Paint.Flat(c, Paint.RoundRect(2, 2, w - 4, h - 4, 12), Gold.Deep));
        // The empty piece is a half-clear white, alpha 0xA0, so what lies behind it shows through;
        // the filled one above is opaque.
        yield return Png("2_jindu_2", 108, 28, (c, w, h) =>
        {
            using var piece = Paint.RoundRect(3, 3, w - 6, h - 6, 11);
            Paint.Flat(c, piece, new SKColor(0xFF, 0xFF, 0xFF, 0xA0));
            Paint.Stroke(c, piece, Smoke, 3);
        });
        // The array's order is the order from left to right. Three tabs and two item backgrounds,
        // all 200 wide, make a sheet 1000 wide and 220 high, the height of the tallest.
        foreach (var job in Sheet("IncenseHouse", [
            ("2_button_1", TabW, TabH, (c, w, h) => Tab(c, w, h, new SKColor(0xF6, 0xDC, 0xA8), Gold.Deep)),
            ("2_button_2", TabW, TabH, (c, w, h) => Tab(c, w, h, Plum.Deep, Gold.Base)),
            ("2_button_3", TabW, TabH, (c, w, h) => Tab(c, w, h, Cream, Smoke)),
            ("1_di_2", ItemW, ItemH, (c, w, h) => ItemBack(c, w, h, Cream, Smoke)),
            ("1_di_3", ItemW, ItemH, (c, w, h) => ItemBack(c, w, h, new SKColor(0xF8, 0xD8, 0xB0), Amber.Deep)),
        ])) yield return job;
        // A sheet of one sprite: the picture is the sprite's own 220 by 220, and its rectangle
        // covers all of it.
        foreach (var job in Sheet("SettlementRewardView", [("6_yiwancheng_1", 220, 220, Stamp)])) yield return job;
        foreach (var job in Sheet("CustomsAttendanceVecordPage", [
            ("3_button_1", PieceW, PieceH, (c, w, h) => Piece(c, w, h, open: true)),
            ("3_button_2", PieceW, PieceH, (c, w, h) => Piece(c, w, h, open: false)),
        ])) yield return job;
    }

    /// <summary>A story piece of the visit record: an open one a gold scroll with a play mark, a closed one grey with a lock.</summary>
    private static void Piece(SKCanvas c, int w, int h, bool open)
    {
        using var back = Paint.RoundRect(4, 4, w - 8, h - 8, 18);
        Paint.Flat(c, back, open ? new SKColor(0xF6, 0xDC, 0xA8) : new SKColor(0xD8, 0xD2, 0xD6));
        Paint.Stroke(c, back, open ? Gold.Deep : Smoke, 5);
        using var mark = new SKPath();
        if (open)
        {
            // In a piece of 150 by 120 the play mark has its corners at (60, 36), (99, 60) and
            // (60, 84).
            mark.MoveTo(w * 0.4f, h * 0.3f);
            mark.LineTo(w * 0.66f, h * 0.5f);
            mark.LineTo(w * 0.4f, h * 0.7f);
            mark.Close();
            Paint.Flat(c, mark, Plum.Deep);
        }
        else
        {
            Paint.Flat(c, Paint.RoundRect(w * 0.36f, h * 0.46f, w * 0.28f, h * 0.26f, 6), new SKColor(0x8C, 0x84, 0x8A));
            // The shackle is a whole outlined round rectangle. Its lower end lies over the lock's
            // body in the same colour and so disappears, which leaves only the arch to be seen.
            Paint.Stroke(c, Paint.RoundRect(w * 0.41f, h * 0.26f, w * 0.18f, h * 0.3f, 10), new SKColor(0x8C, 0x84, 0x8A), 6);
        }
    }

    private static void Backdrop(SKCanvas c, int w, int h, SKColor top, SKColor bottom, bool bottles)
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [top, bottom], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, shade);
        for (int row = 0; row < 3; row++)
        {
            // Shelves are 90 apart and 12 thick, so 78 pixels are free above each of the lower
            // two. The tallest thing standing on one, the smoke, rises 70.
            float y = h * 0.58f + row * 90;
            Paint.Flat(c, Paint.RoundRect(20, y, w - 40, 12, 6), new SKColor(0x9C, 0x78, 0x70));
            for (int i = 0; i < 7; i++)
            {
                // 47 shares no factor with 360, so the 21 places on the shelves get 21 different
                // hues; the last is 20 * 47 % 360 = 220.
                var s = Swatch.FromHue((row * 7 + i) * 47 % 360, 0.4f);
                float x = 40 + i * 68;
                if (bottles)
                {
                    using var body = Paint.RoundRect(x, y - 44, 34, 42, 12);
                    Paint.Fill(c, body, s, 2);
                    // The neck ends at y - 42 while the body starts at y - 44, so the two overlap
                    // by 2 pixels.
                    Paint.Flat(c, Paint.RoundRect(x + 11, y - 56, 12, 14, 3), Gold.Base);
                }
                else
                {
                    // A burner on each shelf with its thread of smoke.
                    using var bowl = Paint.Oval(x + 17, y - 14, 20, 12);
                    Paint.Fill(c, bowl, s, 2);
                    using var thread = new SKPath();
                    // The smoke starts at y - 26, the top of the bowl, whose centre is at y - 14
                    // with a radius of 12.
                    thread.MoveTo(x + 17, y - 26);
                    thread.CubicTo(x + 6, y - 40, x + 28, y - 52, x + 16, y - 70);
                    Paint.Stroke(c, thread, Smoke, 3);
                }
            }
        }
    }

    private static void Ticket(SKCanvas c, int w, int h, bool chosen)
    {
        using var card = Paint.RoundRect(6, 6, w - 12, h - 12, 16);
        // The chosen ticket is dark, so that its pale name reads on it.
        Paint.Flat(c, card, chosen ? Plum.Deep : Cream);
        Paint.Stroke(c, card, chosen ? Gold.Base : Smoke, chosen ? 6 : 3);
        // At w = 140 the dashes start at x = 16, 28 and so on up to 112, nine in all; 124 fails
        // the test, so none runs into the rim.
        for (int x = 16; x < w - 16; x += 12)
            Paint.Flat(c, Paint.RoundRect(x, h - 52, 6, 3, 1), chosen ? Gold.Base : Smoke);
    }

    private static void Tab(SKCanvas c, int w, int h, SKColor fill, SKColor rim)
    {
        // The inset of 4 holds the outer half of the 4-pixel rim and leaves a clear margin, which
        // keeps neighbours on the sheet from touching.
        using var tab = Paint.RoundRect(4, 4, w - 8, h - 8, 24);
        Paint.Flat(c, tab, fill);
        Paint.Stroke(c, tab, rim, 4);
    }

    private static void ItemBack(SKCanvas c, int w, int h, SKColor fill, SKColor rim)
    {
        using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 18);
        Paint.Flat(c, card, fill);
        Paint.Stroke(c, card, rim, 4);
    }

    private static void Stamp(SKCanvas c, int w, int h)
    {
        using var ring = Paint.Oval(w / 2f, h / 2f, w * 0.42f, h * 0.42f);
        // The ring's radius is 92.4 at w = 220; with half its stroke of 10 it reaches 97.4, inside
        // the 110 there is.
        Paint.Stroke(c, ring, new SKColor(0xC0, 0x30, 0x40), 10);
        using var tick = new SKPath();
        tick.MoveTo(w * 0.28f, h * 0.52f);
        tick.LineTo(w * 0.45f, h * 0.7f);
        tick.LineTo(w * 0.74f, h * 0.32f);
        Paint.Stroke(c, tick, new SKColor(0xC0, 0x30, 0x40), 14);
    }

    /// <summary>
    /// Packs the sprites in one row without gaps. The array must not be empty, since Max throws on
    /// an empty one, and as this is an iterator that happens on enumeration, not at the call.
    /// </summary>
    internal static IEnumerable<ArtJob> Sheet(string name, (string Name, int W, int H, Action<SKCanvas, int, int> Draw)[] sprites, string folder = Folder)
    {
        int width = sprites.Sum(s => s.W), height = sprites.Max(s => s.H);
        string at = ShippedPaths.Resources + folder + name;
        // The key holds the total width and greatest height, not the sprites' names, order or
        // single sizes. Two sprites that swap places leave both keys as they were, so such a
        // change needs a higher Version too.
        yield return new ArtJob(at + ".png", Hash.Of("perfume-sheet", folder + name, width, height, Version), () =>
        {
            using var bmp = Pictures.New(width, height);
            using (var c = new SKCanvas(bmp))
            {
                int x = 0;
                foreach (var (_, w, h, draw) in sprites)
                {
                    // Each sprite gets a fresh matrix moved to its slot; without Restore the
                    // offsets would add up. There is no clip, so a delegate must stay within its w
                    // and h.
                    c.Save();
                    c.Translate(x, 0);
                    draw(c, w, h);
                    c.Restore();
                    x += w;
                }
            }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(at + BundleWriter.SheetSuffix, Hash.Of("perfume-sheet-rects", folder + name, width, height, Version), () =>
        {
            // Repeats the running x of the picture job over the same array, which is what makes
            // each rectangle match its drawing. For a tab in "IncenseHouse", y becomes 220 - 90 =
            // 130.
            int x = 0;
            var rects = new List<SpriteRect>();
            foreach (var (sprite, w, h, _) in sprites)
            {
                // Rectangles count from the bottom of the picture; every sprite is drawn from its top.
                rects.Add(new SpriteRect(sprite, x, height - h, w, h));
                x += w;
            }
            return BundleWriter.SheetJson(rects);
        });
    }

    private static ArtJob Png(string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("perfume-art", name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
