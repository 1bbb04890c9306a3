/*
 * Sets up one fixed pool's window and takes it down again. Awake finds the controls, then SetType
 * stores the pool and its row and lets SetReset write the prices, attach the buttons and subscribe
 * to draw results and point changes. SetType needs Awake's controls and should run once per
 * window, since each run adds its listeners again. From then on the handlers work from type,
 * lotteryId and maxAmple, and OnDestroy removes the subscriptions.
 */
using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The window of a fixed pool (hearts or diamonds) on the pools tab: its prices, published for the draw-again
/// prompts, a confirmed one or ten draw, the free draw with its countdown, the charge bar fed by her lottery
/// points, and the odds table.
/// </summary>
public partial class LotteryLoveMasonry : Behaviour
{
    /// <summary>
    /// The pool numbers double as row ids: Price(HeartPool) reads the price of one heart draw. The
    /// ten draw is at DiamondPool + 1 for diamonds and at HeartTenRow for hearts.
    /// </summary>
    public const int HeartPool = UserPlayer.LovePool, DiamondPool = UserPlayer.MasonryPool, MusicPool = UserPlayer.MusicPool, HeartTenRow = 2060014;
    /// <summary>
    /// Language ids resolved by Say, except NoTime, which is shown as it stands.
    /// </summary>
    public const string FreeText = "20225", HeartChargeText = "20226", DiamondChargeText = "20224", FullText = "20227", HeartFreeText = "20228",
        DiamondFreeText = "20229", NoTime = "----";

    /// <summary>
    /// Static state outlives a window, so a reset is registered that returns both fields to their
    /// starting values.
    /// </summary>
    static LotteryLoveMasonry() => ProcessState.Register(() =>
    {
        gameSpeed = null;
        TimerDis = float.NegativeInfinity;
    });

    public SceneObject? masonryTen;
    public Button? buyTen, buySpeed, freeGet, buyOne;
    public Image? back, ample, onePrompt;
    /// <summary>
    /// loveNum stays null except in the heart pool's window, and SetTimerAmple relies on that to
    /// tell hearts from diamonds.
    /// </summary>
    public Text? ten, freePrompt, clothPrompt, maxAmplePrompt, loveAmple, timePrompt, one, loveNum;
    public UserPlayer userPalyer = UserPlayer.Instance;
    public static SceneObject? gameSpeed;
    public readonly FreeDrawClock clock = new();
    /// <summary>
    /// Points that fill the bar, a float so that 30 of 120 gives 0.25 and not an integer 0. Zero
    /// means an empty bar and no division.
    /// </summary>
    public float maxAmple;
    /// <summary>
    /// Repeat and CancelRepeat find the countdown by this name, so it has to stay the name of the
    /// method that steps the clock.
    /// </summary>
    public readonly string callName = nameof(ClickInvok);
    /// <summary>
    /// True while the full-bar texts show; SetAmple rewrites the texts only when the points cross
    /// maxAmple.
    /// </summary>
    public bool isFree;
    public int type;
    /// <summary>Game time of the last confirmed purchase of any fixed pool.</summary>
    public static float TimerDis = float.NegativeInfinity;
    public SceneObject?[] OCeffect = new SceneObject?[2];
    public LotteryVersion? lotteryId;
    public List<object?> objSprite = new();
    public List<Image> imgSprite = new();
    /// <summary>
    /// The client subscribed to, kept so that OnDestroy unsubscribes from that same instance even
    /// if NetLottery.Instate has changed since.
    /// </summary>
    private NetLottery? listenedClient;

    public Button? AmpleGet { get; private set; }

    protected override void Awake()
    {
        // Read again here, because the field initializer ran at construction and the instance may
        // differ by now.
        userPalyer = UserPlayer.Instance;
        var root = SceneObject;
        masonryTen = LoveMasonryLotteryLayout.TenGroup.Find(root);
        buyTen = LoveMasonryLotteryLayout.BuyTen.Get(root);
        buySpeed = LoveMasonryLotteryLayout.Odds.Get(root);
        AmpleGet = LoveMasonryLotteryLayout.AmpleGet.Get(root);
        freeGet = LoveMasonryLotteryLayout.Free.Get(root);
        buyOne = LoveMasonryLotteryLayout.BuyOne.Get(root);
        back = LoveMasonryLotteryLayout.Back.Get(root);
        ample = LoveMasonryLotteryLayout.Fill.Get(root);
        onePrompt = LoveMasonryLotteryLayout.OneCaption.Get(root);
        ten = LoveMasonryLotteryLayout.TenPrice.Get(root);
        freePrompt = LoveMasonryLotteryLayout.StateText.Get(root);
        clothPrompt = LoveMasonryLotteryLayout.ChargingText.Get(root);
        maxAmplePrompt = LoveMasonryLotteryLayout.MaxCharge.Get(root);
        loveAmple = LoveMasonryLotteryLayout.CurCharge.Get(root);
        timePrompt = LoveMasonryLotteryLayout.TimePrompt.Get(root);
        one = LoveMasonryLotteryLayout.OnePrice.Get(root);
        imgSprite = LoveMasonryLotteryLayout.Art.Select(p => p.Get(root)).ToList();
        OCeffect = [LoveMasonryLotteryLayout.StateGlow.Find(root), LoveMasonryLotteryLayout.FreeGlow.Find(root)];
        LoveMasonryLotteryLayout.DiamondTip.Find(root).SetActive(false);
        EventDispatch.Instance.AddEvent<bool>(Hub.PlayerInfo.PlayerInfoEftEvent, ShowEffects);
    }

    protected override void OnEnable()
    {
        // Hearts may have changed while the window was hidden. On the first enable loveNum is
        // still null, as SetReset finds it later.
        if (loveNum is not null) loveNum.Content = userPalyer.Love.ToString(CultureInfo.InvariantCulture);
        if (objSprite.Count == 0) objSprite = AssetsBundleManage.Instance.LoadAbundleLottery().Cast<object?>().ToList();
    }

    protected override void OnDestroy()
    {
        // SetReset adds at most one of these handlers; removing one that was never added does
        // nothing, so the pool need not be checked.
        if (listenedClient.IsAlive())
        {
            listenedClient!.eventLottery -= SetButtonColor;
            listenedClient.eventLottery -= MasonryColor;
        }
        var events = EventDispatch.Instance;
        events.RemoveEvent<bool>(Hub.PlayerInfo.PlayerInfoEftEvent, ShowEffects);
        events.RemoveEvent(HandlerID.Han_OpenOneEft, OnceLotteryAnim);
        events.RemoveEvent<int>(HandlerID.Han_OpenEggEft, OpenEggEftPlay);
        userPalyer.DelUpdataAmple -= SetAmple;
        foreach (var button in new[] { buyTen, buySpeed, AmpleGet, freeGet, buyOne })
            if (button.IsAlive()) button!.OnClick.RemoveAllListeners();
        // The shared odds panel goes with this window; SpeedShow builds a new one when it finds
        // none alive.
        if (gameSpeed.IsAlive())
        {
            foreach (var button in gameSpeed!.GetComponentsInChildren<Button>(true)) button.OnClick.RemoveAllListeners();
            Destroy(gameSpeed);
        }
        gameSpeed = null;
        objSprite.Clear();
        CancelRepeat(callName);
    }

    private void ShowEffects(bool on)
    {
        foreach (var effect in OCeffect)
            if (effect.IsAlive()) effect!.SetActive(on);
    }

    /// <summary>Takes the pool and its row, and sets the window up for it.</summary>
    public void SetType(int type, LotteryVersion? row)
    {
        // Stored before SetReset, which branches on it and calls SetAmple, where points of any
        // other pool are dropped.
        this.type = type;
        lotteryId = row;
        // A first value from the row, so the bar can be drawn before SetTimerAmple brings the
        // server's figure.
        maxAmple = row?.chargeMax ?? 0;
        if (type == MusicPool) userPalyer.MaxMusicAmple = row?.chargeMax ?? 0;
        SetReset();
    }

    /// <summary>
    /// A missing row reads as "0".
    /// </summary>
    private static string Price(int row) => (LotteryVersion.GetLotteryVersion(row)?.monery ?? 0).ToString(CultureInfo.InvariantCulture);

    private void SetReset()
    {
        // Hidden until ClickInvok finds the countdown due.
        freeGet?.SceneObject.SetActive(false);
        Say(freePrompt, FreeText);
        // Covers a SetType that comes before OnEnable has loaded the pictures.
        if (objSprite.Count == 0) objSprite = AssetsBundleManage.Instance.LoadAbundleLottery().Cast<object?>().ToList();
        listenedClient = NetLottery.Instate;
        // The music pool matches neither branch and gets only the common steps before and after
        // them.
        if (type == HeartPool)
        {
            Paint(LoveMasonryLotteryLayout.TenCaption.Get(SceneObject), "5_shuoming_4");
            Paint(LoveMasonryLotteryLayout.BuyTenPicture.Get(SceneObject), "9_goumai_21");
            if (listenedClient is not null) listenedClient.eventLottery += SetButtonColor;
            // The heart counter belongs to the screen three levels up, not to this window, so it
            // may be absent.
            var screen = Transform.Parent?.Parent?.Parent?.SceneObject;
            loveNum = screen is null ? null : LotteryGoodsLayout.LoveShow.GetOrNull(screen);
            Say(clothPrompt, HeartChargeText);
            SetAmple(userPalyer.LoveAmple, HeartPool);
            string price = Price(HeartPool);
            // The price goes to the window and to both draw-again prompts in one assignment, so
            // they cannot differ.
            one!.Content = TaskClothReward.lotLove = MateriaReward.lotLove = price;
            userPalyer.DelUpdataAmple += SetAmple;
            ten!.Content = LottreyTenDiamond.lotTenLove = Price(HeartTenRow);
            // The price is read from the static field at the click, not captured now. Kinds 3 and
            // 4 are the heart draws.
            buyOne!.OnClick.AddListener(() => LotteryActivePropmt("heart", MateriaReward.lotLove, 3));
            freeGet!.OnClick.AddListener(LotteryMasonryLove);
            buyTen!.OnClick.AddListener(() => LotteryActivePropmt("heart", LottreyTenDiamond.lotTenLove, 4));
            EventDispatch.Instance.AddEvent(HandlerID.Han_OpenOneEft, OnceLotteryAnim);
            ShowFrameUI(HeartPool);
            if (screen is not null && loveNum is not null)
            {
                Paint(LotteryGoodsLayout.HeartBack.GetOrNull(screen), "1_aixin_2");
                Paint(LotteryGoodsLayout.HeartIcon.GetOrNull(screen), "1_aixin_1", native: false);
                loveNum.Content = userPalyer.Love.ToString(CultureInfo.InvariantCulture);
            }
        }
        else if (type == DiamondPool)
        {
            if (listenedClient is not null) listenedClient.eventLottery += MasonryColor;
            Say(clothPrompt, DiamondChargeText);
            SetAmple(userPalyer.MasonryAmple, DiamondPool);
            string price = Price(DiamondPool);
            one!.Content = TaskClothReward.lotDia = MateriaReward.lotDia = price;
            // LotteryMasonry checks the purse against this same row, type + 1, so the shown price
            // and the checked one agree.
            ten!.Content = LottreyTenDiamond.lotTenDia = Price(DiamondPool + 1);
            userPalyer.DelUpdataAmple += SetAmple;
            buyOne!.OnClick.AddListener(() => LotteryActivePropmt("diamond", MateriaReward.lotDia, 1));
            buyTen!.OnClick.AddListener(() => LotteryActivePropmt("diamond", LottreyTenDiamond.lotTenDia, 2));
            freeGet!.OnClick.AddListener(LotteryMasonryLove);
            EventDispatch.Instance.AddEvent<int>(HandlerID.Han_OpenEggEft, OpenEggEftPlay);
            ShowFrameUI(DiamondPool);
        }
        buySpeed?.OnClick.AddListener(SpeedShow);
    }

    private static void Say(Text? text, string id)
    {
        if (text is not null) text.Content = Language.Instance.Get(id);
    }
}
