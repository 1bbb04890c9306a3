namespace Gala.Server.Net;

// The growth plans she bought, each with the level numbers she has claimed.
public sealed partial class PlayerState
{
    public Dictionary<int, List<int>> GrowingPlans { get; set; } = [];
}
