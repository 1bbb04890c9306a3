/*
 * Holds a request about one NPC, taking the uid from the caller instead of calling Set.
 */
namespace Game.Sockets;

/// <summary>A command about one NPC.</summary>
public class ChatDialogMode : SerializeMode
{
    public string npc_id = "";

    public ChatDialogMode() { }

    public ChatDialogMode(string uid, string npc_id)
    {
        Uid = uid;
        this.npc_id = npc_id;
    }
}
