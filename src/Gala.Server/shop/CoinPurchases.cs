using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// How many coin and power purchases a player may make: the count of her VIP level's row of "VIP.csv", as the
/// client offers them. A level the table lacks allows none, as the client reads it; a server without the table
/// keeps the new player's allowance. The counts are of one server day and start afresh when it turns.
/// </summary>
public static class CoinPurchases
{
    /// <summary>Starts the day's counts afresh once a later server day has come than the one they were made on.</summary>
    public static void Renew(PlayerState state, TimeProvider time)
    {
        string today = ServerClock.Today(time);
        if (!ServerClock.IsLaterDay(state.PurchasesDay, today)) return;
        (state.PurchasesDay, state.CoinsBought, state.PowersBought) = (today, 0, 0);
    }

    public static int Allowed(GameTables tables, PlayerState state) => ByLevel(tables.CoinPurchasesByVip, state);

    public static int Left(GameTables tables, PlayerState state) => Math.Max(0, Allowed(tables, state) - state.CoinsBought);

    public static int PowerAllowed(GameTables tables, PlayerState state) => ByLevel(tables.PowerPurchasesByVip, state);

    public static int PowerLeft(GameTables tables, PlayerState state) => Math.Max(0, PowerAllowed(tables, state) - state.PowersBought);

    private static int ByLevel(IReadOnlyList<int> byLevel, PlayerState state)
    {
        if (byLevel.Count == 0) return NewPlayer.PurchasesPerDay;
        return state.Vip.Level >= 0 && state.Vip.Level < byLevel.Count ? Math.Max(0, byLevel[state.Vip.Level]) : 0;
    }
}
