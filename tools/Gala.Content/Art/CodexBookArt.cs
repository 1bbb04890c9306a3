/*
 * Supplies the jobs that draw the collection book's pictures as plain rounded cards. Jobs yields
 * one job per picture, made of an output path, a hash and a function that draws the PNG when it is
 * called. All of them draw through Card and differ only in size, hue, saturation and corner
 * radius.
 */
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art;

/// <summary>
/// The collection book's page titles (drawn at the size they show at), its guide hint, and the suit story's
/// condition rows: met (…_3) and not met (…_2).
/// </summary>
public static class CodexBookArt
{
    public const string SuitTitle = "UI/UIPartyMain/SiutMateria/1_biaoti_1", MaterialTitle = "UI/UIPartyMain/SiutMateria/2_di_5",
        CodexTitle = "UI/UIPartyMain/Illustrations/1_tujian_1", Guide = "UI/Teach/Yindaodianji/1_shuoming_31",
        RowMet = "UI/UIPartyMain/SiutMateria/1_taozhuanggushi_3", RowUnmet = "UI/UIPartyMain/SiutMateria/1_taozhuanggushi_2";

    internal static IEnumerable<ArtJob> Jobs()
    {
        // The hash is taken from a label and the path, not from the numbers passed to Card.
        foreach (var (path, hue) in new[] { (SuitTitle, 330f), (MaterialTitle, 150f), (CodexTitle, 40f) })
            yield return new ArtJob(ShippedPaths.Resources + path + ".png", Hash.Of("book-title", path), () => Card(420, 96, hue, 0.5f, 40));
        yield return new ArtJob(ShippedPaths.Resources + Guide + ".png", Hash.Of("book-guide", Guide), () => Card(520, 200, 200, 0.5f, 36));
        yield return new ArtJob(ShippedPaths.Resources + RowMet + ".png", Hash.Of("story-row", RowMet), () => Card(760, 90, 120, 0.35f, 20));
        // Saturation 0 makes the unmet row grey, against the green of hue 120 for the met one.
        yield return new ArtJob(ShippedPaths.Resources + RowUnmet + ".png", Hash.Of("story-row", RowUnmet), () => Card(760, 90, 0, 0f, 20));
    }

    private static byte[] Card(int w, int h, float hue, float saturation, float radius)
    {
        using var bmp = Pictures.New(w, h);
        // The canvas is disposed before the bitmap is encoded, so drawing has ended by then. The
        // face keeps 4 pixels free on each side: a 420 by 96 title has a face of 412 by 88.
        using (var c = new SKCanvas(bmp))
        {
            using var face = Paint.RoundRect(4, 4, w - 8, h - 8, radius);
            Paint.Fill(c, face, Swatch.FromHue(hue, saturation), 4);
        }
        return Pictures.Png(bmp);
    }
}
