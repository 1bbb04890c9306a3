using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Npc;

/// <summary>
/// The intelligence trade: one trade a day, the trades of the table in turn, until local midnight; what the
/// player holds of a wanted kind; and the favour a finished trade owes.
/// </summary>
public static class TradeRules
{
    /// <summary>Today's trade, set anew on the first question of a day; none when the table has no trade.</summary>
    public static TradeRow? Today(PlayerState state, GameTables tables, TimeProvider time)
    {
        if (tables.Trades.Count == 0) return null;
        var now = TimeZoneInfo.ConvertTime(time.GetUtcNow(), time.LocalTimeZone);
        string day = now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (ServerClock.IsLaterDay(state.Trade.Day, day))
        {
            int index = (int)(now.Date.Ticks / TimeSpan.TicksPerDay % tables.Trades.Count);
            state.Trade.Day = day;
            state.Trade.TradeId = tables.Trades[index].Id;
            state.Trade.Finished = false;
        }
        return tables.Trades.FirstOrDefault(t => t.Id == state.Trade.TradeId);
    }

    /// <summary>The hours and minutes left until the offer changes at local midnight, as "h:m".</summary>
    public static string TimeLeft(TimeProvider time)
    {
        var now = TimeZoneInfo.ConvertTime(time.GetUtcNow(), time.LocalTimeZone);
        var left = now.Date.AddDays(1) - now.DateTime;
        return string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours}:{left.Minutes}");
    }

    /// <summary>The intelligence item ids of the table of the kind a trade wants, in id order.</summary>
    public static IEnumerable<string> OfKind(GameTables tables, TradeWant want) =>
        tables.IntelligenceKinds.Where(k => k.Value.Type == want.Type && k.Value.Rarity == want.Rarity)
            .Select(k => k.Key).Order(StringComparer.Ordinal);

    /// <summary>The intelligence item ids of a kind the player holds, in id order.</summary>
    public static IEnumerable<string> HeldOfKind(PlayerState state, GameTables tables, TradeWant want) =>
        OfKind(tables, want).Where(id => state.Intelligence.GetValueOrDefault(id) > 0);

    public static int Held(PlayerState state, GameTables tables, TradeWant want) =>
        HeldOfKind(state, tables, want).Sum(id => state.Intelligence[id]);

    /// <summary>Takes the count wanted, from the lowest ids first; the caller has checked the holding.</summary>
    public static void Take(PlayerState state, GameTables tables, TradeWant want)
    {
        int left = want.Count;
        foreach (string id in HeldOfKind(state, tables, want).ToList())
        {
            int taken = Math.Min(left, state.Intelligence[id]);
            state.Intelligence[id] -= taken;
            left -= taken;
            if (left == 0) break;
        }
    }

    /// <summary>The goods as the client reads them: "npc_trade_loot1" to "3", each with its "loot_ref".</summary>
    public static JsonObject Goods(TradeRow row)
    {
        var goods = new JsonObject();
        for (int k = 0; k < 3; k++)
            goods["npc_trade_loot" + (k + 1)] = new JsonObject { ["loot_ref"] = k < row.Goods.Count && row.Goods[k] != 0 ? row.Goods[k].ToString(CultureInfo.InvariantCulture) : "" };
        return goods;
    }

    /// <summary>The favour a finished trade owes the NPC, once; false when it owes none.</summary>
    public static bool TakeOwedFavor(PlayerState state, string npc, out int favor) => state.Trade.FavorOwed.Remove(npc, out favor);
}
