namespace Gala.Server.Net;

// What the ball's commands keep of a player: the NPCs met in her ball and her flag and task counters (the tasks
// she has accepted are the task store's). A new player has none of them.
public sealed partial class PlayerState
{
    /// <summary>The ball the meetings below belong to; a walk in another ball starts them afresh.</summary>
    public BallMeetings Ball { get; set; } = new();

    /// <summary>Flag counters by counter id, which dialogues set and test.</summary>
    public Dictionary<string, int> FlagCounters { get; set; } = [];

    /// <summary>Task counters by counter id.</summary>
    public Dictionary<string, int> TaskCounters { get; set; } = [];

    /// <summary>The tree each dialogue pool gives the player, by pool id.</summary>
    public Dictionary<string, string> PoolTrees { get; set; } = [];

    /// <summary>The NPC's relation, made at its first meeting's level when there is none yet.</summary>
    public NpcRelation Relation(string npcId)
    {
        if (!Npcs.TryGetValue(npcId, out var relation))
            Npcs[npcId] = relation = new NpcRelation { LevelUpExp = BallMeetings.FirstUpExp };
        return relation;
    }
}

public sealed class BallMeetings
{
    /// <summary>The experience to the second favour level of an NPC just met.</summary>
    public const int FirstUpExp = 30;

    public string ChapterId { get; set; } = "";

    /// <summary>The NPCs met in this ball, in the order they were met.</summary>
    public List<string> Met { get; set; } = [];

    /// <summary>The meetings of this ball: kept when it is the same ball, made empty for another one.</summary>
    public List<string> For(string chapterId)
    {
        if (ChapterId != chapterId)
        {
            ChapterId = chapterId;
            Met = [];
        }
        return Met;
    }
}
