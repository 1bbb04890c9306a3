using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// The one rule for the mall: which goods are offered now, how many she may still buy (the base number plus her
/// VIP level's extra, less what she bought this cycle), the unit price (the sale's percentage of the price, in
/// real numbers, truncated) and what she holds of a price currency.
/// </summary>
public static class MallRules
{
    public const string Material = "material";
    public const int Unlimited = -1;

    /// <summary>Open and, for a good with a window, not yet past its end.</summary>
    public static bool Offered(MallGood good, DateTimeOffset now) =>
        good.Open == 1 && (SaleTimes.Parse(good.End) is not { } end || now <= end) && (SaleTimes.Parse(good.Start) is not { } start || now >= start);

    /// <summary>True while the good's sale runs: marked on sale, and inside its window where it has one.</summary>
    public static bool OnSale(MallGood good, DateTimeOffset now) =>
        good.SaleOpen == 1 && good.Sale > 0 && (SaleTimes.Parse(good.SaleClose) is not { } end || now <= end);

    public static int Discount(MallGood good, DateTimeOffset now) => OnSale(good, now) ? good.Sale : 0;

    public static int UnitPrice(MallGood good, DateTimeOffset now) =>
        Discount(good, now) is var sale and > 0 ? (int)Math.Truncate(sale / 100.0 * good.Price) : good.Price;

    public static int BoughtThisCycle(PlayerState state, MallGood good, DateTimeOffset now) =>
        (state.MallBought.GetValueOrDefault(good.Id) ?? new BoughtCount()).Counted(good.Daily, RechargeRules.Today(now));

    public static int VipExtra(GameTables tables, PlayerState state, int mallId) =>
        state.Vip.Level >= 0 && state.Vip.Level < tables.VipMallExtras.Count ? tables.VipMallExtras[state.Vip.Level].GetValueOrDefault(mallId) : 0;

    public static int Left(GameTables tables, PlayerState state, MallGood good, DateTimeOffset now) =>
        good.BaseNum == Unlimited ? Unlimited : Math.Max(0, good.BaseNum + VipExtra(tables, state, good.Id) - BoughtThisCycle(state, good, now));

    public static int BonusLeft(PlayerState state, MallGood good) =>
        Math.Max(0, good.GiftTime - (state.MallBought.GetValueOrDefault(good.Id)?.Total ?? 0));

    public static int Holding(PlayerState state, string type, int id) =>
        type == Material ? state.Materials.GetValueOrDefault(id.ToString(CultureInfo.InvariantCulture)) : state.Currency(type);

    public static void SetHolding(PlayerState state, string type, int id, int value)
    {
        if (type == Material) state.Materials[id.ToString(CultureInfo.InvariantCulture)] = value;
        else state.Currencies[type] = value;
    }
}
