using Gala.Server.Net;

namespace Gala.Server.Shop;

/// <summary>
/// The exchange store's prices: the store's discount ("fix_percent", which the store data names only between
/// 1 and 99) leaves the player a percentage of each list price, and the price is that percentage over 100 times
/// the list price, each step in single precision and the result truncated, as the client's cells, prompt and
/// funds check work it out. So 21 % of 300 is 62, not 63.
/// </summary>
public static class StorePrice
{
    public const int Full = 100;

    /// <summary>The discount the store names to the client, or none.</summary>
    public static int? Discount(PlayerState state) => state.StoreFixPercent is > 0 and < Full ? state.StoreFixPercent : null;

    /// <summary>The percentage of the list price the player pays.</summary>
    public static int Percent(PlayerState state) => Full - (Discount(state) ?? 0);

    /// <summary>What a list price costs at a percentage.</summary>
    public static int At(int percent, int listPrice)
    {
        // Each cast keeps the step in single precision, as the client's arithmetic is.
        float factor = (float)((float)percent / 100.0f);
        return (int)(float)(factor * (float)listPrice);
    }
}
