namespace Gala.Server.Tables;

// The NPCs of each party, which a walk through its hall may meet.
public sealed partial class GameTables
{
    /// <summary>The NPC ids of each party of "Party.csv", in their order; empty without the table.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> PartyNpcs { get; private init; } =
        new Dictionary<string, IReadOnlyList<string>>();

    private static Dictionary<string, IReadOnlyList<string>> ReadPartyNpcs(ITableSource source)
    {
        var parties = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        if (source.ReadText("Party.csv") is not { } text) return parties;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("party_id");
        if (id < 0) return parties;
        var npcColumns = Enumerable.Range(1, 20).Select(n => table.Column("party_npc" + n)).Where(c => c >= 0).ToList();
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= id || row[id].Length == 0) continue;
            parties.TryAdd(row[id], npcColumns.Where(c => c < row.Length && row[c].Trim().Length > 0).Select(c => row[c].Trim()).ToList());
        }
        return parties;
    }
}
