using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The shop widgets without a server, on the sample tailor's goods: the goods panel under the shop's top bar
/// (a cloth, a material, a pattern and a sold-out row), the buy prompt over it, and the coin prompt.
/// </summary>
public static class ShopWidgetsShow
{
    public const string Goods = "DevShopGoods", BuyPrompt = "DevShopBuyPrompt", CoinPrompt = "DevShopCoinPrompt";
    public static readonly string[] All = [Goods, BuyPrompt, CoinPrompt];

    private const int Tailor = 4010001;
    private static readonly (int Row, int Sold)[] Rows = [(4011001, 0), (4011002, 0), (4011003, 0), (4011004, 1)];

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        Net.MonetaryMgr.Instance.ReloadConfig();
        Net.MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject { ["coin"] = 5000, ["diamond"] = 300, ["power"] = 100 });
        GameMainView.Build();
        if (Ui.BackMainManage.Instance?.parentPlane is not { } parent) return;
        if (scene == CoinPrompt)
        {
            (PlayerInfo.coinBuyCount, PlayerInfo.coinBuyTotal) = (1, 3);
            ShopManage.BuyCoin(parent, null);
            return;
        }
        // The intelligence row needs the item in her list to be named.
        SendMessageGen.smgSortGen.Add(new Data.Items.PartyMainGen { GenId = "4005001", GenType = "art", GenRare = 1, GenName = "A Sketchbook Left Behind" });
        ShopLogic.InitReset();
        var shop = ShopLogic.Instance!;
        shop.ShopNpcID(Tailor);
        var screen = ShopScreen(parent);
        if (Resources.Load<Template>(ShopGoodsLayout.Template)?.Instantiate(screen.Transform).GetComponent<ShopGoods>() is not { } panel) return;
        panel.UpdataExitShow(shop.ShopInfomation(Tailor));
        if (Resources.Load<Template>(ShopTimeRefreshLayout.Template)?.Instantiate(screen.Transform).GetComponent<ShopTimeRefresh>() is { } bar)
        {
            bar.UpdataNameShow(shop.ShopName(Tailor));
            bar.UpdataShow("20");
            bar.UpdataShowTime("05:42:10");
            bar.CoinmATShow();
        }
        var cellTemplate = Resources.Load<Template>(GoodsItemViewLayout.Template);
        foreach (var (row, sold) in Rows)
            cellTemplate?.Instantiate(panel.ShopParent).GetComponent<GoodsItemView>()?.UpdataGoodsInfo(row, shop.ShopGoodInfomation(row, Tailor), sold, false);
        if (scene != BuyPrompt) return;
        if (Resources.Load<Template>(ShopPromptLayout.Template)?.Instantiate(screen.Transform) is not { } prompt) return;
        var copy = cellTemplate?.Instantiate(prompt.Transform);
        if (copy is null) return;
        copy.Transform.AnchoredPosition = new System.Numerics.Vector2(-8, 25);
        copy.GetComponent<GoodsItemView>()?.UpdataGoodsInfo(Rows[1].Row, shop.ShopGoodInfomation(Rows[1].Row, Tailor), 0, true);
    }

    // The NPC shop's screen covers the hub on its room background, and the hub's menu steps aside for it.
    private static SceneObject ShopScreen(Transform parent)
    {
        var screen = new SceneObject("Shop");
        screen.SetParent(parent.SceneObject, false);
        screen.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        screen.Transform.AnchorMax = System.Numerics.Vector2.One;
        screen.Transform.SizeDelta = System.Numerics.Vector2.Zero;
        screen.AddComponent<Image>().Material = Assets.AssetsBundleManage.Instance.LoadAbundleMateBack("", Shop.SpecialShopManage.RoomBackground);
        if (PartyMainDown.Instance.IsAlive())
            PartyMainDown.Instance!.SceneObject.Parent?.GetComponent<Ui.MoveMainMenu>()?.MovePosition(true);
        return screen;
    }
}
