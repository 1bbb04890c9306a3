namespace Gala.Client.Npc;

// The expression an alternative picture can show.
public partial class NpcRavelleMgrInGlobal
{
    /// <summary>
    /// The expression number to draw for picture <paramref name="npc_id"/> when the dialogue asks for
    /// <paramref name="emotionId"/>: that number when the picture lists it, "0" (the neutral face) when not,
    /// null for a picture without a settings row (an NPC's own picture), where the caller keeps its expression.
    /// </summary>
    public static string? GetNpcSetEmtionShow(string? npc_id, string? emotionId)
    {
        if (NpcEventDatasMgr.Instance.GetNpcSetChangeDTO(npc_id) is not { } row) return null;
        string wanted = npc_id + "_" + emotionId;
        string? entry = row.partner_Emoticon.Length == 0 ? null
            : row.partner_Emoticon.Split(';').FirstOrDefault(e => e == wanted);
        return entry is null ? "0" : entry.Split('_')[1];
    }
}
