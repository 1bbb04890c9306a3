using System.Globalization;

namespace Gala.Server.Tables;

// The gift lists a lottery pool offers as a chosen prize once its charge bar is full.
public sealed partial class GameTables
{
    public const string HeartGiftList = "gift_list_001", DiamondGiftList = "gift_list_002", MusicGiftList = "gift_list_003";
    public const string GiftItemColumn = "gift_list_item_id", GiftNumColumn = "gift_list_item_num";

    /// <summary>Item id → count, by gift list name; a list without its table is empty.</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<int, int>> GiftLists { get; private init; } =
        new Dictionary<string, IReadOnlyDictionary<int, int>>();

    /// <summary>The gift list of each activity pool ("gift_list_id" of "LotteryActivity.csv"), by pool id.</summary>
    public IReadOnlyDictionary<int, string> ActivityGiftLists { get; private init; } = new Dictionary<int, string>();

    private static Dictionary<int, string> ReadActivityGiftLists(ITableSource source)
    {
        var lists = new Dictionary<int, string>();
        if (source.ReadText("LotteryActivity.csv") is not { } text) return lists;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("lottery_activity_id"), list = table.Column("gift_list_id");
        if (id < 0 || list < 0) return lists;
        foreach (string[] row in table.Rows.Where(r => r.Length > Math.Max(id, list)))
            if (GiftCell(row[id]) is > 0 and int pool && row[list].Trim() is { Length: > 0 } name) lists.TryAdd(pool, name);
        return lists;
    }

    private static Dictionary<string, IReadOnlyDictionary<int, int>> ReadGiftLists(ITableSource source, IEnumerable<string> activityLists)
    {
        var lists = new Dictionary<string, IReadOnlyDictionary<int, int>>(StringComparer.Ordinal);
        foreach (string name in new[] { HeartGiftList, DiamondGiftList, MusicGiftList }.Concat(activityLists))
        {
            if (lists.ContainsKey(name)) continue;
            var items = new Dictionary<int, int>();
            // The list names come from a table, and a name that would read outside the lottery folder is no list.
            if (name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') && source.ReadText("AbundleLottery/" + name + ".csv") is { } text)
            {
                var table = CsvTable.Parse(text, quoted: false);
                int item = table.Column(GiftItemColumn), num = table.Column(GiftNumColumn);
                if (item >= 0 && num >= 0)
                    foreach (string[] row in table.Rows.Where(r => r.Length > Math.Max(item, num)))
                        items.TryAdd(GiftCell(row[item]), GiftCell(row[num]));
            }
            lists[name] = items;
        }
        return lists;
    }

    private static int GiftCell(string cell) => int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
