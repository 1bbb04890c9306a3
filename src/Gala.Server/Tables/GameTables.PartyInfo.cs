namespace Gala.Server.Tables;

/// <summary>What a resumed ball is told of its party: the columns of "Party.csv" it rebuilds the party from.</summary>
public sealed record PartyInfo(string Faction, string Difficulty, string Attribute, string Background, string Theme, string Level,
    string Time, string PowerCost);

// The party records a resumed ball is rebuilt from.
public sealed partial class GameTables
{
    /// <summary>Each party of "Party.csv" by id; empty without the table.</summary>
    public IReadOnlyDictionary<string, PartyInfo> PartyInfos { get; private init; } = new Dictionary<string, PartyInfo>();

    private static Dictionary<string, PartyInfo> ReadPartyInfos(ITableSource source)
    {
        var parties = new Dictionary<string, PartyInfo>(StringComparer.Ordinal);
        if (source.ReadText("Party.csv") is not { } text) return parties;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("party_id");
        if (id < 0) return parties;
        string[] names = ["party_faction", "party_difficulty", "party_attribute", "party_background", "party_theme", "party_level", "party_time", "party_power_cost"];
        int[] columns = names.Select(table.Column).ToArray();
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= id || row[id].Length == 0) continue;
            string Cell(int i) => columns[i] >= 0 && columns[i] < row.Length ? row[columns[i]].Trim() : "";
            parties.TryAdd(row[id], new PartyInfo(Cell(0), Cell(1), Cell(2), Cell(3), Cell(4), Cell(5), Cell(6), Cell(7)));
        }
        return parties;
    }
}
