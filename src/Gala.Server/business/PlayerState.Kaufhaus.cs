using Gala.Server.Business;

namespace Gala.Server.Net;

// The customers of the player's two shops. A new player has none until her first visit draws them.
public sealed partial class PlayerState
{
    public KaufhausShopState ClothShop { get; set; } = new();
    public KaufhausShopState PerfumeShop { get; set; } = new();

    /// <summary>How many of her four story pieces each story customer of the perfume shop has opened, by customer id.</summary>
    public Dictionary<int, int> PerfumeStories { get; set; } = [];

    /// <summary>The visits each perfume customer has finished, and the perfect ones, by customer id; kept across her comings and goings.</summary>
    public Dictionary<int, PerfumeVisits> PerfumeVisits { get; set; } = [];

    /// <summary>Her perfume modulation, under way or waiting to be collected; none between them.</summary>
    public PerfumeModulation? Modulation { get; set; }
}
