using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The mall in its frame over the hub without a server: the badges of three holdings and the goods of the table,
/// one on sale with its countdown, one with a bonus and a purchase limit; below them the diamond recharge section,
/// its packs with their bonuses, a daily limit and a discount.
/// </summary>
public static class MallShow
{
    public const string Scene = "DevMall", Quantity = "DevMallQuantity", Recharge = "DevMallRecharge", Overflow = "DevMallOverflow";
    public static readonly string[] All = [Scene, Quantity, Recharge, Overflow];

    /// <summary>
    /// The mall; on <see cref="Quantity"/> its quantity dialog open on the silk thread at three, on <see cref="Recharge"/>
    /// opened on its recharge section as the diamond "+" opens it, on <see cref="Overflow"/> with the warning that a
    /// pack would go over three holdings.
    /// </summary>
    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        Ui.BackMainManage.Instance?.StartRoutine(Answer(scene));
    }

    // The hub's bag poster would open it once the hub stands; the reply comes a few frames later.
    private static System.Collections.IEnumerator Answer(string scene)
    {
        yield return Wait.NextFrame;
        PartyMainDown.Instance?.LoadShopView(scene is Recharge or Overflow ? 1 : 3);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotShopUIForm>(true)).FirstOrDefault() is not { } mall) yield break;
        static JsonObject Good(int bought, int gift = 0, int discount = 0, string remain = "") => new()
        {
            ["mall_item_num"] = bought, ["gift_time"] = gift, ["discount"] = discount, ["mall_sale_open_time"] = "",
            ["mall_sale_off_time"] = "", ["mall_sale_off_time_remain"] = remain,
        };
        mall.OnMallData(new JsonObject
        {
            ["result"] = 0,
            ["data"] = new JsonObject
            {
                ["mall_id_dict"] = new JsonObject { ["101"] = Good(0, gift: 1), ["102"] = Good(0, discount: 75, remain: "0:5:30:0"), ["103"] = Good(4) },
                ["mall_currency"] = new JsonArray(
                    new JsonObject { ["type"] = "diamond", ["id"] = 0, ["num"] = 300 },
                    new JsonObject { ["type"] = "coin", ["id"] = 0, ["num"] = 5000 },
                    new JsonObject { ["type"] = "material", ["id"] = 2000001, ["num"] = 12 }),
            },
        }.ToJsonString(), 0);
        if (mall.payUIForm is { } recharge) recharge.OnRecharge(RechargeReply(), 0);
        if (scene == Quantity && MallVersion.mDicMall.TryGetValue(103, out var thread))
        {
            mall.BatchMall(thread, LotShopUIForm.UnitPrice(thread), 2);
            var view = mall.BatchMallShop?.GetComponent<BatchMallShopView>();
            view?.Add_Num();
            view?.Add_Num();
        }
        if (scene != Overflow || mall.payUIForm is not { } pay) yield break;
        pay.OverflowBuyConfirm(new JsonArray(
            new JsonObject { ["type"] = "material", ["id"] = 2000001, ["num"] = "5" },
            new JsonObject { ["type"] = "material", ["id"] = 2000002, ["num"] = 12 },
            new JsonObject { ["type"] = "coin", ["id"] = 0, ["num"] = 800 }));
    }

    // Every recharge good of the table as on sale: the first two with their first-purchase bonus, the coffer at a
    // discount for three more hours.
    private static string RechargeReply()
    {
        LotPayUIForm.ReadPayInfo();
        var data = new JsonObject();
        foreach (var good in LotPayUIForm.mDicLotPay.Values)
        {
            bool sale = good.payShopSale_price > 0;
            data[good.PayID.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["buy_limit"] = good.payShopCount == 0 ? -1 : good.payShopCount,
                ["is_open"] = 1,
                ["discount"] = sale ? good.payShopSale : 0,
                ["mall_sale_open_time"] = "",
                ["mall_sale_off_time"] = "",
                ["sale_off_time_remain"] = sale ? "3:0:0" : "",
                ["gift_time"] = good.pay_ShopTime,
            };
        }
        return new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();
    }
}
