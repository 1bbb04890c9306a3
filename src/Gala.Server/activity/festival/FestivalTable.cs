using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Festival;

/// <summary>
/// One condition of the festival: the goal of "DiamondConsumeActivity.csv" it names, the goal's target, whether
/// the goal starts over each day, its rewards, and the points each festival item of the row is worth.
/// </summary>
public sealed record FestivalCondition(int GoalId, int Target, bool Daily, IReadOnlyList<(string Type, int Id, int Num)> Rewards, int ItemPoints);

/// <summary>One box of the festival's bar: the point total that opens it and the gift it holds.</summary>
public sealed record FestivalBox(int FrontPoint, string GiftType, int GiftId, int GiftNum);

/// <summary>
/// The festival as the server runs it: the first row of "FestivalActivity.csv", its five conditions (their goals
/// read from the shared goal table, a goal whose samsara is "day" starting over each day) and its four boxes.
/// </summary>
public sealed class FestivalTable
{
    public const string FileName = "FestivalActivity.csv", GoalFile = "DiamondConsumeActivity.csv", DailyGoal = "day";
    public const int Conditions = 5, Boxes = 4;

    private FestivalTable(int id, IReadOnlyList<FestivalCondition?> conditions, IReadOnlyList<FestivalBox> boxes) =>
        (Id, ConditionRows, BoxRows) = (id, conditions, boxes);

    public static readonly FestivalTable Empty = new(0, [], []);

    /// <summary>The festival's id; 0 without a table.</summary>
    public int Id { get; }

    /// <summary>Row by row; none where the row names no goal the goal table has.</summary>
    public IReadOnlyList<FestivalCondition?> ConditionRows { get; }

    public IReadOnlyList<FestivalBox> BoxRows { get; }

    public static FestivalTable Read(ITableSource source)
    {
        if (source.ReadText(FileName) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: false);
        if (table.Rows.Count == 0 || table.Column("festival_id") < 0) return Empty;
        string[] row = table.Rows[0];
        string Cell(string column) => table.Column(column) is int c and >= 0 && c < row.Length ? row[c].Trim() : "";
        var goals = ReadGoals(source);
        var conditions = new List<FestivalCondition?>();
        for (int n = 1; n <= Conditions; n++)
        {
            string prefix = "festival_active" + n + "_";
            conditions.Add(goals.TryGetValue(Number(Cell(prefix + "id")), out var goal)
                ? goal with { ItemPoints = Number(Cell(prefix + "gift_point")) } : null);
        }
        var boxes = new List<FestivalBox>();
        for (int n = 1; n <= Boxes; n++)
        {
            string prefix = "festival_box" + n + "_";
            boxes.Add(new FestivalBox(Number(Cell(prefix + "front_point")), Cell(prefix + "gift_type"), Number(Cell(prefix + "gift_id")), Number(Cell(prefix + "gift_num"))));
        }
        return new FestivalTable(Number(Cell("festival_id")), conditions, boxes);
    }

    // The first row of an id stands, as the client reads the table.
    private static Dictionary<int, FestivalCondition> ReadGoals(ITableSource source)
    {
        var goals = new Dictionary<int, FestivalCondition>();
        if (source.ReadText(GoalFile) is not { } text) return goals;
        var table = CsvTable.Parse(text, quoted: false);
        foreach (string[] row in table.Rows)
        {
            string Cell(string column) => table.Column(column) is int c and >= 0 && c < row.Length ? row[c].Trim() : "";
            int id = Number(Cell("consume_activity_id"));
            if (id == 0 || goals.ContainsKey(id)) continue;
            var rewards = new List<(string, int, int)>();
            for (int k = 1; k <= 5; k++)
            {
                string type = Cell("consume_activity_gift" + k + "_type");
                if (type.Length > 0) rewards.Add((type, Number(Cell("consume_activity_gift" + k + "_id")), Number(Cell("consume_activity_gift" + k + "_num"))));
            }
            goals[id] = new FestivalCondition(id, Number(Cell("consume_activity_num")), Cell("consume_activity_samsara") == DailyGoal, rewards, 0);
        }
        return goals;
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
