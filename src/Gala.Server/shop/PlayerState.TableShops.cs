namespace Gala.Server.Net;

// The table shops a player has visited: the discount each was opened at and the slots bought there.
public sealed partial class PlayerState
{
    /// <summary>By table-shop id.</summary>
    public Dictionary<string, TableShopVisit> TableShops { get; set; } = [];
}

/// <summary>One table shop as the player knows it: the discount she was given and the 1-based slots she bought.</summary>
public sealed class TableShopVisit
{
    public int Discount { get; set; }
    public List<int> Bought { get; set; } = [];
}
