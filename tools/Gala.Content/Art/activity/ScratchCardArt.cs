/*
 * Paints the sprites of three bundles with SkiaSharp and packs them as PNG pictures. Jobs yields
 * one job per bundle: the shared shapes, the cell covers in two states each, and the card's own
 * pictures. The card's pictures come from the CardPictures table, where a row binds a name and
 * size to one of the drawing helpers; the other two bundles name their drawings in Jobs itself.
 * All of them go through Draw, which turns a drawing into PNG bytes, and the helpers share the
 * static swatches, which they only read.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The scratch card's art in three bundles under "AbundleUI/": "newscratchcard.vexa3d" with the shape of the
/// cell area's mask (a ticket with scalloped edges), the arrow and the owned mark; "newscratchcardnpc.vexa3d"
/// with the cells' covers (a moon, a star and a heart, each plain and pressed); and the card's own bundle with
/// the window's frames, buttons, marks and the chance coin, named as the card's screen asks for them.
/// </summary>
public static class ScratchCardArt
{
    public const string SharedBundle = "newscratchcard.vexa3d", CoverBundle = "newscratchcardnpc.vexa3d", CardBundle = "scratchcard_1.vexa3d";
    /// <summary>
    /// Mask and Arrow name a sprite in two bundles with different drawings: the shared bundle has
    /// the ticket and an arrow pointing up, the card's bundle a silver plate and an arrow pointing
    /// down. Renaming one changes both bundles.
    /// </summary>
    public const string Mask = "4_scratchcard_1", Arrow = "7_scratchcard_2", Owned = "1_scratchcard_8";
    /// <summary>
    /// Each name gives the sprite names and also picks the emblem in Cover. A name other than moon
    /// or star is drawn as a heart, so a new one needs its own arms there.
    /// </summary>
    public static readonly string[] Covers = ["moon", "star", "heart"];
    /// <summary>
    /// Part of all three hashes, so raising it changes them together. The picture table, the cover
    /// names and the swatches are not hashed, so a change to them has to come with a new number
    /// here.
    /// </summary>
    private const int Version = 2;

    /// <summary>
    /// Swatches of one hue form a family that differs in the third argument: Gold and GoldPale;
    /// Silver, SilverPale and SilverDeep; Night and Dusk. A change of hue has to be made across the
    /// family.
    /// </summary>
    private static readonly Swatch Night = Swatch.FromHue(255, 0.45f, -0.25f), Gold = Swatch.FromHue(45, 0.75f, 0.1f),
        Rose = Swatch.FromHue(340, 0.55f), Silver = Swatch.FromHue(220, 0.12f, 0.25f), Mint = Swatch.FromHue(150, 0.45f),
        GoldPale = Swatch.FromHue(45, 0.75f, 0.4f), SilverPale = Swatch.FromHue(220, 0.12f, 0.45f), SilverDeep = Swatch.FromHue(220, 0.12f, 0),
        Dusk = Swatch.FromHue(255, 0.45f, 0.1f);

    /// <summary>What each picture of the card's bundle is: its size and how it is drawn.</summary>
    private static readonly (string Name, int W, int H, Action<SKCanvas, int, int> Draw)[] CardPictures =
    [
        ("3_scratchcard_8", 500, 870, (c, w, h) => Backdrop(c, w, h)),
        ("3_scratchcard_1", 500, 70, (c, w, h) => Plate(c, w, h, Night, 20)),
        ("3_scratchcard_4", 96, 96, (c, w, h) => Round(c, w, h, Rose)),
        ("3_scratchcard_5", 40, 40, (c, w, h) => Cross(c, w, h)),
        ("3_scratchcard_6", 260, 80, (c, w, h) => Plate(c, w, h, Rose, 40)),
        ("3_scratchcard_3", 470, 40, (c, w, h) => Plate(c, w, h, Silver, 20)),
        ("3_scratchcard_2", 470, 30, (c, w, h) => Plate(c, w, h, Gold, 14)),
        ("3_scratchcard_7", 470, 90, (c, w, h) => Plate(c, w, h, Night, 16)),
        (Mask, 470, 350, (c, w, h) => Plate(c, w, h, Silver, 24)),
        ("4_scratchcard_2", 125, 125, (c, w, h) => Plate(c, w, h, Silver, 18)),
        ("4_scratchcard_3", 125, 125, (c, w, h) => Plate(c, w, h, GoldPale, 18)),
        ("4_scratchcard_4", 60, 60, (c, w, h) => Spark(c, w, h, Gold)),
        ("5_scratchcard_1", 220, 27, (c, w, h) => Plate(c, w, h, Gold, 12)),
        ("5_scratchcard_2", 70, 50, (c, w, h) => Badge(c, w, h, Rose, "x2")),
        ("5_scratchcard_3", 450, 39, (c, w, h) => Plate(c, w, h, SilverPale, 12)),
        ("5_scratchcard_4", 60, 60, (c, w, h) => Tick(c, w, h, Mint)),
        ("5_scratchcard_5", 350, 80, (c, w, h) => Plate(c, w, h, Gold, 30)),
        ("6_scratchcard_1", 450, 60, (c, w, h) => Plate(c, w, h, Rose, 20)),
        ("6_scratchcard_2", 450, 550, (c, w, h) => Plate(c, w, h, Dusk, 30)),
        ("6_scratchcard_3", 90, 60, (c, w, h) => Badge(c, w, h, Rose, "-%")),
        ("6_scratchcard_4", 420, 85, (c, w, h) => Plate(c, w, h, SilverPale, 16)),
        ("6_scratchcard_5", 240, 100, (c, w, h) => Plate(c, w, h, Gold, 40)),
        ("6_scratchcard_6", 96, 96, (c, w, h) => Round(c, w, h, Rose)),
        ("7_scratchcard_1", 470, 350, (c, w, h) => Veil(c, w, h)),
        (Arrow, 80, 50, (c, w, h) => Chevron(c, w, h)),
        ("8_scratchcard_1", 450, 60, (c, w, h) => Plate(c, w, h, Gold, 20)),
        ("8_scratchcard_2", 450, 500, (c, w, h) => Plate(c, w, h, Dusk, 30)),
        ("1_huobi_34", 120, 120, (c, w, h) => Coin(c, w, h)),
    ];

    internal static IEnumerable<ArtJob> Jobs()
    {
        // The mask is drawn at 235 by 175, half the 470 by 350 plate of the same name in the
        // card's bundle, so the two keep the same proportions.
        yield return new ArtJob(ShippedPaths.UI + SharedBundle, Hash.Of("scratch-shared", Version), () => BundleWriter.Write(
            [BundleEntry.Sprite(Mask + ".png", Draw(235, 175, Ticket)), BundleEntry.Sprite(Arrow + ".png", Draw(80, 50, UpChevron)),
             BundleEntry.Sprite(Owned + ".png", Draw(80, 80, (c, w, h) => Tick(c, w, h, Mint)))]));
        // Each name gives two sprites, a for plain and b for pressed: moon becomes
        // cover_moon_a.png and cover_moon_b.png, and three names make six pictures.
        yield return new ArtJob(ShippedPaths.UI + CoverBundle, Hash.Of("scratch-covers", Version), () => BundleWriter.Write(
            [.. Covers.SelectMany(name => new[]
            {
                BundleEntry.Sprite($"cover_{name}_a.png", Draw(200, 200, (c, w, h) => Cover(c, w, h, name, pressed: false))),
                BundleEntry.Sprite($"cover_{name}_b.png", Draw(200, 200, (c, w, h) => Cover(c, w, h, name, pressed: true))),
            })]));
        yield return new ArtJob(ShippedPaths.UI + CardBundle, Hash.Of("scratch-card", Version), () => BundleWriter.Write(
            [.. CardPictures.Select(p => BundleEntry.Sprite(p.Name + ".png", Draw(p.W, p.H, p.Draw)))]));
    }

    /// <summary>
    /// Runs a drawing on a new bitmap of the given size. The canvas is disposed before Png reads
    /// the bitmap, and the bitmap after the bytes are made.
    /// </summary>
    private static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }

    // A ticket whose long edges are bitten by half circles: the cells show only inside it.
    private static void Ticket(SKCanvas c, int w, int h)
    {
        // Fills the picture to its edges, without the inset other shapes have, so that the bites
        // below cut into the outline itself.
        using var body = Paint.RoundRect(0, 0, w, h, 18);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawPath(body, paint);
        // Clear blending erases to transparent whatever the paint's colour, which cuts real holes
        // in the white shape instead of painting over it.
        using var bite = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        // Five bites run down both the left and the right edge, at sixths of the height. Their
        // centres lie on the edge, so half of each circle falls inside; at a height of 175 they
        // are about 29 apart.
        for (int i = 1; i < 6; i++)
        {
            c.DrawCircle(0, h * i / 6f, 8, bite);
            c.DrawCircle(w, h * i / 6f, 8, bite);
        }
    }

    // A night sky with a moon and a scatter of stars behind the whole window.
    private static void Backdrop(SKCanvas c, int w, int h)
    {
        using var frame = Paint.RoundRect(2, 2, w - 4, h - 4, 30);
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Night.Deep, Night.Base, Rose.Deep], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
            IsAntialias = true,
        };
        // The sky fills the rounded frame, not the whole rectangle, so the corners outside it stay
        // unpainted. The gold stroke follows the same path.
        c.DrawPath(frame, sky);
        Paint.Stroke(c, frame, Gold.Base, 4);
        Paint.Dot(c, w * 0.8f, h * 0.1f, 34, Gold.Light);
        // A slightly smaller disc in the sky's colour, shifted right and up, covers most of the
        // gold one and leaves a crescent.
        Paint.Dot(c, w * 0.83f, h * 0.09f, 30, Night.Base);
        // The places come from hashes of a text with the index in it, not from a random source, so
        // they depend on the index and size alone. For a width of 500 the hash is taken modulo 460
        // and moved in by 20; the radii cycle through 1.5, 2.5 and 3.5.
        for (int i = 0; i < 30; i++)
            Paint.Dot(c, 20 + Hash.Stable("scratch-star-x" + i) % (w - 40), 20 + Hash.Stable("scratch-star-y" + i) % (h - 40), 1.5f + i % 3, Silver.Light.WithAlpha(200));
    }

    private static void Plate(SKCanvas c, int w, int h, Swatch s, float r)
    {
        // The radius is held to half the inset height, so a caller may ask for more than fits: the
        // 30 high plate asks for 14 and gets 13.
        using var p = Paint.RoundRect(2, 2, w - 4, h - 4, Math.Min(r, (h - 4) / 2f));
        Paint.Fill(c, p, s, 3);
    }

    private static void Round(SKCanvas c, int w, int h, Swatch s)
    {
        using var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4);
        Paint.Fill(c, p, s, 3);
        Cross(c, w, h);
    }

    private static void Cross(SKCanvas c, int w, int h)
    {
        // A tenth of the width, but at least 4, so the cross does not thin out on pictures under
        // 40 wide.
        using var pen = new SKPaint { Color = SKColors.White, StrokeWidth = Math.Max(4, w / 10f), IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(w * 0.32f, h * 0.32f, w * 0.68f, h * 0.68f, pen);
        c.DrawLine(w * 0.68f, h * 0.32f, w * 0.32f, h * 0.68f, pen);
    }

    private static void Spark(SKCanvas c, int w, int h, Swatch s)
    {
        using var p = Paint.Star(w / 2f, h / 2f, w / 2f - 2, w / 6f, 4);
        Paint.Fill(c, p, s, 2);
    }

    private static void Badge(SKCanvas c, int w, int h, Swatch s, string words)
    {
        // Half the height is more than Plate allows and is cut to the largest radius that fits,
        // which gives round ends: at 50 it asks for 25 and gets 23.
        Plate(c, w, h, s, h / 2f);
        using var font = new SKFont(SKTypeface.FromFamilyName(LatinFont.Name, SKFontStyle.Bold), h * 0.5f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The y given to DrawText is the baseline, not the top. At a height of 50 it is 34 with
        // letters of size 25, which puts them near the middle.
        c.DrawText(words, w / 2f, h * 0.68f, SKTextAlign.Center, font, ink);
    }

    private static void Tick(SKCanvas c, int w, int h, Swatch s)
    {
        using var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 3, h / 2f - 3);
        Paint.Fill(c, p, s, 3);
        // The Stroke style is needed because the mark is a path, which a paint fills by default;
        // the lines in Cross do without it.
        using var pen = new SKPaint { Color = SKColors.White, StrokeWidth = w / 9f, IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        using var mark = new SKPath();
        mark.MoveTo(w * 0.28f, h * 0.52f);
        mark.LineTo(w * 0.45f, h * 0.68f);
        mark.LineTo(w * 0.74f, h * 0.34f);
        c.DrawPath(mark, pen);
    }

    private static void Veil(SKCanvas c, int w, int h)
    {
        using var p = Paint.RoundRect(0, 0, w, h, 20);
        // An alpha of 60 out of 255 tints what lies behind and leaves it visible.
        Paint.Flat(c, p, Night.Deep.WithAlpha(60));
    }

    // The lottery's arrow, which points up.
    // An open chevron, as a list's "more this way" mark is drawn: a filled and rounded one reads as a blot, not a way.
    private static void UpChevron(SKCanvas c, int w, int h)
    {
        // The path is left open, so the strokes draw the two arms and no base between them.
        using var p = new SKPath();
        p.MoveTo(10, h - 10);
        p.LineTo(w / 2f, 10);
        p.LineTo(w - 10, h - 10);
        // The wider dark stroke goes first and the narrower gold one over it, which leaves an
        // outline 3.5 wide on each side. The inset of 10 leaves room for its half width of 8.
        Paint.Stroke(c, p, Gold.Line, 16);
        Paint.Stroke(c, p, Gold.Base, 9);
    }

    private static void Chevron(SKCanvas c, int w, int h)
    {
        // The middle point is the lowest, so this arrow points down, and unlike UpChevron it is a
        // filled shape.
        using var p = Paint.Smooth((4, 6), (w / 2f, h - 6), (w - 4, 6));
        Paint.Fill(c, p, Gold, 3);
    }

    // The scratch chance: a gold coin with a star struck in it.
    private static void Coin(SKCanvas c, int w, int h)
    {
        using var rim = Paint.Oval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4);
        Paint.Fill(c, rim, Gold, 4);
        // The star is drawn over the rim in a paler gold of the same hue, so that it stands out
        // from the coin.
        using var star = Paint.Star(w / 2f, h / 2f, w * 0.3f, w * 0.13f, 5);
        Paint.Fill(c, star, GoldPale, 2);
    }

    // A silver foil cover with its emblem; pressed, the foil darkens and the emblem sinks.
    private static void Cover(SKCanvas c, int w, int h, string emblem, bool pressed)
    {
        // Chosen once because the moon's bite at the end needs the same foil as the card.
        var foil = pressed ? SilverDeep : Silver;
        using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 20);
        Paint.Fill(c, card, foil, 4);
        for (int i = 0; i < 6; i++)
        {
            // Pressed, the streaks have half the alpha, 25 instead of 50, so the shine fades along
            // with the foil.
            using var streak = new SKPaint { Color = SKColors.White.WithAlpha((byte)(pressed ? 25 : 50)), StrokeWidth = 6, IsAntialias = true };
            c.DrawLine(20 + i * 30, h - 20, 60 + i * 30, 20, streak);
        }
        // Pressing moves the emblem 4 down. The moon, the star and the bite all take their place
        // from cx and cy, so they move together.
        float cx = w / 2f, cy = h / 2f + (pressed ? 4 : 0), r = w * 0.26f;
        var tint = emblem switch { "moon" => Gold, "star" => Dusk, _ => Rose };
        using var shape = emblem switch
        {
            "moon" => Paint.Oval(cx, cy, r, r),
            "star" => Paint.Star(cx, cy, r, r * 0.45f, 5),
            _ => Paint.Heart(cx, cy, r * 2),
        };
        Paint.Fill(c, shape, tint, 3);
        // The bite is painted in the foil's own colour, so the moon reads as a crescent on the
        // plain and the pressed cover alike; a fixed colour would show as a disc on one of them.
        if (emblem == "moon") Paint.Dot(c, cx + r * 0.4f, cy - r * 0.2f, r * 0.8f, foil.Base);
    }
}
