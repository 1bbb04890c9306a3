using Gala.Content.Art.Data;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// A doll drawn from shipped pieces the way the game stacks its layers: every picture at its row's place, in
/// the sort order of its layer (a master picture its kind's order in the layer table, an annex its row's floor).
/// </summary>
internal static class DollPicture
{
    /// <summary>The sort order of each part kind's master layer ("Config_Unit.csv"); kinds it lacks sort first.</summary>
    public static Dictionary<int, int> LayerOrders(string? configUnit)
    {
        var table = Tables.TableRows.Lines("head\n" + configUnit);
        var orders = new Dictionary<int, int>();
        foreach (var row in table.Rows)
            if (row.Length > 2 && int.TryParse(row[2], out int kind) && kind > 0 && int.TryParse(row[1], out int order)) orders.TryAdd(kind, order);
        return orders;
    }

    public static void Draw(SKCanvas c, ShippedPieces shipped, IEnumerable<ClothRow> outfit, IReadOnlyDictionary<int, int> orders)
    {
        var pictures = new List<(int Order, int Kind, ClothRow Row, string Picture)>();
        foreach (var row in outfit)
        {
            int master = orders.GetValueOrDefault(row.Kind);
            if (ClothRow.Given(row.Master)) pictures.Add((master, row.Kind, row, row.Master));
            if (ClothRow.Given(row.Annex1)) pictures.Add((row.AnnexFloors.First, row.Kind, row, row.Annex1));
            if (ClothRow.Given(row.Annex2)) pictures.Add((row.AnnexFloors.Second, row.Kind, row, row.Annex2));
        }
        foreach (var (_, _, row, picture) in pictures.OrderBy(p => p.Order).ThenBy(p => p.Kind))
        {
            using var piece = shipped.Piece(row, picture);
            if (piece is not null) c.DrawBitmap(piece, row.Rect());
        }
    }
}
