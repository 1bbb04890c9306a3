using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// What a store needs before it opens: the store asked for and its stock. The exchange store sells every goods
/// line of its table and names the player's discount only when there is one (it then opens at its list prices);
/// a shopkeeper's store gives her stock, sold-out rows marked, with the time to its restock and the price of a
/// paid refresh. A store the store list lacks is refused.
/// </summary>
public sealed class StoreDataHandler : CommandHandler
{
    public const int ExchangeStore = SpecialStores.ExchangeStore;

    public override IReadOnlyList<string> Commands => ["get_store_data"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (!int.TryParse(context.Text("store_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int store)
            || !context.Tables.Stores.TryGetValue(store, out var goods))
            return Reply.Refuse(ResultCodes.InvalidField, "store_id must name a store of the store list.");
        if (store == ExchangeStore)
        {
            var stock = new JsonObject();
            foreach (var line in goods.Rows) stock[line.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["is_sell_out"] = 0 };
            var data = new JsonObject { ["store_id"] = store, ["product_list"] = stock };
            if (StorePrice.Discount(state) is { } discount) data["fix_percent"] = discount;
            return Reply.Ok(data);
        }
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        var held = SpecialStores.Current(state, store, now);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["store_id"] = store,
            ["product_list"] = SpecialStores.Products(goods, held),
            ["next_refresh_interval"] = SpecialStores.Interval(held.RestockAt - now),
            ["refresh_price"] = SpecialStores.RefreshPrice(context.Tables, held.PaidRefreshes).ToString(CultureInfo.InvariantCulture),
        });
    }
}
