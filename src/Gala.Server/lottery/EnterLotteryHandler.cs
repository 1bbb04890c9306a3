using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>
/// The fixed pools' state as the lottery screen's pools tab asks for it on entry ("type" 1): her lottery points
/// and the points that fill each bar, the wait for the next free heart and diamond draw ("h:mm:ss", with
/// "N day(s), " in front for a day or more; empty for a pool without free draws), her hearts, and the mall posters
/// on offer.
/// </summary>
public sealed class EnterLotteryHandler : CommandHandler
{
    public const int StateType = 1;

    public override IReadOnlyList<string> Commands => ["enter_lottery"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        var rows = context.Tables.LotteryRows;
        var points = DrawLotteryHandler.Points(state);
        points["exchange_price_heart"] = rows.GetValueOrDefault(FixedPools.Of("heart")!.Value.Row)?.ChargeMax ?? 0;
        points["exchange_price_diamond"] = rows.GetValueOrDefault(FixedPools.Of("diamond")!.Value.Row)?.ChargeMax ?? 0;
        return Reply.Ok(new JsonObject
        {
            ["type"] = StateType,
            ["lottery_point"] = points,
            ["next_free_chance_heart"] = FreeIn(state, rows, "heart", now),
            ["next_free_chance_diamond"] = FreeIn(state, rows, "diamond", now),
            ["heart"] = state.Currency("heart"),
            ["poster_list"] = new JsonArray(context.Tables.MallPosters.Select(p => (JsonNode)p).ToArray()),
        });
    }

    private static string FreeIn(Net.PlayerState state, IReadOnlyDictionary<int, Tables.LotteryRow> rows, string pool, DateTimeOffset now)
    {
        int interval = FixedPools.Of(pool) is { } fixedPool ? rows.GetValueOrDefault(fixedPool.Row)?.FreeTime ?? 0 : 0;
        long seconds = LotteryRules.FreeCountdown(state, pool, interval, now);
        return seconds < 0 ? "" : Span(seconds);
    }

    /// <summary>A wait in seconds as "h:mm:ss", with "1 day, " or "N days, " in front for a day or more.</summary>
    public static string Span(long seconds)
    {
        long days = seconds / 86400, rest = seconds % 86400;
        string clock = string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", rest / 3600, rest / 60 % 60, rest % 60);
        return days switch
        {
            0 => clock,
            1 => "1 day, " + clock,
            _ => days.ToString(CultureInfo.InvariantCulture) + " days, " + clock,
        };
    }
}
