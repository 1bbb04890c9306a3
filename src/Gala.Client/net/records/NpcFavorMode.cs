/*
 * Pairs an NPC with num under the player's uid, and is the base that NpcChangeImage extends.
 */
namespace Game.Sockets;

/// <summary>Changing an NPC's favour.</summary>
public class NpcFavorMode : SerializeMode
{
    public string npc_id = "";
    public int num;

    public NpcFavorMode() { }

    public NpcFavorMode(string npc_id, int num)
    {
        Set();
        this.npc_id = npc_id;
        this.num = num;
    }
}
