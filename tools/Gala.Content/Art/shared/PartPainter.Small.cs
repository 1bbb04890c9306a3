/*
 * Draws accessories, underclothes, pets, furnishings and scattered decorations, mostly at fixed
 * doll-canvas coordinates, when PartPainter.Draw picks them by kind. Each method builds paths with
 * Paint, fills them from the swatch and disposes them. Painting runs back to front, so the order
 * of calls decides which shape hides which. Two-sided pieces loop over two positions or mirror
 * their points about x = 540. Pet, Flowers and Sparkles instead fit themselves to a rectangle
 * given by the caller.
 */
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>The small pieces: jewellery, gloves, things held, underclothes, pets and furniture.</summary>
public static partial class PartPainter
{
    private static void Earrings(SKCanvas c, Swatch s)
    {
        foreach (var x in new[] { 440f, 640f })
        {
            Paint.Dot(c, x, 412, 6, s.Line);
            // The four points only steer the curve: for x = 440 the drop's top lands near y = 431,
            // not 418, which leaves a little room below the stud.
            using var drop = Paint.Smooth((x, 418), (x + 14, 470), (x, 500), (x - 14, 470));
            Paint.Fill(c, drop, s, 3);
        }
    }

    private static void Scarf(SKCanvas c, Swatch s)
    {
        using var wrap = Paint.Smooth((455, 520), (540, 560), (625, 520), (635, 570), (540, 610), (445, 570));
        Paint.Fill(c, wrap, s);
        // The hanging end is painted after the wrap so that it lies over it.
        using var tail = Paint.Smooth((575, 570), (620, 580), (612, 675), (570, 665));
        Paint.Fill(c, tail, s, 4);
    }

    private static void Necklace(SKCanvas c, Swatch s)
    {
        using var chain = new SKPath();
        chain.MoveTo(485, 540); chain.QuadTo(540, 620, 595, 540);
        Paint.Stroke(c, chain, s.Deep, 5);
        using var gem = Paint.Smooth((540, 585), (560, 605), (540, 630), (520, 605));
        // Swapping Light and Base makes the gem run from white through the accent to the swatch's
        // deep colour, which sets it apart from the chain.
        Paint.Fill(c, gem, s with { Light = SKColors.White, Base = s.Accent }, 3, false);
    }

    private static void Glove(SKCanvas c, Swatch s, float x)
    {
        // A mitten with its thumb turned towards the body.
        float side = x < 540 ? 1 : -1;
        using var glove = Paint.Smooth((x - 30, 985), (x + 30, 985), (x + 32, 1050), (x + 14, 1088), (x - 14, 1088), (x - 32, 1050));
        // For the glove at 330 side is 1 and the thumb centres on 360; at 750 side is -1 and it
        // centres on 720, both towards the middle.
        using var thumb = Paint.Oval(x + side * 30, 1030, 12, 22);
        // Thumb first, so the mitten covers its root; the cuff comes last to hide the mitten's
        // upper edge.
        Paint.Fill(c, thumb, s, 4, false);
        Paint.Fill(c, glove, s, 4);
        using var seams = new SKPath();
        seams.MoveTo(x - 10, 1060); seams.LineTo(x - 10, 1084); seams.MoveTo(x + 10, 1060); seams.LineTo(x + 10, 1084);
        Paint.Stroke(c, seams, s.Line.WithAlpha(150), 3);
        using var cuff = Paint.RoundRect(x - 36, 970, 72, 22, 10);
        Paint.Fill(c, cuff, s with { Base = s.Light }, 3, false);
    }

    private static void Belt(SKCanvas c, Swatch s)
    {
        using var belt = Paint.RoundRect(445, 845, 190, 40, 14);
        Paint.Fill(c, belt, s, 4, false);
        using var buckle = Paint.RoundRect(522, 840, 36, 50, 6);
        Paint.Fill(c, buckle, s with { Light = SKColors.White, Base = s.Accent }, 3, false);
    }

    private static void Glasses(SKCanvas c, Swatch s)
    {
        using var frame = new SKPath();
        frame.AddRoundRect(new SKRect(470, 352, 530, 398), 16, 16);
        frame.AddRoundRect(new SKRect(550, 352, 610, 398), 16, 16);
        frame.MoveTo(530, 370); frame.LineTo(550, 370);
        // Lenses and bridge share one path. The bridge is a bare line with no area, so this faint
        // fill tints the lenses and the stroke then draws all of the frame.
        Paint.Flat(c, frame, s.Light.WithAlpha(90));
        Paint.Stroke(c, frame, s.Line, 5);
    }

    private static void Bag(SKCanvas c, Swatch s)
    {
        using var handle = new SKPath();
        handle.MoveTo(735, 1010); handle.QuadTo(780, 930, 825, 1010);
        // The handle ends at y = 1010, 10 below the bag's top edge, so painting the bag afterwards
        // hides both ends.
        Paint.Stroke(c, handle, s.Line, 8);
        using var bag = Paint.RoundRect(705, 1000, 150, 125, 26);
        Paint.Fill(c, bag, s);
        Paint.Dot(c, 780, 1040, 10, s.Accent);
    }

    private static void Wings(SKCanvas c, Swatch s)
    {
        foreach (bool right in new[] { false, true })
        {
            var pts = new[] { (520f, 640f), (380f, 470f), (255f, 520f), (290f, 760f), (250f, 940f), (380f, 1080f), (510f, 820f) };
            if (right) pts = Paint.Mirror(pts);
            using var wing = Paint.Smooth(pts);
            // Reduced alpha in the light and base colours lets what lies behind show through the
            // upper wing, while the deep colour keeps the alpha it came with.
            Paint.Fill(c, wing, s with { Light = s.Light.WithAlpha(220), Base = s.Base.WithAlpha(200) }, 4);
        }
    }

    private static void Bra(SKCanvas c, Swatch s)
    {
        using var bra = Paint.Smooth((448, 640), (500, 612), (540, 640), (580, 612), (632, 640), (625, 705), (540, 715), (455, 705));
        Paint.Fill(c, bra, s, 4);
    }

    private static void Underpants(SKCanvas c, Swatch s)
    {
        using var u = Paint.Smooth((452, 905), (628, 905), (612, 975), (540, 1002), (468, 975));
        Paint.Fill(c, u, s, 4);
    }

    private static void Slip(SKCanvas c, Swatch s)
    {
        using var slip = Paint.Smooth((455, 600), (540, 615), (625, 600), (630, 860), (668, 1170), (540, 1180), (412, 1170), (450, 860));
        Paint.Fill(c, slip, s with { Light = s.Light.WithAlpha(230) }, 4);
    }

    private static void Pet(SKCanvas c, Swatch s, SKRect r, int v)
    {
        // The size follows the shorter side of the rectangle and the centre sits a tenth of the
        // height low, leaving room for the ears. A 280 by 280 box gives a size of about 101.
        float cx = r.MidX, cy = r.MidY + r.Height * 0.1f, size = Math.Min(r.Width, r.Height) * 0.36f;
        using var body = Paint.Oval(cx, cy + size * 0.35f, size * 1.05f, size * 0.8f);
        Paint.Fill(c, body, s);
        using var head = Paint.Oval(cx, cy - size * 0.45f, size * 0.75f, size * 0.65f);
        Paint.Fill(c, head, s);
        foreach (int side in new[] { -1, 1 })
        {
            // Even v gives pointed ears, odd v round ones. Draw passes variant + 1 for the back
            // pet, so a front and a back pet of the same variant differ.
            using var ear = v % 2 == 0
                ? Paint.Smooth((cx + side * size * 0.55f, cy - size * 0.7f), (cx + side * size * 0.65f, cy - size * 1.35f), (cx + side * size * 0.15f, cy - size * 1.0f))
                : Paint.Oval(cx + side * size * 0.55f, cy - size * 1.05f, size * 0.22f, size * 0.35f);
            Paint.Fill(c, ear, s, 4, false);
            Paint.Dot(c, cx + side * size * 0.28f, cy - size * 0.45f, size * 0.09f, s.Line);
        }
        Paint.Dot(c, cx, cy - size * 0.28f, size * 0.06f, new SKColor(0xE0, 0x70, 0x80));
    }

    private static void Furnishing(SKCanvas c, Swatch s, bool front)
    {
        // The front piece is a rug at the foot of the canvas and ends here; the back piece is the
        // window with its drapes.
        if (front)
        {
            using var rug = Paint.RoundRect(60, 1740, 960, 150, 60);
            Paint.Fill(c, rug, s);
            using var edge = Paint.RoundRect(90, 1762, 900, 106, 46);
            Paint.Stroke(c, edge, s.Accent, 6);
            return;
        }
        // Drapes either side of a tall window, gathered by a tie-back.
        using var window = Paint.RoundRect(380, 620, 320, 620, 160);
        Paint.Fill(c, window, Swatch.FromHue(200, 0.3f) with { Light = SKColors.White }, 5, false);
        using var bars = new SKPath();
        bars.MoveTo(540, 625); bars.LineTo(540, 1235); bars.MoveTo(385, 900); bars.LineTo(695, 900);
        Paint.Stroke(c, bars, s.Line.WithAlpha(120), 6);
        foreach (bool right in new[] { false, true })
        {
            var pts = new[] { (20f, 570f), (250f, 570f), (170f, 1050f), (215f, 1660f), (20f, 1660f) };
            if (right) pts = Paint.Mirror(pts);
            using var drape = Paint.Smooth(pts);
            Paint.Fill(c, drape, s with { Deep = s.Base });
            // The tie-back sits where the drape is gathered; 900 is 180 mirrored about 540.
            Paint.Dot(c, right ? 900 : 180, 1050, 16, s.Accent);
        }
        // Painted last because it covers the drapes' upper ends, which start at y = 570.
        using var valance = Paint.RoundRect(10, 560, 1060, 70, 35);
        Paint.Fill(c, valance, s, 4, false);
    }

    internal static void Flowers(SKCanvas c, Swatch s, SKRect r, int count, int v)
    {
        // The seed depends on variant and count alone, so the same request repeats the same
        // picture. Adding or reordering calls to rng changes the layout of existing pictures.
        var rng = new Random(v * 7919 + count);
        for (int i = 0; i < count; i++)
        {
            // Each flower gets an equal column and a random height: nine over a width of 1080
            // stand 120 apart, the first at x = 60.
            float x = r.Left + (i + 0.5f) * r.Width / count, y = r.Bottom - 40 - rng.Next((int)(r.Height * 0.5f));
            float size = 28 + rng.Next(20);
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.PI * 2 / 5;
                // Petal centres lie 0.7 of the size out with a radius of 0.5, so neighbours
                // overlap and a flower reaches 1.2 times its size from its centre.
                using var petal = Paint.Oval(x + MathF.Cos(a) * size * 0.7f, y + MathF.Sin(a) * size * 0.7f, size * 0.5f, size * 0.5f);
                Paint.Fill(c, petal, i % 2 == 0 ? s : s with { Base = s.Accent, Light = SKColors.White }, 2.5f, false);
            }
            Paint.Dot(c, x, y, size * 0.3f, new SKColor(0xFF, 0xE0, 0x8A));
        }
    }

    internal static void Sparkles(SKCanvas c, Swatch s, SKRect r, int count, int v)
    {
        var rng = new Random(v * 104729 + count);
        for (int i = 0; i < count; i++)
        {
            // Only the centre is kept inside the rectangle, so a star's points can cross its edge.
            // The rectangle must not have a negative width or height, which Next rejects.
            float x = r.Left + rng.Next((int)r.Width), y = r.Top + rng.Next((int)r.Height), size = 10 + rng.Next(22);
            using var star = Paint.Star(x, y, size, size * 0.35f, 4);
            Paint.Flat(c, star, (i % 2 == 0 ? s.Accent : s.Light).WithAlpha(220));
        }
    }
}
