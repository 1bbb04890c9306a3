using System.Globalization;

namespace Gala.Server.Tables;

// The gift lists a lottery pool offers as a chosen gift, which "select_lottery_gift" grants from.
public sealed partial class GameTables
{
    public const string HeartGiftList = "gift_list_001", DiamondGiftList = "gift_list_002";

    /// <summary>Item id → count, by gift list name; a list without its table is empty.</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<int, int>> GiftLists { get; private init; } =
        new Dictionary<string, IReadOnlyDictionary<int, int>>();

    private static Dictionary<string, IReadOnlyDictionary<int, int>> ReadGiftLists(ITableSource source)
    {
        var lists = new Dictionary<string, IReadOnlyDictionary<int, int>>(StringComparer.Ordinal);
        foreach (string name in new[] { HeartGiftList, DiamondGiftList })
        {
            var items = new Dictionary<int, int>();
            if (source.ReadText("AbundleLottery/" + name + ".csv") is { } text)
            {
                var table = CsvTable.Parse(text, quoted: false);
                int item = table.Column("item_id"), num = table.Column("num");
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
