/*
 * Paints the pictures of one event's bundle with SkiaSharp and packs them as PNG sprites. Jobs
 * yields a single job whose delegate draws the full background through Court, then each row of the
 * Items table through Draw and Item. Item switches on the row's shape, reads its tone as a colour,
 * direction or state, and leaves treasure boxes and cups to Box and Trophy. Court builds its wall
 * from Line and Mask. The swatches are shared by the background and the parts, so changing one
 * recolours both.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The story-script event's own bundle ("AbundleUI/{event id}.vexa3d"): the masked court's background, its panels
/// and plates, the arrows, the five boxes in their three states, the marks of conditions and achievements, and the
/// buttons. Pictures that face a label stay plain in the middle, where the label reads.
/// </summary>
public static class ScenarioArt
{
    /// <summary>
    /// Goes into both the bundle's file name and its hash, so a new value writes a different file.
    /// </summary>
    public const int Event = 4160001;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 2;

    /// <summary>
    /// ButtonGold has the hue and second argument of Gold and differs in the third, so the two have
    /// to be changed together to stay one family.
    /// </summary>
    private static readonly Swatch Velvet = Swatch.FromHue(285, 0.45f, -0.2f), Gold = Swatch.FromHue(44, 0.7f, 0.1f),
        Rose = Swatch.FromHue(340, 0.5f), Ivory = Swatch.FromHue(40, 0.2f, 0.35f), Slate = Swatch.FromHue(250, 0.12f),
        // The buttons' white words need a deeper gold than the trims' to stand out.
        ButtonGold = Swatch.FromHue(44, 0.7f, 0.8f);

    /// <summary>
    /// Chooses the case in Item, which has no default: a shape without a case there leaves its
    /// picture undrawn.
    /// </summary>
    private enum Shape { Panel, Plate, Button, Arrow, Close, Box, Check, Star, Circle, Hollow, Stamp, Lock, Bar, Line, Trophy }

    // Name, size, shape, tone; for boxes the tone's state: 0 not reached, 1 claimable, 2 claimed.
    private static readonly (string Name, int W, int H, Shape Shape, int Tone)[] Items =
    [
        ("1_script_2", 450, 1200, Shape.Panel, 0), ("1_script_3", 380, 90, Shape.Plate, 1), ("1_script_4", 400, 120, Shape.Plate, 2),
        ("1_script_5", 300, 100, Shape.Trophy, 0), ("1_script_6", 460, 90, Shape.Plate, 0), ("1_script_7", 90, 150, Shape.Arrow, 0),
        ("1_script_8", 90, 150, Shape.Arrow, 1), ("1_script_9", 1000, 240, Shape.Panel, 1), ("1_script_10", 880, 28, Shape.Bar, 0),
        ("1_script_11", 110, 110, Shape.Box, 2), ("1_script_12", 110, 110, Shape.Box, 1), ("1_script_16", 110, 110, Shape.Box, 0),
        ("1_script_13", 140, 140, Shape.Box, 10), ("1_script_18", 140, 140, Shape.Box, 11), ("1_script_17", 140, 140, Shape.Box, 12),
        ("1_script_14", 80, 44, Shape.Plate, 1), ("1_script_15", 96, 96, Shape.Close, 0),
        ("2_script_1", 960, 1560, Shape.Panel, 2), ("2_script_2", 96, 96, Shape.Close, 0), ("2_script_3", 620, 100, Shape.Plate, 1),
        ("2_script_4", 860, 320, Shape.Panel, 3), ("2_script_5", 820, 8, Shape.Line, 0), ("2_script_6", 420, 60, Shape.Plate, 0),
        ("2_script_7", 360, 90, Shape.Button, 1), ("2_script_8", 860, 380, Shape.Panel, 3), ("2_script_9", 50, 50, Shape.Check, 0),
        ("2_script_10", 50, 50, Shape.Star, 0), ("2_script_11", 50, 50, Shape.Circle, 0), ("2_script_12", 40, 40, Shape.Arrow, 2),
        ("2_script_13", 360, 110, Shape.Button, 0), ("2_script_14", 50, 50, Shape.Hollow, 0),
        ("3_script_1", 960, 1500, Shape.Panel, 2), ("3_script_2", 96, 96, Shape.Close, 0), ("3_script_3", 560, 100, Shape.Plate, 1),
        ("3_script_4", 70, 70, Shape.Trophy, 1), ("3_script_5", 880, 230, Shape.Panel, 3), ("3_script_6", 150, 190, Shape.Panel, 4),
        ("3_script_7", 180, 80, Shape.Button, 0), ("3_script_8", 170, 80, Shape.Stamp, 0), ("3_script_9", 64, 32, Shape.Plate, 0),
        ("4_script_1", 900, 760, Shape.Panel, 2), ("4_script_2", 96, 96, Shape.Close, 0), ("4_script_3", 150, 200, Shape.Panel, 4),
        ("4_script_4", 150, 200, Shape.Panel, 3), ("4_script_5", 64, 32, Shape.Plate, 0), ("4_script_6", 320, 100, Shape.Button, 0),
        ("4_script_6_1", 56, 56, Shape.Lock, 0), ("4_script_7", 520, 100, Shape.Plate, 1),
    ];

    /// <summary>Every picture name the bundle holds.</summary>
    public static IEnumerable<string> Names => Items.Select(i => i.Name).Prepend("1_script_1");

    /// <summary>
    /// An iterator, so its body runs when the sequence is enumerated, and it yields one job for the
    /// whole bundle.
    /// </summary>
    internal static IEnumerable<ArtJob> Jobs()
    {
        string bundle = ShippedPaths.UI + Event + ShippedPaths.BundleExt;
        // Items and the swatches are not part of the hash. After a change to a size, tone or
        // colour the hash stays the same until Version is raised.
        yield return new ArtJob(bundle, Hash.Of("scenario-bundle", Event, Version), () =>
            BundleWriter.Write([BundleEntry.Sprite("1_script_1.png", Draw(1080, 1920, (c, w, h) => Court(c, w, h))),
                .. Items.Select(i => BundleEntry.Sprite(i.Name + ".png", Draw(i.W, i.H, (c, w, h) => Item(c, w, h, i.Shape, i.Tone))))]));
    }

    /// <summary>
    /// Gives the drawing a canvas over a new bitmap along with the size, so that drawings can work
    /// in fractions of w and h.
    /// </summary>
    private static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        // The canvas is disposed before Png reads the bitmap; the bitmap itself lives until the
        // bytes have been made.
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }

    // A ballroom at night: velvet walls, a row of chandeliers, and masks hung along the wall.
    private static void Court(SKCanvas c, int w, int h)
    {
        // The three colours pair with the stops 0, 0.6 and 1, so at a height of 1920 the middle
        // colour falls at 1152.
        var colours = new[] { Velvet.Deep, Velvet.Base, new SKColor(0x2A, 0x16, 0x34) };
        using var wall = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), colours, [0f, 0.6f, 1f], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, w, h, wall);
        // Chandeliers hang at x 135, 405, 675 and 945, which leaves 135 on both sides of the 1080
        // canvas. The spacing is fixed and does not follow w.
        for (int i = 0; i < 4; i++)
        {
            float x = 135 + i * 270;
            using (var chain = Line(x, 0, x, 120)) Paint.Stroke(c, chain, Gold.Light.WithAlpha(160), 3);
            // Five lights 26 apart; the middle one is lowest at y 140 and the outer ones rise to
            // 124, around the chain's end at 120.
            for (int k = -2; k <= 2; k++) Paint.Dot(c, x + k * 26, 140 + Math.Abs(k) * -8, 9, Gold.Light.WithAlpha(220));
        }
        // Masks are centred from x 110 to 970 in steps of 215, the third on the canvas's middle at
        // 540. Odd ones hang 60 lower and are rose, the others gold.
        for (int i = 0; i < 5; i++) Mask(c, 110 + i * 215, 420 + (i % 2) * 60, 70, i % 2 == 0 ? Gold : Rose);
        // Reaches past both sides and the bottom, so the rounded corners fall outside the canvas.
        using (var floor = Paint.RoundRect(-40, h * 0.8f, w + 80, h * 0.25f, 30)) Paint.Flat(c, floor, new SKColor(0x3A, 0x22, 0x40));
    }

    /// <summary>
    /// The caller owns the path it gets back and has to dispose of it, as the using statements
    /// around the calls do.
    /// </summary>
    private static SKPath Line(float x0, float y0, float x1, float y1)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.LineTo(x1, y1);
        return p;
    }

    // A masquerade mask: two lenses joined over the nose, with eye holes.
    private static void Mask(SKCanvas c, float cx, float cy, float s, Swatch tone)
    {
        // The points go round the outline from the left tip, with s as half the width. The two
        // points at cx pull the top and bottom edges together over the nose, to 0.25 of s apart,
        // or 17.5 for s 70.
        using var mask = Paint.Smooth((cx - s, cy - s * 0.2f), (cx - s * 0.4f, cy - s * 0.5f), (cx, cy - s * 0.15f), (cx + s * 0.4f, cy - s * 0.5f),
            (cx + s, cy - s * 0.2f), (cx + s * 0.6f, cy + s * 0.35f), (cx, cy + s * 0.1f), (cx - s * 0.6f, cy + s * 0.35f));
        Paint.Fill(c, mask, tone, 3);
        // The eye holes are dark dots painted over the mask, not cuts through it, so they have to
        // come after the fill.
        Paint.Dot(c, cx - s * 0.42f, cy - s * 0.05f, s * 0.16f, new SKColor(0x1A, 0x10, 0x20));
        Paint.Dot(c, cx + s * 0.42f, cy - s * 0.05f, s * 0.16f, new SKColor(0x1A, 0x10, 0x20));
    }

    private static void Item(SKCanvas c, int w, int h, Shape shape, int tone)
    {
        // The shorter side; it limits the corner radius on small panels.
        float r = Math.Min(w, h);
        switch (shape)
        {
            case Shape.Panel:
                // Tone 4, the small cards, takes the last arm and comes out gold, as would a
                // higher number.
                var back = tone switch { 0 => Velvet, 1 => Slate, 2 => Ivory, 3 => Swatch.FromHue(40, 0.15f, 0.45f), _ => Gold };
                using (var p = Paint.RoundRect(4, 4, w - 8, h - 8, Math.Min(28, r / 5))) Paint.Fill(c, p, back, 4, false);
                // Only the ivory windows get a gold border, set 18 in from the edge and drawn
                // after the fill so that it shows.
                if (tone == 2)
                    using (var border = Paint.RoundRect(18, 18, w - 36, h - 36, Math.Min(22, r / 6))) Paint.Stroke(c, border, Gold.Base.WithAlpha(180), 3);
                break;
            case Shape.Plate:
                // The radius is half the inset height, so the ends are half circles: the 44 high
                // plate is drawn 40 tall with radius 20.
                using (var p = Paint.RoundRect(2, 2, w - 4, h - 4, h / 2f - 2)) Paint.Fill(c, p, tone == 1 ? Rose : tone == 2 ? Ivory : Velvet, 3);
                break;
            case Shape.Button:
                // A little less round than a plate: at a height of 80 the radius is 32 against a
                // half height of 37, which leaves a short straight edge at each end.
                using (var p = Paint.RoundRect(3, 3, w - 6, h - 6, h / 2.5f)) Paint.Fill(c, p, tone == 1 ? Rose : ButtonGold, 4);
                break;
            case Shape.Trophy:
                using (var p = Paint.RoundRect(3, 3, w - 6, h - 6, h / 2.5f)) Paint.Fill(c, p, tone == 1 ? Gold : Rose, 4);
                // Tone 1 centres the cup. Tone 0 puts it at the left, at x 55 on the 300 by 100
                // picture, and leaves the rest plain for a label.
                Trophy(c, tone == 1 ? w / 2f : h * 0.55f, h / 2f, h * 0.32f);
                break;
            case Shape.Arrow:
                // Tone 0 points left, 1 right and 2 down. The down arrow has its own branch and
                // does not read this value.
                bool right = tone == 1;
                using (var p = new SKPath())
                {
                    if (tone == 2)
                    {
                        p.MoveTo(w * 0.15f, h * 0.3f);
                        p.LineTo(w * 0.85f, h * 0.3f);
                        p.LineTo(w * 0.5f, h * 0.8f);
                    }
                    else
                    {
                        // The left and right arrows mirror each other: the base lies on the side
                        // away from the tip, at 0.2 or 0.8 of the width.
                        p.MoveTo(right ? w * 0.2f : w * 0.8f, h * 0.1f);
                        p.LineTo(right ? w * 0.85f : w * 0.15f, h * 0.5f);
                        p.LineTo(right ? w * 0.2f : w * 0.8f, h * 0.9f);
                    }
                    p.Close();
                    Paint.Fill(c, p, Gold, 3);
                }
                break;
            case Shape.Close:
                using (var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4)) Paint.Fill(c, p, Rose, 3);
                // The strokes scale with the picture, 9.6 wide at 96, and come after the disc so
                // that they lie on it.
                using (var one = Line(w * 0.32f, h * 0.32f, w * 0.68f, h * 0.68f)) Paint.Stroke(c, one, SKColors.White, w / 10f);
                using (var two = Line(w * 0.68f, h * 0.32f, w * 0.32f, h * 0.68f)) Paint.Stroke(c, two, SKColors.White, w / 10f);
                break;
            case Shape.Box:
                // The tone holds two values: the remainder by 10 is the state, and 10 or more
                // marks the last box. So 12 is the last box in state 2, and 2 is an ordinary box
                // in the same state.
                Box(c, w, h, tone % 10, tone >= 10);
                break;
            case Shape.Check:
                Paint.Tick(c, w, h);
                break;
            case Shape.Star:
                using (var p = Paint.Star(w / 2f, h / 2f, w * 0.46f, w * 0.2f)) Paint.Fill(c, p, Gold, 2);
                break;
            case Shape.Circle:
                // A stroke is centred on its outline, so the inset of 4 leaves room for its outer
                // half: at 50 the radius is 21 and the ring reaches 23.5.
                using (var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4)) Paint.Stroke(c, p, Slate.Base, w / 10f);
                break;
            case Shape.Hollow:
                using (var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4)) Paint.Stroke(c, p, Rose.Base, w / 10f);
                // This small centre dot and the rose ring tell the mark apart from Circle, which
                // is a bare slate ring of the same size.
                Paint.Dot(c, w / 2f, h / 2f, w * 0.08f, Rose.Base);
                break;
            case Shape.Stamp:
                // Drawn with strokes alone, with no fill behind the frame or the tick.
                using (var p = Paint.RoundRect(6, 6, w - 12, h - 12, 12)) Paint.Stroke(c, p, Swatch.FromHue(140, 0.5f).Base, 6);
                using (var tick = new SKPath())
                {
                    tick.MoveTo(w * 0.38f, h * 0.52f);
                    tick.LineTo(w * 0.48f, h * 0.7f);
                    tick.LineTo(w * 0.64f, h * 0.3f);
                    Paint.Stroke(c, tick, Swatch.FromHue(140, 0.5f).Base, 8);
                }
                break;
            case Shape.Lock:
                using (var body = Paint.RoundRect(w * 0.2f, h * 0.45f, w * 0.6f, h * 0.45f, 6)) Paint.Fill(c, body, Slate, 2);
                using (var shackle = Paint.Oval(w / 2f, h * 0.42f, w * 0.2f, h * 0.22f)) Paint.Stroke(c, shackle, Slate.Deep, w / 10f);
                break;
            case Shape.Bar:
                using (var p = Paint.RoundRect(1, 1, w - 2, h - 2, h / 2f - 1)) Paint.Flat(c, p, Gold.Base);
                break;
            case Shape.Line:
                // Fills the picture from edge to edge with no inset or rounding, so its size in
                // the table is the line's size.
                using (var ink = new SKPaint { Color = Gold.Base.WithAlpha(200) }) c.DrawRect(0, 0, w, h, ink);
                break;
        }
    }

    /// <summary>
    /// Here s is half the cup's width, and the drawing reaches from s above cy to 0.9 of s below
    /// it. In the 70 picture s is 22.4, so it covers about y 13 to 55.
    /// </summary>
    private static void Trophy(SKCanvas c, float cx, float cy, float s)
    {
        using var cup = Paint.Smooth((cx - s, cy - s), (cx + s, cy - s), (cx + s * 0.6f, cy + s * 0.2f), (cx, cy + s * 0.4f), (cx - s * 0.6f, cy + s * 0.2f));
        Paint.Fill(c, cup, Gold, 2);
        using var foot = Paint.RoundRect(cx - s * 0.5f, cy + s * 0.6f, s, s * 0.3f, 3);
        Paint.Fill(c, foot, Gold, 2);
    }

    // A treasure box: shut and dim when not reached, shut with a glowing clasp when it may be opened, open and
    // empty once claimed. The last box is larger and crowned.
    private static void Box(SKCanvas c, int w, int h, int state, bool last)
    {
        // State 0 is tested first, so the last box is slate too until it is reached, and just its
        // crown sets it apart.
        var tone = state == 0 ? Slate : last ? Gold : Rose;
        // The chest starts lower when open, at 46.2 instead of 39.6 for a height of 110, to make
        // room for the raised lid.
        float top = state == 2 ? h * 0.42f : h * 0.36f;
        // Painted before the chest, which covers its middle and leaves a halo: the glow reaches
        // 0.48 of the width from the centre, the chest 0.38.
        if (state == 1) Paint.Dot(c, w / 2f, h * 0.55f, w * 0.48f, Gold.Light.WithAlpha(90));
        using (var chest = Paint.RoundRect(w * 0.12f, top, w * 0.76f, h * 0.5f, 8)) Paint.Fill(c, chest, tone, 3);
        if (state == 2)
        {
            using var lid = new SKPath();
            // The raised lid stands on the chest's top edge, and its slanted left side makes it
            // look tipped back.
            lid.MoveTo(w * 0.12f, top);
            lid.LineTo(w * 0.24f, h * 0.12f);
            lid.LineTo(w * 0.88f, h * 0.12f);
            lid.LineTo(w * 0.88f, top);
            lid.Close();
            Paint.Fill(c, lid, tone, 3);
            // Painted after the chest, as a dark strip 6 below its top edge, so that the open box
            // reads as empty.
            using var inside = Paint.RoundRect(w * 0.18f, top + 6, w * 0.64f, h * 0.12f, 4);
            Paint.Flat(c, inside, new SKColor(0x2A, 0x16, 0x20));
        }
        else
        {
            // The height is worked out so that the lid ends 6 below the chest's top and hides the
            // seam: at 110 it runs from 22 to 45.6, with the top at 39.6.
            using var lid = Paint.RoundRect(w * 0.1f, h * 0.2f, w * 0.8f, top - h * 0.2f + 6, 10);
            Paint.Fill(c, lid, tone, 3);
            // The clasp sits across the seam, so it is drawn after both parts; light gold marks
            // state 1, dark slate state 0.
            Paint.Dot(c, w / 2f, top + 4, w * 0.08f, state == 1 ? Gold.Light : Slate.Deep);
        }
        // Added last, so the crown lies over the lid in each of the three states.
        if (last)
            using (var crown = Paint.Star(w / 2f, h * 0.1f, w * 0.12f, w * 0.05f)) Paint.Fill(c, crown, Gold, 2);
    }
}
