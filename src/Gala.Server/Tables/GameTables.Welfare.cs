namespace Gala.Server.Tables;

// The daily-welfare gifts and sign-ins, and the fill-in signs each VIP level allows a month.
public sealed partial class GameTables
{
    public Activity.Welfare.WelfareTables Welfare { get; private init; } = Activity.Welfare.WelfareTables.Empty;

    /// <summary>Fill-in signs a month by VIP level (the "checkin" column); empty without the table.</summary>
    public IReadOnlyList<int> CheckinFillsByVip { get; private init; } = [];
}
