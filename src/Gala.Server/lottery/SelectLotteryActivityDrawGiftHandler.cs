using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// Claims a chest of an activity pool ("gift_id" its position from 0) once the pool's draws have reached the
/// chest's count: the chest's bundle is credited and listed in "gift". A chest is claimed once.
/// </summary>
public sealed class SelectLotteryActivityDrawGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["select_lottery_activity_draw_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int poolId = DrawLotteryActivityHandler.Int(context, "id");
        int at = DrawLotteryActivityHandler.Int(context, "gift_id");
        if (!context.Tables.ActivityPools.TryGetValue(poolId, out var pool) || at < 0 || at >= pool.Chests.Count || pool.Chests[at].Bundle <= 0)
            return Reply.Refuse(LotteryCodes.PoolUnknown, "No such chest.");
        var state = context.LoadPlayer();
        var progress = state.Activity(poolId);
        if (progress.ChestsClaimed.Contains(at)) return Reply.Refuse(LotteryCodes.ChestClaimed, "The chest is claimed.");
        var (bundle, times) = pool.Chests[at];
        if (progress.Draws < times) return Reply.Refuse(LotteryCodes.ChestNotReady, "Too few draws for the chest.");
        progress.ChestsClaimed.Add(at);
        var rewards = (context.Tables.Bundles.GetValueOrDefault(bundle) ?? []).Select(r => (r.Type, r.Id, r.Num));
        var gift = LotteryRules.Give(state, context.Tables, rewards, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gift"] = gift });
    }
}
