using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Lottery;

/// <summary>
/// What an event pool's draw costs her: the running PK event's price in its own currency while she holds that
/// much, else the "Lottery.csv" row's price in the row's currency. Other pools, and the event pool while no event
/// prices it, cost the row's price.
/// </summary>
public static class EventDrawPrice
{
    public const string EventCurrency = "money_duel";

    private static readonly Dictionary<string, string> PriceColumns = new(StringComparer.Ordinal)
    {
        ["music_diamond"] = "event_lottery_one_price",
        ["music_diamond_ten_times"] = "event_lottery_ten_price",
    };

    public static (string Currency, int Price) Of(CommandContext context, PlayerState state, string drawType, LotteryRow row)
    {
        if (EventPrice(context, drawType) is { } price && LotteryRules.CanPay(state, EventCurrency, 0, price)) return (EventCurrency, price);
        return (row.Currency, row.Price);
    }

    /// <summary>The running event's price of a draw type; none for another type, or while no event prices it.</summary>
    public static int? EventPrice(CommandContext context, string drawType)
    {
        if (!PriceColumns.TryGetValue(drawType, out var column)) return null;
        var running = context.Tables.PkEvents.RunningAt(context.Time.GetUtcNow(), context.Time);
        return running?.Served.GetValueOrDefault(column) is { } cell
            && int.TryParse(cell, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) && n > 0
            ? n : null;
    }
}
