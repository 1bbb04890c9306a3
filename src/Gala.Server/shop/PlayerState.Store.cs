namespace Gala.Server.Net;

// The exchange store's discount for a player.
public sealed partial class PlayerState
{
    /// <summary>The percent taken off the exchange store's prices; 0 for none.</summary>
    public int StoreFixPercent { get; set; }
}
