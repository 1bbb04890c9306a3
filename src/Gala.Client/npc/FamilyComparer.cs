using Gala.Client.Data.Npcs;

namespace Gala.Client.Npc;

/// <summary>By faction as text; equal factions by NPC id as text.</summary>
public sealed class FamilyComparer : IComparer<NpcModle>
{
    public int Compare(NpcModle? x, NpcModle? y)
    {
        int byFaction = string.CompareOrdinal(x?.npc_faction, y?.npc_faction);
        return byFaction != 0 ? byFaction : string.CompareOrdinal(x?.npc_id, y?.npc_id);
    }
}
