using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The node table, read the first time the map is made and kept for the run.
public partial class TaskNewMain : Behaviour
{
    public const string NodeFile = "QuestTreeSystem.csv";

    public static Dictionary<int, QuestTreeSystemCsvDate>? csvDict;

    static TaskNewMain() => ProcessState.Register(() => csvDict = null);

    /// <summary>
    /// Reads the node table once. A table the reader refuses is logged and leaves the store empty, so the map still
    /// opens; a repeated node id keeps its first row.
    /// </summary>
    public static Dictionary<int, QuestTreeSystemCsvDate> LoadCsv()
    {
        if (csvDict is not null) return csvDict;
        csvDict = [];
        try
        {
            foreach (var row in StreamTool.LoadStreamingTextModel<QuestTreeSystemCsvDate>(NodeFile)) AddNode(csvDict, row);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{NodeFile} could not be read: {e.Message}");
        }
        return csvDict;
    }

    private static void AddNode(Dictionary<int, QuestTreeSystemCsvDate> store, QuestTreeSystemCsvDate row)
    {
        if (!store.TryAdd(row.node_id, row)) Log.Warning($"{NodeFile}: node {row.node_id} is repeated; its first row is kept");
        else if (row.node_gift_type.Length != row.node_gift_id.Length || row.node_gift_type.Length != row.node_gift_num.Length)
            Log.Warning($"{NodeFile}: node {row.node_id} has gift lists of unequal length; the shortest one counts");
    }
}
