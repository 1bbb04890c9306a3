using Gala.Server.Shop;

namespace Gala.Server.Net;

// The special stores' stock a player meets.
public sealed partial class PlayerState
{
    /// <summary>Each special store's stock for her, by store id.</summary>
    public Dictionary<int, StoreStock> Stock { get; set; } = [];
}
