namespace Gala.Server.Business;

/// <summary>One shop's customers and when new ones come; times in Unix seconds.</summary>
public sealed class KaufhausShopState
{
    /// <summary>When the next customers are drawn; 0 before the first visit.</summary>
    public long RefreshAt { get; set; }

    /// <summary>The paid refreshes of <see cref="RefreshDay"/>.</summary>
    public int RefreshCount { get; set; }

    /// <summary>The day (days since the epoch, server time) the refresh count belongs to.</summary>
    public long RefreshDay { get; set; }

    /// <summary>The table row the next draw starts from.</summary>
    public int NextRow { get; set; }

    /// <summary>The inspiration her sales earned.</summary>
    public int Inspiration { get; set; }

    /// <summary>The outfits a customer bought.</summary>
    public int Sales { get; set; }

    /// <summary>The customers served in <see cref="ServedWeek"/>.</summary>
    public int WeekServed { get; set; }

    /// <summary>The week (weeks since the epoch, server time) the served count belongs to.</summary>
    public long ServedWeek { get; set; }

    /// <summary>The perfumes modulated and collected in <see cref="ModulatedWeek"/>.</summary>
    public int WeekModulated { get; set; }

    /// <summary>The week (weeks since the epoch, server time) the modulated count belongs to.</summary>
    public long ModulatedWeek { get; set; }

    /// <summary>The orders of <see cref="OrdersWeek"/>, in the order they were served.</summary>
    public List<KaufhausOrder> Orders { get; set; } = [];

    /// <summary>The week (weeks since the epoch, server time) the orders belong to.</summary>
    public long OrdersWeek { get; set; }

    /// <summary>Every order ever served.</summary>
    public int TotalOrders { get; set; }

    /// <summary>The customers waiting, in the order they came.</summary>
    public List<KaufhausCustomer> Customers { get; set; } = [];
}

/// <summary>A waiting customer: her NPC, her table row and when she leaves.</summary>
public sealed class KaufhausCustomer
{
    public string NpcId { get; set; } = "";
    public int CustomerId { get; set; }
    public long LeavesAt { get; set; }

    /// <summary>The incenses burnt in the visit under way: 0 before the first, 1 after the first stage, up to 4.</summary>
    public int Burns { get; set; }

    /// <summary>Whether the first incense of the visit under way carried the character she hates, which keeps the visit from being perfect.</summary>
    public bool FirstMissed { get; set; }
}

/// <summary>A served customer: who she was, the stars, what she paid and the inspiration earned, when, and the clothes she bought.</summary>
public sealed class KaufhausOrder
{
    public string NpcId { get; set; } = "";
    public int Star { get; set; }
    public int Price { get; set; }
    public int Inspire { get; set; }
    public long SoldAt { get; set; }
    public List<int> Clothes { get; set; } = [];
}

/// <summary>How often a perfume customer has been served to the end, and how often every incense of the visit was right.</summary>
public sealed class PerfumeVisits
{
    public int Visits { get; set; }
    public int Perfect { get; set; }
}
