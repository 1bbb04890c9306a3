/*
 * Turns a part kind, a colour swatch and a variant into one picture on the caller's canvas. Draw
 * is the entry point: it adjusts the swatch for annex layers, then dispatches to a method of this
 * class or to a specialised painter for faces, bodies, figures, held things and scenery. The
 * garment methods share one layout, with the doll's centre line at x = 540 and the waist near y =
 * 860, so pieces painted separately line up when stacked. Larger shapes go down first, with trims
 * and bows over them.
 */
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// One clothing piece per part kind, drawn in doll-canvas coordinates for the kind's default region
/// (<see cref="DollRegions"/>). The variant (0..3, from the cloth id) changes details so that clothes of one
/// kind do not all look alike. An annex picture (a piece's extra layer) is the lining: the same shape, deeper.
/// </summary>
public static partial class PartPainter
{
    /// <summary>
    /// The name matters just for the held kinds 18 to 20, where it helps choose the object. The
    /// numbers follow the order of PartKinds.Names.
    /// </summary>
    public static void Draw(SKCanvas c, int kind, Swatch s, int variant, bool annex = false, string name = "")
    {
        // Each colour moves one step darker. The right-hand sides read the swatch as it was passed
        // in, so the shift does not cascade to Line for all three.
        if (annex) s = s with { Light = s.Base, Base = s.Deep, Deep = s.Line };
        switch (kind)
        {
            case 1: Hair(c, s, variant); break;
            // The animated face looks the same as the still one. Because of the modulo, variants 0
            // and 3 give the same face.
            case 2: case 42: BodyPainter.DrawFace(c, 540, 372, 1, s.Deep, variant % 3, new SKColor(0x4A, 0x33, 0x40)); break;
            case 3: Dress(c, s, variant); break;
            case 4: Coat(c, s, variant); break;
            case 5: Shirt(c, s, variant); break;
            case 6: Trousers(c, s); break;
            case 7: Socks(c, s, variant); break;
            case 8: Shoes(c, s); break;
            case 9: Hat(c, s, variant); break;
            case 10: Mask(c, s); break;
            case 11: Bow(c, s, 650, 285, 40); break;
            case 12: Earrings(c, s); break;
            case 13: Scarf(c, s); break;
            case 14: Necklace(c, s); break;
            case 15: Glove(c, s, 330); break;
            case 16: Glove(c, s, 750); break;
            case 17: Glove(c, s, 330); Glove(c, s, 750); break;
            case 18: HeldPainter.Draw(c, HeldPainter.Of(name, kind), s, HeldPainter.LeftHand); break;
            case 19: HeldPainter.Draw(c, HeldPainter.Of(name, kind), s, HeldPainter.RightHand); break;
            case 20: HeldPainter.Draw(c, HeldPainter.Of(name, kind), s, 540); break;
            case 21: Belt(c, s); break;
            case 22: Glasses(c, s); break;
            case 23: Bag(c, s); break;
            case 24: using (var star = Paint.Star(540, 655, 34, 15)) Paint.Fill(c, star, s, 3); break;
            case 25: Flowers(c, s, new SKRect(0, 1600, 1080, 1920), 9, variant); break;
            case 26: Scenery.Draw(c, new SKRect(0, 0, 1080, 1920), s, variant); break;
            case 27: Sparkles(c, s, new SKRect(360, 170, 720, 630), 12, variant); break;
            case 28: using (var body = BodyPainter.Silhouette()) Paint.Flat(c, body, s.Light.WithAlpha(110)); break;
            case 29: Wings(c, s); break;
            case 30: Bow(c, s, 540, 1010, 110); break;
            case 31: Skirt(c, s, variant); break;
            case 32: Bra(c, s); break;
            case 33: Underpants(c, s); break;
            case 34: Slip(c, s); break;
            // These figures are laid out in a 720 by 1400 box from the origin, so their middle is
            // x = 360 and not the doll's 540.
            case 35: case 40: case 43: FigurePainter.Draw(c, new SKRect(0, 0, 720, 1400), s, variant); break;
            case 36: Pet(c, s, new SKRect(740, 1540, 1020, 1820), variant); break;
            case 37: case 44: Pet(c, s, new SKRect(50, 1340, 370, 1700), variant + 1); break;
            case 38: Furnishing(c, s, front: true); break;
            case 39: Furnishing(c, s, front: false); break;
            // The body takes the fixed skin swatch, so neither the caller's colours nor the annex
            // shift affects it.
            case 41: BodyPainter.DrawBody(c, Swatch.Skin); break;
            // Unknown kinds, such as PartKinds.Unknown, still yield a visible blob instead of an
            // empty picture.
            default: using (var blob = Paint.Oval(540, 800, 90, 90)) Paint.Fill(c, blob, s); break;
        }
    }

    private static void Hair(SKCanvas c, Swatch s, int v)
    {
        // Each variant step lengthens the hair by 35, from 560 for variant 0 to 665 for variant 3.
        float len = 560 + v * 35;
        using var hair = Paint.Smooth((540, 200), (660, 228), (700, 360), (688, len), (618, len + 24), (632, 430), (604, 300),
            (540, 282), (476, 300), (448, 430), (462, len + 24), (392, len), (380, 360), (420, 228));
        using var face = Paint.Oval(540, 392, 92, 104);
        // Cuts an opening so that the face layer below stays visible. Op returns null when it
        // fails; the fallback is a copy, so that both using variables own separate paths.
        using var shaped = hair.Op(face, SKPathOp.Difference) ?? new SKPath(hair);
        Paint.Fill(c, shaped, s);
        // The fringe: a few locks over the brow, their number by variant.
        int locks = 3 + v % 3;
        for (int i = 0; i < locks; i++)
        {
            // Spreads the locks evenly from x = 470 to 610: variant 0 has three, at 470, 540 and
            // 610, and variant 2 has five, 35 apart. They are painted after the opening is cut, so
            // they fall over the brow.
            float x = 470 + i * 140f / Math.Max(1, locks - 1);
            using var lockPath = Paint.Smooth((x - 38, 262), (x + 38, 262), (x + 10, 352));
            Paint.Fill(c, lockPath, s, 3, shine: false);
        }
    }

    private static void Dress(SKCanvas c, Swatch s, int v)
    {
        // Variant 0 reaches 150 to each side of the centre with its hem at 1340; variant 3 reaches
        // 225 with its hem at 1370.
        float hem = 1340 + v * 10, flare = 150 + v * 25;
        using var dress = Paint.Smooth((430, 560), (540, 585), (650, 560), (668, 640), (630, 860),
            (540 + flare, hem), (540, hem + 20), (540 - flare, hem), (450, 860), (412, 640));
        Paint.Fill(c, dress, s);
        using var waist = new SKPath();
        waist.MoveTo(452, 862); waist.QuadTo(540, 885, 628, 862);
        Paint.Stroke(c, waist, s.Accent, 12);
        // Takes the same flare as the outline, so the frill's width follows the hem. Changing one
        // without the other would detach them.
        Frill(c, s, 540 - flare, 540 + flare, hem - 6, v);
        if (v % 2 == 0) foreach (var x in new[] { 425f, 655f }) using (var puff = Paint.Oval(x, 585, 40, 34)) Paint.Fill(c, puff, s, 4);
    }

    private static void Skirt(SKCanvas c, Swatch s, int v)
    {
        float hem = 1300 + v * 25, flare = 130 + v * 15;
        using var skirt = Paint.Smooth((452, 860), (540, 848), (628, 860), (540 + flare, hem), (540, hem + 16), (540 - flare, hem));
        Paint.Fill(c, skirt, s);
        Frill(c, s, 540 - flare, 540 + flare, hem - 4, v);
    }

    private static void Frill(SKCanvas c, Swatch s, float left, float right, float y, int v)
    {
        // n counts the gaps, so n + 1 discs are drawn, including one on each end. The radius of
        // 0.55 steps makes neighbours overlap: a width of 300 with v = 0 gives steps of 37.5 and a
        // radius of about 20.6.
        int n = 8 + v * 2;
        float step = (right - left) / n;
        using var paint = new SKPaint { IsAntialias = true, Color = s.Light };
        for (int i = 0; i <= n; i++) c.DrawCircle(left + i * step, y, step * 0.55f, paint);
        // The outlines are gathered and stroked after the discs, otherwise each disc would paint
        // over its neighbour's line.
        using var line = new SKPath();
        for (int i = 0; i <= n; i++) line.AddCircle(left + i * step, y, step * 0.55f);
        Paint.Stroke(c, line, s.Line.WithAlpha(160), 2.5f);
    }

    private static void Coat(SKCanvas c, Swatch s, int v)
    {
        float hem = 1160 + v * 25;
        foreach (bool right in new[] { false, true })
        {
            // Only the left half is listed and the right one is mirrored. The inner edge stops at
            // x = 520, which leaves the front open by at least 40.
            var pts = new[] { (415f, 560f), (520f, 575f), (515f, 700f), (490f, hem), (372f, hem - 30), (385f, 800f), (360f, 620f) };
            if (right) pts = Paint.Mirror(pts);
            using var panel = Paint.Smooth(pts);
            Paint.Fill(c, panel, s);
            var sleeve = new[] { (415f, 575f), (375f, 800f), (330f, 990f), (372f, 1000f), (410f, 800f) };
            if (right) sleeve = Paint.Mirror(sleeve);
            using var sl = Paint.Smooth(sleeve);
            Paint.Fill(c, sl, s, 4);
        }
        // The buttons lie on the left panel alone, at y = 720, 810 and 900, and must follow the
        // loop to stay on top.
        for (int i = 0; i < 3; i++) Paint.Dot(c, 505, 720 + i * 90, 9, s.Accent);
    }

    private static void Shirt(SKCanvas c, Swatch s, int v)
    {
        using var shirt = Paint.Smooth((425, 560), (540, 580), (655, 560), (700, 650), (665, 700), (640, 690), (632, 920),
            (540, 930), (448, 920), (440, 690), (415, 700), (380, 650));
        Paint.Fill(c, shirt, s);
        using var collar = Paint.Smooth((500, 560), (540, 610), (580, 560), (560, 548), (540, 575), (520, 548));
        // The collar keeps its near-white colours whatever the shirt's swatch, and borrows just
        // the outline colour so that it still belongs to the piece.
        Paint.Fill(c, collar, Swatch.FromHue(0, 0) with { Light = SKColors.White, Base = new SKColor(0xF4, 0xF0, 0xF6), Deep = new SKColor(0xE0, 0xD8, 0xE6), Line = s.Line }, 3, false);
        if (v % 2 == 1) for (int i = 0; i < 4; i++) Paint.Dot(c, 540, 650 + i * 70, 7, s.Deep);
    }

    private static void Trousers(SKCanvas c, Swatch s)
    {
        // One outline covers both legs; the point at (540, 1040) is where they part.
        using var t = Paint.Smooth((450, 858), (540, 850), (630, 858), (645, 1000), (620, 1740), (548, 1742), (540, 1040),
            (532, 1742), (460, 1740), (435, 1000));
        Paint.Fill(c, t, s);
        using var band = Paint.RoundRect(448, 852, 184, 34, 12);
        // Equal colours at all three stops turn the gradient into a solid band.
        Paint.Fill(c, band, s with { Light = s.Deep, Base = s.Deep }, 3, false);
    }

    private static void Socks(SKCanvas c, Swatch s, int v)
    {
        float top = 1460 + v * 40;
        foreach (var x in new[] { 492f, 588f })
        {
            // The lower end stays at 1780 while the top drops with the variant, so the height
            // shrinks from 320 to 200. Shoes start at y = 1752 and overlap it.
            using var sock = Paint.RoundRect(x - 30, top, 60, 1780 - top, 26);
            Paint.Fill(c, sock, s, 4, false);
            using var cuff = Paint.RoundRect(x - 33, top - 4, 66, 26, 12);
            Paint.Fill(c, cuff, s with { Base = s.Light, Deep = s.Base }, 3, false);
        }
    }

    private static void Shoes(SKCanvas c, Swatch s)
    {
        foreach (var x in new[] { 486f, 594f })
        {
            using var shoe = Paint.Smooth((x - 48, 1790), (x - 30, 1752), (x + 30, 1752), (x + 52, 1792), (x, 1815));
            Paint.Fill(c, shoe, s);
            Paint.Dot(c, x, 1765, 9, s.Accent);
        }
    }

    private static void Hat(SKCanvas c, Swatch s, int v)
    {
        using var brim = Paint.Oval(540, 300, 160, 38);
        Paint.Fill(c, brim, s);
        // The crown rises with the variant while its base stays on the brim. The band painted next
        // covers the lower part of the crown.
        using var crown = Paint.Smooth((440, 300), (450, 190 - v * 10), (540, 160 - v * 12), (630, 190 - v * 10), (640, 300));
        Paint.Fill(c, crown, s);
        using var band = Paint.RoundRect(446, 262, 188, 28, 10);
        Paint.Fill(c, band, s with { Light = s.Accent, Base = s.Accent, Deep = s.Accent }, 3, false);
        if (v % 2 == 0) Bow(c, s, 625, 276, 30);
    }

    private static void Mask(SKCanvas c, Swatch s)
    {
        using var mask = Paint.Smooth((458, 360), (500, 338), (540, 356), (580, 338), (622, 360), (600, 405), (540, 390), (480, 405));
        using var eyes = new SKPath();
        eyes.AddOval(new SKRect(488, 356, 522, 384)); eyes.AddOval(new SKRect(558, 356, 592, 384));
        // The eye holes are real gaps, not painted shapes, so the face beneath shows through. A
        // failed Op falls back to an uncut copy.
        using var cut = mask.Op(eyes, SKPathOp.Difference) ?? new SKPath(mask);
        Paint.Fill(c, cut, s, 4);
    }

    internal static void Bow(SKCanvas c, Swatch s, float cx, float cy, float r)
    {
        // Smoothing rounds off the corner at the centre, so each loop ends about 0.26 r short of
        // it. The knot, 0.28 r wide to each side, must be painted last to close that gap.
        using var left = Paint.Smooth((cx, cy), (cx - r, cy - r * 0.7f), (cx - r * 1.05f, cy + r * 0.7f));
        using var right = Paint.Smooth((cx, cy), (cx + r, cy - r * 0.7f), (cx + r * 1.05f, cy + r * 0.7f));
        Paint.Fill(c, left, s, 3); Paint.Fill(c, right, s, 3);
        using var knot = Paint.Oval(cx, cy, r * 0.28f, r * 0.32f);
        Paint.Fill(c, knot, s with { Light = s.Accent, Base = s.Accent }, 3, false);
    }
}
