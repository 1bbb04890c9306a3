namespace Gala.Server.Net;

// The player's progress on the quest tree; a new player has none.
public sealed partial class PlayerState
{
    /// <summary>The nodes whose rewards she has taken, in the order she took them.</summary>
    public List<int> SubmittedQuestTreeNodes { get; set; } = [];

    /// <summary>The counted conditions she has handed in (items given, or a count reached and confirmed).</summary>
    public List<int> CommittedQuestTreeConditions { get; set; } = [];

    /// <summary>How far she has come on each counted condition that is not an item hand-in, by condition id.</summary>
    public Dictionary<string, int> QuestTreeCounts { get; set; } = [];
}
