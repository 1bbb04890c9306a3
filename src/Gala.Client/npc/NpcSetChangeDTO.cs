namespace Gala.Client.Npc;

/// <summary>One row of "NpcSetChange.csv": an NPC's partner cloth and the partner's emotions.</summary>
public class NpcSetChangeDTO
{
    public string id { get; set; } = "";
    /// <summary>The NPC's id.</summary>
    public string npc_id { get; set; } = "";
    /// <summary>The cloth id of the NPC's partner cloth, as decimal text.</summary>
    public string partner_id { get; set; } = "";
    public string set_change_heart_num { get; set; } = "";
    /// <summary>Items separated by ';', each of pieces separated by '_'; the second piece is the emotion number.</summary>
    public string partner_Emoticon { get; set; } = "";
}
