/*
 * Builds the jobs that draw the championship menu's pictures with SkiaSharp. Jobs lazily yields
 * one job per picture through Png, whose delegate makes the bitmap, runs the drawing and encodes
 * the result only when the job is carried out. The menu entries share a coloured tile from Ground,
 * which must be painted before the symbol on it, and the two shops also share Bag. Shapes are
 * mostly placed by fixed coordinates, so the sizes given in Jobs and the numbers in the drawings
 * belong together.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Championship;

/// <summary>
/// The championship's pictures under "UI/Championship/": the entries of its menu (the arena's podium and star,
/// the vote's ballot box, the two shops' bags, the hall of fame's crown), the waiting mark's hourglass and the
/// scene's backdrop.
/// </summary>
public static class ChampionshipArt
{
    public const string Folder = "UI/Championship/";
    /// <summary>
    /// These are whole paths below the resources root without their ending. Png adds the root and
    /// ".png", so Folder must not be added again.
    /// </summary>
    public const string Arena = Folder + "entry_arena", Vote = Folder + "entry_vote", Shop1 = Folder + "entry_shop1",
        Shop2 = Folder + "entry_shop2", HallOfFame = Folder + "entry_hall_of_fame", Wait = Folder + "wait", Backdrop = Folder + "backdrop";
    /// <summary>
    /// Version is part of each key and must go up when a drawing changes, as the key does not see
    /// the drawing code. Changing Side alone would enlarge the tiles but leave the symbols, laid
    /// out for 200, where they are.
    /// </summary>
    private const int Version = 1, Side = 200;

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Arena, Side, Side, (c, w, h) =>
        {
            Ground(c, w, h, new SKColor(0xE0, 0x6A, 0x9A));
            using (var podium = Paint.RoundRect(50, 130, 100, 46, 6)) Paint.Flat(c, podium, new SKColor(0xFF, 0xF2, 0xF6));
            // With an outer radius of 44 the star reaches down to y = 126 at most, 4 pixels clear
            // of the podium's top at 130.
            using var star = Paint.Star(100, 82, 44, 19);
            Paint.Flat(c, star, new SKColor(0xFF, 0xD8, 0x5A));
        });
        yield return Png(Vote, Side, Side, (c, w, h) =>
        {
            Ground(c, w, h, new SKColor(0x4E, 0x8F, 0xD0));
            using (var box = Paint.RoundRect(46, 104, 108, 70, 8)) Paint.Flat(c, box, new SKColor(0xF2, 0xF6, 0xFF));
            using (var slot = Paint.RoundRect(70, 112, 60, 8, 3)) Paint.Flat(c, slot, new SKColor(0x2E, 0x5C, 0x90));
            using var heart = Paint.Heart(100, 58, 34);
            Paint.Flat(c, heart, new SKColor(0xF2, 0x6A, 0x8A));
        });
        yield return Png(Shop1, Side, Side, (c, w, h) => Bag(c, w, h, new SKColor(0xE8, 0xB8, 0x3A), star: false));
        yield return Png(Shop2, Side, Side, (c, w, h) => Bag(c, w, h, new SKColor(0x3A, 0xA8, 0x9A), star: true));
        yield return Png(HallOfFame, Side, Side, (c, w, h) =>
        {
            Ground(c, w, h, new SKColor(0x8A, 0x5C, 0xB8));
            using var crown = new SKPath();
            // The crown mirrors about x = 100, the tile's middle: 42 pairs with 158, 48 with 152
            // and 74 with 126.
            crown.MoveTo(42, 140);
            crown.LineTo(48, 66);
            crown.LineTo(74, 104);
            crown.LineTo(100, 52);
            crown.LineTo(126, 104);
            crown.LineTo(152, 66);
            crown.LineTo(158, 140);
            crown.Close();
            Paint.Flat(c, crown, new SKColor(0xFF, 0xD8, 0x5A));
            Paint.Dot(c, 100, 122, 9, new SKColor(0xE0, 0x4A, 0x7A));
        });
        yield return Png(Wait, 160, 160, (c, w, h) =>
        {
            Paint.Dot(c, w / 2f, h / 2f, w * 0.48f, new SKColor(0xFF, 0xFF, 0xFF, 0xD8));
            using var glass = new SKPath();
            // The outline passes through the centre (80, 80) twice, which makes two triangles that
            // meet in a point: the two bulbs.
            glass.MoveTo(50, 34);
            glass.LineTo(110, 34);
            glass.LineTo(80, 80);
            glass.LineTo(110, 126);
            glass.LineTo(50, 126);
            glass.LineTo(80, 80);
            glass.Close();
            Paint.Flat(c, glass, new SKColor(0xC9, 0x7B, 0xA4));
        });
        yield return Png(Backdrop, 270, 480, (c, w, h) =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                    [new SKColor(0xF8, 0xE4, 0xEE), new SKColor(0xE4, 0xD4, 0xF0)], SKShaderTileMode.Clamp),
            };
            c.DrawRect(0, 0, w, h, paint);
            // A stage's curtain edges on either side.
            using (var left = Paint.RoundRect(-20, -20, 46, h + 40, 20)) Paint.Flat(c, left, new SKColor(0xC9, 0x5A, 0x84, 0x90));
            using var right = Paint.RoundRect(w - 26, -20, 46, h + 40, 20);
            Paint.Flat(c, right, new SKColor(0xC9, 0x5A, 0x84, 0x90));
        });
    }

    private static void Ground(SKCanvas c, int w, int h, SKColor colour)
    {
        using var ground = Paint.RoundRect(6, 6, w - 12, h - 12, 30);
        Paint.Flat(c, ground, colour);
    }

    private static void Bag(SKCanvas c, int w, int h, SKColor colour, bool star)
    {
        Ground(c, w, h, colour);
        using (var bag = Paint.RoundRect(52, 76, 96, 92, 10)) Paint.Flat(c, bag, new SKColor(0xFF, 0xF8, 0xEC));
        using var handle = new SKPath();
        // Skia measures angles clockwise from the right, so 180 degrees from 180 runs from (72,
        // 74) over the top at y = 44 to (128, 74).
        handle.AddArc(new SKRect(72, 44, 128, 104), 180, 180);
        Paint.Stroke(c, handle, new SKColor(0xFF, 0xF8, 0xEC), 9);
        if (!star) return;
        using var mark = Paint.Star(100, 122, 26, 11);
        // Painted in the tile's own colour, so the star looks cut out of the bag.
        Paint.Flat(c, mark, colour);
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("championship-art", path, w, h, Version), () =>
        {
            // The bitmap outlives the canvas: the canvas is disposed first, and only then is the
            // picture encoded.
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
