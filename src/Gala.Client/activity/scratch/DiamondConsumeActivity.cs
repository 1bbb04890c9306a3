using Gala.Client.Activity;

namespace TaskDialog;

/// <summary>A goal as the scratch card's events read it: its text and its target.</summary>
public class DiamondConsumeActivity
{
    public int consume_activity_id;
    public string consume_activity_text = "";
    public int consume_activity_num;

    /// <summary>Every goal by id, read afresh each time the scratch card opens.</summary>
    public static Dictionary<int, DiamondConsumeActivity> Load() => DiamondConsumeGoals.Load<DiamondConsumeActivity>(g => g.consume_activity_id);
}
