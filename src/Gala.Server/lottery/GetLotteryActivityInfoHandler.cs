using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// The activity pools on offer, by pool id: whether the pool is locked, the wait for its next free draw, the
/// charge it has gathered, the draws made and each chest's state (0 while unclaimed, the word "claimed" once
/// claimed), from her stored progress.
/// </summary>
public sealed class GetLotteryActivityInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_lottery_activity_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        var data = new JsonObject();
        foreach (var (id, pool) in context.Tables.ActivityPools)
        {
            string key = id.ToString(CultureInfo.InvariantCulture);
            var progress = state.ActivityLotteries.GetValueOrDefault(key);
            data[key] = new JsonObject
            {
                ["locked"] = 0,
                ["free_countdown"] = new JsonArray(LotteryRules.FreeCountdown(state, key, DrawLotteryActivityHandler.FreeInterval, now)),
                ["charge_point"] = progress?.Charge ?? 0,
                ["total_times"] = progress?.Draws ?? 0,
                ["loot_times"] = progress?.Draws ?? 0,
                ["extra_gifts"] = Chests(pool, progress),
            };
        }
        return Reply.Ok(data);
    }

    public const string Claimed = "claimed";

    private static JsonArray Chests(Tables.ActivityPool pool, Net.ActivityProgress? progress)
    {
        var chests = new JsonArray();
        for (int at = 0; at < pool.Chests.Count; at++)
            chests.Add(progress?.ChestsClaimed.Contains(at) == true ? JsonValue.Create(Claimed) : JsonValue.Create(0));
        return chests;
    }
}
