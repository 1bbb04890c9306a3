using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// The one rule of real-money goods sold as offers: the purchases left (none below 0; negative for no limit), the
/// gifts left, and what a settled purchase gives: the good's amount, and its gift while gifts are left.
/// </summary>
public static class OfferRules
{
    public static int PurchasesLeft(PlayerState state, OfferGood good) =>
        good.Limit < 0 ? -1 : Math.Max(0, good.Limit - state.GoodsBought.GetValueOrDefault(good.PayId));

    public static int GiftsLeft(PlayerState state, OfferGood good) =>
        PurchasesLeft(state, good) == 0 ? 0 : Math.Max(0, good.GiftTimes - state.GoodsGifts.GetValueOrDefault(good.PayId));

    /// <summary>Gives one settled purchase of an offer: its own reward, then the gift while one is left.</summary>
    public static void Deliver(PlayerState state, GameTables tables, OfferGood good, DateTimeOffset now)
    {
        bool gift = GiftsLeft(state, good) > 0 && good.GiftType.Length > 0;
        state.GoodsBought[good.PayId] = state.GoodsBought.GetValueOrDefault(good.PayId) + 1;
        Give(state, tables, good.Type, good.ItemId, good.Amount, now);
        if (!gift) return;
        state.GoodsGifts[good.PayId] = state.GoodsGifts.GetValueOrDefault(good.PayId) + 1;
        Give(state, tables, good.GiftType, good.GiftId, good.GiftAmount, now);
    }

    private static void Give(PlayerState state, GameTables tables, string type, int id, int amount, DateTimeOffset now)
    {
        if (type == "bigbag")
        {
            foreach (var reward in tables.Bundles.GetValueOrDefault(id) ?? []) LotteryRules.Credit(state, tables, reward.Type, reward.Id, reward.Num, now);
            return;
        }
        LotteryRules.Credit(state, tables, type, id, amount, now);
    }
}
