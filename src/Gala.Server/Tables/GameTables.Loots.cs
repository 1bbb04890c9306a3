using System.Globalization;

namespace Gala.Server.Tables;

// The loot groups a dialogue hands out ("LootGroup.csv"): amounts of coin, diamonds and the themed currency, and
// gifts of other kinds.
public sealed partial class GameTables
{
    /// <summary>Loot groups by id; empty without the table.</summary>
    public IReadOnlyDictionary<string, LootGroup> LootGroups { get; private init; } = new Dictionary<string, LootGroup>();

    private static Dictionary<string, LootGroup> ReadLootGroups(ITableSource source)
    {
        var groups = new Dictionary<string, LootGroup>(StringComparer.Ordinal);
        if (source.ReadText("LootGroup.csv") is not { } text) return groups;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("loot_group_id"), coin = table.Column("coin"), diamond = table.Column("diamond"),
            chinese = table.Column("chinese"), gifts = table.Column("gifts");
        if (id < 0) return groups;
        foreach (string[] row in table.Rows)
        {
            string Cell(int c) => c >= 0 && c < row.Length ? row[c].Trim() : "";
            if (Cell(id).Length == 0) continue;
            groups.TryAdd(Cell(id), new LootGroup(
                Numbers(Cell(coin)), Number(Cell(diamond)), Number(Cell(chinese)), Gifts(Cell(gifts))));
        }
        return groups;
    }

    private static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    // Several coin amounts of one group are written "10|20|5"; the reply lists them one by one.
    private static List<int> Numbers(string cell) =>
        cell.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Number).Where(n => n != 0).ToList();

    // Gifts are written "type:id:num" and separated by '|'.
    private static List<LootGift> Gifts(string cell)
    {
        var gifts = new List<LootGift>();
        foreach (string gift in cell.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = gift.Split(':');
            if (parts.Length < 2) continue;
            gifts.Add(new LootGift(parts[0], Number(parts[1]), parts.Length > 2 ? Number(parts[2]) : 1));
        }
        return gifts;
    }
}

public sealed record LootGroup(IReadOnlyList<int> Coin, int Diamond, int Chinese, IReadOnlyList<LootGift> Gifts);

public sealed record LootGift(string Type, int Id, int Num);
