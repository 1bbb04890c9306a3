namespace Gala.Server.Shop;

/// <summary>What a player's special store holds for her: the rows she bought out, when it restocks, and the paid refreshes of the day.</summary>
public sealed class StoreStock
{
    public List<int> SoldOut { get; set; } = [];

    /// <summary>Unix seconds of the next restock; 0 before the store was first opened.</summary>
    public long RestockAt { get; set; }

    /// <summary>Paid refreshes made since the last timed restock; each raises the price of the next.</summary>
    public int PaidRefreshes { get; set; }
}
