using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;

namespace Gala.Server.Business;

/// <summary>
/// The clothing shop's orders: every served customer kept for the week she was served in, a count of all
/// orders ever, and the week's ranking drawn from them. The local server keeps no other shopkeepers, so the
/// ranking holds the player alone, first once she has sold something in the week.
/// </summary>
public static class KaufhausSaleHistory
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    private const long WeekSeconds = 7 * 86400;

    /// <summary>Keeps the sale as an order of this week; the orders of an earlier week are let go.</summary>
    public static void Keep(KaufhausShopState shop, string npcId, KaufhausSaleRules.Sale sale, DateTimeOffset now)
    {
        ThisWeek(shop, now);
        shop.Orders.Add(new KaufhausOrder
        {
            NpcId = npcId,
            Star = sale.Star,
            Price = sale.Money,
            Inspire = sale.Inspire,
            SoldAt = now.ToUnixTimeSeconds(),
            Clothes = [.. sale.Sold],
        });
        shop.TotalOrders++;
    }

    private static List<KaufhausOrder> ThisWeek(KaufhausShopState shop, DateTimeOffset now)
    {
        long week = PerfumeRanking.Week(now);
        if (shop.OrdersWeek != week)
        {
            shop.OrdersWeek = week;
            shop.Orders.Clear();
        }
        return shop.Orders;
    }

    private static string Time(long unix) => DateTimeOffset.FromUnixTimeSeconds(unix).ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>The reply of "get_customer_history": this week's orders, newest first, with this week's and every week's count.</summary>
    public static JsonObject History(KaufhausShopState shop, DateTimeOffset now)
    {
        var orders = ThisWeek(shop, now);
        var list = new JsonArray();
        foreach (var order in Enumerable.Reverse(orders))
            list.Add(new JsonObject
            {
                ["npc_id"] = int.TryParse(order.NpcId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int npc) ? npc : 0,
                ["star"] = order.Star,
                ["price"] = order.Price,
                ["inspire"] = order.Inspire,
                ["sell_time"] = Time(order.SoldAt),
                ["sell_cloth"] = new JsonArray([.. order.Clothes.Select(id => JsonValue.Create(id))]),
            });
        return new JsonObject { ["count"] = orders.Count, ["total_count"] = shop.TotalOrders, ["orders"] = list };
    }

    /// <summary>The reply of "get_customer_week_ranking": the week's sales, its dearest order and the cloth sold most.</summary>
    public static JsonObject Ranking(PlayerState state, DateTimeOffset now)
    {
        var orders = ThisWeek(state.ClothShop, now);
        int sales = orders.Sum(o => o.Price);
        long start = PerfumeRanking.Week(now) * WeekSeconds;
        var dearest = orders.Where(o => o.Price > 0).MaxBy(o => o.Price);
        var top = orders.SelectMany(o => o.Clothes).GroupBy(id => id).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).FirstOrDefault();
        return new JsonObject
        {
            ["single_price"] = new JsonObject
            {
                ["portrait"] = dearest is null ? 0 : state.Portrait,
                ["price"] = dearest?.Price ?? 0,
                ["nickname"] = dearest is null ? "" : state.Nickname,
            },
            ["top_cloth"] = new JsonObject { ["id"] = top?.Key ?? 0, ["num"] = (top?.Count() ?? 0).ToString(CultureInfo.InvariantCulture) },
            ["self_sales"] = new JsonObject { ["price"] = sales, ["index"] = sales > 0 ? 1 : 0, ["total"] = 1 },
            ["start_time"] = Time(start),
            ["end_time"] = Time(start + WeekSeconds - 1),
            ["total_sales"] = sales > 0
                ? new JsonArray(new JsonObject { ["portrait"] = state.Portrait, ["index"] = 1, ["price"] = sales, ["nickname"] = state.Nickname })
                : new JsonArray(),
        };
    }
}
