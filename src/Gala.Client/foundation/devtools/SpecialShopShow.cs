using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The boutique's shopkeeper shop over the hub without a server: its goods (one sold out), the first cloth chosen
/// and tried on, the countdown and the refresh price.
/// </summary>
public static class SpecialShopShow
{
    public const string Scene = "DevSpecialShop";
    private const int Boutique = 4010003;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        if (Ui.BackMainManage.Instance?.parentPlane is not { } parent) return;
        // The street the shop opens from has already put the hub's menu aside.
        PartyMainDown.Instance?.SceneObject.Parent?.GetComponent<Ui.MoveMainMenu>()?.MovePosition(true);
        var window = Resources.Load<Template>(SpecialShopFrameLayout.Template)?.Instantiate(parent);
        if (window is null) return;
        var shop = SpecialShopFrameLayout.Shop.Get(window);
        shop.ShowShow(Boutique);
        shop.StartRoutine(Answer(shop));
    }

    // As a reply would, a few frames later: the goods (one sold out), the countdown and the refresh price; then the
    // first gown is tried on once the list has laid its cells out.
    private static System.Collections.IEnumerator Answer(SpecialShopManage shop)
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        var list = new JsonObject();
        foreach (int row in new[] { 4012001, 4012002, 4012003, 4012004, 4012005, 4012006 })
            list[row.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject { ["is_sell_out"] = row == 4012004 ? 1 : 0 };
        shop.StoreDataSmg(new JsonObject
        {
            ["result"] = 0,
            ["data"] = new JsonObject { ["product_list"] = list, ["next_refresh_interval"] = "5:42:10", ["refresh_price"] = "20" },
        }.ToJsonString(), 0);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        shop.WearOn(0, shop.goodShowList!.SceneObject.GetChild(0).Transform);
    }
}
