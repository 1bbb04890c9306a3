/*
 * Chooses a held thing from a piece's name and kind, and paints it in doll canvas coordinates
 * around one x. Of makes the choice, and Draw passes it to the private painter for that thing. The
 * caller supplies only x; heights are fixed, mainly as offsets from HandY, so any move or scaling
 * has to be set on the canvas beforehand. Within a painter later calls cover earlier ones, which
 * is why a grip comes after the handle it closes on.
 */
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// The things the doll holds, each drawn as what its name says, its grip in the hand: a held piece's region is
/// centred on the hand of its side (the glove's place), so the picture stays in her hand wherever it is drawn.
/// </summary>
public static class HeldPainter
{
    /// <summary>Where the left and the right hand close, on the doll canvas.</summary>
    public const float LeftHand = 330, RightHand = 750, HandY = 1020;

    /// <summary>
    /// A new thing needs a word in the table for Of to find it by name, and a case in Draw, whose
    /// default would otherwise paint it as a lantern.
    /// </summary>
    public enum Thing { Parasol, Bouquet, Fan, Teacup, Sabre, Lorgnette, Hoops, Music, Quill, Lantern }

    /// <summary>
    /// Order matters, because the first word found wins: a "Flower Fan" is a bouquet, as "flower"
    /// stands before "fan".
    /// </summary>
    private static readonly (string Word, Thing Thing)[] Words =
    [
        ("parasol", Thing.Parasol), ("umbrella", Thing.Parasol), ("bouquet", Thing.Bouquet), ("flower", Thing.Bouquet),
        ("fan", Thing.Fan), ("teacup", Thing.Teacup), ("cup", Thing.Teacup), ("sabre", Thing.Sabre), ("sword", Thing.Sabre),
        ("lorgnette", Thing.Lorgnette), ("hoop", Thing.Hoops), ("music", Thing.Music), ("quill", Thing.Quill),
        ("lantern", Thing.Lantern),
    ];

    /// <summary>The thing a name says; a name that says none takes the kind's own (a parasol in one hand, a bouquet in both).</summary>
    public static Thing Of(string name, int kind)
    {
        // Lowercased because the table's words are lowercase and the comparison is ordinal. A word
        // also matches inside a longer one, so "Infanta" would give a fan.
        string lower = name.ToLowerInvariant();
        foreach (var (word, thing) in Words)
            if (lower.Contains(word, StringComparison.Ordinal)) return thing;
        // Kind 20 is the piece held in both hands; an empty name ends here too.
        return kind == 20 ? Thing.Bouquet : Thing.Parasol;
    }

    /// <summary>Draws the thing in the hand at <paramref name="x"/>, or between both hands.</summary>
    public static void Draw(SKCanvas c, Thing thing, Swatch s, float x)
    {
        switch (thing)
        {
            case Thing.Parasol: Parasol(c, s, x); break;
            case Thing.Bouquet: Bouquet(c, s, x); break;
            case Thing.Fan: Fan(c, s, x); break;
            case Thing.Teacup: Teacup(c, s, x); break;
            case Thing.Sabre: Sabre(c, s, x); break;
            case Thing.Lorgnette: Lorgnette(c, s, x); break;
            case Thing.Hoops: Hoops(c, s, x); break;
            case Thing.Music: Music(c, s, x); break;
            case Thing.Quill: Quill(c, s, x); break;
            default: Lantern(c, s, x); break;
        }
    }

    // A closed hand over the grip, so the thing reads as held.
    private static void Grip(SKCanvas c, float x, float y) => Paint.Dot(c, x, y, 16, Swatch.Skin.Base);

    /// <summary>
    /// The stick and canopy use absolute heights, so they do not follow a change of HandY as the
    /// grip does.
    /// </summary>
    private static void Parasol(SKCanvas c, Swatch s, float x)
    {
        using var stick = new SKPath();
        stick.MoveTo(x, 820); stick.LineTo(x, 1150); stick.QuadTo(x, 1170, x + 20, 1165);
        Paint.Stroke(c, stick, s.Line, 8);
        using var canopy = new SKPath();
        canopy.MoveTo(x - 95, 900);
        canopy.QuadTo(x - 90, 790, x, 790);
        canopy.QuadTo(x + 90, 790, x + 95, 900);
        // Four scallops of 47.5 run from the right edge back to the left, 4 × 47.5 = 190 being the
        // canopy's full width. Their control points at 880 lie above the hem at 900, so each one
        // arches upwards.
        for (int i = 0; i < 4; i++) canopy.QuadTo(x + 95 - i * 47.5f - 24, 880, x + 95 - (i + 1) * 47.5f, 900);
        canopy.Close();
        Paint.Fill(c, canopy, s);
        Grip(c, x, HandY);
    }

    private static void Bouquet(SKCanvas c, Swatch s, float x)
    {
        using var stems = Paint.Smooth((x - 20, HandY - 40), (x + 20, HandY - 40), (x + 14, HandY + 90), (x - 14, HandY + 90));
        Paint.Fill(c, stems, Swatch.FromHue(120, 0.4f), 3, false);
        for (int i = 0; i < 7; i++)
        {
            // Even blooms sit on a narrow ellipse (45 × 0.5 = 22.5 across) and odd ones on a wide
            // one (67.5), which spreads them without random numbers, so the picture is the same on
            // each run.
            float a = i * 0.9f, bx = x + MathF.Cos(a) * 45 * (i % 2 + 0.5f), by = HandY - 80 + MathF.Sin(a) * 30;
            using var bloom = Paint.Oval(bx, by, 26, 26);
            Paint.Fill(c, bloom, i % 2 == 0 ? s : s with { Base = s.Accent }, 3, false);
            Paint.Dot(c, bx, by, 7, s.Light);
        }
        using var ribbon = Paint.Star(x, HandY + 10, 22, 9, 4);
        Paint.Fill(c, ribbon, s with { Base = s.Light }, 2, false);
        // Held 30 below HandY, on the stems, so that the hand leaves most of the ribbon at HandY +
        // 10 in view.
        Grip(c, x, HandY + 30);
    }

    private static void Fan(SKCanvas c, Swatch s, float x)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(x, HandY);
        // The arc belongs to a circle of radius 95 centred 90 above the hand. It runs clockwise
        // from 200 to 340 degrees over the top, and since no new contour is forced, a straight
        // edge joins the hand to its start.
        leaf.ArcTo(new SKRect(x - 95, HandY - 185, x + 95, HandY + 5), 200, 140, false);
        leaf.Close();
        Paint.Fill(c, leaf, s);
        using var ribs = new SKPath();
        for (int i = 0; i <= 6; i++)
        {
            // Seven ribs share the leaf's angles and centre but use radius 92, so they stop 3
            // short of the rim. Rib 3 stands at 270 degrees, straight up, and ends at HandY - 182.
            float a = MathF.PI * (200 + i * 140 / 6f) / 180;
            ribs.MoveTo(x, HandY);
            ribs.LineTo(x + MathF.Cos(a) * 92, HandY - 90 + MathF.Sin(a) * 92);
        }
        Paint.Stroke(c, ribs, s.Line.WithAlpha(160), 3);
        Grip(c, x, HandY);
    }

    private static void Teacup(SKCanvas c, Swatch s, float x)
    {
        using var saucer = Paint.Oval(x, HandY - 20, 70, 16);
        Paint.Fill(c, saucer, s with { Base = s.Light }, 3, false);
        // Painted over the saucer, whose centre lies 10 below the cup's foot, so the cup seems to
        // stand in it.
        using var cup = Paint.Smooth((x - 48, HandY - 95), (x + 48, HandY - 95), (x + 36, HandY - 30), (x - 36, HandY - 30));
        Paint.Fill(c, cup, s);
        using var handle = Paint.Oval(x + 56, HandY - 68, 16, 20);
        Paint.Stroke(c, handle, s.Line, 6);
        Grip(c, x, HandY);
    }

    private static void Sabre(SKCanvas c, Swatch s, float x)
    {
        using var blade = new SKPath();
        blade.MoveTo(x - 6, HandY - 30); blade.QuadTo(x - 30, 900, x - 10, 780); blade.LineTo(x + 6, HandY - 30); blade.Close();
        // The blade keeps a fixed, nearly grey blue whatever the swatch; only guard and pommel
        // take the piece's colours.
        Paint.Fill(c, blade, Swatch.FromHue(210, 0.08f, 0.2f), 3);
        // Spans HandY - 34 to HandY - 20 and so hides the blade's flat end at HandY - 30.
        using var guard = Paint.RoundRect(x - 40, HandY - 34, 80, 14, 6);
        Paint.Fill(c, guard, s, 3, false);
        Grip(c, x, HandY);
        using var pommel = Paint.Oval(x, HandY + 30, 12, 12);
        Paint.Fill(c, pommel, s, 3, false);
    }

    private static void Lorgnette(SKCanvas c, Swatch s, float x)
    {
        using var stick = new SKPath();
        stick.MoveTo(x, HandY + 40); stick.LineTo(x, HandY - 110);
        Paint.Stroke(c, stick, s.Line, 7);
        // The centres are 64 apart and each lens is 56 wide, so the 7 wide rims almost meet in the
        // 8 between them.
        foreach (float dx in new[] { -32f, 32f })
        {
            using var lens = Paint.Oval(x + dx, HandY - 140, 28, 22);
            Paint.Flat(c, lens, SKColors.White.WithAlpha(140));
            Paint.Stroke(c, lens, s.Base, 7);
        }
        Grip(c, x, HandY);
    }

    private static void Hoops(SKCanvas c, Swatch s, float x)
    {
        for (int i = 0; i < 3; i++)
        {
            using var hoop = Paint.Oval(x - 60 + i * 60, HandY - 60 - (i % 2) * 30, 48, 48);
            // The wide dark stroke under the narrower coloured one leaves an outline of 3 on both
            // sides of the ring.
            Paint.Stroke(c, hoop, s.Line, 16);
            Paint.Stroke(c, hoop, i % 2 == 0 ? s.Base : s.Accent, 10);
        }
    }

    private static void Music(SKCanvas c, Swatch s, float x)
    {
        using var sheet = Paint.RoundRect(x - 55, HandY - 150, 110, 150, 6);
        Paint.Fill(c, sheet, s with { Light = SKColors.White, Base = s.Light }, 3, false);
        using var staff = new SKPath();
        // The lines fall at HandY - 125, -113, -101, -89 and -77; the two note heads below use the
        // last two heights, so change them together.
        for (int i = 0; i < 5; i++) { staff.MoveTo(x - 42, HandY - 125 + i * 12); staff.LineTo(x + 42, HandY - 125 + i * 12); }
        Paint.Stroke(c, staff, s.Line.WithAlpha(150), 2);
        Paint.Dot(c, x - 15, HandY - 77, 9, s.Line);
        Paint.Dot(c, x + 18, HandY - 89, 9, s.Line);
        Grip(c, x, HandY - 10);
    }

    private static void Quill(SKCanvas c, Swatch s, float x)
    {
        using var vane = Paint.Smooth((x + 4, HandY - 20), (x + 60, HandY - 150), (x + 30, HandY - 230), (x - 10, HandY - 110));
        Paint.Fill(c, vane, s);
        using var shaft = new SKPath();
        // The shaft starts 30 below the hand, so its lower end shows beneath the grip as the
        // writing point.
        shaft.MoveTo(x - 4, HandY + 30); shaft.QuadTo(x + 16, HandY - 100, x + 34, HandY - 215);
        Paint.Stroke(c, shaft, s.Line, 4);
        Grip(c, x, HandY);
    }

    private static void Lantern(SKCanvas c, Swatch s, float x)
    {
        using var bail = new SKPath();
        bail.MoveTo(x - 30, HandY - 40); bail.QuadTo(x, HandY - 95, x + 30, HandY - 40);
        Paint.Stroke(c, bail, s.Line, 6);
        // Its top edge lies where the bail ends, at HandY - 40, and covers the ends of that
        // stroke.
        using var body = Paint.RoundRect(x - 55, HandY - 40, 110, 130, 40);
        Paint.Fill(c, body, s with { Light = SKColors.White, Base = s.Accent }, 4);
        // HandY + 25 is the middle of the body, which runs from HandY - 40 to HandY + 90.
        Paint.Dot(c, x, HandY + 25, 22, SKColors.White.WithAlpha(200));
    }
}
