using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The real-money goods the offers window and the growth plan sell, from the catalogue of "RMB_shop.csv" and the
/// server's "enter_recharge" answer: the special offers (on sale, not sold out, order 100 or less) and the growth
/// plans ("growing_bag", order above 500), each in the order of the answer's keys.
/// </summary>
public static class SpecialOfferGoods
{
    public const int LastOfferOrder = 100, FirstPlanOrder = 500;
    public const string GrowingBag = "growing_bag";

    static SpecialOfferGoods() => ProcessState.Register(() => { mListSpecialOffers.Clear(); mListGrowUpGift.Clear(); });

    public static readonly List<LotPayModle> mListSpecialOffers = [];
    public static readonly List<LotPayModle> mListGrowUpGift = [];

    /// <summary>Writes each good's purchases and gifts left and its discount, then makes the two lists anew from the keys.</summary>
    public static void Merge(JsonObject data)
    {
        var keys = new List<string>();
        foreach (var (key, value) in data)
        {
            keys.Add(key);
            if (LotPayUIForm.GetLotPayModle(Foundation.Text.FontTool.tryParse(key)) is not { } good) continue;
            good.payShopCount = ReplyText.Int(value?["buy_limit"]);
            good.pay_ShopTime = ReplyText.Int(value?["gift_time"]);
            good.payShopSale = ReplyText.Int(value?["discount"]);
            if (value?["is_open"] is { } open) good.isOpen = ReplyText.Int(open);
        }
        mListSpecialOffers.Clear();
        mListGrowUpGift.Clear();
        foreach (string key in keys)
        {
            if (LotPayUIForm.GetLotPayModle(Foundation.Text.FontTool.tryParse(key)) is not { } good) continue;
            if (good.pay_ShopOrder > FirstPlanOrder && good.payType == GrowingBag) mListGrowUpGift.Add(good);
            else if (good.isOpen == 1 && good.payShopCount != 0 && good.pay_ShopOrder <= LastOfferOrder) mListSpecialOffers.Add(good);
        }
    }
}
