using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// One power purchase: the diamonds of the day's next price for the power of one purchase, while her VIP
/// level leaves purchases. The reply gives the purchases left ("reset_chance") and the power now held.
/// </summary>
public sealed class BuyPowerHandler : CommandHandler
{
    /// <summary>The server's code for too few diamonds, which the client shows as such.</summary>
    public const int NotEnoughDiamonds = 20002;
    public const int NoPurchasesLeft = ResultCodes.NoPurchasesLeft;

    public override IReadOnlyList<string> Commands => ["buy_power"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        CoinPurchases.Renew(state, context.Time);
        if (CoinPurchases.PowerLeft(context.Tables, state) < 1) return Reply.Refuse(NoPurchasesLeft, "No power purchases are left today.");
        int price = context.Tables.PowerPrice(state.PowersBought);
        if (state.Currency("diamond") < price) return Reply.Refuse(NotEnoughDiamonds, "Not enough diamonds.");
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.Currencies["power"] = state.Currency("power") + context.Tables.PowerPerPurchase;
        state.PowersBought++;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["reset_chance"] = CoinPurchases.PowerLeft(context.Tables, state),
            ["power"] = state.Currency("power"),
            ["diamond"] = state.Currency("diamond"),
        });
    }
}
