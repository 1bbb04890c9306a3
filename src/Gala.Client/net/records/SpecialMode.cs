namespace Game.Sockets;

/// <summary>Asking for a special dialogue of an NPC at a moment ("npc_talk", "npc_happy", ...).</summary>
public class SpecialMode : ChatDialogMode
{
    public string chapter_id = "";
    public string type = "";

    public SpecialMode() { }

    public SpecialMode(string uid, string npc_id, string chapter_id, string type)
    {
        Uid = uid;
        this.npc_id = npc_id;
        this.chapter_id = chapter_id;
        this.type = type;
    }
}
