using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// What a store needs before it opens: the store asked for, its stock (every goods line of its table, none sold
/// out), and, for the exchange store, the player's discount, which is named only when there is one (the store then
/// opens at its list prices). A store the store list lacks is refused.
/// </summary>
public sealed class StoreDataHandler : CommandHandler
{
    public const int ExchangeStore = 4010002;

    public override IReadOnlyList<string> Commands => ["get_store_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (!int.TryParse(context.Text("store_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int store)
            || !context.Tables.Stores.TryGetValue(store, out var goods))
            return Reply.Refuse(ResultCodes.InvalidField, "store_id must name a store of the store list.");
        var stock = new JsonObject();
        foreach (var line in goods.Rows) stock[line.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["is_sell_out"] = 0 };
        var data = new JsonObject { ["store_id"] = store, ["product_list"] = stock };
        if (store == ExchangeStore && StorePrice.Discount(state) is { } discount) data["fix_percent"] = discount;
        return Reply.Ok(data);
    }
}
