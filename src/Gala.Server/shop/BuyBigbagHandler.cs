using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// Buys "num" of a mall good: refused when it is not offered, when fewer are left this cycle, or when she holds
/// too little of its price. Otherwise the price is taken, the bundle given "num" times, the bonus once while it
/// is due, and the reply names her holding of the price once paid ("cost_result"), before what the purchase gives.
/// </summary>
public sealed class BuyBigbagHandler : CommandHandler
{
    public const int NotOffered = 19003, NotEnoughCoins = 20001, NotEnoughDiamonds = 20002, NotEnoughHearts = 20003, NotEnoughOther = 20012;
    public const int MostAtOnce = 99;

    public override IReadOnlyList<string> Commands => ["buy_bigbag"];

    private static int Number(string? text) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var now = context.Time.GetUtcNow();
        int count = Number(context.Text("num"));
        if (!context.Tables.MallGoods.TryGetValue(Number(context.Text("mall_id")), out var good) || !MallRules.Offered(good, now))
            return Reply.Refuse(NotOffered, "no such good on offer");
        if (count is < 1 or > MostAtOnce) return Reply.Refuse(ResultCodes.InvalidField, $"num must be from 1 to {MostAtOnce}");
        int left = MallRules.Left(context.Tables, state, good, now);
        if (left != MallRules.Unlimited && count > left) return Reply.Refuse(NotOffered, "no purchases left");
        long total = (long)MallRules.UnitPrice(good, now) * count;
        int held = MallRules.Holding(state, good.PriceType, good.PriceId);
        if (held < total)
            return Reply.Refuse(good.PriceType switch { "coin" => NotEnoughCoins, "diamond" => NotEnoughDiamonds, "heart" => NotEnoughHearts, _ => NotEnoughOther },
                "not enough to pay");
        int paid = held - (int)total;
        MallRules.SetHolding(state, good.PriceType, good.PriceId, paid);
        bool bonus = MallRules.BonusLeft(state, good) > 0;
        RechargeRules.Credit(state, context.Tables, "bigbag", good.BundleId, 0, now, count);
        if (bonus && good.GiftType.Length > 0) RechargeRules.Credit(state, context.Tables, good.GiftType, good.GiftId, good.GiftNum, now);
        if (!state.MallBought.TryGetValue(good.Id, out var bought)) state.MallBought[good.Id] = bought = new();
        bought.Add(count, RechargeRules.Today(now));
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["cost_type"] = good.PriceType,
            ["cost_id"] = good.PriceId,
            // The holding once paid: the client credits what the purchase gives as it shows each reward, a bonus
            // in the price's own currency included, and so comes to the holding stored here.
            ["cost_result"] = paid,
        });
    }
}
