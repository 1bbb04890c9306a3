namespace Gala.Client.Npc.Ravelle;

/// <summary>An NPC's picture data from the server: the pictures unlocked, the favour level, the hearts held and the picture in use.</summary>
public class NpcChangeInitDTO
{
    /// <summary>The unlocked picture ids, in the server's order; only plain ids are kept.</summary>
    public List<string> npcImageList = new();
    public int favorLevel;
    public int heartCount;
    /// <summary>The picture in use; null for the NPC's own.</summary>
    public string? alreadyUsedId;
}
