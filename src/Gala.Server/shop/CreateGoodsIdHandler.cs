using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// Issues an order for a real-money good ("good_id" is its pay id): the order id the payment carries, and a sign
/// that ties the order to the good. The order is paid by the payment service, never by the client.
/// </summary>
public sealed class CreateGoodsIdHandler : CommandHandler
{
    public const int NoSuchGood = 20501, SoldOut = 20503;

    public override IReadOnlyList<string> Commands => ["create_goods_id"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text("good_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int payId)
            || !context.Tables.PayGoods.ContainsKey(payId))
            return Reply.Refuse(NoSuchGood, $"no good with pay id {context.Text("good_id")}");
        var state = context.LoadPlayer();
        if (context.Tables.RechargeGoods.TryGetValue(payId, out var good) && RechargeRules.Left(good, state, context.Time.GetUtcNow()) == 0)
            return Reply.Refuse(SoldOut, $"pay id {payId} has no purchases left");
        state.OrdersIssued++;
        string order = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", context.AccountId, state.OrdersIssued);
        state.Orders[order] = new PayOrder { PayId = payId };
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["goods_id"] = order, ["sign"] = Sign(order, payId) });
    }

    /// <summary>A digest of the order and its good, so a payment service can tell the two belong together.</summary>
    public static string Sign(string order, int payId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(order + ":" + payId.ToString(CultureInfo.InvariantCulture))));
}
