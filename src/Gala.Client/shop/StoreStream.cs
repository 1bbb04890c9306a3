using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The store list "AbundleShop/Store.csv": one slot per line after the two head lines, in file order; an empty
/// line keeps an empty slot so that slot numbers follow the file.
/// </summary>
public partial class StoreStream
{
    public const string StoreListFile = "AbundleShop/Store.csv";
    public static string fileName = StoreListFile;

    static StoreStream() => ProcessState.Register(() => fileName = StoreListFile);

    public Store?[] storeArray = [];

    public StoreStream() => StoreStreamIO();

    /// <summary>Slots, empty ones included.</summary>
    public int Count => storeArray.Length;

    public void StoreStreamIO()
    {
        string[] lines = StreamTool.LoadStreamingText(fileName);
        // The text after a final line end is no line of its own.
        if (lines.Length > 0 && lines[^1].Length == 0) lines = lines[..^1];
        if (lines.Length < 3)
        {
            storeArray = [];
            return;
        }
        var columns = StreamTool.GetDataName(lines[1]);
        storeArray = new Store?[lines.Length - 2];
        for (int i = 0; i < storeArray.Length; i++)
        {
            // The last cell would keep the line's carriage return.
            string line = lines[i + 2].TrimEnd('\r');
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            storeArray[i] = new Store(FontTool.tryParse(Cell(cells, columns, "store_id")), Cell(cells, columns, "store_list"))
            {
                NpcId = FontTool.tryParse(Cell(cells, columns, "store_npc")),
                Name = Cell(cells, columns, "store_name"),
                Content = Cell(cells, columns, "store_text"),
            };
        }
    }

    /// <summary>The first listed store of the id; none when the list lacks it.</summary>
    public bool StoreTryGet(int value, out Store? store)
    {
        store = null;
        foreach (var s in storeArray)
        {
            if (s is null || s.Id != value) continue;
            store = s;
            return true;
        }
        return false;
    }

    // A line short of a column reads that column as empty rather than failing the whole list.
    private static string Cell(string[] cells, Dictionary<string, int> columns, string name) =>
        columns.TryGetValue(name, out int at) && at < cells.Length ? cells[at] : "";
}
