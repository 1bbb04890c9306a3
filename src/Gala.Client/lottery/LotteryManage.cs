using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The lottery screen on the hub's shop window: the pools tab (the heart and diamond pools and the activity
/// pools under a currency bar), the shop tab (the mall) and the tickets tab, the title, the exit, and the draw
/// client every pool draws through.
/// </summary>
public partial class LotteryManage : Behaviour
{
    public const string PoolsWindow = "LotteryGoods(Clone)";
    public const string PoolsTitle = "8_biaoti_1", ShopTitle = "1_shangcheng_4", TicketsTitle = "1_biaoti_1", TitleFolder = "UI/UIPartyMain/Lottery/";
    public const string ArrowSprite = "7_scratchcard_2", ArrowBundle = "newscratchcard.vexa3d";
    public static readonly string[] TabTexts = ["20220", "20246", "20221"];
    public const int PoolsTab = 0, ShopTab = 1, TicketsTab = 2, FirstChildren = 5;

    static LotteryManage() => ProcessState.Register(() =>
    {
        LoveShow = null;
        TimerDis = float.NegativeInfinity;
    });

    public UguiButtonChange? lotteryType;
    public NetLottery? netLottery;
    public Image? TitleType;
    public Button? exitView;
    public SceneObject? gLotteryGoods, gLotteryLove, gLorretyMasomry, gWindowsGoods, gWindowsCurrent, gLotteryActivePropmt;
    public readonly List<LotteryMasonry> lotteryMasonryList = new();
    public LotteryLoveMasonry? gLoveGoods, gMasomryGoods;
    /// <summary>The heart counter of the pools tab.</summary>
    public static Text? LoveShow;
    public MoveMainMenu? moveMainMenu;
    /// <summary>Game time of the last accepted prize-pick opening.</summary>
    public static float TimerDis = float.NegativeInfinity;
    public int index;

    // The tab bar has no tab before its first choice; the screen opens on its pools.
    private int Tab => lotteryType is { IndexCurr: >= 0 } bar ? bar.IndexCurr : PoolsTab;

    protected override void Awake()
    {
        var root = SceneObject;
        lotteryType = PalyerMenuPlaneLayout.Tabs.Get(root);
        lotteryType.ButtonContent(TabTexts);
        TitleType = PalyerMenuPlaneLayout.Title.Get(root);
        exitView = PalyerMenuPlaneLayout.Exit.Get(root);
        exitView.OnClick.AddListener(ExitView);
        lotteryType.OnclickEvent += SelectLottery;
        netLottery = NetLottery.Instate ?? root.AddComponent<NetLottery>();
        LotteryVersion.ReadVersion();
        moveMainMenu = root.GetComponent<MoveMainMenu>() ?? root.AddComponent<MoveMainMenu>();
        moveMainMenu.MoveAddChild(Enumerable.Range(0, Math.Min(FirstChildren, root.ChildCount)).ToArray());
        var events = EventDispatch.Instance;
        events.AddEvent<bool>(PlayerInfo.PlayerInfoEftEvent, GoodsLotteryExit);
        events.AddEvent<LotteryData, bool, bool>(HandlerID.Hand_UpdateLotteryActivePropmt, UpdateLotteryActivePropmt);
        events.AddEvent<int>(HandlerID.Han_UpdateMonetaryObj, UpdateMonetaryObj);
        events.AddEvent(HandlerID.Han_SetBuyAgainListener, SetBuyAgainListener);
        follows = UserPlayer.Instance;
        follows.DelChange += CurrencyChanged;
        moveTag = AssetsBundleManage.Instance.LoadScratchCard(ArrowSprite, ArrowBundle);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, true, false);
    }

    protected override void Start() => ShowLottery();

    protected override void OnEnable()
    {
        gLotteryLove?.SetActive(false);
        gLorretyMasomry?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (lotteryType.IsAlive()) lotteryType!.OnclickEvent -= SelectLottery;
        UserPlayer.Instance.DelUpdataAmple = null;
        if (follows is not null) follows.DelChange -= CurrencyChanged;
        follows = null;
        if (exitView.IsAlive()) exitView!.OnClick.RemoveListener(ExitView);
        var events = EventDispatch.Instance;
        events.RemoveEvent<bool>(PlayerInfo.PlayerInfoEftEvent, GoodsLotteryExit);
        events.RemoveEvent<LotteryData, bool, bool>(HandlerID.Hand_UpdateLotteryActivePropmt, UpdateLotteryActivePropmt);
        events.RemoveEvent<int>(HandlerID.Han_UpdateMonetaryObj, UpdateMonetaryObj);
        events.RemoveEvent(HandlerID.Han_SetBuyAgainListener, SetBuyAgainListener);
        foreach (var window in new[] { gWindowsGoods, gLotteryGoods, gLotteryLove, gLorretyMasomry, gLotteryActivePropmt })
            if (window.IsAlive()) Destroy(window!);
        foreach (var pool in lotteryMasonryList)
            if (pool.IsAlive()) Destroy(pool.SceneObject);
        lotteryMasonryList.Clear();
        if (LoveShow is not null && !LoveShow.IsAlive()) LoveShow = null;
    }

    /// <summary>A tab click: ignored while a draw is in flight; 0 pools, 1 the mall, 2 tickets, any other the exit.</summary>
    public void SelectLottery()
    {
        if (netLottery.IsAlive() && netLottery!.isAcceptSever) return;
        gWindowsCurrent?.SetActive(false);
        switch (Tab)
        {
            case PoolsTab: ShowLottery(); SetTitle(PoolsTitle); break;
            case ShopTab: ResetLotShop(); SetTitle(ShopTitle); break;
            case TicketsTab: ResetTicket(); SetTitle(TicketsTitle); break;
            default: ExitView(); break;
        }
    }

    /// <summary>Shows the current tab's window and its title picture.</summary>
    public void SetTitle(string name)
    {
        gWindowsCurrent?.SetActive(true);
        if (TitleType is null) return;
        var sprite = name == PoolsTitle
            ? HttpInitCreat.LoadPackerSprite(AssetsBundleManage.Instance.LoadAbundleLottery(), name)
            : HttpInitCreat.LoadSprite(TitleFolder + name);
        if (sprite is null) return;
        TitleType.Sprite = sprite;
        TitleType.SetNativeSize();
        TitleType.SceneObject.SetActive(true);
    }

    /// <summary>Leaves the screen: the hub gets its view back and her holdings are asked for again.</summary>
    public void ExitView()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        var refresh = NetRefresh.Instance;
        refresh.MsgSendCheak();
        Destroy(SceneObject);
        refresh.MsgSendCheak();
    }

    public void OnShowBuyPrompt() { }
}
