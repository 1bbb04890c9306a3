using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>One goods line of a store: the units one purchase gives, its list price and currency, and what it sells.</summary>
public sealed record StoreGoods(int Id, int Num, int Price, int GoodsId, string GoodsType, string Currency)
{
    /// <summary>The material a "material" price is paid in; empty when the table has no such column.</summary>
    public string PriceId { get; init; } = "";
}

/// <summary>A store's goods table ("AbundleShop/{name}.csv"), by row id; the first line of a row id wins.</summary>
public sealed class StoreGoodsTable
{
    public static readonly StoreGoodsTable Empty = new([]);

    private readonly Dictionary<int, StoreGoods> _rows;

    private StoreGoodsTable(Dictionary<int, StoreGoods> rows) => _rows = rows;

    public StoreGoods? Row(int id) => _rows.GetValueOrDefault(id);

    /// <summary>Every goods line, in table order.</summary>
    public IEnumerable<StoreGoods> Rows => _rows.Values;

    public static StoreGoodsTable Read(ITableSource source, string name)
    {
        if (source.ReadText("AbundleShop/" + name + ".csv") is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("store_list_id"), num = table.Column("store_list_item_num"), price = table.Column("store_list_price"),
            item = table.Column("store_list_item_id"), type = table.Column("store_list_type"), coin = table.Column("store_list_price_type");
        if (new[] { id, num, price, item, type, coin }.Any(c => c < 0)) return Empty;
        int priceId = table.Column("store_list_price_id");
        var rows = new Dictionary<int, StoreGoods>();
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= new[] { id, num, price, item, type, coin }.Max()) continue;
            rows.TryAdd(Int(row[id]), new StoreGoods(Int(row[id]), Int(row[num]), Int(row[price]), Int(row[item]), row[type].Trim(), row[coin].Trim())
            {
                PriceId = priceId >= 0 && priceId < row.Length ? row[priceId].Trim() : "",
            });
        }
        return new StoreGoodsTable(rows);
    }

    private static int Int(string cell) => int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
