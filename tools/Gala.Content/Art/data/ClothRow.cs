using Gala.Content.Art.Shared;
using Gala.Content.Tables;
using SkiaSharp;

namespace Gala.Content.Art.Data;

/// <summary>What the art needs of one row of the clothing table, read by position as the client reads it.</summary>
public sealed record ClothRow(string Id, int Kind, string Master, string Annex1, string Annex2,
    float X, float Y, float W, float H, string Bundle, string Icon, string Line)
{
    /// <summary>The placeholder colour of the row ("art_color", "#RRGGBB"); none when the cell is empty or broken.</summary>
    public SKColor? Colour { get; init; }

    /// <summary>The cloth's name ("cloth_name"), which says what a held piece is.</summary>
    public string Name { get; init; } = "";

    /// <summary>The sort orders of the first and second annex pictures ("annex_floor", "annex_floor1").</summary>
    public (int First, int Second) AnnexFloors { get; init; }

    public const string PerfumePicture = "Perfume";

    public static IReadOnlyList<ClothRow> Read(string? text)
    {
        var rows = new List<ClothRow>();
        foreach (var r in TableRows.Lines(text).Rows)
        {
            if (r.Length < 33) continue;
            string bundle = TableRows.At(r, 31).Trim();
            rows.Add(new ClothRow(r[0].Trim(), PartKinds.Parse(r[15].Trim()), r[19].Trim(), r[20].Trim(), r[22].Trim(),
                TableRows.Float(r[26]), TableRows.Float(r[27]), TableRows.Float(r[28]), TableRows.Float(r[29]),
                bundle.Length == 0 ? "" : bundle + ".vexa3d", r[32].Trim(), string.Join(",", r))
            {
                Colour = SKColor.TryParse(r[2].Trim(), out var colour) ? colour : null,
                Name = r[1].Trim(),
                AnnexFloors = (TableRows.Int(r[21]), TableRows.Int(r[23])),
            });
        }
        return rows;
    }

    /// <summary>The picture ids the doll asks this cloth's bundle for: the master and the annexes that are given.</summary>
    public IEnumerable<(string Picture, bool Annex)> Pictures()
    {
        if (Given(Master)) yield return (Master, false);
        if (Given(Annex1)) yield return (Annex1, true);
        if (Given(Annex2)) yield return (Annex2, true);
    }

    public static bool Given(string id) => id.Length > 0 && id != "0" && id != PerfumePicture;

    /// <summary>The variant of drawing (0..3), stable per cloth.</summary>
    public int Variant => (int)(Build.Hash.Stable(Id) % 4);

    /// <summary>
    /// The picture's rectangle on the doll canvas, as the doll places a layer: the row's position is the centre
    /// of the picture measured from the centre of the canvas (y downwards in the table), its size the picture's
    /// size. A row without a size takes its kind's place.
    /// </summary>
    public SKRect Rect()
    {
        if (W <= 0 || H <= 0) return DollRegions.Place(Kind);
        float w = Math.Min(W, 2048), h = Math.Min(H, 2048);
        float cx = DollRegions.Width / 2f + X, cy = DollRegions.Height / 2f + Y;
        return new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2);
    }

    /// <summary>The colours of this row's pictures: its own colour, else one from the picture's id.</summary>
    public Swatch SwatchFor(string picture) => Colour is { } c ? Swatch.FromColour(c) : Swatch.Of(picture);
}
