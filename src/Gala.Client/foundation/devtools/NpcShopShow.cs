using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The tailor's NPC shop opened over the hub for its store, as an opener names it, its stock answered without a
/// server: a cloth, a material, a pattern and a sold-out intelligence item, the countdown and the refresh price;
/// or with the pattern's buy prompt open.
/// </summary>
public static class NpcShopShow
{
    public const string Scene = "DevNpcShop", BuyScene = "DevNpcShopBuy";
    public static readonly string[] All = [Scene, BuyScene];
    private const int Tailor = 4010001;

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        SendMessageGen.smgSortGen.Add(new Data.Items.PartyMainGen { GenId = "4005001", GenType = "art", GenRare = 1, GenName = "A Sketchbook Left Behind" });
        if (GenStream.Instance.Geninfomation.Count == 0) GenStream.Instance.Path(null);
        GameMainView.Build();
        // The hub's window opener has no window parent before the hub's first frame.
        if (Ui.BackMainManage.Instance?.parentPlane is not { } parent || ShopManage.OpenShop(Tailor, parent) is not { } shop) return;
        shop.StartRoutine(Answer(shop, scene == BuyScene));
    }

    // As the store's reply would, once the shop has built its panels.
    private static System.Collections.IEnumerator Answer(ShopManage shop, bool buy)
    {
        yield return Wait.Until(() => shop.transParent.IsAlive());
        yield return Wait.NextFrame;
        var list = new JsonObject();
        foreach (int row in new[] { 4011001, 4011002, 4011003, 4011004 })
            list[row.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject { ["is_sell_out"] = row == 4011004 ? 1 : 0 };
        shop.JsonDeal(new JsonObject
        {
            ["result"] = 0,
            ["data"] = new JsonObject { ["product_list"] = list, ["next_refresh_interval"] = "5:42:10.250", ["refresh_price"] = "20" },
        }.ToJsonString());
        // The pattern pressed, as a tap on its cell asks.
        if (buy) shop.ShopPromptBuy("", 4011003);
    }
}
