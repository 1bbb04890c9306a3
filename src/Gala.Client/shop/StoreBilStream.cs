using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Shop;

/// <summary>
/// A store's goods table, read by column name: line 2 names the columns, rows from line 3; the first line of
/// a row id wins. A table of fewer than three lines stays empty, and every look-up treats it as empty.
/// </summary>
public class StoreBilStream
{
    public const string ColId = "store_list_id", ColNum = "store_list_item_num", ColPrice = "store_list_price",
        ColItem = "store_list_item_id", ColType = "store_list_type", ColCoin = "store_list_price_type", ColCoinId = "store_list_price_id";

    /// <summary>Row id → row, in file order; absent until a table of three lines or more was read.</summary>
    protected Dictionary<int, StoreBil>? dicBil;

    public string Path { get; set; } = "";

    public const string ColEducationPrice = "store_list_price_num", ColEducationType = "store_list_item_type";

    public virtual void StoreBilStreamIO() => Read(ColPrice, ColType, readCoinId: true);

    /// <summary>The second layout: the price and the goods type under other column names, and no currency id.</summary>
    public virtual void EducationStoryStreamIO() => Read(ColEducationPrice, ColEducationType, readCoinId: false);

    private void Read(string priceColumn, string typeColumn, bool readCoinId)
    {
        string[] lines = StreamTool.LoadStreamingText(Path);
        if (lines.Length < 3) return;
        var columns = StreamTool.GetDataName(lines[1]);
        bool hasCoinId = readCoinId && columns.ContainsKey(ColCoinId);
        dicBil = new Dictionary<int, StoreBil>();
        for (int i = 2; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            int id = Number(cells, columns, ColId);
            if (dicBil.ContainsKey(id)) continue;
            dicBil.Add(id, new StoreBil(id, Number(cells, columns, ColNum), Number(cells, columns, priceColumn))
            {
                GoodsId = Number(cells, columns, ColItem),
                GoodsType = Cell(cells, columns, typeColumn),
                CoinType = Cell(cells, columns, ColCoin),
                CoinId = hasCoinId ? Cell(cells, columns, ColCoinId) : "",
            });
        }
    }

    /// <summary>The row of a row id, or none.</summary>
    public StoreBil? GetStoreBil(int id) => dicBil?.GetValueOrDefault(id);

    /// <summary>The first row, in table order, that sells the goods id; none when no row does.</summary>
    public StoreBil? GetStoreBilMaterial(int id) => dicBil?.Values.FirstOrDefault(b => b.GoodsId == id);

    /// <summary>Every row in table order.</summary>
    public IEnumerable<StoreBil> Rows => dicBil?.Values ?? Enumerable.Empty<StoreBil>();

    private static string Cell(string[] cells, Dictionary<string, int> columns, string name) =>
        columns.TryGetValue(name, out int at) && at < cells.Length ? cells[at] : "";

    private static int Number(string[] cells, Dictionary<string, int> columns, string name) => FontTool.tryParse(Cell(cells, columns, name));
}
