using System.Globalization;

namespace Gala.Server.Tables;

/// <summary>
/// A ball goal of "PartyTarget.csv": its id, the count the player must reach and the kind of ball event that counts
/// towards it (empty when nothing the server sees does).
/// </summary>
public sealed record PartyGoal(string Id, int Count, string Kind = "");

// The goals each party sets for its ball.
public sealed partial class GameTables
{
    /// <summary>The goals of each party by party id, in table order; empty without the table.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<PartyGoal>> PartyGoals { get; private init; } = new Dictionary<string, IReadOnlyList<PartyGoal>>();

    private static Dictionary<string, IReadOnlyList<PartyGoal>> ReadPartyGoals(ITableSource source)
    {
        var goals = new Dictionary<string, List<PartyGoal>>(StringComparer.Ordinal);
        if (source.ReadText("PartyTarget.csv") is not { } text) return [];
        var table = CsvTable.Parse(text, quoted: false);
        string Cell(string[] row, string column) => table.Column(column) is int c and >= 0 && c < row.Length ? row[c].Trim() : "";
        foreach (string[] row in table.Rows)
        {
            string id = Cell(row, "partytarget_id"), party = Cell(row, "partytarget_party");
            if (id.Length == 0 || party.Length == 0) continue;
            int.TryParse(Cell(row, "partytarget_num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count);
            if (!goals.TryGetValue(party, out var list)) goals[party] = list = [];
            if (list.All(g => g.Id != id)) list.Add(new PartyGoal(id, count, Cell(row, "partytarget_kind")));
        }
        return goals.ToDictionary(p => p.Key, p => (IReadOnlyList<PartyGoal>)p.Value, StringComparer.Ordinal);
    }
}
