namespace Gala.Server.Net;

// What the NPC list reports beyond favour: intelligence unlocks and letters. A new player has none.
public sealed partial class PlayerState
{
    /// <summary>Intelligence unlocks and letters of each NPC met, by NPC id.</summary>
    public Dictionary<string, NpcLetters> NpcLetters { get; set; } = [];
}

public sealed partial class NpcLetters
{
    /// <summary>The four intelligence entries, 1 when unlocked.</summary>
    public int[] IntelUnlock { get; set; } = new int[4];

    /// <summary>Letters received, letter id to the time text they came.</summary>
    public Dictionary<string, string> Mail { get; set; } = [];

    /// <summary>Letters the player may unlock now.</summary>
    public List<string> CanUnlock { get; set; } = [];
}
