using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// A paid refresh of a shopkeeper's store: the diamonds of the current refresh price for a full stock at once.
/// The reply gives the stock and the price of the next refresh, which is at least as high.
/// </summary>
public sealed class PaidRefreshHandler : CommandHandler
{
    public const int NotEnoughDiamonds = 20002;

    public override IReadOnlyList<string> Commands => ["paid_refresh"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (!int.TryParse(context.Text("store_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int store)
            || store == SpecialStores.ExchangeStore || !context.Tables.Stores.TryGetValue(store, out var goods))
            return Reply.Refuse(ResultCodes.InvalidField, "store_id must name a shopkeeper's store.");
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        var held = SpecialStores.Current(state, store, now);
        int price = SpecialStores.RefreshPrice(context.Tables, held.PaidRefreshes);
        if (state.Currency("diamond") < price) return Reply.Refuse(NotEnoughDiamonds, "Not enough diamonds.");
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        held.PaidRefreshes++;
        held.SoldOut.Clear();
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["store_id"] = store,
            ["product_list"] = SpecialStores.Products(goods, held),
            ["next_refresh_price"] = SpecialStores.RefreshPrice(context.Tables, held.PaidRefreshes).ToString(CultureInfo.InvariantCulture),
        });
    }
}
