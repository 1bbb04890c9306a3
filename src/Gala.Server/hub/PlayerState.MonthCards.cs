namespace Gala.Server.Net;

// Her month cards and the purchases recorded for her.
public sealed partial class PlayerState
{
    /// <summary>Her month cards by card id.</summary>
    public Dictionary<string, OwnedMonthCard> MonthCards { get; set; } = [];

    /// <summary>The pay ids of her stand-in purchases, in order.</summary>
    public List<int> Purchases { get; set; } = [];
}

/// <summary>A month card she holds: the last day it runs and the day she last took its bag, as "yyyy-MM-dd" (empty for never).</summary>
public sealed class OwnedMonthCard
{
    public string LastDay { get; set; } = "";
    public string TakenOn { get; set; } = "";
}
