namespace Gala.Client.Npc.Ravelle;

/// <summary>What an alternative picture shows in the panel, built from the partner cloth that carries it.</summary>
public class NpcInfoDTO
{
    public string name = "";
    public string introduce = "";
    public int starCount;
    /// <summary>The display names of the partner cloth's two leading natures.</summary>
    public string[] tags = [];
    /// <summary>The display name of each of the partner cloth's colour tags, in its list order.</summary>
    public string[] tags_random = [];
    /// <summary>The unlock price in hearts; −1 when the table gives none.</summary>
    public int heartCountToRelieve = -1;
    public string partner_id = "";
}
