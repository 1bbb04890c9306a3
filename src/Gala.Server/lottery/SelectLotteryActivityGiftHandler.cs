/*
 * Trades gathered charge for a chosen gift: the pool and its gift list are looked up first, then
 * the charge in her activity progress is checked, lowered and saved along with the grant.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>A prize taken from an activity pool's gift list for one pick of the charge it has gathered.</summary>
public sealed class SelectLotteryActivityGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["select_lottery_activity_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int poolId = DrawLotteryActivityHandler.Int(context, "id");
        int item = DrawLotteryActivityHandler.Int(context, "item_id");
        if (!context.Tables.ActivityPools.TryGetValue(poolId, out var pool) || !context.Tables.ActivityGiftLists.TryGetValue(poolId, out string? list))
            return Reply.Refuse(LotteryCodes.PoolUnknown, "No such gift pool.");
        // A missing list or item gives 0, which is refused below like a listed amount of 0.
        int num = context.Tables.GiftLists.GetValueOrDefault(list)?.GetValueOrDefault(item) ?? 0;
        if (num <= 0) return Reply.Refuse(SelectLotteryGiftHandler.NotInPool, "The pool offers no such gift.");
        var state = context.LoadPlayer();
        var progress = state.Activity(poolId);
        // A pool with no gift charge set is refused, as its gifts would otherwise cost nothing.
        if (pool.GiftCharge <= 0 || progress.Charge < pool.GiftCharge) return Reply.Refuse(SelectLotteryGiftHandler.ChargeNotFull, "The charge bar is not full.");
        // The surplus stays: 130 gathered at a cost of 100 leaves 30.
        progress.Charge -= pool.GiftCharge;
        // The listed amount counts only for materials; anything else is granted once.
        LotteryGiftOffer.Grant(context.Tables, state, item, LotteryGiftOffer.IsMaterial(context.Tables, item) ? num : 1, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["charge_point"] = progress.Charge, ["item_id"] = item });
    }
}
