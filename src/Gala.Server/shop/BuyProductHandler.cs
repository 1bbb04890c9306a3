using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// One purchase: a shopkeeper's store sells as <see cref="SpecialPurchase"/> says; in the exchange store a goods line bought once at the store's price (the list price less the
/// store's discount), or, for a material with "buy_num" (the workshop's and the codex's purchase), that many
/// units at the line's price per unit at the player's codex price percentage, fractions dropped. Paid in the
/// line's currency.
/// </summary>
public sealed class BuyProductHandler : CommandHandler
{
    public const int ExchangeStore = 4010002;
    public const int NotEnoughCoins = 20001, NotSold = 19003;
    private const int MaxUnits = 9999;

    public override IReadOnlyList<string> Commands => ["buy_product"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int store = Number(context.Text("store_id"));
        if (store != ExchangeStore)
            return context.Tables.Stores.TryGetValue(store, out var table)
                ? SpecialPurchase.Buy(context, store, table)
                : Reply.Refuse(NotSold, "No store of the store list has this id.");
        if (context.Tables.ExchangeGoods.Row(Number(context.Text("product_id"))) is not { } goods || goods.Num <= 0)
            return Reply.Refuse(NotSold, "The store has no such goods.");
        var state = context.LoadPlayer();

        int units;
        long cost;
        if (context.Text("buy_num") is { } asked && goods.GoodsType == "material")
        {
            units = Number(asked);
            if (units is < 1 or > MaxUnits) return Reply.Refuse(NotSold, "A purchase buys 1 to 9999 units.");
            // The client shows the same price: the unit's price at the percentage, fractions dropped, times the count.
            cost = (long)units * (int)((float)(goods.Price / goods.Num * state.CodexPricePercent) / 100.0);
        }
        else
        {
            units = goods.Num;
            cost = StorePrice.At(StorePrice.Percent(state), goods.Price);
        }
        if (state.Currency(goods.Currency) < cost)
            return Reply.Refuse(NotEnoughCoins, $"Not enough {goods.Currency}.");
        state.Currencies[goods.Currency] = state.Currency(goods.Currency) - (int)cost;

        string id = goods.GoodsId.ToString(CultureInfo.InvariantCulture);
        switch (goods.GoodsType)
        {
            case "material":
                state.Materials[id] = state.Materials.GetValueOrDefault(id) + units;
                break;
            case "cloth":
                if (!state.Clothes.TryGetValue(goods.GoodsId, out var owned))
                    state.Clothes[goods.GoodsId] = owned = new Net.OwnedCloth { ObtainedAt = context.Time.GetUtcNow().ToUnixTimeSeconds() };
                owned.Num += units;
                break;
            default:
                return Reply.Refuse(NotSold, "These goods are not sold here yet.");
        }
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            [goods.Currency] = state.Currency(goods.Currency),
            ["item_id"] = goods.GoodsId,
            ["num"] = units,
        });
    }

    private static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
