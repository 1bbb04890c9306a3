using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// One or ten draws of a fixed pool: the row's price in its currency, or the running event's for its pool (none
/// for a due free draw), the row's coins and lottery points with each draw, and the prizes picked from the pool
/// by weight. The reply gives the points held now and the prizes; the client takes the price and the coins
/// itself, as the row says.
/// </summary>
public sealed class DrawLotteryHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["draw_lottery"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string drawType = context.Text("pool_type") ?? "";
        if (FixedPools.Of(drawType) is not { } pool || !context.Tables.LotteryRows.TryGetValue(pool.Row, out var row))
            return Reply.Refuse(LotteryCodes.PoolUnknown, "No such pool.");
        var now = context.Time.GetUtcNow();
        var state = context.LoadPlayer();
        bool free = context.Text("is_free_chance") == "1";
        if (free)
        {
            if (pool.Count != 1 || !LotteryRules.FreeDue(state, pool.Pool, row.FreeTime, now))
                return Reply.Refuse(LotteryCodes.NoFreeDraw, "No free draw is due.");
            state.LastFreeDraws[pool.Pool] = now.ToUnixTimeSeconds();
        }
        else
        {
            var (currency, price) = EventDrawPrice.Of(context, state, drawType, row);
            if (!LotteryRules.CanPay(state, currency, 0, price))
                return Reply.Refuse(LotteryCodes.Shortage(currency), $"Not enough {currency}.");
            LotteryRules.Pay(state, currency, 0, price);
        }
        if (row.GiveCoin > 0) state.Currencies["coin"] = state.Currency("coin") + row.GiveCoin;
        state.LotteryPoints[pool.Pool] = state.LotteryPoints.GetValueOrDefault(pool.Pool) + row.Points;
        state.LotteryDraws[drawType] = state.LotteryDraws.GetValueOrDefault(drawType) + 1;
        var prizes = LotteryRules.Draw(context.Random, context.Tables.LotteryPrizes.GetValueOrDefault(pool.Pool), pool.Count);
        var gift = LotteryRules.Give(state, context.Tables, prizes.Select(p => (p.Type, p.Id, p.Num)), now);
        Story.ActionTaskGoals.Count(context.Tables, state, Story.ActionTaskGoals.Draw, pool.Pool);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["is_enchanted"] = 0,
            ["lottery_point"] = Points(state),
            ["gift"] = gift,
        });
    }

    public static JsonObject Points(Net.PlayerState state) => new()
    {
        ["points_heart"] = state.LotteryPoints.GetValueOrDefault("heart"),
        ["points_diamond"] = state.LotteryPoints.GetValueOrDefault("diamond"),
        ["points_music"] = state.LotteryPoints.GetValueOrDefault("music"),
    };
}
