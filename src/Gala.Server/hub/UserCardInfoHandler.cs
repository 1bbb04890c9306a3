using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// Every month card by card id, the table's and any she holds: whether it runs, whether today's claim is still open
/// (a running card not claimed today) and the days left. Whether the card has a bag to claim is the table's, which
/// the hub reads for itself; the bag's command refuses a card without one. A card she never held is listed as not
/// running, so the hub can offer it for sale.
/// </summary>
public sealed class UserCardInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_user_card_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var today = MonthCardDays.Today(context.Time);
        var data = new JsonObject();
        var ids = context.Tables.MonthCards.Keys.Union(state.MonthCards.Keys, StringComparer.Ordinal);
        foreach (string id in ids)
        {
            var card = state.MonthCards.GetValueOrDefault(id) ?? new Net.OwnedMonthCard();
            bool runs = MonthCardDays.Runs(card, today);
            data[id] = new JsonObject
            {
                ["is_alive"] = runs ? 1 : 0,
                ["today_can_use"] = runs && card.TakenOn != MonthCardDays.Text(today) ? 1 : 0,
                ["days_left"] = MonthCardDays.DaysLeft(card, today),
            };
        }
        return Reply.Ok(data);
    }
}
