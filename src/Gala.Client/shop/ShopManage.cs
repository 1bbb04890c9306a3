using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// The class-wide purchase prompts, shared by every balance that sells coins or diamonds: the coin purchase
// ("buy_coin") and the diamond notice. They need no shop screen.
public partial class ShopManage
{
    public const int WindowKey = 10012;
    public const string CoinTitleText = "21382", CoinBodyText = "21383", LimitText = "21381", MaterialText = "60004", NoticeYesText = "20001";
    public const int NotEnoughDiamonds = 20002;
    public const int LimitNoticeOrder = 601;
    public const string ExchangeStoreName = "StoreExchange(Clone)";
    /// <summary>Where a refusal shows over the balances.</summary>
    public static readonly Vector3 PromptAt = new(0, -866.6f, 0);

    /// <summary>
    /// Offers one coin purchase for diamonds while purchases are left today; <paramref name="action"/> runs after
    /// a successful one. Returns the prompt, or none when the day's purchases are used up (the limit notice shows).
    /// </summary>
    public static SceneObject? BuyCoin(Transform? trans, Action? action)
    {
        if (PlayerInfo.coinBuyCount >= PlayerInfo.coinBuyTotal)
        {
            LimitNotice(trans);
            return null;
        }

        var prompt = UIViewWindows.ShowWindows(RefreshPromptLayout.Template, Vector3.Zero, WindowKey, IWindowsLayer.WinLevel2, trans, false, true);
        if (prompt is null) return null;
        var view = prompt.GetComponent<BuyPromptView>() ?? prompt.AddComponent<BuyPromptView>();
        int cost = PlayerInfo.PriceCoin(PlayerInfo.coinBuyCount);
        var lang = Language.Instance;
        view.PromptContent(lang.Get(CoinTitleText), lang.Get(CoinBodyText).Replace("{0}", ZhLanguage.GetVariable("buy_coin_num"), StringComparison.Ordinal),
            cost, PlayerInfo.coinBuyTotal - PlayerInfo.coinBuyCount);
        var yes = view.BtnYes!;
        var no = view.BtnNo!;
        void Close()
        {
            yes.OnClick.RemoveAllListeners();
            no.OnClick.RemoveAllListeners();
            EngineObject.Destroy(prompt);
        }
        yes.OnClick.RemoveAllListeners();
        no.OnClick.RemoveAllListeners();
        yes.OnClick.AddListener(() =>
        {
            if (UserPlayer.Instance.Masonry >= cost)
                SendBuyCoin(cost, action);
            else
            {
                if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.vPromptPos = PromptAt;
                HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, trans, "", 0, 0);
            }
            Close();
        });
        no.OnClick.AddListener(Close);
        return prompt;
    }

    // The exchange store is itself a window of the stack, so its notice goes beside it rather than inside it.
    private static void LimitNotice(Transform? trans)
    {
        var parent = trans is { } t && t.SceneObject.Name == ExchangeStoreName ? t.Parent : trans;
        var notice = UIViewWindows.ShowWindows(PromptInfoViewLayout.Template, Vector3.Zero, WindowKey, IWindowsLayer.WinLevel2, parent, true, true);
        if (notice is null) return;
        var canvas = notice.GetComponent<Canvas>() ?? notice.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = LimitNoticeOrder;
        if (notice.GetComponent<GraphicRaycaster>() is null) notice.AddComponent<GraphicRaycaster>();
        notice.GetComponent<_PromptInfo>()?.Enter(_PromptInfo.InfoName + "#" + Language.Instance.Get(LimitText).Replace("{0}", "\n", StringComparison.Ordinal) + "#");
    }

    /// <summary>Sends one coin purchase ("buy_coin"); on success the coins and the day's count come from the reply and the price is taken from the diamonds here.</summary>
    public static void SendBuyCoin(int cost, Action? action)
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Buy_Coin, (smg, code) =>
        {
            if (code != 0)
            {
                HttpLoop.ErrorSmgPrompt(code, null, "", 0, 0);
                return;
            }
            if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not { } data) return;
            UserPlayer.Instance.Coin = ReplyText.Int(data["coin"]);
            PlayerInfo.coinBuyCount = PlayerInfo.coinBuyTotal - ReplyText.Int(data["remain_chance"]);
            UserPlayer.Instance.Masonry -= cost;
            action?.Invoke();
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The shops' diamond notice (text 60004): its two buttons only close it.</summary>
    public static SceneObject? BuyMat(Transform? trans)
    {
        var notice = UIViewWindows.ShowWindows(RefreshPromptLayout.Template, Vector3.Zero, WindowKey, IWindowsLayer.WinLevel2, trans, true, true);
        if (notice is null) return null;
        RefreshPromptLayout.Cost.Find(notice).SetActive(false);
        RefreshPromptLayout.Icon.Find(notice).SetActive(false);
        RefreshPromptLayout.Picture.Find(notice).SetActive(false);
        RefreshPromptLayout.Price.Find(notice).SetActive(false);
        var body = RefreshPromptLayout.Body.Get(notice);
        body.FontSize = 45;
        body.Transform.Size = new Vector2(650, 190);
        body.Content = Language.Instance.Get(MaterialText);
        // Both only close the notice: the template's own "continue" and "abandon" would promise more.
        RefreshPromptLayout.ContinueLabel.Get(notice).Content = Language.Instance.Get(NoticeYesText);
        RefreshPromptLayout.AbandonLabel.Get(notice).Content = Language.Instance.Get(BuyPromptView.NoText);
        var yes = RefreshPromptLayout.Continue.Get(notice);
        var no = RefreshPromptLayout.Abandon.Get(notice);
        void Close()
        {
            yes.OnClick.RemoveAllListeners();
            no.OnClick.RemoveAllListeners();
            EngineObject.Destroy(notice);
        }
        yes.OnClick.AddListener(Close);
        no.OnClick.AddListener(Close);
        return notice;
    }
}
