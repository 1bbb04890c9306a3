using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// The real-money goods on sale to the player, by pay id: purchases left ("buy_limit", -1 for no limit, 0 sold
/// out), extra gifts left ("gift_time"), the discount ("discount", the percentage paid, 0 for none) and "is_open".
/// </summary>
public sealed class EnterRechargeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["enter_recharge"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject();
        foreach (var good in context.Tables.OfferGoods.All)
            data[good.PayId.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["buy_limit"] = OfferRules.PurchasesLeft(state, good),
                ["gift_time"] = OfferRules.GiftsLeft(state, good),
                ["discount"] = good.Discount,
                ["is_open"] = 1,
            };
        return Reply.Ok(data);
    }
}
