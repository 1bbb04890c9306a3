using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// The mall as she meets it now: each offered good with what she bought of it this cycle, its bonus purchases
/// left and its sale, and her holding of every currency or material the mall's prices name.
/// </summary>
public sealed class GetMallDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_mall_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        var goods = new JsonObject();
        var currencies = new JsonArray();
        var named = new HashSet<(string, int)>();
        foreach (var good in context.Tables.MallGoods.Values)
        {
            if (!MallRules.Offered(good, now)) continue;
            bool sale = MallRules.OnSale(good, now);
            goods[good.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["mall_item_num"] = MallRules.BoughtThisCycle(state, good, now),
                ["gift_time"] = MallRules.BonusLeft(state, good),
                ["discount"] = MallRules.Discount(good, now),
                ["mall_sale_open_time"] = sale ? good.SaleStart : "",
                ["mall_sale_off_time"] = sale ? good.SaleClose : "",
                ["mall_sale_off_time_remain"] = sale ? SaleTimes.Remain(good.SaleClose, now) : "",
            };
            int id = good.PriceType == MallRules.Material ? good.PriceId : 0;
            if (good.PriceType.Length > 0 && named.Add((good.PriceType, id)))
                currencies.Add(new JsonObject { ["type"] = good.PriceType, ["id"] = id, ["num"] = MallRules.Holding(state, good.PriceType, id) });
        }
        return Reply.Ok(new JsonObject { ["mall_id_dict"] = goods, ["mall_currency"] = currencies });
    }
}
