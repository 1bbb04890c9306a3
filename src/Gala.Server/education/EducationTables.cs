using System.Globalization;
using Gala.Server.Tables;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Education;

/// <summary>One open partner definition: the NPC, the partner cloth, the highest level of each nature and its growth stories.</summary>
public sealed record PartnerDefinition(string NpcId, int PartnerCloth, IReadOnlyDictionary<string, int> Limits)
{
    /// <summary>The growth stories by place; story i is growth reward i + 1. A place without a name holds no story.</summary>
    public IReadOnlyList<PartnerStoryRow> Stories { get; init; } = [];
}

/// <summary>A growth story: the nature and the level it opens at, its name and its gift.</summary>
public sealed record PartnerStoryRow(string Nature, int Level, string Name, WorkItem Gift);

/// <summary>What the education commands read of the tables: the partners, the level table and the NPCs' own scores.</summary>
public sealed class EducationTables
{
    public static readonly IReadOnlyList<string> Natures =
        ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    public static EducationTables Empty { get; } = new();

    /// <summary>The open definitions, the first open row of an NPC only, in table order.</summary>
    public IReadOnlyList<PartnerDefinition> Partners { get; private init; } = [];

    /// <summary>Experience of each level.</summary>
    public IReadOnlyDictionary<int, int> LevelExp { get; private init; } = new Dictionary<int, int>();

    /// <summary>Each NPC's score in each nature word; an empty cell is 0.</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, int>> NpcScores { get; private init; } =
        new Dictionary<string, IReadOnlyDictionary<string, int>>();

    /// <summary>Each NPC's traits that works ask of their partners, by column name ("npc_sex", "npc_hobby1", ...).</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> NpcTraits { get; private init; } =
        new Dictionary<string, IReadOnlyDictionary<string, string>>();

    /// <summary>The works of "EducationWork.csv" in table order.</summary>
    public IReadOnlyList<WorkRow> Works { get; private init; } = [];

    public WorkRow? Work(int id) => Works.FirstOrDefault(w => w.Id == id);

    /// <summary>The education store's goods by row id.</summary>
    public IReadOnlyDictionary<int, StoreRow> Store { get; private init; } = new Dictionary<int, StoreRow>();

    public static EducationTables Read(ITableSource source, ILogger log)
    {
        var partners = ReadPartners(source.ReadText("EducationPartnerList.csv"));
        if (partners.Count == 0) log.LogWarning("No education partners: get_education_partner lists none");
        return new EducationTables
        {
            Partners = partners,
            LevelExp = ReadLevels(source.ReadText("EducationExp.csv")),
            NpcScores = ReadScores(source.ReadText("Npc.csv")),
            NpcTraits = ReadTraits(source.ReadText("Npc.csv")),
            Works = EducationWorkTable.Read(source.ReadText("EducationWork.csv")),
            Store = EducationStoreTable.Read(source.ReadText(EducationStoreTable.File)),
        };
    }

    private static List<PartnerDefinition> ReadPartners(string? text)
    {
        var found = new List<PartnerDefinition>();
        if (text is null) return found;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<string>();
        foreach (string[] row in table.Rows)
        {
            string npc = Cell(table, row, "npc_id");
            // As the client loads them: a closed row takes no place, and a later row of a loaded NPC is passed over.
            if (Cell(table, row, "education_partner_open") != "1" || !seen.Add(npc)) continue;
            var limits = Natures.ToDictionary(n => n, n => Number(Cell(table, row, $"education_{n}_limit")));
            found.Add(new PartnerDefinition(npc, Number(Cell(table, row, "education_partner_id")), limits)
            {
                Stories = [.. Enumerable.Range(1, StoryPlaces).Select(i => Story(table, row, i))],
            });
        }
        return found;
    }

    public const int StoryPlaces = 5;

    // A condition is the nature word and the level, "pure:2"; one that cannot be read never opens.
    private static PartnerStoryRow Story(CsvTable table, string[] row, int place)
    {
        string at = $"education_story{place}_";
        string[] condition = Cell(table, row, at + "condition").Split(':');
        int level = condition.Length == 2 && int.TryParse(condition[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int l) ? l : int.MaxValue;
        var gift = new WorkItem(Cell(table, row, at + "gift_type"), Number(Cell(table, row, at + "gift_id")), Number(Cell(table, row, at + "gift_num")));
        return new PartnerStoryRow(condition[0], level, Cell(table, row, at + "name"), gift);
    }

    /// <summary>The partner's level in a nature: as kept, else the NPC's own score, never above the limit.</summary>
    public int Level(PartnerDefinition partner, EducationPartnerState? kept, string nature) =>
        kept?.Natures.GetValueOrDefault(nature)?.Level
        ?? Math.Min(NpcScores.GetValueOrDefault(partner.NpcId)?.GetValueOrDefault(nature) ?? 0, partner.Limits.GetValueOrDefault(nature));

    private static Dictionary<int, int> ReadLevels(string? text)
    {
        var levels = new Dictionary<int, int>();
        if (text is null) return levels;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
            levels.TryAdd(Number(Cell(table, row, "education_lv")), Number(Cell(table, row, "education_exp")));
        return levels;
    }

    private static Dictionary<string, IReadOnlyDictionary<string, int>> ReadScores(string? text)
    {
        var scores = new Dictionary<string, IReadOnlyDictionary<string, int>>();
        if (text is null) return scores;
        var table = CsvTable.Parse(text, quoted: false);
        foreach (string[] row in table.Rows)
            scores.TryAdd(Cell(table, row, "npc_id"), Natures.ToDictionary(n => n, n => Number(Cell(table, row, n))));
        return scores;
    }

    private static readonly string[] TraitColumns =
    [
        "npc_sex", "npc_faction", "npc_good", "npc_chaos", "npc_nature", "npc_political", "npc_cloth",
        "npc_hobby1", "npc_hobby2", "npc_attribute1", "npc_attribute2", "npc_link_master",
    ];

    private static Dictionary<string, IReadOnlyDictionary<string, string>> ReadTraits(string? text)
    {
        var traits = new Dictionary<string, IReadOnlyDictionary<string, string>>();
        if (text is null) return traits;
        var table = CsvTable.Parse(text, quoted: false);
        foreach (string[] row in table.Rows)
            traits.TryAdd(Cell(table, row, "npc_id"), TraitColumns.ToDictionary(c => c, c => Cell(table, row, c)));
        return traits;
    }

    private static string Cell(CsvTable table, string[] row, string column)
    {
        int at = table.Column(column);
        return at >= 0 && at < row.Length ? row[at].Trim() : "";
    }

    private static int Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
