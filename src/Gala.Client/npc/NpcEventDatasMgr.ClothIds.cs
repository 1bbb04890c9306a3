namespace Gala.Client.Npc;

// The partner cloth of an NPC, for the emote piece worn with it.
public partial class NpcEventDatasMgr
{
    /// <summary>The NPC's partner cloth id as text; none when the NPC has no outfit-change row.</summary>
    public string? GetNpcIdToClothId(string npcId) => datas.TryGetValue(npcId, out var row) ? row.partner_id : null;
}
