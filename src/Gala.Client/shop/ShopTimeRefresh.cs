using System.Globalization;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The NPC shop's top bar: the store name, the paid refresh and its countdown, the about window, and outside the
/// hub the coin and diamond balances.
/// </summary>
public class ShopTimeRefresh : Behaviour
{
    public const int InfoKey = 50010;

    public Text? name, refreshConsume, refreshTime;
    public Button? refresh, refreshInfo, coinBtn, matBtn;

    protected override void Awake()
    {
        var root = SceneObject;
        name = ShopTimeRefreshLayout.Name.Get(root);
        refreshConsume = ShopTimeRefreshLayout.RefreshPrice.Get(root);
        refreshTime = ShopTimeRefreshLayout.Time.Get(root);
        refresh = ShopTimeRefreshLayout.Refresh.Get(root);
        refreshInfo = ShopTimeRefreshLayout.About.Get(root);
        coinBtn = ShopTimeRefreshLayout.Coin.Get(root);
        matBtn = ShopTimeRefreshLayout.Diamond.Get(root);
        // The hub's own bar shows the balances there.
        if (Scenes.Active == ScenceName.SNmain)
        {
            coinBtn.SceneObject.SetActive(false);
            matBtn.SceneObject.SetActive(false);
        }
        // Each balance shows its currency's icon beside its amount.
        ShopTimeRefreshLayout.CoinIcon.Get(root).Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon("coin");
        ShopTimeRefreshLayout.DiamondIcon.Get(root).Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon("diamond");
        refreshInfo.OnClick.AddListener(RefreshInfo);
        refresh.OnClick.AddListener(UpdataRefresh);
    }

    protected override void OnDestroy() => refresh?.OnClick.RemoveListener(UpdataRefresh);

    public void UpdataRefresh() => EventDispatch.Instance.TriggerEvent(HandlerID.Ha_RefreshProm, true);

    /// <summary>The shop's about window over the blurred hub; its close button only hides it and clears the blur.</summary>
    public void RefreshInfo()
    {
        var window = UIViewWindows.ShowWindows(ShopInfoPromptLayout.Template, System.Numerics.Vector3.Zero, InfoKey, IWindowsLayer.WinTip, null, false, false);
        if (window is null) return;
        Blur(true);
        var close = ShopInfoPromptLayout.Close.Get(window);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(() =>
        {
            window.SetActive(false);
            Blur(false);
        });
    }

    // Only the hub's camera blurs; elsewhere the window's veil stands alone.
    private static void Blur(bool on)
    {
        if (Hub.PartyMainDown.BackCamera is { } blur) blur.BlurIs = on;
    }

    public void UpdataNameShow(string value) => name!.Content = value;

    public void UpdataShow(string value) => refreshConsume!.Content = value;

    public void UpdataShowTime(string time) => refreshTime!.Content = time;

    public void CoinmATShow()
    {
        if (Scenes.Active == ScenceName.SNmain) return;
        ShopTimeRefreshLayout.CoinAmount.Get(SceneObject).Content = UserPlayer.Instance.Coin.ToString(CultureInfo.InvariantCulture);
        ShopTimeRefreshLayout.DiamondAmount.Get(SceneObject).Content = UserPlayer.Instance.Masonry.ToString(CultureInfo.InvariantCulture);
    }
}
