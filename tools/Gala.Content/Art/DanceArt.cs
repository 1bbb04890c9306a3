/*
 * Supplies the jobs that draw the dance hearts and their glows in two styles. Jobs lists six
 * pictures, Heart and Glow say how each is painted, and Png wraps the painting in a job that makes
 * the bitmap and encodes it when run. The painting functions receive the picture's size and work
 * out centres and radii from it.
 */
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art;

/// <summary>
/// The hearts of the ball's stand views, empty and full, in the ordinary style and in the "chinese" party's
/// (red and gold), and the glow that flashes on a heart just gained.
/// </summary>
public static class DanceArt
{
    public const string Folder = "UI/Dance/", ChineseFolder = Folder + "Chinese/";
    public const string HeartEmpty = Folder + "heart_empty", HeartFull = Folder + "heart_full", HeartGlow = Folder + "heart_glow";
    /// <summary>
    /// The numbers in these two names run from full to empty: 1 is the full heart, 2 the empty one.
    /// </summary>
    public const string ChineseHeartFull = ChineseFolder + "3_heart_1", ChineseHeartEmpty = ChineseFolder + "3_heart_2";
    public const string ChineseHeartGlow = ChineseFolder + "heart_glow";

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
        // In this style the empty heart is gold, not the pale swatch of the ordinary one.
        yield return Heart(ChineseHeartEmpty, Gold);
        yield return Glow(ChineseHeartGlow, new SKColor(0xFF, 0xE0, 0x8A));
    }

    private static ArtJob Heart(string path, Swatch s) => Png(path, 64, (c, size) =>
    {
        // At size 64 the heart is centred at 32, 34 with a size argument of 25.6; the centre sits
        // 2 pixels below the middle.
        using var p = Paint.Heart(size / 2f, size / 2f + 2, size * 0.4f);
        Paint.Fill(c, p, s, 3);
    });

    private static ArtJob Glow(string path, SKColor color) => Png(path, 96, (c, size) =>
    {
        // The colour runs from alpha 220 at the centre to 0 at the rim. The gradient and the
        // circle share the radius, 48 for a picture of 96, so the glow ends without a visible
        // edge. Both stops keep the same colour, and only the opacity falls.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size / 2f,
            [color.WithAlpha(220), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
    });

    /// <summary>
    /// The hash covers the path and size but not the colours or the drawing function. The inner
    /// block closes the canvas before the bitmap is encoded.
    /// </summary>
    private static ArtJob Png(string path, int size, Action<SKCanvas, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("dance", path, size), () =>
        {
            using var bmp = Pictures.New(size, size);
            using (var c = new SKCanvas(bmp)) draw(c, size);
            return Pictures.Png(bmp);
        });
}
