using Gala.Content.Tables;

namespace Gala.Content.Art;

/// <summary>What the art needs of one row of the clothing table, read by position as the client reads it.</summary>
public sealed record ClothRow(string Id, int Kind, string Master, string Annex1, string Annex2,
    float X, float Y, float W, float H, string Bundle, string Icon, string Line)
{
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
                bundle.Length == 0 ? "" : bundle + ".vexa3d", r[32].Trim(), string.Join(",", r)));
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

    /// <summary>The picture's rectangle on the doll canvas: the row's, or the kind's default where the row gives no size.</summary>
    public SkiaSharp.SKRectI Rect()
    {
        var region = DollRegions.Of(Kind);
        if (W <= 0 || H <= 0) return region;
        return SkiaSharp.SKRectI.Create((int)X, (int)Y, (int)Math.Min(W, 2048), (int)Math.Min(H, 2048));
    }
}
