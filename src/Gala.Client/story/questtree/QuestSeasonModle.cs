/*
 * Loads the quest-tree table on first use and serves its rows from three static stores that share
 * the same row objects: a dictionary by id, child lists by parent id and a list in file order.
 * Each getter tests whether the dictionary is null and, if so, runs CsvReadSeason, which checks
 * the header, cuts the data lines into cells and hands them to Read. Lines that are too short or
 * repeat an id are logged and left out. The registered reset empties the stores, so the next
 * getter reads the file again.
 */
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// One node of "QuestTreeSystem.csv" as the season map reads it, every cell kept as its raw text, with the static
/// stores of all nodes by id and of each node's children in file order (roots under their parent id "0").
/// </summary>
public class QuestSeasonModle
{
    public const string File = TaskNewMain.NodeFile;
    public const string RepeatedId = "表中存在重复的nodeId ： ";

    /// <summary>
    /// These must be in the header by exact name, or the whole table is refused; Read asks for the
    /// same names, so a column added there belongs here too.
    /// </summary>
    private static readonly string[] Columns =
    [
        "node_id", "parent_node_id", "node_story_type", "node_XY", "node_faction", "node_icon", "node_atmosphere_num",
        "node_step_1_title", "node_step_1_id", "node_step_2_title", "node_step_2_id", "node_step_3_title", "node_step_3_id",
        "node_gift_type", "node_gift_id", "node_gift_num", "nodes_dt", "node_name",
    ];

    /// <summary>
    /// Null means not read yet, while an empty dictionary means a read that gave no rows; the
    /// getters load only on null.
    /// </summary>
    public static Dictionary<string, QuestSeasonModle>? mDicQuestSeason;
    public static Dictionary<string, List<QuestSeasonModle>> mDicQuestChilds = new();
    // The records in file order, which the dictionary alone does not promise.
    private static readonly List<QuestSeasonModle> Ordered = new();

    /// <summary>
    /// The three stores are dropped together, since a child list left over would keep rows that the
    /// next read creates anew.
    /// </summary>
    static QuestSeasonModle() => ProcessState.Register(() =>
    {
        mDicQuestSeason = null;
        mDicQuestChilds = new();
        Ordered.Clear();
    });

    private string nodeId = "", parentNodeId = "", nodeStoryType = "", nodeXY = "", nodeName = "", nodeFaction = "", noeIcon = "",
        nodeAtmosphereNum = "", nodeStep1Title = "", nodeStep1Id = "", nodeStep2Title = "", nodeStep2Id = "", nodeStep3Title = "",
        nodeStep3Id = "", nodeGiftType = "", nodeGiftId = "", nodeGiftNum = "", nodesDt = "";

    public string NodeId => nodeId;
    public string ParentNodeId => parentNodeId;
    public string NodeStoryType => nodeStoryType;
    public string NodeXY => nodeXY;
    public string NodeName => nodeName;
    public string NodeFaction => nodeFaction;
    public string NodeIcon => noeIcon;
    public string NodeAtmosphereNum => nodeAtmosphereNum;
    public string NodeStep1Title => nodeStep1Title;
    public string NodeStep1Id => nodeStep1Id;
    public string NodeStep2Title => nodeStep2Title;
    public string NodeStep2Id => nodeStep2Id;
    public string NodeStep3Title => nodeStep3Title;
    public string NodeStep3Id => nodeStep3Id;
    public string NodeGiftType => nodeGiftType;
    public string NodeGiftId => nodeGiftId;
    public string NodeGiftNum => nodeGiftNum;
    public string NodesDt => nodesDt;

    public static QuestSeasonModle? GetQuestSeasonModle(string id)
    {
        if (mDicQuestSeason is null) CsvReadSeason();
        return id.Length > 0 && mDicQuestSeason!.TryGetValue(id, out var row) ? row : null;
    }

    /// <summary>
    /// Returns the stored list itself, not a copy, so a caller that changes it changes the map for
    /// later callers. A node without children gives null rather than an empty list.
    /// </summary>
    public static List<QuestSeasonModle>? GetListQuestSeasonModle(string id)
    {
        if (mDicQuestSeason is null) CsvReadSeason();
        return id.Length > 0 && mDicQuestChilds.TryGetValue(id, out var list) ? list : null;
    }

    public static List<QuestSeasonModle> GetAllQuestSeasonModle()
    {
        if (mDicQuestSeason is null) CsvReadSeason();
        // A fresh list, so the caller may sort or trim it without disturbing the file order kept
        // here.
        return [.. Ordered];
    }

    public static void CsvReadSeason()
    {
        // Set before the file is opened, so a read that stops early leaves an empty dictionary and
        // the getters do not try again on every call.
        mDicQuestSeason = new();
        string[] lines = StreamTool.LoadStreamingText(File);
        // The column names are on the second line and the data starts on the third, so fewer than
        // two lines hold nothing to read.
        if (lines.Length < 2) return;
        Dictionary<string, int> at;
        try { at = StreamTool.GetDataName(lines[1]); }
        catch (InvalidDataException e)
        {
            Log.Warning($"{File}: {e.Message}");
            return;
        }
        // A table without one of the columns read cannot give whole records.
        if (Columns.FirstOrDefault(c => !at.ContainsKey(c)) is { } missing)
        {
            Log.Warning($"{File} has no column {missing}: the season map shows nothing");
            return;
        }
        for (int i = 2; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0 || line == "\r") continue;
            string[] cells = line.Split(',');
            // The row must reach the furthest column read: if that is at index 17, a row of 17
            // cells is skipped and one of 18 is kept.
            if (cells.Length <= Columns.Max(c => at[c]))
            {
                Log.Warning($"{File} line {i + 1} has {cells.Length} cells, fewer than its header: it is skipped");
                continue;
            }
            var row = Read(cells, at);
            // The first row with an id wins; a repeat is left out of all three stores, so they
            // stay in step.
            if (!mDicQuestSeason.TryAdd(row.nodeId, row))
            {
                Log.Warning(RepeatedId + row.nodeId);
                continue;
            }
            Ordered.Add(row);
            // A row with an empty parent id can be found by id and in the full list, but it is in
            // no child list.
            if (row.parentNodeId.Length == 0) continue;
            if (!mDicQuestChilds.TryGetValue(row.parentNodeId, out var children)) mDicQuestChilds[row.parentNodeId] = children = new();
            children.Add(row);
        }
    }

    private static QuestSeasonModle Read(string[] cells, Dictionary<string, int> at)
    {
        // Both lookups rely on the caller's checks: the header has the column, and the row is long
        // enough for it.
        string Cell(string column) => StreamTool.DelNullString(cells[at[column]]);
        return new QuestSeasonModle
        {
            nodeId = Cell("node_id"), parentNodeId = Cell("parent_node_id"), nodeStoryType = Cell("node_story_type"),
            nodeXY = Cell("node_XY"), nodeFaction = Cell("node_faction"), noeIcon = Cell("node_icon"),
            nodeAtmosphereNum = Cell("node_atmosphere_num"), nodeStep1Title = Cell("node_step_1_title"), nodeStep1Id = Cell("node_step_1_id"),
            nodeStep2Title = Cell("node_step_2_title"), nodeStep2Id = Cell("node_step_2_id"), nodeStep3Title = Cell("node_step_3_title"),
            nodeStep3Id = Cell("node_step_3_id"), nodeGiftType = Cell("node_gift_type"), nodeGiftId = Cell("node_gift_id"),
            nodeGiftNum = Cell("node_gift_num"), nodesDt = Cell("nodes_dt"), nodeName = Cell("node_name"),
        };
    }
}
