namespace Gala.Server.Net;

// Her household affairs of the day.
public sealed partial class PlayerState
{
    /// <summary>Today's affairs in the order they were dealt.</summary>
    public List<FamilyAffairState> FamilyWork { get; set; } = [];

    /// <summary>The day the affairs were dealt (after the daily reset), as "yyyy-MM-dd"; empty for never.</summary>
    public string FamilyWorkDay { get; set; } = "";

    /// <summary>Paid refreshes taken on <see cref="FamilyWorkDay"/>.</summary>
    public int FamilyRefreshesUsed { get; set; }
}

/// <summary>One affair of her list and the answer she chose (0 for none yet).</summary>
public sealed class FamilyAffairState
{
    public int Id { get; set; }
    public int Choose { get; set; }
}
