namespace Gala.Server.Tables;

/// <summary>One investigation of an NPC: the two intelligence kinds it takes and its coins.</summary>
public sealed record IntelCost(IReadOnlyList<TradeWant> Items, int Coins);

/// <summary>An NPC's four investigations of "NpcIntelUnlock.csv" and the reward for all four (a cloth or a skill).</summary>
public sealed record IntelRow(string Npc, IReadOnlyList<IntelCost> Facts, string RewardKind, int RewardId);

// The NPC investigations, read by position as the client reads them.
public sealed partial class GameTables
{
    public IReadOnlyDictionary<string, IntelRow> Intel { get; private init; } = new Dictionary<string, IntelRow>();

    private static Dictionary<string, IntelRow> ReadIntel(ITableSource source)
    {
        var rows = new Dictionary<string, IntelRow>(StringComparer.Ordinal);
        if (source.ReadText("NpcIntelUnlock.csv") is not { } text) return rows;
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
        {
            if (Cell(row, 0) is not { Length: > 0 } npc) continue;
            var facts = new List<IntelCost>();
            for (int k = 0; k < 4; k++)
            {
                int at = 2 + 8 * k;
                facts.Add(new IntelCost(
                    [new TradeWant(Cell(row, at), Num(row, at + 1), Num(row, at + 2)), new TradeWant(Cell(row, at + 3), Num(row, at + 4), Num(row, at + 5))],
                    Num(row, at + 7)));
            }
            rows.TryAdd(npc, new IntelRow(npc, facts, Cell(row, 34), Num(row, 35)));
        }
        return rows;
    }
}
