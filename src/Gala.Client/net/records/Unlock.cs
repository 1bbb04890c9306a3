namespace Game.Sockets;

/// <summary>Buying one fact about an NPC: the NPC and the fact's number, 1 to 4.</summary>
public class Unlock : SerializeMode
{
    public string npc_id = "";
    public int npc_intel_num;

    public Unlock() { }

    public Unlock(string npc_id, int npc_intel_num)
    {
        Set();
        this.npc_id = npc_id;
        this.npc_intel_num = npc_intel_num;
    }
}
