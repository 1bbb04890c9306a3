/*
 * Builds the jobs that draw the dress-change marks and the two-sprite tool bar sheet with
 * SkiaSharp. Jobs lazily yields single pictures through Png, then two jobs for the sheet: its
 * picture and its rectangles. DrawTitle fills the left half and DrawFight the right, and the
 * rectangles repeat that split, so the halves, the names and the order must change together.
 * Painting happens only when a job's delegate runs, and later shapes cover earlier ones.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Championship;

/// <summary>
/// The championship's dress-change pictures: the rating's rise and fall arrows and its top-five rosette under
/// "UI/Championship/Challange/", the star toggle of a worn cloth with its starred ribbon, and the sheet
/// "UI/FreeCloth/FreeCloth" with the arena's title emblem and the fight's crossed fans of the tool bar.
/// </summary>
public static class DressChangeArt
{
    public const string Folder = "UI/Championship/Challange/";
    public const string Up = Folder + "2_champion_challenge_13", Down = Folder + "2_champion_challenge_14", Top = Folder + "2_champion_challenge_top",
        StarButton = Folder + "star_button", StarOn = Folder + "star_on", StarTag = Folder + "star_tag";
    /// <summary>
    /// The path of the sheet and the names of its sprites: Title labels the left square, Fight the
    /// right one.
    /// </summary>
    public const string Sheet = "UI/FreeCloth/FreeCloth", Title = "3_biaoti_1", Fight = "12_chufa_2";
    public const int SheetSide = 96;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 1;

    private static readonly SKColor Rise = new(0x4C, 0xB0, 0x6A), Fall = new(0xD8, 0x4A, 0x4A), Gold = new(0xF0, 0xC0, 0x40),
        Rose = new(0xE0, 0x6A, 0x96), Cream = new(0xFF, 0xF6, 0xEA), Plum = new(0x8A, 0x4C, 0x9A);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Up, 40, 40, (c, w, h) => Arrow(c, w, h, Rise, up: true));
        yield return Png(Down, 40, 40, (c, w, h) => Arrow(c, w, h, Fall, up: false));
        yield return Png(Top, 44, 44, (c, w, h) =>
        {
            // A rosette: the nature is among her outfit's five best.
            Paint.Dot(c, w / 2f, h / 2f, 20, Rose);
            Paint.Dot(c, w / 2f, h / 2f, 14, Cream);
            using var star = Paint.Star(w / 2f, h / 2f, 11, 5);
            Paint.Flat(c, star, Gold);
        });
        yield return Png(StarButton, 48, 48, (c, w, h) =>
        {
            Paint.Dot(c, w / 2f, h / 2f, 22, Cream);
            using var star = Paint.Star(w / 2f, h / 2f + 1, 16, 7);
            Paint.Stroke(c, star, Gold, 3);
        });
        yield return Png(StarOn, 48, 48, (c, w, h) =>
        {
            // Same size, centre and radii as the star of StarButton, so laid over that picture it
            // fills the outline exactly. It has no disc of its own and is clear around the star.
            using var star = Paint.Star(w / 2f, h / 2f + 1, 16, 7);
            Paint.Flat(c, star, Gold);
        });
        yield return Png(StarTag, 40, 40, (c, w, h) =>
        {
            // A ribbon corner with a star: the cloth is one of her favourites.
            using var ribbon = new SKPath();
            ribbon.MoveTo(0, 0);
            ribbon.LineTo(w, 0);
            ribbon.LineTo(0, h);
            ribbon.Close();
            Paint.Flat(c, ribbon, Rose);
            // The ribbon's slanted edge is the line x + y = 40. The star's circle of radius 9
            // around (12, 12) gets no further than about x + y = 36.7, so the star stays on the
            // ribbon.
            using var star = Paint.Star(12, 12, 9, 4);
            Paint.Flat(c, star, Gold);
        });
        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("dress-change-sheet", SheetSide, Version), () =>
        {
            using var bmp = Pictures.New(SheetSide * 2, SheetSide);
            using (var c = new SKCanvas(bmp))
            {
                DrawTitle(c, SheetSide);
                // Only the second drawing needs moving: the first sits at the origin, and both
                // draw as if their square began at 0, 0.
                c.Save();
                c.Translate(SheetSide, 0);
                DrawFight(c, SheetSide);
                c.Restore();
            }
            return Pictures.Png(bmp);
        });
        // The key holds SheetSide and a 2 of its own, not Version, so raising Version redraws the
        // picture without altering this key.
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("dress-change-sheet-rects", SheetSide, 2), () =>
            BundleWriter.SheetJson([new SpriteRect(Title, 0, 0, SheetSide, SheetSide), new SpriteRect(Fight, SheetSide, 0, SheetSide, SheetSide)]));
    }

    private static void Arrow(SKCanvas c, int w, int h, SKColor colour, bool up)
    {
        using var arrow = new SKPath();
        // y grows downwards, so the upward arrow has its tip at the small y. At 40 by 40 it runs
        // from 4 to 36, and the downward one is the same with the ends swapped; the shoulder lies
        // at 20 in both.
        float tip = up ? 4 : h - 4, back = up ? h - 4 : 4, shoulder = up ? h * 0.5f : h * 0.5f;
        arrow.MoveTo(w / 2f, tip);
        arrow.LineTo(w - 4, shoulder);
        arrow.LineTo(w * 0.64f, shoulder);
        arrow.LineTo(w * 0.64f, back);
        arrow.LineTo(w * 0.36f, back);
        arrow.LineTo(w * 0.36f, shoulder);
        arrow.LineTo(4, shoulder);
        arrow.Close();
        Paint.Flat(c, arrow, colour);
    }

    // The arena's emblem: a gold cup on a rose medallion.
    private static void DrawTitle(SKCanvas c, int s)
    {
        // Positions are fractions of s, so the emblem grows with SheetSide; only the corner radii
        // of stem and foot are fixed.
        Paint.Dot(c, s / 2f, s / 2f, s * 0.46f, Rose);
        using (var cup = new SKPath())
        {
            cup.MoveTo(s * 0.30f, s * 0.26f);
            cup.LineTo(s * 0.70f, s * 0.26f);
            cup.LineTo(s * 0.62f, s * 0.52f);
            cup.LineTo(s * 0.38f, s * 0.52f);
            cup.Close();
            Paint.Flat(c, cup, Gold);
        }
        // Cup, stem and foot stack without gaps: the cup ends at 0.52 of s, where the stem begins,
        // and the stem ends at 0.68, where the foot begins.
        using (var stem = Paint.RoundRect(s * 0.46f, s * 0.52f, s * 0.08f, s * 0.16f, 2)) Paint.Flat(c, stem, Gold);
        using var foot = Paint.RoundRect(s * 0.34f, s * 0.68f, s * 0.32f, s * 0.08f, 3);
        Paint.Flat(c, foot, Gold);
    }

    // The fight: two fans crossed over a plum medallion.
    private static void DrawFight(SKCanvas c, int s)
    {
        Paint.Dot(c, s / 2f, s / 2f, s * 0.46f, Plum);
        foreach (float turn in new[] { -35f, 35f })
        {
            // RotateDegrees adds to the current matrix. Without Restore the second turn would give
            // -35 + 35 = 0, an upright fan instead of one leaning right.
            c.Save();
            c.RotateDegrees(turn, s / 2f, s / 2f);
            using var fan = new SKPath();
            fan.MoveTo(s / 2f, s * 0.80f);
            // The arc from 200 to 340 degrees passes over the top, evenly about the vertical. With
            // false Skia joins it to the current point by a line, which draws one side of the fan
            // from its handle; Close draws the other.
            fan.ArcTo(new SKRect(s * 0.24f, s * 0.16f, s * 0.76f, s * 0.68f), 200, 140, false);
            fan.Close();
            Paint.Flat(c, fan, Cream);
            Paint.Stroke(c, fan, Gold, 3);
            c.Restore();
        }
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("dress-change-art", path, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
