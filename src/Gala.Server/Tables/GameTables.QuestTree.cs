namespace Gala.Server.Tables;

/// <summary>A quest-tree node: the node it hangs from (0 for a root), the condition ids of each step, its gifts.</summary>
public sealed record QuestTreeNode(int Id, int Parent, IReadOnlyList<IReadOnlyList<int>> Steps, IReadOnlyList<QuestReward> Gifts);

/// <summary>A quest-tree condition: "task" names a task to take and finish; any other type is a count to reach.</summary>
public sealed record QuestTreeCondition(int Id, string Type, string Subtype, int TargetId, int Num)
{
    public const string TaskType = "task";
    public const string HandInType = "hand_in";
}

// The quest tree of "QuestTreeSystem.csv" and "NodesCompleteCondition.csv".
public sealed partial class GameTables
{
    public IReadOnlyDictionary<int, QuestTreeNode> QuestTreeNodes { get; private init; } = new Dictionary<int, QuestTreeNode>();
    public IReadOnlyDictionary<int, QuestTreeCondition> QuestTreeConditions { get; private init; } = new Dictionary<int, QuestTreeCondition>();

    private static Dictionary<int, QuestTreeNode> ReadQuestTreeNodes(ITableSource source)
    {
        var nodes = new Dictionary<int, QuestTreeNode>();
        if (source.ReadText("QuestTreeSystem.csv") is not { } text) return nodes;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("node_id"), parent = table.Column("parent_node_id");
        if (id < 0) return nodes;
        foreach (string[] row in table.Rows)
        {
            if (Num(row, id) is not (> 0 and int node)) continue;
            var steps = new List<IReadOnlyList<int>>();
            // An empty title ends the steps, as the client shows them.
            for (int s = 1; s <= 3 && Cell(row, table.Column($"node_step_{s}_title")).Length > 0; s++)
                steps.Add(HashList(Cell(row, table.Column($"node_step_{s}_id"))));
            string[] kinds = Cell(row, table.Column("node_gift_type")).Split('#', StringSplitOptions.RemoveEmptyEntries);
            var ids = HashList(Cell(row, table.Column("node_gift_id")), keepZero: true);
            var nums = HashList(Cell(row, table.Column("node_gift_num")), keepZero: true);
            var gifts = kinds.Select((k, i) => new QuestReward(k, i < ids.Count ? ids[i] : 0, i < nums.Count ? nums[i] : 0)).ToList();
            nodes.TryAdd(node, new QuestTreeNode(node, Num(row, parent), steps, gifts));
        }
        return nodes;
    }

    private static Dictionary<int, QuestTreeCondition> ReadQuestTreeConditions(ITableSource source)
    {
        var conditions = new Dictionary<int, QuestTreeCondition>();
        if (source.ReadText("NodesCompleteCondition.csv") is not { } text) return conditions;
        // Read by position, as the client does.
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
            if (Number(row, 0) is > 0 and int condition)
                conditions.TryAdd(condition, new QuestTreeCondition(condition, Cell(row, 3), Cell(row, 4), Number(row, 5), Number(row, 6)));
        return conditions;
    }

    private static List<int> HashList(string cell, bool keepZero = false) =>
        [.. cell.Split('#', StringSplitOptions.RemoveEmptyEntries).Select(c => int.TryParse(c.Trim(), out int n) ? n : 0).Where(n => keepZero || n > 0)];
}
