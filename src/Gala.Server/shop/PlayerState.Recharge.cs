using Gala.Server.Shop;

namespace Gala.Server.Net;

// How often she bought each real-money good and each mall good.
public sealed partial class PlayerState
{
    /// <summary>Real-money goods delivered to her, by pay id.</summary>
    public Dictionary<int, BoughtCount> RechargeBought { get; set; } = [];

    /// <summary>Mall goods bought, by mall id.</summary>
    public Dictionary<int, BoughtCount> MallBought { get; set; } = [];
}
