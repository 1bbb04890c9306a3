namespace Game.Sockets;

/// <summary>Talking with an NPC at a party in the worn clothes.</summary>
public class TalkWithMode : ChatDialogMode
{
    public List<int> cloth_id_list = [];
    public string chapter_id = "";

    public TalkWithMode() { }

    public TalkWithMode(string uid, string npc_id, List<int> cloth_id_list, string chapter_id)
    {
        Uid = uid;
        this.npc_id = npc_id;
        this.cloth_id_list = cloth_id_list;
        this.chapter_id = chapter_id;
    }
}
