using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity;

/// <summary>
/// A scratch card as she holds it: the gift of every cell she scratched, her chances, each event's progress and
/// whether it is paid, and whether double time runs. Opening a card the first time gives its starting chances,
/// and an event reached since is paid here; a card outside its dates only shows what she holds, since its chances
/// are the one currency every card spends and would buy scratches of a card that runs.
/// </summary>
public sealed class GetScratchHandler : CommandHandler
{
    public const int NoSuchCard = 19901;

    public override IReadOnlyList<string> Commands => ["get_scratch"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (Card(context) is not { } card) return Reply.Refuse(NoSuchCard, $"no scratch card {context.Text("scratch_id")}");
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        var local = TimeZoneInfo.ConvertTime(now, context.Time.LocalTimeZone).DateTime;
        ScratchProgress progress;
        if (card.RunsAt(local))
        {
            progress = ScratchRules.Open(state, card);
            ScratchRules.Settle(state, context.Tables, card, progress, now);
            context.SavePlayer(state);
        }
        else progress = state.ScratchCards.GetValueOrDefault(card.Id) ?? new ScratchProgress();
        var got = new JsonObject();
        foreach (var (cell, giftId) in progress.Got)
        {
            var gift = context.Tables.ScratchCards.Gifts.GetValueOrDefault(giftId);
            got[cell.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["gift_type"] = gift?.Type ?? "",
                ["gift_rarity"] = gift?.Rarity ?? "",
                ["gift_num"] = gift?.Num ?? 0,
                ["gift_id"] = gift?.RewardId ?? 0,
            };
        }
        var events = new JsonArray();
        for (int k = 0; k < card.Events.Count; k++)
            events.Add(new JsonObject
            {
                ["is_got"] = progress.EventsGot.Contains(k) ? 1 : 0,
                ["recharge_num"] = ScratchRules.Progress(state, context.Tables, progress, card.Events[k]),
            });
        return Reply.Ok(new JsonObject
        {
            ["gift_got"] = got,
            ["money_scratch"] = state.Currency(ScratchRules.Chances),
            ["event"] = events,
            ["is_double_time"] = ScratchRules.IsDoubleTime(card, local),
        });
    }

    /// <summary>The card the body's "scratch_id" names, or none.</summary>
    public static ScratchCardRow? Card(CommandContext context) =>
        int.TryParse(context.Text("scratch_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
            ? context.Tables.ScratchCards.Cards.GetValueOrDefault(id)
            : null;
}
