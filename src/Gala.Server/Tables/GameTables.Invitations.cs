/*
 * Reads "Party.csv" into the offers an invitation draws on and "Quest.csv" into the party ids each
 * task leads to. Both readers depend only on the table source, share no state, and return an empty
 * result when their file is absent. When an id repeats, its first row wins. The ids in TaskParties
 * are not checked against PartyOffers, so a task may name a party that has no offer.
 */
using System.Globalization;

namespace Gala.Server.Tables;

/// <summary>The settings of one party of "Party.csv" that an invitation carries.</summary>
public sealed record PartyOffer(string Id, string Type, string Faction, int Difficulty, string Attribute, string Background,
    string Theme, int Level, int Time, int PowerCost, IReadOnlyList<string> Npcs);

// The parties an invitation may offer, and the parties each task leads to.
public sealed partial class GameTables
{
    public const string ChapterType = "party";

    /// <summary>Every party of "Party.csv" in table order; empty without the table.</summary>
    public IReadOnlyList<PartyOffer> PartyOffers { get; private init; } = [];

    /// <summary>The parties of each task of "Quest.csv" ("dance1" to "dance3"), by task id.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<string>> TaskParties { get; private init; } = new Dictionary<int, IReadOnlyList<string>>();

    private static List<PartyOffer> ReadPartyOffers(ITableSource source)
    {
        var offers = new List<PartyOffer>();
        if (source.ReadText("Party.csv") is not { } text) return offers;
        var table = CsvTable.Parse(text, quoted: false);
        // A missing column or a short row reads as "", which Number below turns into 0, so a party
        // loses single settings but is dropped only when its id is empty.
        string Cell(string[] row, string column) => table.Column(column) is int c and >= 0 && c < row.Length ? row[c].Trim() : "";
        int Number(string[] row, string column) => int.TryParse(Cell(row, column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var npcs = ReadPartyNpcs(source);
        foreach (string[] row in table.Rows)
        {
            string id = Cell(row, "party_id");
            // The scan of the list built so far drops repeated ids while keeping table order.
            if (id.Length == 0 || offers.Any(o => o.Id == id)) continue;
            offers.Add(new PartyOffer(id, Cell(row, "party_type"), Cell(row, "party_faction"), Number(row, "party_difficulty"),
                Cell(row, "party_attribute"), Cell(row, "party_background"), Cell(row, "party_theme"), Number(row, "party_level"),
                Number(row, "party_time"), Number(row, "party_power_cost"), npcs.GetValueOrDefault(id, [])));
        }
        return offers;
    }

    private static Dictionary<int, IReadOnlyList<string>> ReadTaskParties(ITableSource source)
    {
        var parties = new Dictionary<int, IReadOnlyList<string>>();
        if (source.ReadText("Quest.csv") is not { } text) return parties;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("quest_id");
        int[] dances = [table.Column("dance1"), table.Column("dance2"), table.Column("dance3")];
        if (id < 0) return parties;
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= id || !int.TryParse(row[id], NumberStyles.Integer, CultureInfo.InvariantCulture, out int task)) continue;
            // Cells "7", "0" and a missing "dance3" column (index -1) give just ["7"]. A task with
            // no usable cell still gets an entry, with an empty list, and a later row of the same
            // id cannot fill it.
            parties.TryAdd(task, dances.Where(c => c >= 0 && c < row.Length && row[c].Trim() is { Length: > 0 } and not "0")
                .Select(c => row[c].Trim()).ToList());
        }
        return parties;
    }
}
