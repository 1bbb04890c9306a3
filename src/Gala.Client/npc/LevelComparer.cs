using Gala.Client.Data.Npcs;

namespace Gala.Client.Npc;

/// <summary>Less experience still needed first; equal amounts by lower favour level first.</summary>
public sealed class LevelComparer : IComparer<NpcModle>
{
    public int Compare(NpcModle? x, NpcModle? y)
    {
        int byNeed = Need(x).CompareTo(Need(y));
        return byNeed != 0 ? byNeed : (x?.Npc_Favor ?? 0).CompareTo(y?.Npc_Favor ?? 0);
    }

    private static int Need(NpcModle? npc) => npc is null ? 0 : npc.upexp - npc.curr_exp;
}
