using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// The activity pools on offer, by pool id: whether the pool is locked, the wait for its next free draw, the
/// charge it has gathered and the draws made, from her stored progress.
/// </summary>
public sealed class GetLotteryActivityInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_lottery_activity_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        var data = new JsonObject();
        foreach (var (id, _) in context.Tables.ActivityPools)
        {
            string key = id.ToString(CultureInfo.InvariantCulture);
            var progress = state.ActivityLotteries.GetValueOrDefault(key);
            data[key] = new JsonObject
            {
                ["locked"] = 0,
                ["free_countdown"] = new JsonArray(LotteryRules.FreeCountdown(state, key, DrawLotteryActivityHandler.FreeInterval, now)),
                ["charge_point"] = progress?.Charge ?? 0,
                ["total_times"] = progress?.Draws ?? 0,
            };
        }
        return Reply.Ok(data);
    }
}
