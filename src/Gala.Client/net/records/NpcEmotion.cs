namespace Game.Sockets;

/// <summary>An NPC partner's emotion; made without values it only asks for the emotions.</summary>
public class NpcEmotion : SerializeMode
{
    public string npc_part_id = "";
    public string cur_emote_id = "";

    public NpcEmotion() => Set();

    public NpcEmotion(string npc_part_id, string cur_emote_id)
    {
        Set();
        this.npc_part_id = npc_part_id;
        this.cur_emote_id = cur_emote_id;
    }
}
