using Gala.Client.Data.Npcs;

namespace Gala.Client.Ball.State;

/// <summary>One favour rise of an NPC, waiting to be played as a dialogue.</summary>
public class DanceLoves
{
    public DanceNPC? danceNpc;
    public string npcId;
    public int levelLv;

    public DanceLoves(DanceNPC? npc, string id, int level)
    {
        danceNpc = npc;
        npcId = id;
        levelLv = level;
    }

    public DanceNPC? DanceNpcs => danceNpc;
    public string NpcID => npcId;
    public int LevelLv => levelLv;
}
