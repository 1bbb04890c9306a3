using System.Globalization;
using Gala.Server.Social.Mail;
using Gala.Server.Tables;

namespace Gala.Server.Activity;

/// <summary>A goal of "DiamondConsumeActivity.csv" as an activity pays it: its text, its target and its up to five rewards.</summary>
public sealed record ActivityGoal(int Id, string Text, int Need, IReadOnlyList<MailAttachment> Rewards)
{
    public const string FileName = "DiamondConsumeActivity.csv";
    public const int RewardSlots = 5;

    /// <summary>Every goal of the table by id, the first row of an id standing; none without the table.</summary>
    public static IReadOnlyDictionary<int, ActivityGoal> Read(ITableSource source)
    {
        var goals = new Dictionary<int, ActivityGoal>();
        if (source.ReadText(FileName) is not { } text) return goals;
        var table = CsvTable.Parse(text, quoted: true);
        string Cell(string[] row, string name) => table.Column(name) is >= 0 and var at && at < row.Length ? row[at].Trim() : "";
        foreach (string[] row in table.Rows)
        {
            int id = Number(Cell(row, "consume_activity_id"));
            if (id == 0 || goals.ContainsKey(id)) continue;
            var rewards = Enumerable.Range(1, RewardSlots)
                .Select(n => new MailAttachment(Cell(row, $"consume_activity_gift{n}_type"), Number(Cell(row, $"consume_activity_gift{n}_num")),
                    Number(Cell(row, $"consume_activity_gift{n}_id"))))
                .Where(r => r.Type.Length > 0 && r.Num > 0).ToList();
            goals[id] = new ActivityGoal(id, Cell(row, "consume_activity_text"), Number(Cell(row, "consume_activity_num")), rewards);
        }
        return goals;
    }

    private static int Number(string cell) => int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
