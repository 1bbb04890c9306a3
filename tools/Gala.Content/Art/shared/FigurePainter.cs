/*
 * Paints an NPC from a swatch, a variant number and an expression, either as a whole figure or as
 * a round bust. Draw works in fixed 720 × 1400 coordinates scaled onto the target rectangle, and
 * it paints back to front, so the order of its calls decides what covers what. Portrait hands Draw
 * a rectangle larger than its disc and lets a clip cut the rest away. Neither keeps state between
 * calls, and each restores the canvas it was given.
 */
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// The NPCs: a standing figure from the knees up, in the NPC's own colours, with one of six expressions; and a
/// round bust portrait. Drawn inside any rectangle (the stand canvas is 720 × 1400).
/// </summary>
public static class FigurePainter
{
    public const int StandWidth = 720, StandHeight = 1400;
    public const int Expressions = 6;

    public static void Draw(SKCanvas c, SKRect r, Swatch s, int variant, int expression = 0)
    {
        c.Save();
        c.Translate(r.Left, r.Top);
        // The two axes scale separately, so a rectangle of another shape than 720 × 1400 stretches
        // the figure; 360 × 700 simply halves it.
        c.Scale(r.Width / StandWidth, r.Height / StandHeight);
        bool tall = variant % 2 == 1; // two builds of figure, so the cast does not look cloned
        var skin = Swatch.Skin;
        // Opposite the costume's hue, then 37 degrees further for each variant: hue 200 with
        // variant 3 gives 491 % 360 = 131.
        var hair = Swatch.FromHue((s.Base.Hue + 180 + variant * 37) % 360, 0.45f, 0.15f);

        // The back hair comes first so that neck, clothes and head cover its middle; it ends at
        // 520 behind the coat and at 700 behind the gown.
        using (var back = Paint.Smooth((360, 150), (500, 190), (530, 420), (520, tall ? 520 : 700), (200, tall ? 520 : 700), (190, 420), (220, 190)))
            Paint.Fill(c, back, hair);
        using (var neck = Paint.RoundRect(328, 400, 64, 110, 22)) Paint.Fill(c, neck, skin, 4, false);
        if (tall)
        {
            // A tail coat: straight lines, lapels and a cravat.
            using var coat = Paint.Smooth((175, 520), (360, 495), (545, 520), (570, 800), (540, 1400), (180, 1400), (150, 800));
            Paint.Fill(c, coat, s);
            foreach (int side in new[] { -1, 1 })
            {
                using var lapel = Paint.Smooth((360, 520), (360 + side * 95, 510), (360 + side * 60, 760));
                Paint.Fill(c, lapel, s with { Light = s.Base, Base = s.Deep }, 3, false);
            }
            using var shirt = Paint.Smooth((330, 505), (390, 505), (360, 700));
            Paint.Fill(c, shirt, s with { Light = SKColors.White, Base = SKColors.White, Deep = s.Light }, 3, false);
            PartPainter.Bow(c, s with { Base = s.Accent, Light = s.Accent }, 360, 540, 34);
            using var seam = new SKPath();
            seam.MoveTo(360, 760); seam.LineTo(360, 1400);
            Paint.Stroke(c, seam, s.Line.WithAlpha(140), 4);
        }
        else
        {
            // A gown: a fitted bodice, a sash, a skirt that widens to the hem.
            using var gown = Paint.Smooth((200, 520), (360, 492), (520, 520), (548, 700), (492, 860), (585, 1400), (135, 1400), (228, 860), (172, 700));
            Paint.Fill(c, gown, s);
            using var collar = Paint.Smooth((300, 500), (360, 600), (420, 500), (400, 480), (360, 540), (320, 480));
            Paint.Fill(c, collar, s with { Light = SKColors.White, Base = s.Light }, 3, false);
            using var sash = new SKPath();
            sash.MoveTo(232, 860); sash.QuadTo(360, 895, 488, 860);
            Paint.Stroke(c, sash, s.Accent, 26);
            for (int i = 0; i < 3; i++) Paint.Dot(c, 360, 640 + i * 70, 10, s.Accent);
        }
        foreach (int side in new[] { -1, 1 })
        {
            using var sleeve = Paint.Smooth((360 + side * 168, 528), (360 + side * 212, 780), (360 + side * 200, 1150), (360 + side * 158, 1150), (360 + side * 150, 780));
            Paint.Fill(c, sleeve, s, 4);
            // The hand reaches up to 1141, past the cuff at 1150, and is painted after the sleeve
            // so that no gap shows between them.
            using var hand = Paint.Oval(360 + side * 180, 1185, 36, 44);
            Paint.Fill(c, hand, skin, 4, false);
        }
        using (var head = Paint.Oval(360, 300, 135, 160)) Paint.Fill(c, head, skin, 5, false);
        BodyPainter.DrawFace(c, 360, 310, 1.35f, hair.Deep, expression, new SKColor(0x4A, 0x33, 0x40));
        // Painted after head and face, since it has to hide the head's top edge at 140.
        using (var fringe = Paint.Smooth((360, 130), (500, 170), (505, 270), (430, 215), (360, 250), (290, 215), (215, 270), (220, 170)))
            Paint.Fill(c, fringe, hair);
        // Together with the odd and even builds this repeats every six variants: 2 is a gown with
        // a bow, 5 a coat with one.
        if (variant % 3 == 2) PartPainter.Bow(c, s, 470, 175, 45);
        c.Restore();
    }

    /// <summary>A round bust portrait: the figure's head and shoulders on a soft disc.</summary>
    public static void Portrait(SKCanvas c, SKRect r, Swatch s, int variant, int expression = 1)
    {
        using (var disc = Paint.Oval(r.MidX, r.MidY, r.Width / 2 - 4, r.Height / 2 - 4))
        {
            Paint.Fill(c, disc, s with { Light = SKColors.White, Base = s.Light, Deep = s.Base }, 0, false);
            c.Save();
            c.ClipPath(disc, antialias: true);
            // The portrait's width shows 560 of the figure's 720 units. At 280 × 280 the scale is
            // 0.5, the figure measures 360 × 700, and the square ends near unit 550, just below
            // the shoulders.
            float scale = r.Width / 560f;
            Draw(c, new SKRect(r.MidX - 360 * scale, r.Top + 10 * scale, r.MidX + 360 * scale, r.Top + 10 * scale + 1400 * scale), s, variant, expression);
            c.Restore();
            // The rim waits until the clip is lifted, which would otherwise cut off its outer
            // half.
            Paint.Stroke(c, disc, s.Line, Math.Max(3, r.Width / 40));
        }
    }
}
