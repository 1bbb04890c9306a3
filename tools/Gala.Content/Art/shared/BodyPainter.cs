/*
 * Draws the heroine's figure and face from fixed shapes with SkiaSharp. Silhouette merges head,
 * neck, torso and limbs into one outline by way of Union, with Limb turning a centre line into a
 * filled shape, and DrawBody fills that outline and adds a few lines. DrawFace stands apart: it
 * draws around any centre at any scale, so it does not depend on the body's coordinates. The body
 * is laid out symmetrically about x = 540, and its parts overlap on purpose so that they merge
 * without gaps.
 */
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>The heroine's body and face on the doll canvas; clothes are drawn to fit these lines.</summary>
public static class BodyPainter
{
    /// <summary>
    /// Returns a new path that the caller must dispose. Clothes are fitted to these coordinates, so
    /// moving a point here also calls for a look at the clothes drawn over it.
    /// </summary>
    public static SKPath Silhouette()
    {
        var body = Paint.Oval(540, 360, 100, 122);
        Union(body, Paint.Oval(442, 382, 14, 24));
        Union(body, Paint.Oval(638, 382, 14, 24));
        // The neck runs from y 455 to 565, while the head ends at 360 + 122 = 482 and the torso
        // starts near 548, so it overlaps both.
        Union(body, Paint.RoundRect(512, 455, 56, 110, 20));
        Union(body, Paint.Smooth((420, 565), (540, 548), (660, 565), (672, 640), (642, 760), (628, 860), (668, 990),
            (640, 1012), (540, 1022), (440, 1012), (412, 990), (452, 860), (438, 760), (408, 640)));
        foreach (bool right in new[] { false, true })
        {
            // Points are given for the left side of the canvas and mirrored for the other. The
            // hand and foot centres are written out instead, and each pair adds up to 1080: 330 +
            // 750 and 488 + 592.
            var arm = new[] { (432f, 588f), (378f, 800f), (336f, 1030f) };
            var leg = new[] { (432f, 975f), (538f, 985f), (528f, 1300f), (516f, 1745f), (468f, 1748f), (452f, 1300f) };
            if (right) { arm = Paint.Mirror(arm); leg = Paint.Mirror(leg); }
            Union(body, Limb(arm, 52));
            Union(body, Paint.Smooth(leg));
            Union(body, Paint.Oval(right ? 750 : 330, 1052, 30, 40));
            Union(body, Paint.Oval(right ? 592 : 488, 1770, 42, 22));
        }
        return body;
    }

    public static void DrawBody(SKCanvas c, Swatch skin)
    {
        using var body = Silhouette();
        Paint.Fill(c, body, skin, 4, shine: false);
        // A hint of collarbones and knees keeps the figure from reading as a flat cut-out.
        using var hint = new SKPath();
        // Each stroke has a twin mirrored about x = 540, for example 490 and 590, so both must be
        // edited together.
        hint.MoveTo(490, 585); hint.QuadTo(515, 595, 535, 590);
        hint.MoveTo(590, 585); hint.QuadTo(565, 595, 545, 590);
        hint.MoveTo(470, 1330); hint.QuadTo(490, 1340, 510, 1330);
        hint.MoveTo(570, 1330); hint.QuadTo(590, 1340, 610, 1330);
        Paint.Stroke(c, hint, skin.Deep, 3);
    }

    /// <summary>Eyes, brows, blush and mouth; the expression 0 calm, 1 smile, 2 laugh, 3 surprise, 4 sad, 5 cross.</summary>
    public static void DrawFace(SKCanvas c, float cx, float cy, float scale, SKColor iris, int expression, SKColor line)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // Offsets, radii and stroke widths are all multiplied by scale, so the face keeps its
            // proportions at any size.
            float ex = cx + side * 35 * scale, ey = cy;
            if (expression == 2)
            {
                using var shut = new SKPath();
                shut.MoveTo(ex - 15 * scale, ey + 4 * scale); shut.QuadTo(ex, ey - 14 * scale, ex + 15 * scale, ey + 4 * scale);
                Paint.Stroke(c, shut, line, 5 * scale);
            }
            else
            {
                // The iris radius follows the eye: 20 gives 15 and 23 gives 18. Shifted down by 2,
                // the iris still ends 3 units inside the white.
                float ry = (expression == 3 ? 23 : 20) * scale;
                using var white = Paint.Oval(ex, ey, 16 * scale, ry);
                Paint.Flat(c, white, SKColors.White);
                using var irisPath = Paint.Oval(ex, ey + 2 * scale, 11 * scale, ry - 5 * scale);
                Paint.Flat(c, irisPath, iris);
                Paint.Dot(c, ex, ey + 3 * scale, 5 * scale, line);
                Paint.Dot(c, ex - 4 * scale, ey - 5 * scale, 3.5f * scale, SKColors.White);
                using var lash = new SKPath();
                // The middle point only pulls the curve. At scale 1 with ry 20 the ends lie 11 and
                // 10 above the eye centre and the pull point 25, so the lash peaks near 18.
                lash.MoveTo(ex - 18 * scale, ey - ry * 0.55f); lash.QuadTo(ex, ey - ry * 1.25f, ex + 18 * scale, ey - ry * 0.5f);
                Paint.Stroke(c, lash, line, 4.5f * scale);
            }
            using var brow = new SKPath();
            float tilt = expression switch { 4 => -6, 5 => 7, 3 => -3, _ => 0 } * scale * side;
            brow.MoveTo(ex - 15 * scale, ey - 36 * scale - tilt); brow.QuadTo(ex, ey - 43 * scale, ex + 15 * scale, ey - 36 * scale + tilt);
            Paint.Stroke(c, brow, line.WithAlpha(200), 3.5f * scale);
            using var blush = Paint.Oval(ex + side * 8 * scale, ey + 30 * scale, 15 * scale, 7 * scale);
            Paint.Flat(c, blush, new SKColor(0xF4, 0x8F, 0x9F, 90));
        }
        using var mouth = new SKPath();
        float my = cy + 52 * scale;
        // Values outside 0 to 5 fall to the default and give the calm face, as the eye and brow
        // choices also have defaults.
        switch (expression)
        {
            // Canvas y grows downwards, so a pull point below the ends makes a smile: at scale 1
            // the middle sinks 6 units, half of the 12.
            case 1: mouth.MoveTo(cx - 13 * scale, my); mouth.QuadTo(cx, my + 12 * scale, cx + 13 * scale, my); break;
            case 2: mouth.MoveTo(cx - 16 * scale, my - 2 * scale); mouth.QuadTo(cx, my + 22 * scale, cx + 16 * scale, my - 2 * scale); mouth.Close(); break;
            case 3: mouth.AddOval(new SKRect(cx - 8 * scale, my - 6 * scale, cx + 8 * scale, my + 10 * scale)); break;
            case 4: mouth.MoveTo(cx - 12 * scale, my + 8 * scale); mouth.QuadTo(cx, my - 4 * scale, cx + 12 * scale, my + 8 * scale); break;
            case 5: mouth.MoveTo(cx - 12 * scale, my + 4 * scale); mouth.LineTo(cx + 12 * scale, my + 1 * scale); break;
            default: mouth.MoveTo(cx - 9 * scale, my); mouth.QuadTo(cx, my + 6 * scale, cx + 9 * scale, my); break;
        }
        // Laugh and surprise are the closed shapes, so only they are filled, before the stroke so
        // that the outline stays on top.
        if (expression is 2 or 3) Paint.Flat(c, mouth, new SKColor(0xC8, 0x5A, 0x6E));
        Paint.Stroke(c, mouth, new SKColor(0xB0, 0x4A, 0x5E), 4 * scale);
    }

    /// <summary>
    /// Expects a start point followed by pairs of pull point and end point, so an odd count; a
    /// leftover last point is ignored. The three arm points make one curve, 26 units wide on either
    /// side.
    /// </summary>
    private static SKPath Limb((float X, float Y)[] pts, float width)
    {
        using var line = new SKPath();
        line.MoveTo(pts[0].X, pts[0].Y);
        for (int i = 1; i + 1 < pts.Length; i += 2) line.QuadTo(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y);
        using var p = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        var fill = new SKPath();
        // Converts the stroke into an area, since a bare line has no surface to merge. The round
        // caps add 26 units beyond the arm's end at y 1030, well into the hand.
        p.GetFillPath(line, fill);
        return fill;
    }

    /// <summary>
    /// Changes into in place, so the caller's reference stays valid, and disposes add, which must
    /// not be used afterwards. Op returns null when it fails, and into then keeps its earlier
    /// outline.
    /// </summary>
    private static void Union(SKPath into, SKPath add)
    {
        using (add)
        using (var result = into.Op(add, SKPathOp.Union))
            if (result is not null) { into.Reset(); into.AddPath(result); }
    }
}
