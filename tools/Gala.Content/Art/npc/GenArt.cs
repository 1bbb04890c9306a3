using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Npc;

/// <summary>
/// The intelligence items' pictures under "UI/UIPartyMain/GenList/", as the split-alpha pairs ("_RGB"/"_Alpha")
/// the list and the reward pop-up load by name: a folded note, tinted by the picture's name, and behind it the plate
/// of its rarity ("3_di"), which the trade's wanted cells lay under the note.
/// </summary>
public static class GenArt
{
    public const string Folder = "UI/UIPartyMain/GenList/";
    private const int Size = 128;

    /// <summary>The picture an intelligence row shows: rarity and sort below 21, the story picture at 99, else its own name.</summary>
    public static string? PictureOf(string sort, string rarity, string icon) =>
        int.TryParse(rarity, out int r) ? r switch { < 21 => r + "_" + sort, 99 => "5_renwu_1", _ => icon.Length > 0 ? icon : null } : null;

    private const string PlateSuffix = "_di";

    /// <summary>The plate a rarity's items lie on; none for a rarity that is not a number.</summary>
    public static string? PlateOf(string rarity) => int.TryParse(rarity, out int r) ? r + PlateSuffix : null;

    internal static IEnumerable<ArtJob> Jobs(IEnumerable<string> pictures)
    {
        foreach (string name in pictures.Distinct().Order(StringComparer.Ordinal))
        {
            yield return Half(name, SplitAlphaEntries.UiColour, colour: true);
            yield return Half(name, SplitAlphaEntries.UiAlpha, colour: false);
        }
    }

    private static ArtJob Half(string name, string suffix, bool colour) =>
        new(ShippedPaths.Resources + Folder + name + suffix + ".png", Hash.Of("gen-art", name, suffix, Size), () =>
        {
            using var bmp = Pictures.New(Size, Size);
            using (var c = new SKCanvas(bmp))
            {
                if (name.EndsWith(PlateSuffix, StringComparison.Ordinal)) Plate(c, Swatch.FromHue(Hash.Stable(name) % 360, 0.35f));
                else Note(c, Swatch.FromHue(Hash.Stable(name) % 360, 0.6f));
            }
            var (rgb, alpha) = Pictures.Split(bmp);
            return colour ? rgb : alpha;
        });

    // A soft rounded plate filling the picture, its rarity's tint.
    private static void Plate(SKCanvas c, Swatch s)
    {
        using var plate = Paint.RoundRect(6, 6, Size - 12, Size - 12, 22);
        Paint.Fill(c, plate, s, 4);
    }

    // A note with a folded corner and a seal.
    private static void Note(SKCanvas c, Swatch s)
    {
        using var sheet = Paint.Smooth((24, 18), (84, 18), (104, 38), (104, 110), (24, 110));
        Paint.Fill(c, sheet, s, 4);
        for (int y = 48; y <= 88; y += 20) Paint.Dot(c, 40, y, 4, SKColors.White);
        Paint.Dot(c, 84, 92, 12, s.Deep);
    }
}
