using System.Globalization;

namespace Gala.Server.Tables;

/// <summary>A party as its contests see it: the base score of its bars, its own nature and its time.</summary>
public sealed record PartyContest(int Difficulty, string Attribute, int Time);

// What the debuts and battles score: each cloth's points in the ten natures, each NPC's level in them, and the parties.
public sealed partial class GameTables
{
    /// <summary>The nature words in the order of the tables' columns.</summary>
    public static readonly IReadOnlyList<string> NatureWords = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    /// <summary>The points of each cloth in the ten natures, by cloth id, from "Cloth.csv".</summary>
    public IReadOnlyDictionary<int, int[]> ClothNatures { get; private init; } = new Dictionary<int, int[]>();

    /// <summary>The level (0 to 5) of each NPC in the ten natures, by NPC id, from "Npc.csv".</summary>
    public IReadOnlyDictionary<string, int[]> NpcNatures { get; private init; } = new Dictionary<string, int[]>();

    /// <summary>Each party's contest values, by party id, from "Party.csv".</summary>
    public IReadOnlyDictionary<string, PartyContest> PartyContests { get; private init; } = new Dictionary<string, PartyContest>();

    private static Dictionary<int, int[]> ReadClothNatures(ITableSource source)
    {
        var natures = new Dictionary<int, int[]>();
        if (source.ReadText("Cloth.csv") is not { } text) return natures;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("cloth_id");
        if (id < 0) return natures;
        int[] columns = NatureWords.Select(table.Column).ToArray();
        foreach (string[] row in table.Rows)
            if (row.Length > id && int.TryParse(row[id], NumberStyles.Integer, CultureInfo.InvariantCulture, out int cloth))
                natures.TryAdd(cloth, columns.Select(c => ContestCell(row, c)).ToArray());
        return natures;
    }

    private static Dictionary<string, int[]> ReadNpcNatures(ITableSource source)
    {
        var natures = new Dictionary<string, int[]>(StringComparer.Ordinal);
        if (source.ReadText("Npc.csv") is not { } text) return natures;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("npc_id");
        if (id < 0) return natures;
        int[] columns = NatureWords.Select(table.Column).ToArray();
        foreach (string[] row in table.Rows)
            if (row.Length > id && row[id].Trim().Length > 0) natures.TryAdd(row[id].Trim(), columns.Select(c => ContestCell(row, c)).ToArray());
        return natures;
    }

    private static Dictionary<string, PartyContest> ReadPartyContests(ITableSource source)
    {
        var parties = new Dictionary<string, PartyContest>(StringComparer.Ordinal);
        if (source.ReadText("Party.csv") is not { } text) return parties;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("party_id"), diff = table.Column("party_difficulty"), nature = table.Column("party_attribute"), time = table.Column("party_time");
        if (id < 0) return parties;
        foreach (string[] row in table.Rows)
            if (row.Length > id && row[id].Length > 0)
                parties.TryAdd(row[id], new PartyContest(ContestCell(row, diff), nature >= 0 && nature < row.Length ? row[nature].Trim() : "", ContestCell(row, time)));
        return parties;
    }

    // A bad or missing cell reads 0, as the client reads it.
    private static int ContestCell(string[] row, int column) =>
        column >= 0 && column < row.Length && int.TryParse(row[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
