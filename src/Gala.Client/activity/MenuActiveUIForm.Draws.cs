using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// The event lottery's one and ten draws: paid in the event currency while she holds enough, else in the lottery's
// own currency once she confirms; the lottery client draws, and the screen mirrors the payment when it is shown.
public partial class MenuActiveUIForm
{
    public const string OneDrawType = "music_diamond", TenDrawType = "music_diamond_ten_times";
    public const string OnePriceColumn = "event_lottery_one_price", TenPriceColumn = "event_lottery_ten_price";
    public const string ShortText = "21033", AgainTitleText = "20248", AgainBodyText = "20249";
    public const string BusyCover = "Prefab/ScenePath/SocketLoad", DrawAnimation = "LotteryAnim";
    /// <summary>The shortest time between two draw attempts, and how long the busy cover stays.</summary>
    public const float DrawGuard = 2f, CoverTime = 1.5f;
    /// <summary>The value of "OpenEggEft" after a successful draw of the event lottery.</summary>
    public const int EventDrawShown = 10;

    public double lotteryTime = double.NegativeInfinity;
    /// <summary>The price column of the last paid draw.</summary>
    public string activeType = "";
    public SceneObject? ActivePrompt, socketLoad;
    private NetLottery? drawClient;

    partial void BindLottery()
    {
        drawClient = NetLottery.Instate ?? SceneObject.AddComponent<NetLottery>();
        Bind(BtnDrawOne, () => Draw(false));
        Bind(BtnDrawTen, () => Draw(true));
        pointButton?.OnClick.AddListener(OnClickPoints);
    }

    /// <summary>A draw button: the event currency pays when she holds the price, else the lottery's own after a prompt.</summary>
    public void Draw(bool ten)
    {
        double now = Time.RealtimeSinceStartup;
        if (now - lotteryTime < DrawGuard)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform, Say(TooSoonText), 0, 0);
            return;
        }
        lotteryTime = now;
        string column = ten ? TenPriceColumn : OnePriceColumn, type = ten ? TenDrawType : OneDrawType;
        _LotteryVersion = LotteryVersion.GetLotteryVersion(GetIndex(ten ? "event_lottery_ten" : "event_lottery_one"));
        int price = FontTool.tryParse(GetIndex(column));
        int own = _LotteryVersion?.monery ?? 0;
        if (ten) (LotTens, LotTensDia) = (price, own);
        else (LotSingle, LotDia) = (price, own);
        var user = UserPlayer.Instance;
        if (user.ActiveIngot >= price)
        {
            activeType = column;
            SetText(TextCurrency, Number(user.ActiveIngot));
            drawClient?.SendDrawLottery(type, 0, _LotteryVersion);
            ShowBusyCover();
        }
        else if (_LotteryVersion is { } row && MonetaryMgr.Instance.GetCurrency(row.type) >= row.monery)
        {
            activeType = column;
            CurrencyPrompt(type, row);
        }
        else
        {
            // Without its lottery row the draw has no price of its own: the event currency is what is short.
            string currency = _LotteryVersion?.type ?? EventCurrency;
            HttpLoop.ErrorSmgPrompt(0, Transform, Language.Instance.Format(ShortText, MonetaryMgr.Instance.GetCurrencyName(currency)), 0, 0);
        }
    }

    public const string EventCurrency = "money_duel";

    /// <summary>The lottery's own price, to confirm; the server decides which currency pays.</summary>
    private BuyPromptView? CurrencyPrompt(string type, LotteryVersion row)
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Root.Transform, Vector3.Zero, 1);
        if (prompt is null) return null;
        // The doll's layers sort on canvases of their own, over the scene's.
        PopUpLayer.Lift(prompt, EventOverOrder);
        var view = prompt.AddComponent<BuyPromptView>();
        view.PromptContent(Say(AgainTitleText), Say(AgainBodyText), row.monery, -1);
        RefreshPromptLayout.Picture.Get(prompt).Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(row.type);
        view.OnYes(() =>
        {
            drawClient?.SendDrawLottery(type, 0, row);
            ShowBusyCover();
        });
        return view;
    }

    /// <summary>The busy cover over the screen, made once; it goes by itself a moment later.</summary>
    private void ShowBusyCover()
    {
        if (!ActivePrompt.IsAlive()) ActivePrompt = HttpInitCreat.InitHttpInitCreat(BusyCover, Transform, Vector3.Zero, 1);
        if (ActivePrompt is null) return;
        ActivePrompt.SetActive(true);
        CancelRepeat(nameof(HideBusyCover));
        Invoke(HideBusyCover, CoverTime);
    }

    private void HideBusyCover() => ActivePrompt.OrNull()?.SetActive(false);

    /// <summary>
    /// A draw was shown: the draw's animation over the screen, then the payment taken off what she holds as the
    /// server took it, the points and the clothes she owns brought up to date.
    /// </summary>
    partial void OnEggEffect(int value)
    {
        // Other values are other displays' (a closed display, a ticket): no event draw was paid for them.
        if (value != EventDrawShown) return;
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.Shop, Transform, DrawAnimation, Vector3.Zero);
        if (_LotteryVersion is not { } row) return;
        int price = FontTool.tryParse(GetIndex(activeType));
        var user = UserPlayer.Instance;
        var money = MonetaryMgr.Instance;
        if (user.ActiveIngot < price)
        {
            if (money.GetCurrency(row.type) >= row.monery) money.AddCurrency(row.type, -row.monery);
        }
        else user.ActiveIngot -= price;
        ShowPoints(user.MusicAmple);
        SendClothList();
    }

    partial void OnCurrencyChanged(string name)
    {
        var user = UserPlayer.Instance;
        if (name == "ActiveIngot") SetText(TextCurrency, Number(user.ActiveIngot));
        else if (name == "Masonry") SetText(TextDiamonds, Number(user.Masonry));
    }

    partial void ReleaseLottery()
    {
        CancelRepeat(nameof(HideBusyCover));
        pointButton?.OnClick.RemoveAllListeners();
    }
}
