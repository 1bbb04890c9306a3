namespace Gala.Client.Npc;

// The partner cloth that carries a picture, for the emotion piece worn with it and for saved outfits.
public partial class NpcEventDatasMgr
{
    /// <summary>The partner cloth id of a picture, as text; none when the picture has no row.</summary>
    public string? GetNpcIdToClothId(string? npc_id) => GetNpcSetChangeDTO(npc_id)?.partner_id;
}
