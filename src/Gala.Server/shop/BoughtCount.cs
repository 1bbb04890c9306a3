namespace Gala.Server.Shop;

/// <summary>Purchases of one good: all of them, and those of the day named (for a limit that renews daily).</summary>
public sealed class BoughtCount
{
    public int Total { get; set; }

    /// <summary>"yyyy-MM-dd" of <see cref="Today"/>'s count; empty before the first purchase.</summary>
    public string Day { get; set; } = "";

    public int Today { get; set; }

    /// <summary>The purchases counted against a limit: of today for a daily one, else all.</summary>
    public int Counted(bool daily, string today) => daily ? (Net.ServerClock.IsLaterDay(Day, today) ? 0 : Today) : Total;

    public void Add(int count, string today)
    {
        if (Net.ServerClock.IsLaterDay(Day, today)) (Day, Today) = (today, 0);
        Today += count;
        Total += count;
    }
}
