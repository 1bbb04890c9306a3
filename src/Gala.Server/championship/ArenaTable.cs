using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>A goal of "DiamondConsumeActivity.csv" as the arena counts it: its target and its first reward.</summary>
public sealed record ArenaGoal(int Id, int Need, string GiftType, int GiftId, int GiftNum, string Text = "");

/// <summary>A grade of "ChampionshipGrades.csv": the score range it spans (a top below 1 spans upwards) and its daily gift limit.</summary>
public sealed record ArenaGrade(int Id, int Min, int Max, int GiftLimit)
{
    public bool Holds(int score) => score >= Min && (Max < 1 || score <= Max);

    public string Name { get; init; } = "";

    /// <summary>What a season ended in this grade gives; none for an empty reward.</summary>
    public Social.Mail.MailAttachment? Reward { get; init; }
}

/// <summary>What the arena needs of a season's row: its theme, its ticket and its four challenge and two day tasks.</summary>
public sealed record ArenaSeason(int Id, string Theme, int TicketId, IReadOnlyList<int> ChallengeTasks, IReadOnlyList<int> DayTasks);

/// <summary>
/// The arena's tables: each season's tasks and theme, the goals they name and the grade ladder. The first row of
/// an id stands; a table that is missing leaves its part empty, so the arena shows no tasks and the lowest grade.
/// </summary>
public sealed class ArenaTable
{
    public const string SeasonFile = "Championship.csv", GoalFile = "DiamondConsumeActivity.csv", GradeFile = "ChampionshipGrades.csv";

    public static readonly ArenaTable Empty = new(new Dictionary<int, ArenaSeason>(), new Dictionary<int, ArenaGoal>(), []);

    private ArenaTable(IReadOnlyDictionary<int, ArenaSeason> seasons, IReadOnlyDictionary<int, ArenaGoal> goals, IReadOnlyList<ArenaGrade> grades)
    {
        Seasons = seasons;
        Goals = goals;
        Grades = grades;
    }

    public IReadOnlyDictionary<int, ArenaSeason> Seasons { get; }
    public IReadOnlyDictionary<int, ArenaGoal> Goals { get; }

    /// <summary>The grades in table order.</summary>
    public IReadOnlyList<ArenaGrade> Grades { get; }

    /// <summary>The grade whose range holds the score; the first grade when none does, and 0 without grades.</summary>
    public ArenaGrade? GradeOf(int score) => Grades.FirstOrDefault(g => g.Holds(score)) ?? Grades.FirstOrDefault();

    public static ArenaTable Read(ITableSource source) => new(ReadSeasons(source), ReadGoals(source), ReadGrades(source));

    private static Dictionary<int, ArenaSeason> ReadSeasons(ITableSource source)
    {
        var seasons = new Dictionary<int, ArenaSeason>();
        if (source.ReadText(SeasonFile) is not { } text) return seasons;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("championship_id"), theme = table.Column("championship_arena_fashion"),
            ticket = table.Column("championship_arena_challenge_token_id");
        int[] challenge = [.. Enumerable.Range(1, 4).Select(n => table.Column("championship_arena_challenge_task" + n))];
        int[] day = [.. Enumerable.Range(1, 2).Select(n => table.Column("championship_arena_task" + n))];
        if (id < 0) return seasons;
        foreach (string[] row in table.Rows)
        {
            int at = Number(row, id);
            if (at == 0 || seasons.ContainsKey(at)) continue;
            seasons[at] = new ArenaSeason(at, Cell(row, theme), Number(row, ticket),
                [.. challenge.Select(c => Number(row, c)).Where(t => t != 0)], [.. day.Select(c => Number(row, c)).Where(t => t != 0)]);
        }
        return seasons;
    }

    private static Dictionary<int, ArenaGoal> ReadGoals(ITableSource source)
    {
        var goals = new Dictionary<int, ArenaGoal>();
        if (source.ReadText(GoalFile) is not { } text) return goals;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("consume_activity_id"), num = table.Column("consume_activity_num"), type = table.Column("consume_activity_gift1_type"),
            gift = table.Column("consume_activity_gift1_id"), amount = table.Column("consume_activity_gift1_num"), words = table.Column("consume_activity_text");
        if (id < 0) return goals;
        foreach (string[] row in table.Rows)
        {
            int at = Number(row, id);
            if (at != 0) goals.TryAdd(at, new ArenaGoal(at, Number(row, num), Cell(row, type), Number(row, gift), Number(row, amount), Cell(row, words)));
        }
        return goals;
    }

    private static List<ArenaGrade> ReadGrades(ITableSource source)
    {
        var grades = new List<ArenaGrade>();
        if (source.ReadText(GradeFile) is not { } text) return grades;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("grades_id"), min = table.Column("grades_min_point"), max = table.Column("grades_max_point"),
            limit = table.Column("grades_challenge_gift_limit"), name = table.Column("grades_name"), type = table.Column("grades_gift_type"),
            gift = table.Column("grades_gift_id"), amount = table.Column("grades_gift_num");
        if (id < 0) return grades;
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int at = Number(row, id);
            if (!seen.Add(at)) continue;
            grades.Add(new ArenaGrade(at, Number(row, min), Number(row, max), Number(row, limit))
            {
                Name = Cell(row, name),
                Reward = Cell(row, type).Length > 0 && Number(row, amount) > 0 ? new(Cell(row, type), Number(row, amount), Number(row, gift)) : null,
            });
        }
        return grades;
    }

    private static string Cell(string[] row, int at) => at >= 0 && at < row.Length ? row[at].Trim() : "";

    private static int Number(string[] row, int at) =>
        int.TryParse(Cell(row, at), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
