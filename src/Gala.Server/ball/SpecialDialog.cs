namespace Gala.Server.Ball;

/// <summary>
/// A dialogue the player is due at one moment of one ball with one NPC: a party tree, or a quest tree with
/// its task. "0" stands for none, as the client reads it.
/// </summary>
public sealed class SpecialDialog
{
    public string ChapterId { get; set; } = "";
    public string NpcId { get; set; } = "";
    /// <summary>The moment: "npc_happy", "npc_talk", "party_ear", "party_begin", "party_end", "npc_chinese", "npc_china_love".</summary>
    public string Type { get; set; } = "";
    public string PartyDialogTreeId { get; set; } = "0";
    public string QuestDialogTreeId { get; set; } = "0";
    public string TaskId { get; set; } = "0";
}
