using System.Globalization;

namespace Gala.Server.Tables;

// The player's levels: the total experience at which each begins, from "Exp.csv".
public sealed partial class GameTables
{
    /// <summary>The total experience at which level n + 1 begins, by n; empty without the table.</summary>
    public IReadOnlyList<int> LevelTotals { get; private init; } = [];

    private static List<int> ReadLevelTotals(ITableSource source)
    {
        if (source.ReadText("Exp.csv") is not { } text) return [];
        var table = CsvTable.Parse(text, quoted: false);
        int column = table.Column("exp");
        return column < 0 ? [] : table.Rows.Where(r => r.Length > column)
            .Select(r => int.TryParse(r[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0).ToList();
    }
}
