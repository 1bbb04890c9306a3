/*
 * Makes the jobs for the ball's hearts, glows, themed menu pictures and dance section icons. Jobs
 * lists the fixed set, while SectionIcons is a separate entry whose caller supplies the ids. The
 * square pictures go through Png, which takes a single size; MenuPlate builds its own job because
 * its plates are wider than high. Nothing is drawn while the lists are walked: each job holds a
 * function that makes the bitmap, draws on it and encodes it.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Ball;

/// <summary>
/// The hearts of the ball's stand views, empty and full, in the ordinary style and in the "chinese" party's
/// (red and gold), and the glow that flashes on a heart just gained.
/// </summary>
public static class DanceArt
{
    public const string Folder = "UI/Dance/", ChineseFolder = Folder + "Chinese/";
    /// <summary>
    /// These names serve as both the picture's path and part of its job's hash, so renaming one
    /// changes both. They leave out the extension, which is added when the job is built.
    /// </summary>
    public const string HeartEmpty = Folder + "heart_empty", HeartFull = Folder + "heart_full", HeartGlow = Folder + "heart_glow";
    public const string ChineseHeartFull = ChineseFolder + "3_heart_1", ChineseHeartEmpty = ChineseFolder + "3_heart_2";
    public const string ChineseHeartGlow = ChineseFolder + "heart_glow";
    public const string ChineseWalkIcon = ChineseFolder + "2_icon_4", ChineseWalkButton = ChineseFolder + "2_button_ball_3",
        ChineseLeaveButton = ChineseFolder + "2_button_ball_4";

    private static readonly Swatch Rose = Swatch.FromHue(345, 0.7f);
    private static readonly Swatch Red = Swatch.FromHue(2, 0.85f);
    private static readonly Swatch Pale = Swatch.FromHue(330, 0.12f, 0.3f);
    private static readonly Swatch Gold = Swatch.FromHue(42, 0.6f, 0.15f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Heart(HeartFull, Rose);
        yield return Heart(HeartEmpty, Pale);
        yield return Glow(HeartGlow, new SKColor(0xFF, 0xD6, 0xE6));
        yield return Heart(ChineseHeartFull, Red);
        // The themed empty heart is gold rather than pale, so in this style empty and full differ
        // by hue, gold against red.
        yield return Heart(ChineseHeartEmpty, Gold);
        yield return Glow(ChineseHeartGlow, new SKColor(0xFF, 0xE0, 0x8A));
        yield return Lantern(ChineseWalkIcon);
        yield return MenuPlate(ChineseWalkButton, 300, 110);
        yield return MenuPlate(ChineseLeaveButton, 240, 100);
        yield return Door(LeavePicture);
    }

    /// <summary>
    /// The section's id follows this prefix directly, with no separator.
    /// </summary>
    public const string SectionIconPrefix = Folder + "Dances/DanceiCon/DanceiCon";

    /// <summary>The dance list's tile icons, one per section: a disc of the section's own hue with a heart.</summary>
    internal static IEnumerable<ArtJob> SectionIcons(IEnumerable<string> ids) => ids.Select(id => Png(SectionIconPrefix + id, 160, (c, size) =>
    {
        // The colour is asked for by the section's id and not by its place in the list, so
        // reordering the sections does not change what is asked for. The light shade fills the
        // disc and the full swatch the heart, which keeps the two apart.
        var hue = Swatch.Of("dance-section-" + id);
        using var disc = new SKPaint { IsAntialias = true, Color = hue.Light };
        c.DrawCircle(size / 2f, size / 2f, size * 0.46f, disc);
        using var heart = Paint.Heart(size / 2f, size / 2f + 4, size * 0.28f);
        Paint.Fill(c, heart, hue, 4);
    }));

    public const string LeavePicture = Folder + "Player/2_likaiwuhui_1";

    // The leave question's picture: a door ajar onto the night.
    private static ArtJob Door(string path) => Png(path, 160, (c, size) =>
    {
        using var frame = new SKPaint { IsAntialias = true, Color = new SKColor(0x6B, 0x4A, 0x3A) };
        using var night = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x2E, 0x5A) };
        using var leaf = new SKPaint { IsAntialias = true, Color = new SKColor(0xB8, 0x86, 0x5A) };
        // The order matters, as each rectangle covers part of the one before: frame, night, then
        // leaf. Frame and night both end at 0.92 of the size, so the doorway has no sill. The leaf
        // takes 0.18 of the opening's 0.4 width, which leaves the night showing on the right.
        c.DrawRect(size * 0.25f, size * 0.1f, size * 0.5f, size * 0.82f, frame);
        c.DrawRect(size * 0.3f, size * 0.15f, size * 0.4f, size * 0.77f, night);
        c.DrawRect(size * 0.3f, size * 0.15f, size * 0.18f, size * 0.77f, leaf);
    });

    // The themed player menu: a red lacquer plate with a gold rim, and a small lantern for the walk.
    private static ArtJob MenuPlate(string path, int w, int h) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("dance-plate", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp))
            {
                // The inset of 3 leaves room for the rim: its stroke of 4 is centred on this edge
                // and reaches 2 outward, so 1 pixel stays free. The corner radius follows the
                // height, 44 for a plate 110 high, and gives nearly round ends.
                var rect = new SKRoundRect(new SKRect(3, 3, w - 3, h - 3), h / 2.5f);
                using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x9A, 0x1F, 0x1A) };
                using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(0xD8, 0xB0, 0x5A), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
                c.DrawRoundRect(rect, fill);
                // Drawn after the fill, so the inner half of the rim lies over the red.
                c.DrawRoundRect(rect, rim);
            }
            return Pictures.Png(bmp);
        });

    private static ArtJob Lantern(string path) => Png(path, 56, (c, size) =>
    {
        using var body = new SKPaint { IsAntialias = true, Color = new SKColor(0xD9, 0x3A, 0x2B) };
        using var gold = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0xC0, 0x60) };
        // The body runs from 0.12 to 0.88 of the height and the caps below start or end at 0.16
        // and 0.84, so each overlaps it by 0.04 and no gap shows.
        c.DrawOval(size / 2f, size / 2f, size * 0.32f, size * 0.38f, body);
        c.DrawRect(size * 0.35f, size * 0.08f, size * 0.3f, size * 0.08f, gold);
        c.DrawRect(size * 0.35f, size * 0.84f, size * 0.3f, size * 0.08f, gold);
    });

    private static ArtJob Heart(string path, Swatch s) => Png(path, 64, (c, size) =>
    {
        // Full and empty hearts share this shape, place and size and differ in swatch alone, so
        // one can replace the other without a jump.
        using var p = Paint.Heart(size / 2f, size / 2f + 2, size * 0.4f);
        Paint.Fill(c, p, s, 3);
    });

    private static ArtJob Glow(string path, SKColor color) => Png(path, 96, (c, size) =>
    {
        // The glow fades from alpha 220 to 0 in the same colour, and the gradient's radius equals
        // the circle's, so it has vanished by the rim and shows no hard edge. At 96 pixels it is
        // half as wide again as the 64 pixel heart.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size / 2f,
            [color.WithAlpha(220), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
    });

    /// <summary>
    /// The hash takes in the path and size but not the drawing function, so editing a drawing alone
    /// leaves it unchanged.
    /// </summary>
    private static ArtJob Png(string path, int size, Action<SKCanvas, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("dance", path, size), () =>
        {
            using var bmp = Pictures.New(size, size);
            // The canvas is disposed before the bitmap is encoded, so the drawing is finished by
            // then.
            using (var c = new SKCanvas(bmp)) draw(c, size);
            return Pictures.Png(bmp);
        });
}
