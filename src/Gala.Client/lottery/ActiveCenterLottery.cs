using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The activity lottery panel of the activity centre: its pools one at a time with arrows between them, the shown
/// pool's art with a background that changes on a timer, its lock, its chests by draw count, the player's holding
/// of its currencies, the prices of one and ten draws in the chosen currency, the odds and the table-shop jump.
/// Draws go through the draw prompt.
/// </summary>
public partial class ActiveCenterLottery : LotteryBaseSet
{
    public const string BgVariable = "lottery_activity_back_change_time", BgName = "BG_Lottery";
    public const int DefaultBgSeconds = 8;
    public const string CountText = "30301", CountColour = "<color=#E0A932>";

    public string bgUpdate = nameof(UpdateLotteryBG);
    public Sprite[]? array_bg;
    public Image? bg_change;
    public int bg_id;
    public int bg_time;
    public Button? btnLock, btnExit, btnLeft, btnRight;
    public int index = -1;
    public Button? btnChange, btnProbability;
    public Transform? chestParent;
    public Text? txtTotal;
    public ActivityLotteryPrompt? gLotteryActivePropmt;
    public Transform? moneyParent;
    public Button? btnCoin1, btnCoin2, btnBuyOne, btnBuyTen;
    public bool isOne = true;
    public Dictionary<int, JsonNode>? dataList;

    /// <summary>The pool on show; none before the first layout or without pools.</summary>
    public LotteryData? Shown => index >= 0 && index < lotteryDatas.Length ? lotteryDatas[index] : null;

    /// <summary>
    /// Opens the panel under <paramref name="host"/> for the activity's pools: refreshes her materials, then gives
    /// the panel a draw client and asks the server for the pools' state, whose reply lays the panel out.
    /// </summary>
    public static ActiveCenterLottery? Open(Transform host, int[] lotteryIds)
    {
        if (Resources.Load<Template>(ActiveCenterLotteryLayout.Template) is not { } template) return null;
        var root = template.Instantiate(host);
        var panel = root.GetComponent<ActiveCenterLottery>() ?? root.AddComponent<ActiveCenterLottery>();
        panel.SetLotteryData(lotteryIds);
        var materials = root.AddComponent<NetMateria>();
        materials.MsgSendCheak(() =>
        {
            if (materials.IsAlive()) Destroy(materials);
            if (!panel.IsAlive()) return;
            var net = root.GetComponent<NetLottery>() ?? root.AddComponent<NetLottery>();
            net.SetParent(root.Transform);
            panel.SendLotteryInfo();
        });
        return panel;
    }

    /// <summary>Asks for the state of the activity pools; the reply goes to <see cref="GetServerLotteryData"/>.</summary>
    public void SendLotteryInfo()
    {
        var record = new LotteryMode("activity", 0);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Lottery_Activity_Info, GetServerLotteryData, HttpPublishClient.GamePort);
    }

    protected override void Awake()
    {
        var root = SceneObject;
        bg_time = FontTool.tryParse(ZhLanguage.GetVariable(BgVariable));
        if (bg_time == 0) bg_time = DefaultBgSeconds;
        bg_change = ActiveCenterLotteryLayout.Background.Get(root);
        btnLock = ActiveCenterLotteryLayout.Lock.Get(root);
        btnExit = ActiveCenterLotteryLayout.Exit.Get(root);
        btnLeft = ActiveCenterLotteryLayout.Left.Get(root);
        btnRight = ActiveCenterLotteryLayout.Right.Get(root);
        btnChange = ActiveCenterLotteryLayout.Change.Get(root);
        btnProbability = ActiveCenterLotteryLayout.Probability.Get(root);
        chestParent = ActiveCenterLotteryLayout.Chests.Find(root).Transform;
        txtTotal = ActiveCenterLotteryLayout.Total.Get(root);
        moneyParent = ActiveCenterLotteryLayout.Money.Find(root).Transform;
        btnCoin1 = ActiveCenterLotteryLayout.Coin1.Get(root);
        btnCoin2 = ActiveCenterLotteryLayout.Coin2.Get(root);
        btnBuyOne = ActiveCenterLotteryLayout.BuyOne.Get(root);
        btnBuyTen = ActiveCenterLotteryLayout.BuyTen.Get(root);

        OnClickCall.AddOnClick(btnExit, () => Destroy(SceneObject));
        OnClickCall.AddOnClick(btnLeft, () => ChangeFrameRes(false));
        OnClickCall.AddOnClick(btnRight, () => ChangeFrameRes(true));
        OnClickCall.AddOnClick(btnLock, ShowLockInfo);
        OnClickCall.AddOnClick(btnChange, OpenTableShop);
        OnClickCall.AddOnClick(btnProbability, () => { if (Shown is { } pool) ShowProbability(SceneObject, pool.lottey_lazch_id); });
        OnClickCall.AddOnClick(btnCoin1, () => ChangeCoinType(false));
        OnClickCall.AddOnClick(btnCoin2, () => ChangeCoinType(true));
        OnClickCall.AddOnClick(btnBuyOne, () => UpdateLotteryActivePropmt(true));
        OnClickCall.AddOnClick(btnBuyTen, () => UpdateLotteryActivePropmt(false));

        var events = EventDispatch.Instance;
        events.AddEvent(HandlerID.Han_OpenEggAnim, LotteryRewardAnim);
        events.AddEvent(HandlerID.Han_SetBuyAgainListener, SetBuyAgainListener);
        events.AddEvent<int>(HandlerID.Han_UpdateOpenLottery, UpdateSetOpenLottery);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        foreach (var button in new[] { btnExit, btnLeft, btnRight, btnLock, btnChange, btnProbability, btnCoin1, btnCoin2, btnBuyOne, btnBuyTen })
            if (button.IsAlive()) button!.OnClick.RemoveAllListeners();
        var events = EventDispatch.Instance;
        events.RemoveEvent(HandlerID.Han_OpenEggAnim, LotteryRewardAnim);
        events.RemoveEvent(HandlerID.Han_SetBuyAgainListener, SetBuyAgainListener);
        events.RemoveEvent<int>(HandlerID.Han_UpdateOpenLottery, UpdateSetOpenLottery);
        lotteryDatas = [];
        if (BackMainManage.Instance?.playerInfomation is { } bar && bar.IsAlive()) bar.SceneObject.SetActive(true);
        if (chestParent.IsAlive())
            for (int i = chestParent!.ChildCount - 1; i >= 0; i--) Destroy(chestParent.GetChild(i).SceneObject);
    }

    /// <summary>The state of the activity pools: each known pool's entry is kept, then the first pool is shown.</summary>
    public override void GetServerLotteryData(string smg, int error)
    {
        if (IsDestroyed) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        if (lotteryDatas.Length == 0) return;
        dataList ??= new Dictionary<int, JsonNode>();
        dataList.Clear();
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;
        foreach (var pool in lotteryDatas)
        {
            string key = pool.lottery_activity_id.ToString(CultureInfo.InvariantCulture);
            if (data?[key] is { } state) dataList[pool.lottery_activity_id] = state.DeepClone();
        }
        ChangeFrameRes(true);
        UpdatePanelData(0);
    }

    /// <summary>The next (right) or previous pool, wrapping at both ends; the arrows show only with two pools or more.</summary>
    public void ChangeFrameRes(bool isRight)
    {
        LoadAnim(true);
        bool several = lotteryDatas.Length > 1;
        btnLeft?.SceneObject.SetActive(several);
        btnRight?.SceneObject.SetActive(several);
        if (several)
        {
            index += isRight ? 1 : -1;
            if (index >= lotteryDatas.Length) index = 0;
            if (index < 0) index = lotteryDatas.Length - 1;
            UpdatePanelData(index);
        }
        LoadAnim(false);
    }

    public void LoadAnim(bool isLoad)
    {
        var cover = ActiveCenterLotteryLayout.Loading.FindOrNull(SceneObject);
        cover?.SetActive(isLoad);
        ActiveCenterLotteryLayout.LoadingAnim.FindOrNull(SceneObject)?.SetActive(isLoad);
    }

    /// <summary>Lays out the pool at <paramref name="at"/> from its server state; a pool the server did not name is left as it was.</summary>
    public void UpdatePanelData(int at)
    {
        if (lotteryDatas.Length == 0) return;
        if (at >= 0) index = Math.Min(at, lotteryDatas.Length - 1);
        // A pool whose state is missing, or is not an object of state, is not laid out.
        if (Shown is not { } pool || dataList is null || !dataList.TryGetValue(pool.lottery_activity_id, out var node) || node is not JsonObject state) return;
        // The currencies and draws stay hidden until the first pool with a state is laid out.
        moneyParent?.SceneObject.SetActive(true);
        UpdateFrameRes(pool.lottery_activity_id);
        UpdateLockFun(ReplyText.Int(state["locked"]) != 0);
        UpdateChestRes(ReplyText.Int(state["loot_times"]), state["extra_gifts"] as JsonArray);
        UpdateMonetaryRes(false);
        UpdateChangeRes();
    }
}
