/*
 * Sells one line of a shopkeeper's store, with each test that can refuse placed before any goods
 * or money move. Buy first brings the store's stock up to date, then checks the line, its sold-out
 * mark, consent and balance. Deliver both decides whether the goods can be handed over and adds
 * them, so the price is taken only once it returns true. SavePlayer comes last, and a refusal
 * returns without reaching it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// One purchase in a shopkeeper's store: a goods line of her stock at its list price, in its currency, once until
/// the store restocks. A cloth she already owns, or the blueprint of one, needs her consent ("is_force" 1): until
/// then the purchase is answered with <see cref="NeedsConsent"/> and nothing changes. The reply gives the
/// currency's new total ("result_num").
/// </summary>
public static class SpecialPurchase
{
    public const int NeedsConsent = 44002;

    public static Reply Buy(CommandContext context, int store, StoreGoodsTable table)
    {
        var state = context.LoadPlayer();
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        // Must come before the sold-out test: a restock that is due clears SoldOut here, so a line
        // bought earlier can be sold again.
        var held = SpecialStores.Current(state, store, now);
        if (table.Row(Number(context.Text("product_id"))) is not { } goods || goods.Num <= 0)
            return Reply.Refuse(BuyProductHandler.NotSold, "The store has no such goods.");
        if (held.SoldOut.Contains(goods.Id)) return Reply.Refuse(BuyProductHandler.NotSold, "These goods are sold out until the store restocks.");
        if (Number(context.Text("is_force")) != 1 && OwnsAlready(context, state, goods))
            return Reply.Refuse(NeedsConsent, "She owns this cloth already; buy again with is_force 1.");
        // A balance equal to the price is enough: 50 held at a price of 50 leaves 0.
        if (state.Currency(goods.Currency) < goods.Price)
            return Reply.Refuse(goods.Currency == "diamond" ? BuyPowerHandler.NotEnoughDiamonds : BuyProductHandler.NotEnoughCoins, $"Not enough {goods.Currency}.");
        if (!Deliver(context, state, goods)) return Reply.Refuse(BuyProductHandler.NotSold, "These goods are not sold here yet.");
        state.Currencies[goods.Currency] = state.Currency(goods.Currency) - goods.Price;
        // Marked by the row's id, not GoodsId, and one purchase closes the line whatever its Num.
        held.SoldOut.Add(goods.Id);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["result_num"] = state.Currency(goods.Currency), ["product_id"] = goods.Id });
    }

    /// <summary>
    /// A blueprint is judged by the cloth it maps to, not by blueprints held; a cloth entry with
    /// Num 0 does not count as owned.
    /// </summary>
    private static bool OwnsAlready(CommandContext context, PlayerState state, StoreGoods goods) => goods.GoodsType switch
    {
        "cloth" => state.Clothes.TryGetValue(goods.GoodsId, out var owned) && owned.Num > 0,
        "blueprint" => context.Tables.BlueprintCloths.TryGetValue(goods.GoodsId, out int cloth)
                       && state.Clothes.TryGetValue(cloth, out var made) && made.Num > 0,
        _ => false,
    };

    /// <summary>
    /// False means nothing was added, which lets Buy refuse without undoing anything.
    /// </summary>
    private static bool Deliver(CommandContext context, PlayerState state, StoreGoods goods)
    {
        string id = goods.GoodsId.ToString(CultureInfo.InvariantCulture);
        switch (goods.GoodsType)
        {
            case "cloth":
                // ObtainedAt is set only when the entry is created; later purchases just raise
                // Num.
                if (!state.Clothes.TryGetValue(goods.GoodsId, out var owned))
                    state.Clothes[goods.GoodsId] = owned = new OwnedCloth { ObtainedAt = context.Time.GetUtcNow().ToUnixTimeSeconds() };
                owned.Num += goods.Num;
                return true;
            case "blueprint":
                // Blueprints are counted under the cloth's id: if goods 7 map to cloth 301, the
                // count under "301" grows.
                if (!context.Tables.BlueprintCloths.TryGetValue(goods.GoodsId, out int cloth)) return false;
                string key = cloth.ToString(CultureInfo.InvariantCulture);
                state.Blueprints[key] = state.Blueprints.GetValueOrDefault(key) + goods.Num;
                return true;
            case "info":
            case "intelligence":
                state.Intelligence[id] = state.Intelligence.GetValueOrDefault(id) + goods.Num;
                return true;
            case "material":
                state.Materials[id] = state.Materials.GetValueOrDefault(id) + goods.Num;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Missing, unreadable or overflowing text becomes 0, which as is_force means no consent.
    /// </summary>
    private static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
