/*
 * Builds the list of jobs that draw the shops' pictures with SkiaSharp. Jobs is a lazy iterator:
 * enumerating it makes ArtJob objects, each holding an output path, a hash key and a delegate, and
 * nothing is painted until a delegate runs. Single pictures go through Png, which makes the bitmap
 * and canvas and hands them to a drawing method; TicketSheet instead makes a pair of jobs, the
 * sheet's picture and its rectangles, which must agree on order and size. The drawing code itself
 * is no part of a key, so a changed drawing needs a higher Version.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Business;

/// <summary>
/// The player-run shops' pictures under "UI/UIPartyMain/CustomsHospitality/": the quest marks (done, current,
/// to come), a picture for each business (a gown, a perfume bottle, an open book, a flower), the reception's backdrop,
/// and its sheet "CustomerReception" of a customer's ticket, plain and chosen.
/// </summary>
public static class KaufhausArt
{
    public const string Folder = "UI/UIPartyMain/CustomsHospitality/";
    /// <summary>
    /// Already holds Folder, so TicketSheet adds only the resources root and an ending, while Png
    /// puts Folder before the bare name it is given.
    /// </summary>
    public const string ReceptionSheet = Folder + "CustomerReception";
    private const int TicketW = 140, TicketH = 200;
    /// <summary>
    /// The order is the layout: the index gives a ticket's slot in the sheet, and index 1 is the
    /// one drawn as chosen. Picture and rectangles both read this array, so they stay in step.
    /// </summary>
    private static readonly string[] Tickets = ["4_ticket_1", "4_ticket_2"];
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 3;

    private static readonly Swatch Rose = Swatch.FromHue(335, 0.55f), Lilac = Swatch.FromHue(280, 0.4f),
        Leaf = Swatch.FromHue(130, 0.45f), Gold = Swatch.FromHue(45, 0.8f), Sky = Swatch.FromHue(205, 0.45f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png("5_renwu_1", 36, 36, (c, w, h) =>
        {
            Paint.Dot(c, w / 2f, h / 2f, w * 0.45f, Gold.Base);
            using var tick = new SKPath();
            tick.MoveTo(w * 0.28f, h * 0.52f);
            tick.LineTo(w * 0.45f, h * 0.7f);
            tick.LineTo(w * 0.74f, h * 0.32f);
            Paint.Stroke(c, tick, SKColors.White, 4);
        });
        yield return Png("5_renwu_2", 36, 36, (c, w, h) =>
        {
            Paint.Dot(c, w / 2f, h / 2f, w * 0.45f, Rose.Base);
            Paint.Dot(c, w / 2f, h / 2f, w * 0.2f, SKColors.White);
        });
        yield return Png("5_renwu_3", 36, 36, (c, w, h) =>
        {
            using var ring = Paint.Oval(w / 2f, h / 2f, w * 0.38f, h * 0.38f);
            Paint.Stroke(c, ring, new SKColor(0xA8, 0x98, 0xA4), 4);
        });
        foreach (var job in TicketSheet()) yield return job;
        yield return Png("shop_cloths", 260, 260, Gown);
        yield return Png("shop_perfume", 260, 260, Bottle);
        yield return Png("shop_education", 260, 260, Book);
        yield return Png("shop_flowers", 260, 260, Flower);
        yield return Png("1_di_1", 540, 960, (c, w, h) =>
        {
            using var shade = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                    [new SKColor(0xF8, 0xEA, 0xE4), new SKColor(0xE2, 0xC8, 0xD2)], SKShaderTileMode.Clamp),
            };
            c.DrawRect(0, 0, w, h, shade);
            // Shelves of folded cloth along the back wall.
            for (int row = 0; row < 3; row++)
            {
                // At h = 960 the boards lie at y = 556.8, 646.8 and 736.8.
                float y = h * 0.58f + row * 90;
                Paint.Flat(c, Paint.RoundRect(20, y, w - 40, 14, 6), new SKColor(0xB8, 0x8C, 0x78));
                // The seven cloths span x = 36 to 512, within the board's 20 to 520, and end 2
                // pixels above it. The step of 37 shares no factor with 360, so the 21 cloths get
                // 21 different hues; the last is 20 * 37 % 360 = 20.
                for (int i = 0; i < 7; i++)
                    Paint.Flat(c, Paint.RoundRect(36 + i * 70, y - 40, 56, 38, 8), Swatch.FromHue((row * 7 + i) * 37 % 360, 0.35f).Base);
            }
        });
    }

    /// <summary>The two tickets side by side: a plain card, and the chosen one rimmed in gold with a ribbon at its top.</summary>
    private static IEnumerable<ArtJob> TicketSheet()
    {
        yield return new ArtJob(ShippedPaths.Resources + ReceptionSheet + ".png", Hash.Of("kaufhaus-tickets", TicketW, TicketH, Version), () =>
        {
            // Two cards of 140 by 200 make a sheet of 280 by 200.
            using var bmp = Pictures.New(TicketW * Tickets.Length, TicketH);
            using (var c = new SKCanvas(bmp))
                for (int i = 0; i < Tickets.Length; i++)
                {
                    // Translate adds to the current matrix, so each ticket starts from a restored
                    // one. Without Restore a third ticket would land at 140 + 280 = 420 instead of
                    // 280. Nothing clips to the slot, so Ticket has to keep within its own width.
                    c.Save();
                    c.Translate(i * TicketW, 0);
                    Ticket(c, chosen: i == 1);
                    c.Restore();
                }
            return Pictures.Png(bmp);
        });
        // The key leaves Version out because repainting a card does not move its rectangle. Both
        // cards fill the sheet's height, so y is 0 for each.
        yield return new ArtJob(ShippedPaths.Resources + ReceptionSheet + BundleWriter.SheetSuffix, Hash.Of("kaufhaus-ticket-rects", TicketW, TicketH), () =>
            BundleWriter.SheetJson(Tickets.Select((name, i) => new SpriteRect(name, i * TicketW, 0, TicketW, TicketH)).ToList()));
    }

    private static void Ticket(SKCanvas c, bool chosen)
    {
        using var card = Paint.RoundRect(6, 6, TicketW - 12, TicketH - 12, 16);
        Paint.Flat(c, card, chosen ? new SKColor(0xFF, 0xF4, 0xD8) : new SKColor(0xFB, 0xF3, 0xF0));
        // The rim straddles the card's edge; the inset of 6 leaves room for the outer half of the
        // wider, 7-pixel one.
        Paint.Stroke(c, card, chosen ? Gold.Deep : new SKColor(0xC9, 0xA7, 0xB4), chosen ? 7 : 3);
        // The tear-off line above the countdown.
        for (int x = 16; x < TicketW - 16; x += 12)
            Paint.Flat(c, Paint.RoundRect(x, TicketH - 62, 6, 3, 1), chosen ? Gold.Deep : new SKColor(0xC9, 0xA7, 0xB4));
        // Painted last, so the ribbon covers the middle of the rim at the card's top.
        if (chosen) Paint.Flat(c, Paint.RoundRect(TicketW / 2f - 24, 3, 48, 12, 5), Rose.Base);
    }

    /// <summary>
    /// The coordinates are fixed for a 260 by 260 canvas and mirror about x = 130; w and h are not
    /// used, so another size in Jobs would not scale the gown.
    /// </summary>
    private static void Gown(SKCanvas c, int w, int h)
    {
        // A bodice on two straps over a wide skirt that flares to its hem.
        using var dress = new SKPath();
        dress.MoveTo(100, 40);
        dress.LineTo(110, 40);
        dress.QuadTo(130, 70, 150, 40);
        dress.LineTo(160, 40);
        dress.LineTo(152, 118);
        dress.QuadTo(210, 170, 232, 236);
        dress.QuadTo(130, 252, 28, 236);
        dress.QuadTo(50, 170, 108, 118);
        dress.Close();
        Paint.Fill(c, dress, Rose);
        // The belt spans y = 110 to 122 and so hides the waist at y = 118, where bodice and skirt
        // meet.
        Paint.Flat(c, Paint.RoundRect(104, 110, 52, 12, 6), Gold.Base);
        for (int i = 0; i < 3; i++)
        {
            using var fold = new SKPath();
            // The folds start 12 apart at the waist and end 60 apart, at x = 70, 130 and 190,
            // which makes them fan out with the skirt. They stop at y = 232, short of the hem.
            fold.MoveTo(118 + i * 12, 128);
            fold.LineTo(70 + i * 60, 232);
            Paint.Stroke(c, fold, Rose.Deep, 3);
        }
    }

    private static void Bottle(SKCanvas c, int w, int h)
    {
        // Body, neck and cap are painted from the bottom up, each overlapping the one before: the
        // neck reaches 6 pixels into the body, and the cap 6 into the neck, so no gap shows at the
        // joints.
        using var body = Paint.RoundRect(70, 100, 120, 130, 40);
        Paint.Fill(c, body, Lilac);
        using var neck = Paint.RoundRect(112, 62, 36, 44, 8);
        Paint.Fill(c, neck, Sky);
        using var cap = Paint.Oval(130, 48, 26, 20);
        Paint.Fill(c, cap, Gold);
    }

    private static void Book(SKCanvas c, int w, int h)
    {
        using var left = new SKPath();
        left.MoveTo(130, 80);
        left.LineTo(30, 60);
        left.LineTo(30, 200);
        left.LineTo(130, 220);
        left.Close();
        using var right = new SKPath();
        // Both pages share the spine from (130, 80) to (130, 220), and their outer edges stand 20
        // pixels higher.
        right.MoveTo(130, 80);
        right.LineTo(230, 60);
        right.LineTo(230, 200);
        right.LineTo(130, 220);
        right.Close();
        Paint.Fill(c, left, Sky);
        Paint.Fill(c, right, Sky);
        for (int i = 0; i < 4; i++)
        {
            using var line = new SKPath();
            // A line drops 13 pixels over 65, the same slope of 0.2 as the page's upper edge, so
            // the text follows the tilt of the left page.
            line.MoveTo(50, 95 + i * 28);
            line.LineTo(115, 108 + i * 28);
            Paint.Stroke(c, line, SKColors.White, 4);
        }
    }

    private static void Flower(SKCanvas c, int w, int h)
    {
        // The stem goes first so that the petals cover its upper end.
        using var stem = new SKPath();
        stem.MoveTo(130, 130);
        stem.LineTo(130, 240);
        Paint.Stroke(c, stem, Leaf.Deep, 10);
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees put the petals' centres 45 pixels from the middle and 45 from
            // each other; with a radius of 34 neighbours overlap.
            double a = i * Math.PI / 3;
            using var petal = Paint.Oval(130 + (float)Math.Cos(a) * 45, 100 + (float)Math.Sin(a) * 45, 34, 34);
            Paint.Fill(c, petal, Rose, 3, shine: false);
        }
        // The petals leave a hole of radius 45 - 34 = 11 in the middle, which this dot of radius
        // 28 covers.
        Paint.Dot(c, 130, 100, 28, Gold.Base);
    }

    private static ArtJob Png(string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("kaufhaus-art", name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            // The canvas is disposed before the bitmap is encoded, so drawing is finished by then.
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
