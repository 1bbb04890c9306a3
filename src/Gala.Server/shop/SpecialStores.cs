using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// The rules of the shopkeepers' stores: each restocks on a fixed interval, and a paid refresh restocks at once
/// for the diamonds of the next price of "store_refresh_price" (';' between prices, the last repeated past the
/// end), so each refresh costs at least as much as the one before, until the next timed restock starts the prices over.
/// </summary>
public static class SpecialStores
{
    public const int ExchangeStore = 4010002;
    public const long RestockSeconds = 6 * 3600;
    public const string RefreshPrices = "store_refresh_price";
    public const int DefaultRefreshPrice = 20;

    /// <summary>The store's stock, made or restocked as of <paramref name="now"/>.</summary>
    public static StoreStock Current(PlayerState state, int store, long now)
    {
        if (!state.Stock.TryGetValue(store, out var stock)) state.Stock[store] = stock = new StoreStock();
        if (stock.RestockAt <= now)
        {
            stock.SoldOut.Clear();
            // A restock starts the refresh prices over, as the stock itself starts over.
            stock.PaidRefreshes = 0;
            // The next restock falls on the interval after now, whole intervals from the last one.
            long from = stock.RestockAt == 0 ? now : stock.RestockAt;
            long steps = (now - from) / RestockSeconds + 1;
            stock.RestockAt = from + steps * RestockSeconds;
        }
        return stock;
    }

    /// <summary>The diamonds of the paid refresh after <paramref name="made"/> refreshes.</summary>
    public static int RefreshPrice(GameTables tables, int made)
    {
        string[] prices = tables.Variables.GetValueOrDefault(RefreshPrices, "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (prices.Length == 0) return DefaultRefreshPrice;
        return int.TryParse(prices[Math.Clamp(made, 0, prices.Length - 1)], NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)
            ? price : DefaultRefreshPrice;
    }

    /// <summary>The time to a restock as the client reads it: "h:mm:ss", with "N days, " in front from a day on.</summary>
    public static string Interval(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        string clock = string.Create(CultureInfo.InvariantCulture, $"{left.Hours}:{left.Minutes:00}:{left.Seconds:00}");
        return left.Days switch
        {
            0 => clock,
            1 => "1 day, " + clock,
            _ => string.Create(CultureInfo.InvariantCulture, $"{left.Days} days, {clock}"),
        };
    }

    /// <summary>Every row of the store's table with whether she bought it out, in table order.</summary>
    public static JsonObject Products(StoreGoodsTable goods, StoreStock stock)
    {
        var list = new JsonObject();
        foreach (var line in goods.Rows)
            list[line.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["is_sell_out"] = stock.SoldOut.Contains(line.Id) ? 1 : 0 };
        return list;
    }
}
