namespace Gala.Server.Net;

// The wardrobe's per-cloth and per-suit switches.
public sealed partial class PlayerState
{
    /// <summary>The body type chosen for each suit, by suit id.</summary>
    public Dictionary<string, int> SuitBodies { get; set; } = [];

    /// <summary>Effect switches of single clothes, by cloth id.</summary>
    public Dictionary<string, bool> EnchantClothes { get; set; } = [];

    /// <summary>Effect switches of the clothes of each suit: suit id, then cloth id.</summary>
    public Dictionary<string, Dictionary<string, bool>> EnchantSuits { get; set; } = [];

    /// <summary>The star marks, by cloth id.</summary>
    public Dictionary<string, bool> StarClothes { get; set; } = [];
}
