using System.Globalization;

namespace Gala.Server.Tables;

/// <summary>What a chapter asks of a player who enters it: its power cost and the theme her outfit must carry.</summary>
public sealed record ChapterDemand(int PowerCost, string Theme);

// The chapters' demands, the clothes' tags they are checked against, and the power purchase's price list.
public sealed partial class GameTables
{
    private static readonly int[] ClothTagColumns = [16, 17, 18, 41, 42, 43];
    public const int DefaultPowerPrice = 100;

    /// <summary>The demand of each chapter, by chapter id, from "Party.csv".</summary>
    public IReadOnlyDictionary<string, ChapterDemand> Chapters { get; private init; } = new Dictionary<string, ChapterDemand>();

    /// <summary>The tag words of each cloth, by cloth id, from "Cloth.csv".</summary>
    public IReadOnlyDictionary<int, IReadOnlySet<string>> ClothTags { get; private init; } = new Dictionary<int, IReadOnlySet<string>>();

    /// <summary>The game variables of "Variable.csv", by name.</summary>
    public IReadOnlyDictionary<string, string> Variables { get; private init; } = new Dictionary<string, string>();

    /// <summary>The diamonds the n-th power purchase of the day costs (from 0): the last price past the end of the list.</summary>
    public int PowerPrice(int index)
    {
        string[] prices = Variables.GetValueOrDefault("power_recover_price", "").Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (prices.Length == 0 || index < 0) return DefaultPowerPrice;
        return int.TryParse(prices[Math.Min(index, prices.Length - 1)], NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)
            ? price : DefaultPowerPrice;
    }

    /// <summary>The power one purchase gives.</summary>
    public int PowerPerPurchase =>
        int.TryParse(Variables.GetValueOrDefault("power_recover_num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private static Dictionary<string, ChapterDemand> ReadChapters(ITableSource source)
    {
        var chapters = new Dictionary<string, ChapterDemand>(StringComparer.Ordinal);
        if (source.ReadText("Party.csv") is not { } text) return chapters;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("party_id"), cost = table.Column("party_power_cost"), theme = table.Column("party_theme");
        if (id < 0 || cost < 0 || theme < 0) return chapters;
        foreach (string[] row in table.Rows)
            if (row.Length > Math.Max(id, Math.Max(cost, theme)) && row[id].Length > 0)
                chapters.TryAdd(row[id], new ChapterDemand(
                    int.TryParse(row[cost], NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) ? c : 0, row[theme].Trim()));
        return chapters;
    }

    private static Dictionary<int, IReadOnlySet<string>> ReadClothTags(ITableSource source)
    {
        var tags = new Dictionary<int, IReadOnlySet<string>>();
        if (source.ReadText("Cloth.csv") is not { } text) return tags;
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
        {
            if (!int.TryParse(row[ClothIdColumn], NumberStyles.Integer, CultureInfo.InvariantCulture, out int cloth)) continue;
            // "0" fills an empty tag cell.
            tags[cloth] = ClothTagColumns.Where(c => c < row.Length && row[c].Trim() is { Length: > 0 } and not "0")
                .Select(c => row[c].Trim()).ToHashSet(StringComparer.Ordinal);
        }
        return tags;
    }

    private static Dictionary<string, string> ReadVariables(ITableSource source)
    {
        var variables = new Dictionary<string, string>(StringComparer.Ordinal);
        if (source.ReadText("Variable.csv") is not { } text) return variables;
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
            if (row.Length >= 2 && row[0].Length > 0) variables.TryAdd(row[0], row[1]);
        return variables;
    }
}
