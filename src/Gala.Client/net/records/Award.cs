namespace Game.Sockets;

/// <summary>Claiming the reward for knowing all of an NPC's facts.</summary>
public class Award : SerializeMode
{
    public string npc_id = "";

    public Award() { }

    public Award(string npc_id)
    {
        Set();
        this.npc_id = npc_id;
    }
}
