using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Lottery;

/// <summary>
/// The draw pools' gift lists: which items a pool offers as a chosen gift, and how many of each. A list is
/// "AbundleLottery/" + its name + ".csv" (a title line, the column names "item_id" and "num", then one row an
/// item), read when first named and kept for the session. The lottery screens build on this class.
/// </summary>
public partial class LotterGift
{
    public const string Folder = "AbundleLottery/", ItemColumn = "item_id", NumColumn = "num";

    private readonly List<string> names = new();
    private readonly List<Dictionary<int, int>> lists = new();

    /// <summary>The index of a gift list, read first if it is not yet; a list without a file is an empty one.</summary>
    public int Getindex(string name)
    {
        int at = names.IndexOf(name);
        if (at >= 0) return at;
        names.Add(name);
        lists.Add(Read(name));
        return names.Count - 1;
    }

    /// <summary>The count of an item in a list; 0 when the item or the list is absent.</summary>
    public int GetNum(int index, int itemId) =>
        index >= 0 && index < lists.Count ? lists[index].GetValueOrDefault(itemId) : 0;

    private static Dictionary<int, int> Read(string name)
    {
        var items = new Dictionary<int, int>();
        string[] lines = StreamTool.LoadStreamingText(Folder + name + ".csv");
        if (lines.Length < 3) return items;
        var columns = StreamTool.GetDataName(lines[1]);
        if (!columns.TryGetValue(ItemColumn, out int item) || !columns.TryGetValue(NumColumn, out int num)) return items;
        for (int i = 2; i < lines.Length; i++)
        {
            string[] cells = lines[i].TrimEnd('\r').Split(',');
            if (cells.Length <= Math.Max(item, num)) continue;
            items.TryAdd(FontTool.tryParse(cells[item]), FontTool.tryParse(cells[num]));
        }
        return items;
    }
}
