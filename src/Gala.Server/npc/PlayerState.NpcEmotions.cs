namespace Gala.Server.Net;

// The expression each partner picture wears in the dressing room, as the player last chose it.
public sealed partial class PlayerState
{
    /// <summary>Partner picture id to its emotion entry (picture id + "_" + number).</summary>
    public Dictionary<string, string> NpcEmotions { get; set; } = [];
}
