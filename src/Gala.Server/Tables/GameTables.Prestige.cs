using System.Globalization;

namespace Gala.Server.Tables;

// The prestige levels ("Prestige.csv": the named columns by name, the twenty reward groups by position from column 6).
public sealed partial class GameTables
{
    private const int PrestigeFirstReward = 6, PrestigeRewards = 20;

    /// <summary>Prestige levels by number; empty without the table. The first row of a level stands.</summary>
    public IReadOnlyDictionary<int, PrestigeLevelRow> Prestige { get; private init; } = new Dictionary<int, PrestigeLevelRow>();

    private static Dictionary<int, PrestigeLevelRow> ReadPrestige(ITableSource source)
    {
        var levels = new Dictionary<int, PrestigeLevelRow>();
        if (source.ReadText("Prestige.csv") is not { } text) return levels;
        var table = CsvTable.Parse(text, quoted: false);
        int level = table.Column("prestige_lv"), upExp = table.Column("prestige_up_exp");
        if (level < 0 || upExp < 0) return levels;
        foreach (string[] row in table.Rows)
        {
            if (row.Length < PrestigeFirstReward + 4 * PrestigeRewards || !int.TryParse(row[level].Trim(), CultureInfo.InvariantCulture, out int lv)) continue;
            var rewards = Enumerable.Range(0, PrestigeRewards).Select(k => PrestigeFirstReward + 4 * k)
                .Select(at => new PrestigeReward(Number(row[at]), row[at + 1].Trim(), Number(row[at + 2]), Number(row[at + 3]))).ToArray();
            levels.TryAdd(lv, new PrestigeLevelRow(Number(row[upExp].Trim()), rewards));
        }
        return levels;
    }
}

/// <param name="UpExp">The experience that fills the level.</param>
/// <param name="Rewards">The twenty reward slots by position (from 0); an empty kind is an empty slot.</param>
public sealed record PrestigeLevelRow(int UpExp, IReadOnlyList<PrestigeReward> Rewards);

/// <param name="Need">The experience within the level at which the reward can be claimed.</param>
public sealed record PrestigeReward(int Need, string Kind, int Id, int Num);
