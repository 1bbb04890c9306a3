using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Education;

/// <summary>One goods row of the education store: what it gives and what it costs.</summary>
public sealed record StoreRow(int Id, string Type, int ItemId, int ItemNum, string PriceType, int PriceId, int Price);

/// <summary>The education store's goods ("AbundleShop/EducationStore.csv") by row id; the first row of an id wins.</summary>
public static class EducationStoreTable
{
    public const string File = "AbundleShop/EducationStore.csv";

    public static IReadOnlyDictionary<int, StoreRow> Read(string? text)
    {
        var rows = new Dictionary<int, StoreRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
        {
            string Cell(string column) => table.Column(column) is int at && at >= 0 && at < row.Length ? row[at].Trim() : "";
            int Number(string column) => int.TryParse(Cell(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
            int id = Number("store_list_id");
            if (id <= 0) continue;
            rows.TryAdd(id, new StoreRow(id, Cell("store_list_type"), Number("store_list_item_id"), Number("store_list_item_num"),
                Cell("store_list_price_type"), Number("store_list_price_id"), Number("store_list_price")));
        }
        return rows;
    }
}
