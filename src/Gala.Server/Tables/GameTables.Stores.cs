using Gala.Server.Shop;

namespace Gala.Server.Tables;

// The stores of the store list "AbundleShop/Store.csv", each with its goods table, by store id.
public sealed partial class GameTables
{
    public const string StoreList = "AbundleShop/Store.csv";

    /// <summary>Every listed store's goods; a store whose goods table is missing has none.</summary>
    public IReadOnlyDictionary<int, StoreGoodsTable> Stores { get; private init; } = new Dictionary<int, StoreGoodsTable>();

    private static Dictionary<int, StoreGoodsTable> ReadStores(ITableSource source)
    {
        var stores = new Dictionary<int, StoreGoodsTable>();
        if (source.ReadText(StoreList) is not { } text) return stores;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("store_id"), goods = table.Column("store_list");
        foreach (string[] row in table.Rows)
        {
            int store = Num(row, id);
            // A goods table is a file name: a cell that would leave the shop folder names none.
            string name = Cell(row, goods);
            if (store <= 0 || name.Length == 0 || name.IndexOfAny(['/', '\\', '.']) >= 0) continue;
            stores.TryAdd(store, StoreGoodsTable.Read(source, name));
        }
        return stores;
    }

    /// <summary>The cloth each blueprint makes, by blueprint id, from "Blueprint.csv".</summary>
    public IReadOnlyDictionary<int, int> BlueprintCloths { get; private init; } = new Dictionary<int, int>();

    private static Dictionary<int, int> ReadBlueprintCloths(ITableSource source)
    {
        var cloths = new Dictionary<int, int>();
        if (source.ReadText("Blueprint.csv") is not { } text) return cloths;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("blueprint_id"), cloth = table.Column("cloth_id");
        if (id < 0 || cloth < 0) return cloths;
        foreach (string[] row in table.Rows) cloths.TryAdd(Num(row, id), Num(row, cloth));
        return cloths;
    }
}
