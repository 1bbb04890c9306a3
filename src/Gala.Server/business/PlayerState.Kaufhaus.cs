using Gala.Server.Business;

namespace Gala.Server.Net;

// The customers of the player's two shops. A new player has none until her first visit draws them.
public sealed partial class PlayerState
{
    public KaufhausShopState ClothShop { get; set; } = new();
    public KaufhausShopState PerfumeShop { get; set; } = new();
}
