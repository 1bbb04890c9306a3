using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Shop;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>
/// The one rule of the competitions' stores and their extra votes: what a store row costs and in what, what the
/// player holds of that, and what a full push gauge costs.
/// </summary>
public static class CompetitionStoreRules
{
    public const string PushPriceVariable = "competition_push_price", Diamond = "diamond", Material = "material";

    /// <summary>The store has no such row, or does not sell it to the player.</summary>
    public const int NotSold = 19871;

    /// <summary>The player holds less of the store's currency than the row's price.</summary>
    public const int NotEnough = 19872;

    /// <summary>Extra votes are for a player with an entry.</summary>
    public const int NoEntry = 19873;

    /// <summary>The push gauge is full already while the competition is open.</summary>
    public const int GaugeFull = 19874;

    /// <summary>Diamonds the player lacks for extra votes.</summary>
    public const int NotEnoughDiamonds = 20002;

    /// <summary>The store of a shop id: 1 and 2 the championship's shops, any other the competition's.</summary>
    public static string StoreName(int shopId) => GameTables.CompetitionStoreNames[shopId is 1 or 2 ? shopId : 0];

    /// <summary>What a row costs: its list price, for no store of the competitions gives a discount.</summary>
    public static int Price(StoreGoods goods) => Math.Max(0, goods.Price);

    /// <summary>What the player holds of a row's currency: a currency by its key, or the material its price names.</summary>
    public static int Holding(PlayerState state, StoreGoods goods) =>
        goods.Currency == Material ? state.Materials.GetValueOrDefault(goods.PriceId.Trim()) : state.Currency(goods.Currency);

    /// <summary>Takes the price off the row's currency.</summary>
    public static void Pay(PlayerState state, StoreGoods goods)
    {
        int left = Holding(state, goods) - Price(goods);
        if (goods.Currency == Material) state.Materials[goods.PriceId.Trim()] = left;
        else state.Currencies[goods.Currency] = left;
    }

    /// <summary>The diamonds of a full push gauge; 50 when the variable cannot be read.</summary>
    public static int PushPrice(GameTables tables) =>
        int.TryParse(tables.Variables.GetValueOrDefault(PushPriceVariable, "").Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 50;
}
