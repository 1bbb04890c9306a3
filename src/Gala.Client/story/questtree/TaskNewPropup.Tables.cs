using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The condition table, read the first time a node pop-up is made and kept for the run.
public partial class TaskNewPropup : Behaviour
{
    public const string ConditionFile = "NodesCompleteCondition.csv";
    private const int HeadLines = 2;

    public static Dictionary<int, CSV_NodesCompleteConditionDate>? csvDict;

    static TaskNewPropup() => ProcessState.Register(() => csvDict = null);

    public static Dictionary<int, CSV_NodesCompleteConditionDate> LoadCsv()
    {
        if (csvDict is not null) return csvDict;
        csvDict = [];
        ReadLines(csvDict, StreamTool.LoadStreamingText(ConditionFile));
        return csvDict;
    }

    /// <summary>
    /// Adds every line after the two head lines, skipping empty ones; a short line or a repeated id is logged and
    /// the rest of the table is still read (a repeated id keeps its first line).
    /// </summary>
    public static void ReadLines(Dictionary<int, CSV_NodesCompleteConditionDate> store, IReadOnlyList<string> lines)
    {
        for (int i = HeadLines; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            if (lines[i].Split(',').Length < CSV_NodesCompleteConditionDate.Cells)
                Log.Warning($"{ConditionFile}: line {i + 1} has fewer than {CSV_NodesCompleteConditionDate.Cells} cells");
            var row = CSV_NodesCompleteConditionDate.FromLine(lines[i]);
            if (!store.TryAdd(row.nodes_complete_condition_id, row))
                Log.Warning($"{ConditionFile}: condition {row.nodes_complete_condition_id} is repeated; its first line is kept");
        }
    }
}
