using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The shop logic. A least form: its single instance, made once as the loading scene asks, and the goods table of
/// any store of the store list "AbundleShop/Store.csv", read on first use.
/// </summary>
public sealed class ShopLogic
{
    public const string StoreListPath = "AbundleShop/Store.csv";

    static ShopLogic() => ProcessState.Register(() => instance = null);

    private static ShopLogic? instance;

    public static ShopLogic? Instance => instance;

    /// <summary>Makes the single instance when there is none.</summary>
    public static void InitReset() => instance ??= new ShopLogic();

    private Dictionary<int, string>? tableNames;
    private readonly Dictionary<int, StoreBilStream> stores = [];

    /// <summary>The goods table of a listed store; none for a store the list lacks.</summary>
    public StoreBilStream? GetStore(int storeId)
    {
        if (stores.TryGetValue(storeId, out var known)) return known;
        tableNames ??= ReadStoreList();
        if (!tableNames.TryGetValue(storeId, out string? name)) return null;
        return stores[storeId] = new StoreBilDiane(name);
    }

    // Line 2 names the columns; each later line is a store and the name of its goods table.
    private static Dictionary<int, string> ReadStoreList()
    {
        var names = new Dictionary<int, string>();
        string[] lines = StreamTool.LoadStreamingText(StoreListPath);
        if (lines.Length < 3) return names;
        var columns = StreamTool.GetDataName(lines[1]);
        if (!columns.TryGetValue("store_id", out int idAt) || !columns.TryGetValue("store_list", out int tableAt)) return names;
        foreach (string raw in lines.Skip(2))
        {
            string[] cells = StreamTool.DelNullString(raw).Split(',');
            if (cells.Length <= Math.Max(idAt, tableAt)) continue;
            names.TryAdd(FontTool.tryParse(cells[idAt]), cells[tableAt].Trim());
        }
        return names;
    }
}
