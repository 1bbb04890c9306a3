/*
 * Plays one scratch of a card. The request is checked against the card's pool size and dates
 * before her state is loaded; then ScratchRules opens her progress, draws from the gifts left,
 * credits the gift and settles the card's events. The order matters, because each step reads what
 * the one before wrote, and one save at the end stores it all.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity;

/// <summary>
/// Scratches cell "num" of a card while the card runs: one chance goes, the server draws the gift the cell holds
/// among those she has not won yet, credits it and answers with its rewards and its gift-list id.
/// </summary>
public sealed class GetScratchGiftHandler : CommandHandler
{
    public const int NoSuchCell = 19902, AlreadyScratched = 19903, NoChance = 19904, NothingLeft = 19905, CardClosed = 19906;

    public override IReadOnlyList<string> Commands => ["get_scratch_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (GetScratchHandler.Card(context) is not { } card) return Reply.Refuse(GetScratchHandler.NoSuchCard, $"no scratch card {context.Text("scratch_id")}");
        if (!int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int cell) || cell < 0 || cell >= card.Pool.Count)
            return Reply.Refuse(NoSuchCell, $"card {card.Id} has no cell {context.Text("num")}");
        var now = context.Time.GetUtcNow();
        if (!card.RunsAt(TimeZoneInfo.ConvertTime(now, context.Time.LocalTimeZone).DateTime))
            return Reply.Refuse(CardClosed, $"card {card.Id} runs from {card.Opens} to {card.Closes}");
        var state = context.LoadPlayer();
        // Must come before the chance check: a first opening adds the card's starting chances,
        // which can pay for this very scratch.
        var progress = ScratchRules.Open(state, card);
        if (progress.Got.ContainsKey(cell)) return Reply.Refuse(AlreadyScratched, $"cell {cell} is scratched already");
        if (state.Currency(ScratchRules.Chances) < 1) return Reply.Refuse(NoChance, "no scratch chance left");
        // Drawn before a chance is taken, so an exhausted pool costs her nothing.
        if (ScratchRules.Draw(ScratchRules.Left(card, progress), context.Tables.ScratchCards, context.Random) is not { } giftId)
            return Reply.Refuse(NothingLeft, "every gift of the card is won");
        state.Currencies[ScratchRules.Chances] = state.Currency(ScratchRules.Chances) - 1;
        progress.Got[cell] = giftId;
        var items = new JsonArray();
        // A pool id without a row in the gift table still uses up the chance and the cell; the
        // reply then has an empty gift list.
        if (context.Tables.ScratchCards.Gifts.GetValueOrDefault(giftId) is { } gift)
        {
            ScratchRules.Credit(state, context.Tables, gift.Type, gift.RewardId, gift.Num, now);
            items.Add(new JsonObject { ["id"] = gift.RewardId, ["type"] = gift.Type, ["num"] = gift.Num });
        }
        // Runs after the cell is recorded because scratch events count the recorded cells: a goal
        // of 5 is paid on the fifth scratch itself.
        ScratchRules.Settle(state, context.Tables, card, progress, now);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gift"] = items, ["scratch_gift_id"] = giftId });
    }
}
