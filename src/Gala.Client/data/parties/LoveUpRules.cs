using Gala.Client.Data.Npcs;

namespace Gala.Client.Data.Parties;

/// <summary>
/// How a party prepares an NPC's next love-up dialogue: intelligence, favour or a dance. The kind chosen last
/// (<see cref="Dance.danceOption"/>) steers the next choice, so the kinds tend to alternate.
/// </summary>
public static class LoveUpRules
{
    public const int Intelligence = 1;
    public const int Favour = 2;
    public const int Dancing = 3;

    /// <summary>The rule of "party", "slum" and "square"; with <paramref name="bar"/> the variant of "bar".</summary>
    public static bool Standard(DanceNPC? npc, string? hobby, bool bar)
    {
        if (npc is null || DanceNPC.IsNorLove(npc.NPCId)) return false;
        string id = npc.NPCId;
        bool f = DanceNPC.IsNorFavor(id);
        bool d = DanceNPC.IsNorDance(id) || (npc.PartyNpc?.npc_sex == NpcModleMgr.Female && !DanceNPC.IsGireDance(id));
        int option = Dance.danceOption;
        bool dancing = npc.NpcDanceDialog.IsDances || option == Dancing;

        if (f && d) return Apply(npc, hobby, Intelligence);
        if (d) return Apply(npc, hobby, option switch
        {
            Intelligence => Favour,
            Favour => Intelligence,
            _ => High() ? Favour : Intelligence,
        });
        if (f) return Apply(npc, hobby, dancing ? Intelligence : option == Intelligence || High() ? Dancing : Intelligence);
        if (dancing) return Apply(npc, hobby, bar && High() ? Favour : Intelligence);
        if (option == Intelligence) return Apply(npc, hobby, High() ? Dancing : Favour);
        return Apply(npc, hobby, High() ? Dancing : Intelligence);
    }

    /// <summary>The rule of "tower": one draw of 0 to 65 decides, and neither sex nor dancing plays a part.</summary>
    public static bool Tower(DanceNPC? npc, string? hobby)
    {
        if (npc is null || DanceNPC.IsNorLove(npc.NPCId)) return false;
        if (DanceNPC.IsNorFavor(npc.NPCId)) return Apply(npc, hobby, Intelligence);
        int s = Dance.random.Next(0, 66);
        if (s < 33 || Dance.danceOption == Favour) return Apply(npc, hobby, Intelligence);
        return Apply(npc, hobby, Favour);
    }

    private static bool High() => Dance.random.Next(0, 100) >= 50;

    private static bool Apply(DanceNPC npc, string? hobby, int kind)
    {
        Dance.danceOption = kind;
        switch (kind)
        {
            case Intelligence: npc.AddGen(hobby); break;
            case Favour: npc.m_Favor++; break;
            default: npc.NpcDanceDialog.IsDances = true; break;
        }
        return true;
    }
}
