using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// One or ten draws of an activity pool, in the first or the second of its currencies, or one free draw once a
/// day. Each draw counts towards the pool's chests and adds one to its charge. The reply gives whether the
/// draw was free and the wait for the next, the price taken, the charge gained and the prizes.
/// </summary>
public sealed class DrawLotteryActivityHandler : CommandHandler
{
    public const int FreeInterval = 86400;
    public const string ChargeType = "lottery_points_activity";

    public override IReadOnlyList<string> Commands => ["draw_lottery_activity"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int poolId = Int(context, "id");
        if (!context.Tables.ActivityPools.TryGetValue(poolId, out var pool)) return Reply.Refuse(LotteryCodes.PoolUnknown, "No such pool.");
        bool ten = Int(context, "type") == 1;
        bool free = Int(context, "free_chance") == 1;
        int currency = Int(context, "currency");
        if (currency is < 0 or > 1 || pool.Currency(currency).Type.Length == 0) return Reply.Refuse(LotteryCodes.PoolUnknown, "No such price.");
        var now = context.Time.GetUtcNow();
        var state = context.LoadPlayer();
        string key = LotteryRules.Key(poolId);
        var (type, materialId) = pool.Currency(currency);
        int cost = pool.Cost(currency, ten);
        if (free)
        {
            if (ten || !LotteryRules.FreeDue(state, key, FreeInterval, now)) return Reply.Refuse(LotteryCodes.NoFreeDraw, "No free draw is due.");
            state.LastFreeDraws[key] = now.ToUnixTimeSeconds();
            cost = 0;
        }
        else
        {
            if (!LotteryRules.CanPay(state, type, materialId, cost))
                return Reply.Refuse(LotteryCodes.Shortage(type), $"Not enough {type}.");
            LotteryRules.Pay(state, type, materialId, cost);
        }
        int count = ten ? FixedPools.TenPrizes : 1;
        var progress = state.Activity(poolId);
        progress.Draws += count;
        progress.Charge += count;
        var prizes = LotteryRules.Draw(context.Random, context.Tables.LotteryPrizes.GetValueOrDefault(key), count);
        var loot = LotteryRules.Give(state, context.Tables, prizes.Select(p => (p.Type, p.Id, p.Num)), now);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["free_chance"] = free ? 1 : 0,
            ["free_countdown"] = LotteryRules.FreeCountdown(state, key, FreeInterval, now),
            ["cost"] = new JsonObject { ["type"] = free ? "" : type, ["id"] = materialId, ["num"] = cost },
            ["charge"] = new JsonArray(new JsonObject { ["type"] = ChargeType, ["id"] = poolId, ["num"] = count }),
            ["charge_point"] = progress.Charge,
            ["total_times"] = progress.Draws,
            ["extra"] = new JsonArray(),
            ["loot"] = loot,
        });
    }

    public static int Int(CommandContext context, string key) => int.TryParse(context.Text(key), out int n) ? n : 0;
}
