using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Lottery;

/// <summary>
/// The draw pools' gift lists: which items a full charge bar may pick, and how many of each. A list is
/// "AbundleLottery/" + its name + ".csv" (a title line, a header naming "gift_list_item_id" and
/// "gift_list_item_num", then one row an item). The three fixed lists are read when the player state is made,
/// any further list when first named; a list's index is its place in the load order.
/// </summary>
public partial class LotterGift
{
    public const string Folder = "AbundleLottery/", Extension = ".csv", ItemColumn = "gift_list_item_id", NumColumn = "gift_list_item_num";
    public static readonly string[] FixedLists = ["gift_list_001", "gift_list_002", "gift_list_003"];

    public readonly List<Gift> giftList = new();

    public LotterGift()
    {
        foreach (string name in FixedLists) GetGiftData(Folder + name + Extension);
    }

    /// <summary>Reads one gift-list file and appends it under <paramref name="path"/>; a missing or short file is an empty list.</summary>
    public void GetGiftData(string path)
    {
        var gift = new Gift(path);
        giftList.Add(gift);
        string[] lines = StreamTool.LoadStreamingText(path);
        if (lines.Length < 2) return;
        var columns = StreamTool.GetDataName(lines[1]);
        if (!columns.TryGetValue(ItemColumn, out int item) || !columns.TryGetValue(NumColumn, out int num)) return;
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length <= Math.Max(item, num)) continue;
            gift.AddGift(FontTool.tryParse(cells[item].Trim()), FontTool.tryParse(cells[num].Trim()));
        }
    }

    /// <summary>The index of the list named <paramref name="path"/>, read and appended first when it is not loaded.</summary>
    public int Getindex(string path)
    {
        string name = Folder + path + Extension;
        int at = giftList.FindIndex(g => g.giftName == name);
        if (at >= 0) return at;
        GetGiftData(name);
        return giftList.Count - 1;
    }

    /// <summary>The count of an item in a list; 0 for a negative or unknown index or an item the list does not name.</summary>
    public int GetNum(int index, int id) => index >= 0 && index < giftList.Count ? giftList[index].GetNum(id) : 0;

    /// <summary>One gift list: the path it was read from, and item id to count, the first row of an id winning.</summary>
    public class Gift(string giftName)
    {
        public readonly string giftName = giftName;
        public readonly Dictionary<int, int> dicGift = new();

        public void AddGift(int id, int num) => dicGift.TryAdd(id, num);

        public int GetNum(int idValue) => dicGift.GetValueOrDefault(idValue);
    }
}
