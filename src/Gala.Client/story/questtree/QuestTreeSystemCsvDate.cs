using qzv.CsvReader;

namespace Gala.Client.Story.Questtree;

/// <summary>One node of "QuestTreeSystem.csv"; each field is read from the column of its name.</summary>
public class QuestTreeSystemCsvDate
{
    public int node_id;
    /// <summary>0 for a root.</summary>
    public int parent_node_id;
    public string? node_story_type;
    /// <summary>The grid cell: column (down to -4), then row (0 at the top).</summary>
    [CellSeparator('#')]
    public int[] node_XY = [];
    public string? node_name;
    public string? node_faction;
    /// <summary>A name starting with "4000" is an NPC picture, any other a UI sprite; empty draws none.</summary>
    public string? node_icon;
    public int node_atmosphere_num;
    /// <summary>Empty when the node has no steps; an empty title ends the steps.</summary>
    public string? node_step_1_title;
    [CellSeparator('#')]
    public int[] node_step_1_id = [];
    public string? node_step_2_title;
    [CellSeparator('#')]
    public int[] node_step_2_id = [];
    public string? node_step_3_title;
    [CellSeparator('#')]
    public int[] node_step_3_id = [];
    [CellSeparator('#')]
    public string[] node_gift_type = [];
    [CellSeparator('#')]
    public int[] node_gift_id = [];
    [CellSeparator('#')]
    public int[] node_gift_num = [];
    /// <summary>The dialogue trees the node unlocks for review, in order.</summary>
    [CellSeparator('#')]
    public string[] nodes_dt = [];
    /// <summary>1 shows the "new" tag.</summary>
    public int node_new;

    public int X => node_XY.Length > 0 ? node_XY[0] : 0;
    public int Y => node_XY.Length > 1 ? node_XY[1] : 0;

    /// <summary>The titles of the node's steps, up to the first empty one.</summary>
    public IReadOnlyList<string> StepTitles()
    {
        var titles = new List<string>(3);
        foreach (string? title in new[] { node_step_1_title, node_step_2_title, node_step_3_title })
        {
            if (string.IsNullOrEmpty(title)) break;
            titles.Add(title);
        }
        return titles;
    }

    /// <summary>The condition ids of step 1, 2 or 3.</summary>
    public int[] StepConditions(int step) => step switch { 1 => node_step_1_id, 2 => node_step_2_id, 3 => node_step_3_id, _ => [] };
}
