namespace Game.Sockets;

/// <summary>An NPC's alternative picture; num carries the hearts paid.</summary>
public class NpcChangeImage : NpcFavorMode
{
    public string npc_image_id = "";

    public NpcChangeImage() { }

    public NpcChangeImage(string npc_id, int num, string npc_image_id)
    {
        Set();
        this.npc_id = npc_id;
        this.num = num;
        this.npc_image_id = npc_image_id;
    }
}
