using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// The development stand-in of a real-money purchase: records the pay id and hands out its good. A month card
/// runs its days more, from today for a card that is not running, else on from its last day.
/// </summary>
public sealed class DevPurchaseHandler : CommandHandler
{
    public const int NoSuchGood = 20501;

    public override IReadOnlyList<string> Commands => ["dev_purchase"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text("pay_id"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int payId)) payId = 0;
        if (!context.Tables.PayGoods.TryGetValue(payId, out string? good)) return Reply.Refuse(NoSuchGood, $"no good with pay id {payId}");
        var state = context.LoadPlayer();
        state.Purchases.Add(payId);
        if (context.Tables.MonthCards.GetValueOrDefault(good) is { } row)
        {
            var today = MonthCardDays.Today(context.Time);
            if (!state.MonthCards.TryGetValue(good, out var card)) state.MonthCards[good] = card = new OwnedMonthCard();
            var from = MonthCardDays.Runs(card, today) ? MonthCardDays.LastDay(card).AddDays(1) : today;
            card.LastDay = MonthCardDays.Text(from.AddDays(row.Days - 1));
        }
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["pay_id"] = payId });
    }
}
