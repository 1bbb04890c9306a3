using Gala.Client.Data.Npcs;

namespace Gala.Client.Npc;

/// <summary>Higher favour level first; equal levels by NPC id as text.</summary>
public sealed class FavorComparer : IComparer<NpcModle>
{
    public int Compare(NpcModle? x, NpcModle? y)
    {
        int byLevel = (y?.Npc_Favor ?? 0).CompareTo(x?.Npc_Favor ?? 0);
        return byLevel != 0 ? byLevel : string.CompareOrdinal(x?.npc_id, y?.npc_id);
    }
}
