namespace Gala.Server.Net;

public sealed partial class PlayerState
{
    /// <summary>The outfits she borrowed for balls on the current server day.</summary>
    public BorrowDay Borrows { get; set; } = new();
}

/// <summary>One day's borrows: the day ("yyyy-MM-dd", server time) and the lenders, one entry per borrow.</summary>
public sealed class BorrowDay
{
    public string Day { get; set; } = "";
    public List<long> Lenders { get; set; } = [];
}
