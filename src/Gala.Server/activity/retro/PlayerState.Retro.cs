namespace Gala.Server.Net;

// The recharge retro boxes she has claimed.
public sealed partial class PlayerState
{
    /// <summary>Claimed box numbers (1-based) by retro group id.</summary>
    public Dictionary<int, List<int>> RetroBoxesGot { get; set; } = [];
}
