namespace Gala.Server.Tables;

/// <summary>
/// A goal of "QuestActions.csv": what the player does that counts one step of a task's goal (a draw, a
/// recolouring, a piece made from a blueprint, a first talk with a shopkeeper, a guest's favour won at the task's
/// ball, a dialogue's quest trigger), with the word that names the one thing of that kind that counts (a draw's prize
/// pool, an NPC's id, a trigger's counter; empty when any counts).
/// </summary>
public sealed record QuestAction(int QuestId, int Goal, string Action, string Argument);

// The task goals counted by something the player does rather than by attending a ball.
public sealed partial class GameTables
{
    public const string QuestActionsFile = "QuestActions.csv";

    /// <summary>The action goals in table order; empty without the table.</summary>
    public IReadOnlyList<QuestAction> QuestActions { get; private init; } = [];

    private static List<QuestAction> ReadQuestActions(ITableSource source)
    {
        var actions = new List<QuestAction>();
        if (source.ReadText(QuestActionsFile) is not { } text) return actions;
        var table = CsvTable.Parse(text, quoted: true);
        string Cell(string[] row, string column) => table.Column(column) is int c and >= 0 && c < row.Length ? row[c].Trim() : "";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string[] row in table.Rows)
        {
            int quest = Num(row, table.Column("quest_id")), goal = Num(row, table.Column("quest_goal"));
            string action = Cell(row, "action");
            if (quest <= 0 || goal is < 1 or > 3 || action.Length == 0 || !seen.Add(Cell(row, "action_goal_id"))) continue;
            actions.Add(new QuestAction(quest, goal - 1, action, Cell(row, "action_argument")));
        }
        return actions;
    }
}
