using Gala.Client.Activity;

namespace Game.Sockets;

/// <summary>A goal as the festival's conditions read it: its text, its target and how often it starts over.</summary>
public class DiamondConsumeActivity
{
    public int consume_activity_id;
    public string consume_activity_text = "";
    public int consume_activity_num;
    public string consume_activity_samsara = "";

    /// <summary>Every goal by id, read afresh each time the festival opens.</summary>
    public static Dictionary<int, DiamondConsumeActivity> Load() => DiamondConsumeGoals.Load<DiamondConsumeActivity>(g => g.consume_activity_id);
}
