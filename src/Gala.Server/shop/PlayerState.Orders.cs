namespace Gala.Server.Net;

// The real-money orders a player has asked for: issued, then paid by the payment service, then settled once.
public sealed partial class PlayerState
{
    /// <summary>The orders by order id.</summary>
    public Dictionary<string, PayOrder> Orders { get; set; } = [];

    /// <summary>The number of orders issued so far; the next order's id is made from it.</summary>
    public int OrdersIssued { get; set; }
}

/// <summary>One real-money order: the pay id it buys, whether it is paid, and whether its good was handed out.</summary>
public sealed class PayOrder
{
    public int PayId { get; set; }
    public bool Paid { get; set; }
    public bool Settled { get; set; }
}
