/*
 * Pays out the daily bag of a month card in one pass: look up the card and its table row, refuse
 * or mark the day as taken, add both currencies, save. Refusals all come before the first change
 * to the player's state.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>Takes today's bag of a running month card: its diamonds and stamina, once a day.</summary>
public sealed class UseMooncardMoneybagHandler : CommandHandler
{
    public const int NoSuchCard = 20401, NoBagToday = 20402;

    public override IReadOnlyList<string> Commands => ["use_mooncard_moneybag"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string id = context.Text("card_id") ?? "";
        var state = context.LoadPlayer();
        var today = MonthCardDays.Today(context.Time);
        // Not owned, not running today and no bag in the table share one refusal; past it, both
        // card and row are set.
        if (!state.MonthCards.TryGetValue(id, out var card) || !MonthCardDays.Runs(card, today)
            || context.Tables.MonthCards.GetValueOrDefault(id) is not { HasBag: true } row)
            return Reply.Refuse(NoSuchCard, $"no running month card \"{id}\"");
        if (card.TakenOn == MonthCardDays.Text(today)) return Reply.Refuse(NoBagToday, "Today's bag is already taken.");
        // Stored in the same text form the check above compares, so a second request that day is
        // refused.
        card.TakenOn = MonthCardDays.Text(today);
        state.Currencies["diamond"] = state.Currency("diamond") + row.Diamond;
        state.Currencies["power"] = state.Currency("power") + row.Power;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["diamond"] = state.Currency("diamond"), ["power"] = state.Currency("power") });
    }
}
