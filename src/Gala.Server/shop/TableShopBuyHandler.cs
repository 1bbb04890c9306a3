/*
 * Sells one slot of a table shop to the player. Handle resolves the shop and the slot, takes the
 * player's visit from TableShopHandler.Visit, prices the item at the discount kept in that visit,
 * and lets Pay deduct the cost. Only after Pay succeeds are the slot marked as bought and the
 * cloth added, and one save at the end stores payment, mark and cloth together.
 */
using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Workshop;

namespace Gala.Server.Shop;

/// <summary>
/// Buys the item of one slot of a table shop ("table_shop_id", "num" the 1-based slot) once, at the player's
/// discount, paid in the shop's material, intelligence item or currency. Only the result code answers; the client
/// asks for the totals afterwards.
/// </summary>
public sealed class TableShopBuyHandler : CommandHandler
{
    public const int AlreadyBought = 19005;

    public override IReadOnlyList<string> Commands => ["table_shop_buy"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string id = context.Text("table_shop_id")?.Trim() ?? "";
        if (context.Tables.TableShops.Shop(id) is not { } shop) return Reply.Refuse(TableShopHandler.NoSuchShop, $"no table shop {id}");
        // A missing or non-numeric "num" becomes 0, which the range check below refuses because
        // slots count from 1; slot 14 reads index 13.
        int slot = int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        if (slot < 1 || slot > shop.Slots.Count || shop.Slots[slot - 1] is not { } item)
            return Reply.Refuse(BuyProductHandler.NotSold, "The shop has no item in this slot.");
        var state = context.LoadPlayer();
        var visit = TableShopHandler.Visit(state, id, shop);
        if (visit.Bought.Contains(slot)) return Reply.Refuse(AlreadyBought, "This item is bought already.");
        // The discount comes from the visit, not the shop row, so a later table change leaves her
        // price percentage alone. A price of 99 at 85 gives 8415 / 100, truncated to 84.
        int price = TableShopPrice.At(item.Price, visit.Discount);
        if (Pay(state, shop, price) is { } refused) return refused;
        visit.Bought.Add(slot);
        // Only the first copy creates the entry and its time; a further copy just raises the
        // count.
        if (!state.Clothes.TryGetValue(item.ClothId, out var owned))
            state.Clothes[item.ClothId] = owned = new OwnedCloth { ObtainedAt = context.Time.GetUtcNow().ToUnixTimeSeconds() };
        owned.Num += 1;
        context.SavePlayer(state);
        return Reply.Ok(new System.Text.Json.Nodes.JsonObject());
    }

    /// <summary>
    /// Deducts the price from the balance that MoneyType selects and returns null, or returns a
    /// refusal with the balance untouched. A material or intelligence item she has no entry for
    /// counts as 0.
    /// </summary>
    private static Reply? Pay(PlayerState state, TableShopRow shop, int price)
    {
        switch (shop.MoneyType)
        {
            case "material":
                if (state.Materials.GetValueOrDefault(shop.MoneyId) < price) return Reply.Refuse(WorkshopCodes.NotEnoughMaterials, "Not enough materials.");
                state.Materials[shop.MoneyId] = state.Materials.GetValueOrDefault(shop.MoneyId) - price;
                return null;
            case "info":
                if (state.Intelligence.GetValueOrDefault(shop.MoneyId) < price) return Reply.Refuse(WorkshopCodes.NotEnoughMaterials, "Not enough intelligence items.");
                state.Intelligence[shop.MoneyId] = state.Intelligence.GetValueOrDefault(shop.MoneyId) - price;
                return null;
            // Any other MoneyType is itself the currency key, and MoneyId is not used.
            default:
                if (state.Currency(shop.MoneyType) < price)
                    return Reply.Refuse(shop.MoneyType == "diamond" ? BuyPowerHandler.NotEnoughDiamonds : BuyProductHandler.NotEnoughCoins, $"Not enough {shop.MoneyType}.");
                state.Currencies[shop.MoneyType] = state.Currency(shop.MoneyType) - price;
                return null;
        }
    }
}
