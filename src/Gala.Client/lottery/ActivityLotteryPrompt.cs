using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The draw prompt of activity pools: the price of one or ten draws in one of the pool's two currencies, a switch
/// between them when the pool offers both, and a confirmation that checks the holding and sends the draw, or, when
/// she holds too little, says so and offers the currency's purchase poster.
/// </summary>
public class ActivityLotteryPrompt : BaseTokenMoney
{
    public const string TwoCurrencies = "21470", OneCurrency = "21471", ShortText = "30300", DrawOneText = "952506", DrawTenText = "952507";
    public const float ConfirmInterval = 1.5f, PosterDelay = 2f;
    public static readonly Vector3 OkWithSwitch = new(226, -133, 0), OkAlone = new(-7, -133, 0);

    static ActivityLotteryPrompt() => ProcessState.Register(() => TimerDis = 0);

    public Button? btnUse, btnOk;
    public Text? txtCoinNum, txtUse;
    public Image? txtCoinType01, txtCoinType02;
    /// <summary>When the last confirmation was accepted, in game seconds; shared by every prompt.</summary>
    public static float TimerDis;
    public int lottery_id;
    public int money1One, money2One, money1Ten, money2Ten;
    public string price_type_1 = "", price_type_2 = "";
    public int price_1, price_2;
    public int shop_id_1, shop_id_2;
    public bool isOne = true;
    public bool isCoinTwo;
    private Button? btnExit;

    public bool IsAgain { get; set; }

    /// <summary>The prompt made under <paramref name="parent"/> on a drawing layer of its own that takes touches; hidden until shown.</summary>
    public static ActivityLotteryPrompt? Create(Transform parent, int sortingOrder)
    {
        if (Resources.Load<Template>(ActivityLotteryPromptLayout.Template) is not { } template) return null;
        var root = template.Instantiate(parent);
        var canvas = root.GetComponent<Canvas>() ?? root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        if (root.GetComponent<GraphicRaycaster>() is null) root.AddComponent<GraphicRaycaster>();
        var prompt = root.AddComponent<ActivityLotteryPrompt>();
        root.SetActive(false);
        return prompt;
    }

    protected override void Awake() => InitFrame();

    public void InitFrame()
    {
        var root = SceneObject;
        btnUse = ActivityLotteryPromptLayout.Use.Get(root);
        btnOk = ActivityLotteryPromptLayout.Ok.Get(root);
        txtCoinNum = ActivityLotteryPromptLayout.CoinNum.Get(root);
        txtUse = ActivityLotteryPromptLayout.UseCaption.Get(root);
        txtCoinType01 = ActivityLotteryPromptLayout.CoinType.Get(root);
        txtCoinType02 = ActivityLotteryPromptLayout.UseIcon.Get(root);
        btnExit = ActivityLotteryPromptLayout.Exit.Get(root);
        btnExit.OnClick.AddListener(Close);
        btnUse.OnClick.AddListener(() => ChangeCoinType(true));
        btnOk.OnClick.AddListener(Confirm);
    }

    protected override void OnDestroy()
    {
        foreach (var button in new[] { btnExit, btnUse, btnOk })
            if (button.IsAlive()) button!.OnClick.RemoveAllListeners();
    }

    /// <summary>Prepares the prompt for a pool and a draw size, showing the first currency.</summary>
    public void LoveLotteryOnClick(LotteryData lotteryData, bool isOne)
    {
        lottery_id = lotteryData.lottery_activity_id;
        var one = lotteryData.lottery_.Length > 0 ? lotteryData.lottery_[0] : new TokenData();
        var ten = lotteryData.lottery_.Length > 1 ? lotteryData.lottery_[1] : new TokenData();
        (money1One, money1Ten, money2One, money2Ten) = (one.price_num_1st, ten.price_num_1st, one.price_num_2nd, ten.price_num_2nd);
        (price_type_1, price_1, shop_id_1) = (one.price_type, one.price_id, one.price_shop_id);
        (price_type_2, price_2, shop_id_2) = (ten.price_type, ten.price_id, ten.price_shop_id);
        this.isOne = isOne;
        // The title says which draw the price is for: "Draw" alone left one draw and ten alike.
        if (ActivityLotteryPromptLayout.Title.GetOrNull(SceneObject) is { } title)
            title.Content = Language.Instance.Get(isOne ? DrawOneText : DrawTenText);
        isCoinTwo = false;
        IsAgain = false;
        LotteryShopResetFunc(string.IsNullOrEmpty(ten.price_type) ? 1 : 2, lotteryData.lottery_price_choose_open == 1);
    }

    /// <summary>The currency switch for a pool that offers a choice (pressable only with two currencies), and the first currency's price.</summary>
    public void LotteryShopResetFunc(int count, bool isShow)
    {
        if (btnUse is null || btnOk is null) return;
        if (isShow)
        {
            btnUse.SceneObject.SetActive(true);
            bool two = count > 1;
            if (txtUse is not null) txtUse.Content = Language.Instance.Get(two ? TwoCurrencies : OneCurrency);
            btnUse.Interactable = two;
            txtCoinType02?.SceneObject.SetActive(two);
            btnOk.Transform.AnchoredPosition = new Vector2(OkWithSwitch.X, OkWithSwitch.Y);
        }
        else
        {
            btnUse.SceneObject.SetActive(false);
            btnOk.Transform.AnchoredPosition = new Vector2(OkAlone.X, OkAlone.Y);
        }
        ChangeCoinType(true);
    }

    /// <summary>Shows the price in the currency the toggle selects, then flips the toggle: each press shows the other currency.</summary>
    public override void ChangeCoinType(bool _)
    {
        int price = isCoinTwo ? (isOne ? money2One : money2Ten) : (isOne ? money1One : money1Ten);
        if (txtCoinNum is not null) txtCoinNum.Content = price.ToString(CultureInfo.InvariantCulture);
        Icons(!isCoinTwo);
        isCoinTwo = !isCoinTwo;
    }

    // The shown currency's icon beside the price and the other's on the switch. An icon is only drawn on an image
    // on screen, so the prompt draws them again each time it comes on: prepared while hidden, it showed white squares.
    private void Icons(bool firstShown)
    {
        SetGetTokenMoneyImg(txtCoinType01, firstShown ? price_type_1 : price_type_2, firstShown ? price_1 : price_2);
        SetGetTokenMoneyImg(txtCoinType02, firstShown ? price_type_2 : price_type_1, firstShown ? price_2 : price_1);
    }

    /// <summary>Shows the prompt, back on screen when a draw-again had moved it away.</summary>
    public void Show()
    {
        if (SceneObject.ActiveSelf) return;
        if (Transform.LocalPosition.X != 0) Transform.LocalPosition = Vector3.Zero;
        SceneObject.SetActive(true);
        // The toggle has flipped after showing: true means the first currency is on show.
        Icons(isCoinTwo);
    }

    /// <summary>Shows the prompt <paramref name="x"/> to the right of its place, where a parent slid aside has left the screen.</summary>
    public void ShowAt(float x)
    {
        Transform.AnchoredPosition = new Vector2(x, 0);
        SceneObject.SetActive(true);
        Icons(isCoinTwo);
    }

    private void Confirm()
    {
        if (Time.Now - TimerDis < ConfirmInterval)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform, Language.Instance.Get(NetLottery.TooFastText), 0, 0);
            return;
        }
        TimerDis = (float)Time.Now;
        LotteryMasonryLove();
    }

    /// <summary>The draw in the shown currency, when she holds its price; otherwise the shortage message and, 2 s later, its poster.</summary>
    public void LotteryMasonryLove()
    {
        // The toggle has flipped after showing: true means the first currency is on show.
        bool first = isCoinTwo;
        string type = first ? price_type_1 : price_type_2;
        int id = first ? price_1 : price_2;
        int price = first ? (isOne ? money1One : money1Ten) : (isOne ? money2One : money2Ten);
        if (GetTokenMoneyNum(type, id) < price)
        {
            var canvas = SceneObject.GetComponent<Canvas>();
            SceneObject.AddComponent<PromptInfoShow>().ShowPrompt(Language.Instance.Get(ShortText), canvas?.SortingOrder ?? 0, 0);
            CancelInvoke(nameof(InvokeShowBuyView));
            Invoke(InvokeShowBuyView, PosterDelay);
            return;
        }
        if (IsAgain)
        {
            IsAgain = false;
            Transform.LocalPosition = Vector3.Zero;
        }
        NetLottery.Instate?.SendDrawLotteryActivity(lottery_id, isOne ? 0 : 1, first ? 0 : 1, 0);
        SceneObject.SetActive(false);
    }

    /// <summary>The purchase poster of the shop that sells the shown currency.</summary>
    public void InvokeShowBuyView()
    {
        var poster = HttpInitCreat.InitHttpInitCreat(PromptPaths.TokenBuyInterfaceView, Transform, Vector3.Zero, 0);
        // The poster's own drawing layer lies below the prompt's, which would cover it and take its taps.
        if (poster?.GetComponent<Canvas>() is { } layer && SceneObject.GetComponent<Canvas>() is { } own && layer.SortingOrder <= own.SortingOrder)
        {
            layer.OverrideSorting = true;
            layer.SortingOrder = own.SortingOrder + 1;
        }
        poster?.GetComponent<TokenBuyInterfaceView>()?.PosterShow(isCoinTwo ? shop_id_1 : shop_id_2, null, 0);
    }

    public void Close()
    {
        if (IsAgain)
        {
            var events = EventDispatch.Instance;
            events.TriggerEvent(HandlerID.Han_OpenEggEft, NetLottery.CloseCode);
            events.TriggerEvent(HandlerID.Hand_OpenClose, NetLottery.CloseCode);
            events.TriggerEvent(HandlerID.Han_LoTenClose, true);
            IsAgain = false;
        }
        SceneObject.SetActive(false);
    }
}
