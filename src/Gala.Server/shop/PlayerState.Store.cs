namespace Gala.Server.Net;

// The exchange store's discount for a player, and the goods rows it does not sell her.
public sealed partial class PlayerState
{
    /// <summary>The percent taken off the exchange store's prices; 0 for none.</summary>
    public int StoreFixPercent { get; set; }

    /// <summary>The exchange store's row ids the store does not sell her; none at the start.</summary>
    public List<int> ExchangeStoreClosed { get; set; } = [];
}
