using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Story;
using Gala.Server.Tables;
using Gala.Server.Testing;

namespace Gala.Server.Lottery;

/// <summary>
/// The one rule of the lotteries' prices and prizes: what a draw costs and whether she can pay it (a currency
/// or a material), the weighted pick of a pool's prizes, and the credit of what was drawn.
/// </summary>
public static class LotteryRules
{
    public const string Material = "material";

    /// <summary>Whether she holds <paramref name="num"/> of a currency or a material; a price of 0 or less is always met.</summary>
    public static bool CanPay(PlayerState state, string type, int id, int num) => num <= 0 || Held(state, type, id) >= num;

    public static int Held(PlayerState state, string type, int id) =>
        type == Material ? state.Materials.GetValueOrDefault(Key(id)) : state.Currency(type);

    /// <summary>Takes the price; the caller has checked <see cref="CanPay"/>.</summary>
    public static void Pay(PlayerState state, string type, int id, int num)
    {
        if (num <= 0) return;
        if (type == Material) state.Materials[Key(id)] = state.Materials.GetValueOrDefault(Key(id)) - num;
        else state.Currencies[type] = state.Currency(type) - num;
    }

    /// <summary>A free draw is due when the pool has an interval and that long has passed since its last free draw.</summary>
    public static bool FreeDue(PlayerState state, string pool, int interval, DateTimeOffset now) =>
        interval > 0 && now.ToUnixTimeSeconds() - state.LastFreeDraws.GetValueOrDefault(pool) >= interval;

    /// <summary>Seconds until the pool's next free draw; 0 when one is due, -1 when the pool has none.</summary>
    public static long FreeCountdown(PlayerState state, string pool, int interval, DateTimeOffset now) =>
        interval <= 0 ? -1 : Math.Max(0, state.LastFreeDraws.GetValueOrDefault(pool) + interval - now.ToUnixTimeSeconds());

    /// <summary><paramref name="count"/> prizes of a pool, each picked by weight; none from an empty pool.</summary>
    public static List<LotteryPrize> Draw(SeededRandom random, IReadOnlyList<LotteryPrize>? prizes, int count)
    {
        var drawn = new List<LotteryPrize>();
        if (prizes is not { Count: > 0 }) return drawn;
        int total = prizes.Sum(p => p.Weight);
        for (int i = 0; i < count; i++)
        {
            int at = random.Next(0, total);
            foreach (var prize in prizes)
            {
                if ((at -= prize.Weight) >= 0) continue;
                drawn.Add(prize);
                break;
            }
        }
        return drawn;
    }

    /// <summary>Credits one prize: clothes, suits, experience and currencies as every reward is; materials and tickets to her holdings.</summary>
    public static void Credit(PlayerState state, GameTables tables, string type, int id, int num, DateTimeOffset now)
    {
        switch (type)
        {
            case Material:
                state.Materials[Key(id)] = state.Materials.GetValueOrDefault(Key(id)) + num;
                break;
            case "ticket" or "lottery":
                state.Tickets[Key(id)] = state.Ticket(id) + num;
                break;
            default:
                TaskRules.Credit(state, tables, new QuestReward(type, id, num), now);
                break;
        }
    }

    /// <summary>Credits the prizes and writes them as the draw replies carry them.</summary>
    public static JsonArray Give(PlayerState state, GameTables tables, IEnumerable<(string Type, int Id, int Num)> prizes, DateTimeOffset now)
    {
        var items = new JsonArray();
        foreach (var (type, id, num) in prizes)
        {
            Credit(state, tables, type, id, num, now);
            items.Add(new JsonObject { ["type"] = type, ["id"] = id, ["num"] = num });
        }
        return items;
    }

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
