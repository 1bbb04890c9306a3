namespace Game.Sockets;

/// <summary>An outfit contest with an NPC at a party.</summary>
public class RivalNpcMode : SerializeMode
{
    public string chapter_id = "";
    public string npc_id = "";
    public List<int> cloth_id_list = [];

    public RivalNpcMode() { }

    public RivalNpcMode(string chapter_id, string npc_id, List<int> cloth_id_list)
    {
        Set();
        this.chapter_id = chapter_id;
        this.npc_id = npc_id;
        this.cloth_id_list = cloth_id_list;
    }
}
