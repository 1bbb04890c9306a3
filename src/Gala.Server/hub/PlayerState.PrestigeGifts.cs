namespace Gala.Server.Net;

// The prestige rewards she has claimed.
public sealed partial class PlayerState
{
    /// <summary>The claimed reward positions (1 to 20) by prestige level number written in decimal.</summary>
    public Dictionary<string, List<int>> PrestigeGifts { get; set; } = [];
}
