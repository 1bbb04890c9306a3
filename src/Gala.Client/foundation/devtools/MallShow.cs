using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The mall in its frame over the hub without a server: the badges of three holdings and the goods of the table,
/// one on sale with its countdown, one with a bonus and a purchase limit.
/// </summary>
public static class MallShow
{
    public const string Scene = "DevMall", Quantity = "DevMallQuantity";

    /// <summary>The mall, and with <paramref name="quantity"/> its quantity dialog open on the silk thread at three.</summary>
    public static void Build(bool quantity)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        Ui.BackMainManage.Instance?.StartRoutine(Answer(quantity));
    }

    // The hub's bag poster would open it once the hub stands; the reply comes a few frames later.
    private static System.Collections.IEnumerator Answer(bool quantity)
    {
        yield return Wait.NextFrame;
        PartyMainDown.Instance?.LoadShopView(3);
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
        if (!quantity || !MallVersion.mDicMall.TryGetValue(103, out var thread)) yield break;
        mall.BatchMall(thread, LotShopUIForm.UnitPrice(thread), 2);
        var view = mall.BatchMallShop?.GetComponent<BatchMallShopView>();
        view?.Add_Num();
        view?.Add_Num();
    }
}
