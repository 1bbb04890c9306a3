namespace Gala.Server.Tables;

// The tasks of "Quest.csv": what opens each, what it asks, what it gives.
public sealed partial class GameTables
{
    /// <summary>The tasks by id, in table order (the first row of an id wins).</summary>
    public IReadOnlyDictionary<int, QuestRow> Quests { get; private init; } = new Dictionary<int, QuestRow>();

    /// <summary>The main-story task ids, the rows of "Quest_story.csv".</summary>
    public IReadOnlySet<int> StoryQuests { get; private init; } = new HashSet<int>();

    private static Dictionary<int, QuestRow> ReadQuests(ITableSource source)
    {
        var quests = new Dictionary<int, QuestRow>();
        if (source.ReadText("Quest.csv") is not { } text) return quests;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("quest_id"), level = table.Column("before_level"), exp = table.Column("exp");
        int[] before = Columns(table, "before_quest{0}");
        int[] npcs = Columns(table, "before_npc{0}"), favors = Columns(table, "before_favor{0}");
        int[] goals = Columns(table, "condition{0}_num");
        string[] rewardKinds = ["type", "id", "num"];
        var rewards = Enumerable.Range(1, 3).Select(n => rewardKinds.Select(k => table.Column($"reward{n}_{k}")).ToArray()).ToArray();
        var gifts = Enumerable.Range(1, 3).Select(n => rewardKinds.Select(k => table.Column($"accept_gift{n}_{k}")).ToArray()).ToArray();
        if (id < 0) return quests;
        foreach (string[] row in table.Rows)
        {
            if (Num(row, id) is not (> 0 and int quest)) continue;
            quests.TryAdd(quest, new QuestRow(
                quest,
                [.. before.Select(c => Num(row, c)).Where(n => n > 0)],
                Num(row, level),
                [.. npcs.Select((c, i) => (Npc: Cell(row, c), Favor: i < favors.Length ? Num(row, favors[i]) : 0)).Where(p => p.Npc.Length > 0)],
                [.. goals.Select(c => Num(row, c))],
                Num(row, exp),
                [.. rewards.Select(r => Triple(row, r)).Where(r => r.Kind.Length > 0)],
                [.. gifts.Select(r => Triple(row, r)).Where(r => r.Kind.Length > 0)]));
        }
        return quests;
    }

    private static HashSet<int> ReadStoryQuests(ITableSource source)
    {
        if (source.ReadText("Quest_story.csv") is not { } text) return [];
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("quest_id");
        return id < 0 ? [] : table.Rows.Select(row => Num(row, id)).Where(n => n > 0).ToHashSet();
    }

    private static int[] Columns(CsvTable table, string pattern) =>
        Enumerable.Range(1, 3).Select(n => table.Column(string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, n))).ToArray();

    // Columns a table lacks (-1) read as 0, like an empty cell.
    private static int Num(string[] row, int column) => column < 0 ? 0 : Number(row, column);

    private static string Cell(string[] row, int column) => column >= 0 && column < row.Length ? row[column].Trim() : "";

    private static QuestReward Triple(string[] row, int[] columns) =>
        new(Cell(row, columns[0]), Num(row, columns[1]), Num(row, columns[2]));
}

/// <summary>One task: the tasks and level it needs, the NPC favour it needs, the goal counts and what it gives.</summary>
public sealed record QuestRow(
    int Id,
    IReadOnlyList<int> BeforeQuests,
    int BeforeLevel,
    IReadOnlyList<(string Npc, int Favor)> BeforeNpcs,
    IReadOnlyList<int> Goals,
    int Exp,
    IReadOnlyList<QuestReward> Rewards,
    IReadOnlyList<QuestReward> AcceptGifts)
{
    /// <summary>A task opened by an NPC's favour is offered among the favour tasks, any other among the story tasks.</summary>
    public bool IsFavorTask => BeforeNpcs.Count > 0;
}

/// <summary>A reward triple of the task table: kind word, id and amount.</summary>
public sealed record QuestReward(string Kind, int Id, int Num);
