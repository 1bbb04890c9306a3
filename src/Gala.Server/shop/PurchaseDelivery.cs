using Gala.Server.Hub;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// What a paid real-money good gives, once its order is settled: the purchase recorded with its price and time, counted
/// for the recharge activities that run and against its limit, its item and any bonus due credited, a pass opened, a month card's days run on, from today for a card
/// that is not running, else on from its last day.
/// </summary>
public static class PurchaseDelivery
{
    public static void Deliver(CommandContext context, PlayerState state, int payId)
    {
        state.Purchases.Add(payId);
        decimal price = context.Tables.RechargePrices.GetValueOrDefault(payId);
        state.Recharges.Add(new RechargeRecord { PayId = payId, Amount = price, At = context.Time.GetUtcNow() });
        Activity.ActivityCounts.Recharged(state, context.Tables, context.Time, price);
        RechargeRules.Deliver(state, context.Tables, payId, context.Time.GetUtcNow());
        if (context.Tables.PassGoods.TryGetValue(payId, out int pass) && !state.AdventurePasses.Contains(pass))
            state.AdventurePasses.Add(pass);
        if (context.Tables.PayGoods.TryGetValue(payId, out string? good) && context.Tables.MonthCards.GetValueOrDefault(good) is { } row)
        {
            var today = MonthCardDays.Today(context.Time);
            if (!state.MonthCards.TryGetValue(good, out var card)) state.MonthCards[good] = card = new OwnedMonthCard();
            var from = MonthCardDays.Runs(card, today) ? MonthCardDays.LastDay(card).AddDays(1) : today;
            card.LastDay = MonthCardDays.Text(from.AddDays(row.Days - 1));
        }
    }
}
