using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// One coin purchase: the day's next price in diamonds ("buy_coin_price") for the coins of one purchase
/// ("buy_coin_num"), while her VIP level allows more. The reply gives the coins now held and the purchases left.
/// </summary>
public sealed class BuyCoinHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["buy_coin"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        CoinPurchases.Renew(state, context.Time);
        if (CoinPurchases.Left(context.Tables, state) < 1) return Reply.Refuse(BuyPowerHandler.NoPurchasesLeft, "No coin purchases are left today.");
        int price = Price(context, state.CoinsBought);
        if (state.Currency("diamond") < price) return Reply.Refuse(BuyPowerHandler.NotEnoughDiamonds, "Not enough diamonds.");
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.Currencies["coin"] = state.Currency("coin") + Variable(context, "buy_coin_num");
        state.CoinsBought++;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["coin"] = state.Currency("coin"),
            ["remain_chance"] = CoinPurchases.Left(context.Tables, state),
            ["diamond"] = state.Currency("diamond"),
        });
    }

    // The n-th purchase of the day (from 0) costs that entry of the list, or the last one past its end; a list
    // that is missing or unreadable never makes coins free.
    private static int Price(CommandContext context, int index)
    {
        string[] prices = context.Tables.Variables.GetValueOrDefault("buy_coin_price", "").Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (prices.Length == 0) return Tables.GameTables.DefaultPowerPrice;
        return int.TryParse(prices[Math.Clamp(index, 0, prices.Length - 1)], NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) && p > 0
            ? p : Tables.GameTables.DefaultPowerPrice;
    }

    private static int Variable(CommandContext context, string name) =>
        int.TryParse(context.Tables.Variables.GetValueOrDefault(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
