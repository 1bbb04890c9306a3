/*
 * Builds the work detail's sheet as two jobs: a PNG of six cells of 480 by 120 side by side, and
 * the JSON that tells where each named sprite lies in it. Both walk the same table in order, so a
 * piece's index alone fixes its cell in the picture and its rectangle. Inserting or moving a row
 * therefore shifts both together.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Education;

/// <summary>
/// The work detail's sheet: the three mode titles (a ribbon with a star to dispatch, an hourglass while under
/// way, two linked rings to follow) and the three action buttons (rose to act, grey while waiting, gold to collect).
/// </summary>
public static class EducationArt
{
    /// <summary>
    /// Has no extension: the PNG and the rectangles each append their own ending, so the two
    /// outputs sit side by side under one name.
    /// </summary>
    public const string Sheet = "UI/UIPartyMain/Education/TaskView/EducationWork";
    private const int W = 480, H = 120;

    // The gold is deepened (lift) so the button's white "Collect" reads on it.
    private static readonly (string Name, float Hue, float Saturation, Action<SKCanvas>? Mark, float Lift)[] Pieces =
    [
        ("3_title_1.png", 335, 0.55f, Star, 0),
        ("3_title_2.png", 200, 0.45f, Hourglass, 0),
        ("3_title_3.png", 280, 0.45f, Rings, 0),
        ("8_button_1.png", 335, 0.6f, null, 0),
        ("8_button_2.png", 300, 0.05f, null, 0),
        ("8_button_3.png", 45, 0.75f, null, 0.5f),
    ];

    internal static IEnumerable<ArtJob> Jobs()
    {
        // Takes in names, colours and order, so a recoloured or moved piece changes the hash of
        // both jobs.
        string key = string.Join(';', Pieces.Select(p => p.Name + p.Hue + p.Saturation + p.Lift));
        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("education-sheet", key, W, H), () =>
        {
            using var bmp = Pictures.New(W * Pieces.Length, H);
            using (var c = new SKCanvas(bmp))
                for (int i = 0; i < Pieces.Length; i++)
                {
                    var (name, hue, saturation, mark, lift) = Pieces[i];
                    c.Save();
                    // Shifts the origin so that each piece draws as if its cell began at x 0; the
                    // third one lands at 2 * 480 = 960. Save and Restore keep these shifts from
                    // adding up.
                    c.Translate(i * W, 0);
                    // The name's prefix picks the shape, so renaming a piece can turn a ribbon
                    // into a card.
                    if (name.StartsWith("3_", StringComparison.Ordinal)) Ribbon(c, Swatch.FromHue(hue, saturation, lift));
                    else UiArt.Card(c, W, H, Swatch.FromHue(hue, saturation, lift), 40);
                    mark?.Invoke(c);
                    c.Restore();
                }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("education-sheet-rects", key, W, H), () =>
            BundleWriter.SheetJson(Pieces.Select((p, i) => new SpriteRect(p.Name, i * W, 0, W, H)).ToList()));
    }

    // A banner with folded tails.
    private static void Ribbon(SKCanvas c, Swatch s)
    {
        // The tails go first because the band, from x 50 to 430, must cover their inner ends,
        // which reach in to 70 and 410.
        using (var left = Paint.Smooth((10, 30), (70, 30), (70, 100), (10, 100), (34, 65)))
            Paint.Fill(c, left, s, 3, false);
        using (var right = Paint.Smooth((W - 10, 30), (W - 70, 30), (W - 70, 100), (W - 10, 100), (W - 34, 65)))
            Paint.Fill(c, right, s, 3, false);
        using var band = Paint.RoundRect(50, 14, W - 100, 80, 16);
        Paint.Fill(c, band, s, 4);
    }

    private static void Star(SKCanvas c)
    {
        using var star = Paint.Star(W / 2f, 54, 30, 13);
        Paint.Flat(c, star, SKColors.White.WithAlpha(235));
    }

    private static void Hourglass(SKCanvas c)
    {
        using var glass = new SKPath();
        // The corners run top left, top right, bottom left, bottom right, so the sides cross at
        // (240, 54) and make two triangles.
        glass.MoveTo(W / 2f - 22, 26); glass.LineTo(W / 2f + 22, 26); glass.LineTo(W / 2f - 22, 82); glass.LineTo(W / 2f + 22, 82); glass.Close();
        Paint.Flat(c, glass, SKColors.White.WithAlpha(235));
    }

    private static void Rings(SKCanvas c)
    {
        // The centres lie 32 apart with radii of 24, so the rings overlap by 16 and look linked.
        using var a = Paint.Oval(W / 2f - 16, 54, 24, 24);
        Paint.Stroke(c, a, SKColors.White.WithAlpha(235), 7);
        using var b = Paint.Oval(W / 2f + 16, 54, 24, 24);
        Paint.Stroke(c, b, SKColors.White.WithAlpha(235), 7);
    }
}
