using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// The bar's purchases: coins and stamina for diamonds, and the way to the diamond shop.
public partial class PlayerInfo
{
    public const int PromptKey = 10012;
    public const int DefaultCoinPrice = 160, NotEnoughDiamonds = 20002, ShopFlag = 9, ShopTab = 1;
    public const string CoinLimitText = "21381", CoinTitleText = "21382", CoinBodyText = "21383", PowerTitleText = "20150",
        PowerBodyText = "20254", PowerLineText = "20153", PowerLimitText = "21062", ShopClosedText = "21076";
    public const string PurchasePrompt = "Shop_Refresh_Prompt(Clone)";
    /// <summary>Where the stamina gain shows: over the bar's stamina.</summary>
    public static readonly Vector3 PowerGainAt = new(0, -866.6f, 0);

    /// <summary>The diamond price of the day's coin purchase number <paramref name="index"/> (from 0): the last price past the end, 160 when there is no list.</summary>
    public static int PriceCoin(int index)
    {
        string? prices = ZhLanguage.GetVariable("buy_coin_price");
        if (string.IsNullOrEmpty(prices) || index < 0) return DefaultCoinPrice;
        string[] parts = prices.Split(';');
        return FontTool.tryParse(parts[Math.Min(index, parts.Length - 1)]);
    }

    // Windows of the bar open over the hub's windows, so the doll is never drawn over them.
    private Transform? WindowParent => BackMainManage.Instance?.parentPlane ?? Transform.Parent;

    private static string Say(string id) => Language.Instance.Get(id);

    private SceneObject? Notice(string textId)
    {
        var notice = UIViewWindows.ShowWindows(PromptInfoViewLayout.Template, Vector3.Zero, PromptKey, IWindowsLayer.WinLevel1, WindowParent, true);
        notice?.GetComponent<_PromptInfo>()?.Enter(_PromptInfo.InfoName + "#" + Say(textId).Replace("{0}", "\n", StringComparison.Ordinal) + "#");
        return notice;
    }

    private BuyPromptView? Prompt()
    {
        var prompt = UIViewWindows.ShowWindows(RefreshPromptLayout.Template, Vector3.Zero, PromptKey, IWindowsLayer.WinLevel1, WindowParent, true);
        return prompt?.AddComponent<BuyPromptView>();
    }

    private void OnClickCoin()
    {
        if (PartyMainDown.Instance is null) return;
        if (coinBuyCount >= coinBuyTotal)
        {
            Notice(CoinLimitText);
            return;
        }
        if (Prompt() is not { } view) return;
        int price = PriceCoin(coinBuyCount);
        view.PromptContent(Say(CoinTitleText), Say(CoinBodyText).Replace("{0}", ZhLanguage.GetVariable("buy_coin_num"), StringComparison.Ordinal),
            price, coinBuyTotal - coinBuyCount);
        view.OnYes(() =>
        {
            if (UserPlayer.Instance.Masonry >= price) ShopManage.SendBuyCoin(price, null);
            else HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, Transform, "", 0, 0);
        });
    }

    private void OnClickShop()
    {
        if (MianMenu.mMainShow[ShopFlag] == 0)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform.Parent, Say(ShopClosedText), 0, 0);
            return;
        }
        PartyMainDown.Instance?.LoadShopView(ShopTab);
    }

    /// <summary>The stamina button: the purchase prompt while purchases are not used up, else the notice 21062.</summary>
    public void OnClickPower()
    {
        if (powerBuyCount != 0) PowerRecover(PowerLineText);
        else Notice(PowerLimitText);
    }

    /// <summary>Offers one stamina purchase; <paramref name="la_ID"/> is the text of its line, "100" standing for the stamina it gives.</summary>
    public void PowerRecover(string la_ID)
    {
        // A prompt of that template is never stacked on an open one, whatever it asks.
        if (SceneObject.Find(PurchasePrompt) is not null) return;
        if (Prompt() is not { } view) return;
        int price = ZhLanguage.PowerCost(powerBuyTotal - powerBuyCount);
        view.PromptContent(Say(PowerTitleText), Say(PowerBodyText), price, powerBuyCount);
        // The counter is the purchases left even when that count is the "no counter" −1, so the player sees why yes is off.
        view.ShowCounter(powerBuyCount);
        var prompt = view.SceneObject;
        var line = RefreshPromptLayout.Gain.Get(prompt);
        line.SceneObject.SetActive(true);
        line.Content = Say(la_ID).Replace("100", ZhLanguage.GetVariable("power_recover_num"), StringComparison.Ordinal);
        view.TitleName!.Transform.AnchoredPosition = new Vector2(-350, 120);
        RefreshPromptLayout.Icon.Find(prompt).Transform.AnchoredPosition = new Vector2(-55, 125);
        RefreshPromptLayout.Picture.Find(prompt).Transform.AnchoredPosition = new Vector2(-115, 125);
        RefreshPromptLayout.Price.Find(prompt).Transform.AnchoredPosition = new Vector2(-19, 125);
        view.BtnYes!.Interactable = powerBuyCount > 0;
        view.OnYes(() =>
        {
            if (UserPlayer.Instance.Masonry < price) HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, Transform, "", 0, 0);
            else SceneObject.AddComponent<BuyPower>().Send(PowerGainAt);
        });
    }
}
