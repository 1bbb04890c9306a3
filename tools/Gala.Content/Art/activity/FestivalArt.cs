/*
 * Draws a festival screen's pictures and packs them all into one bundle. Jobs yields a single job;
 * when it is run, the background is drawn first and then each row of Looks in order, each through
 * Draw, which supplies a canvas of the row's size and returns the encoded picture. The drawing
 * methods share the five swatches, so a change to one of those recolours every picture that uses
 * it.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The festival's own bundle ("AbundleUI/festivalactivit.vexa3d"): a lantern-lit night for the background, the
/// title band, the panels, the bar and its fill, the gift box with its claimed and claimable marks, and the four
/// button looks (exchange, claim, not claimable, exchange disabled).
/// </summary>
public static class FestivalArt
{
    public const string Bundle = "festivalactivit", Background = "festival_background";
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 1;

    private static readonly Swatch Night = Swatch.FromHue(235, 0.45f, -0.35f), Lantern = Swatch.FromHue(8, 0.8f, 0.05f),
        Gold = Swatch.FromHue(44, 0.8f, 0.1f), Jade = Swatch.FromHue(150, 0.45f), Stone = Swatch.FromHue(230, 0.1f, 0.1f);

    /// <summary>
    /// Each row gives a sprite's name, its size in pixels and its drawing. None of this is hashed,
    /// so a new row, size or tone needs Version raised as well.
    /// </summary>
    private static readonly (string Name, int W, int H, Action<SKCanvas, int, int> Draw)[] Looks =
    [
        ("2_title_1", 1000, 150, Title),
        ("1_di_2", 500, 500, (c, w, h) => Panel(c, w, h, Swatch.FromHue(30, 0.35f, 0.35f))),
        ("7_fenge_1", 500, 200, (c, w, h) => Panel(c, w, h, Swatch.FromHue(30, 0.3f, 0.25f))),
        ("3_xian_1", 820, 30, (c, w, h) => Bar(c, w, h, Stone)),
        ("3_xian_2", 820, 24, (c, w, h) => Bar(c, w, h, Gold)),
        ("4_lihe_1", 120, 120, GiftBox),
        ("5_zhuangtai_1", 56, 56, Tick),
        ("5_zhuangtai_2", 56, 56, Spark),
        ("6_button_1", 380, 110, (c, w, h) => Button(c, w, h, Lantern)),
        ("6_button_2", 200, 76, (c, w, h) => Button(c, w, h, Stone)),
        ("6_button_3", 200, 76, (c, w, h) => Button(c, w, h, Jade)),
        ("6_button_4", 380, 110, (c, w, h) => Button(c, w, h, Stone)),
    ];

    internal static IEnumerable<ArtJob> Jobs()
    {
        string bundle = ShippedPaths.UI + Bundle + ShippedPaths.BundleExt;
        // Night_ is the method that paints the background; Night is the swatch, and a C# class
        // cannot have a field and a method of the same name.
        yield return new ArtJob(bundle, Hash.Of("festival-bundle", Version), () =>
            BundleWriter.Write([BundleEntry.Sprite(Background + ".png", Draw(1080, 1920, Night_)),
                .. Looks.Select(p => BundleEntry.Sprite(p.Name + ".png", Draw(p.W, p.H, p.Draw)))]));
    }

    private static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        // The inner block ends the canvas before the bitmap is encoded.
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }

    // A night sky over rooftops, with strings of red lanterns swinging across it.
    private static void Night_(SKCanvas c, int w, int h)
    {
        // The middle colour sits at 0.6 of the height, y 1152 of 1920, and blends into the dusk
        // colour at the foot.
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Night.Deep, Night.Base, new SKColor(0x6A, 0x3A, 0x4A)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, w, h, sky);
        // Hashing a fixed text for each star scatters them without a random source. The remainders
        // keep them within the width and the upper half; sizes cycle through 2, 3 and 4.
        for (int i = 0; i < 40; i++) Paint.Dot(c, Hash.Stable("fest-star-x" + i) % w, Hash.Stable("fest-star-y" + i) % (h / 2), 2 + i % 3, SKColors.White.WithAlpha(150));
        // The outline closes through both lower corners, so it fills all below the roof line.
        using (var roofs = Paint.Smooth((0, h * 0.86f), (w * 0.2f, h * 0.8f), (w * 0.45f, h * 0.84f), (w * 0.7f, h * 0.79f), (w, h * 0.85f), (w, h), (0, h)))
            Paint.Flat(c, roofs, new SKColor(0x1E, 0x18, 0x2C));
        for (int line = 0; line < 3; line++)
        {
            float y = 220 + line * 520;
            using var rope = new SKPath();
            rope.MoveTo(0, y);
            // The control point hangs 120 below the ends, but a quadratic curve reaches only half
            // of that, so the rope's middle sags 60.
            rope.QuadTo(w / 2f, y + 120, w, y);
            Paint.Stroke(c, rope, Gold.Deep.WithAlpha(180), 4);
            // Running from 1 to 6 over sevenths leaves both picture edges free of lanterns.
            for (int k = 1; k < 7; k++)
            {
                // This is the rope's own curve, so its 120 must match the one in QuadTo. For k = 1
                // on the first rope, t(1 - t) is 6/49, the sag about 29, and the rope stands at y
                // 249.
                float x = w * k / 7f, t = k / 7f, sag = y + 4 * 120 * t * (1 - t) / 2;
                // The cap's top is 1.35 x 34, about 46, above a lantern's centre, so this offset
                // hangs it right on the rope.
                LanternAt(c, x, sag + 46, 34);
            }
        }
    }

    private static void LanternAt(SKCanvas c, float x, float y, float r)
    {
        // The faint glow goes first so that it lies behind the body. The whole lantern reaches
        // from 1.35r above the centre to 2r below it, where the tassel ends.
        Paint.Dot(c, x, y, r * 1.8f, Lantern.Light.WithAlpha(40));
        using (var body = Paint.Oval(x, y, r, r * 1.2f)) Paint.Fill(c, body, Lantern, 3);
        using (var cap = Paint.RoundRect(x - r * 0.5f, y - r * 1.35f, r, r * 0.3f, 4)) Paint.Flat(c, cap, Gold.Base);
        using (var foot = Paint.RoundRect(x - r * 0.5f, y + r * 1.05f, r, r * 0.3f, 4)) Paint.Flat(c, foot, Gold.Base);
        using var tassel = new SKPath();
        tassel.MoveTo(x, y + r * 1.35f);
        tassel.LineTo(x, y + r * 2f);
        Paint.Stroke(c, tassel, Gold.Light, 3);
    }

    // A red band with a lantern at each end; the title's words stand in the middle.
    private static void Title(SKCanvas c, int w, int h)
    {
        using (var band = Paint.RoundRect(4, 4, w - 8, h - 8, h / 3f)) Paint.Fill(c, band, Lantern, 4);
        // With radius 30 in a band 150 high, the lantern spans y 34.5 to 135 and stays inside the
        // band.
        LanternAt(c, 80, h / 2f, 30);
        LanternAt(c, w - 80, h / 2f, 30);
    }

    private static void Panel(SKCanvas c, int w, int h, Swatch tone)
    {
        using (var back = Paint.RoundRect(3, 3, w - 6, h - 6, 36)) Paint.Fill(c, back, tone, 4, false);
        // The gold line runs 13 pixels inside the panel's edge, with a smaller radius to follow
        // its corners.
        using var edge = Paint.RoundRect(16, 16, w - 32, h - 32, 28);
        Paint.Stroke(c, edge, Gold.Base.WithAlpha(160), 3);
    }

    private static void Bar(SKCanvas c, int w, int h, Swatch tone)
    {
        // The radius is half the bar's own height, 14 for the 28 pixels of the 30-high bar, so the
        // ends are round.
        using var bar = Paint.RoundRect(1, 1, w - 2, h - 2, h / 2f - 1);
        Paint.Fill(c, bar, tone, 2);
    }

    // A red gift box with a gold ribbon and bow.
    private static void GiftBox(SKCanvas c, int w, int h)
    {
        using (var box = Paint.RoundRect(w * 0.14f, h * 0.38f, w * 0.72f, h * 0.52f, 8)) Paint.Fill(c, box, Lantern, 3);
        using (var lid = Paint.RoundRect(w * 0.08f, h * 0.28f, w * 0.84f, h * 0.16f, 6)) Paint.Fill(c, lid, Lantern, 3);
        // Spans from the lid's top at 0.28 to the box's foot at 0.90, so it has to be drawn after
        // both.
        using (var ribbon = Paint.RoundRect(w * 0.44f, h * 0.28f, w * 0.12f, h * 0.62f, 2)) Paint.Flat(c, ribbon, Gold.Base);
        using (var left = Paint.Oval(w * 0.36f, h * 0.2f, w * 0.13f, h * 0.09f)) Paint.Fill(c, left, Gold, 2);
        using (var right = Paint.Oval(w * 0.64f, h * 0.2f, w * 0.13f, h * 0.09f)) Paint.Fill(c, right, Gold, 2);
    }

    // The claimed mark: a green disc with a tick.
    private static void Tick(SKCanvas c, int w, int h)
    {
        using (var disc = Paint.Oval(w / 2f, h / 2f, w * 0.46f, h * 0.46f)) Paint.Fill(c, disc, Jade, 2);
        // Stroked after the disc, in a width that scales with the picture: 5.6 pixels at 56.
        using var tick = new SKPath();
        tick.MoveTo(w * 0.28f, h * 0.52f);
        tick.LineTo(w * 0.44f, h * 0.68f);
        tick.LineTo(w * 0.74f, h * 0.34f);
        Paint.Stroke(c, tick, SKColors.White, w * 0.1f);
    }

    // The claimable mark: a gold star that glows.
    private static void Spark(SKCanvas c, int w, int h)
    {
        // The glow reaches 0.48 of the width and the star 0.44, so a thin halo shows beyond its
        // points.
        Paint.Dot(c, w / 2f, h / 2f, w * 0.48f, Gold.Light.WithAlpha(90));
        using var star = Paint.Star(w / 2f, h / 2f, w * 0.44f, w * 0.18f);
        Paint.Fill(c, star, Gold, 2);
    }

    private static void Button(SKCanvas c, int w, int h, Swatch tone)
    {
        // Only the blank face is drawn. The radius is a little under half its height, 45.8 against
        // 52 on the 110-high button, which leaves a short straight edge at each end.
        using var face = Paint.RoundRect(3, 3, w - 6, h - 6, h / 2.4f);
        Paint.Fill(c, face, tone, 3);
    }
}
