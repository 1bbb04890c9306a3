using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// What the recharge list needs of every real-money good, by pay id: whether it is on sale, purchases left,
/// bonus purchases left, the discount and the sale window with the time left of it.
/// </summary>
public sealed class EnterRechargeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["enter_recharge"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        var data = new JsonObject();
        foreach (var good in context.Tables.RechargeGoods.Values)
        {
            data[good.PayId.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["buy_limit"] = RechargeRules.Left(good, state, now),
                ["is_open"] = good.Open,
                ["discount"] = good.Sale,
                ["mall_sale_open_time"] = good.SaleOpen,
                ["mall_sale_off_time"] = good.SaleClose,
                ["sale_off_time_remain"] = good.Sale > 0 ? SaleTimes.Remain(good.SaleClose, now) : "",
                ["gift_time"] = RechargeRules.BonusLeft(good, state),
            };
        }
        return Reply.Ok(data);
    }
}
