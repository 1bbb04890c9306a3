using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>
/// The design house's derivative clothes: a derivative is hers once she holds its cloth; she may buy one only
/// while she holds the product's own cloth, once, for its price in the inspiration her sales earned.
/// </summary>
public static class DesignHouseRules
{
    public static bool Owns(PlayerState state, int clothId) => state.Clothes.GetValueOrDefault(clothId) is { Num: >= 1 };

    /// <summary>The inspiration a derivative costs: its row's price, never below nothing.</summary>
    public static int InspirePrice(ProductExtraRow extra) => Math.Max(extra.InspireNeed, 0);

    /// <summary>
    /// Buys a derivative of a product: the result code (0 when bought), the inspiration taken and the cloth
    /// given. Nothing changes unless it is bought.
    /// </summary>
    public static int Buy(PlayerState state, KaufhausTables tables, int productClothId, int extraClothId, long now)
    {
        if (tables.Extras.FirstOrDefault(e => e.ProductClothId == productClothId && e.ExtraClothId == extraClothId) is not { } extra)
            return ResultCodes.ExtraUnknown;
        if (!Owns(state, productClothId)) return ResultCodes.ProductNotHeld;
        if (Owns(state, extraClothId)) return ResultCodes.ExtraOwned;
        int price = InspirePrice(extra);
        if (state.ClothShop.Inspiration < price) return ResultCodes.InspirationShort;
        state.ClothShop.Inspiration -= price;
        if (state.Clothes.TryGetValue(extraClothId, out var held)) held.Num = 1;
        else state.Clothes[extraClothId] = new OwnedCloth { Num = 1, ObtainedAt = now };
        return 0;
    }
}
