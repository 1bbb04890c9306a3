namespace Gala.Client.Npc;

/// <summary>One row of "NpcSetChange.csv": an alternative NPC picture, the partner cloth that carries it, its price and its expressions.</summary>
public class NpcSetChangeDTO
{
    public string id { get; set; } = "";
    /// <summary>The alternative picture's id; rows are found by it.</summary>
    public string npc_id { get; set; } = "";
    /// <summary>The cloth id of the partner cloth that carries the picture, as decimal text.</summary>
    public string partner_id { get; set; } = "";
    /// <summary>The hearts that unlock the picture.</summary>
    public string set_change_heart_num { get; set; } = "";
    /// <summary>The picture's expressions, ';'-separated entries of the picture id, "_" and the expression number.</summary>
    public string partner_Emoticon { get; set; } = "";
}
