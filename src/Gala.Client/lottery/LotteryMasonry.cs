/*
 * Runs one activity pool's window from its table row and the server's state for it. The row in
 * lotteryDatas feeds Pool and Lottery_id; GetServerLotteryData then draws art, prices, countdown
 * and charge bar and collects the currency keys. The draw buttons meet in LotteryMasonryLove,
 * which marks the window through IsActive and raises the prompt event that LotteryManage answers.
 * Dispatcher events reach all the pool windows at once, so the handlers pick out their own by
 * IsActive or by pool id. Awake subscribes to them and OnDestroy must undo it.
 */
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The window of one activity pool on the pools tab: its art and prices, one and ten draws, the free draw with
/// its countdown, the charge bar that leads to the pool's prize pick, the odds and the preview.
/// </summary>
public partial class LotteryMasonry : LotteryBaseSet
{
    /// <summary>Which art picture (<see cref="LoveMasonryLotteryLayout.Art"/>) receives each of the pool's 12 sprites.</summary>
    public static readonly int[] spriteIds = [2, 8, 3, 6, 5, 7, 0, 4, 9, 1, 11, 10];

    public List<Image> imgSprite = new();
    public Button? buyTen, buyOne, freeGet, btnProbability;
    public Text? timePrompt, maxCharge, curCharge, txt_charge_cloth_01, txt_charge_cloth_02;
    /// <summary>
    /// The repeat calls start and stop by method name, so these two strings must match ClickInvok
    /// and DiamondTipAnim; nameof keeps them in step with a rename.
    /// </summary>
    public readonly string callName = nameof(ClickInvok);
    public readonly string callIncoke = nameof(DiamondTipAnim);
    public readonly FreeDrawClock clock = new();
    public Transform? fullAnim;
    public bool isadd = true;
    public Image? ample;
    public SceneObject? PreviewModeobj, PreviewViewobj;

    public Button? AmpleGet { get; private set; }
    public string[] OnShowMontary { get; private set; } = [];
    /// <summary>
    /// Marks the window whose draw is under way. A draw button and the screen's prompt update set
    /// it, and LotteryRewardAnim clears it.
    /// </summary>
    public bool IsActive { get; set; }

    /// <summary>
    /// Gives 0 while the window has no table row.
    /// </summary>
    public int Lottery_id => lotteryDatas.Length > 0 ? lotteryDatas[0].lottery_activity_id : 0;
    private LotteryData? Pool => lotteryDatas.Length > 0 ? lotteryDatas[0] : null;

    protected override void Awake()
    {
        var root = SceneObject;
        // The order of this list is what the numbers in spriteIds refer to.
        imgSprite = LoveMasonryLotteryLayout.Art.Select(p => p.Get(root)).ToList();
        buyTen = LoveMasonryLotteryLayout.BuyTen.Get(root);
        buyOne = LoveMasonryLotteryLayout.BuyOne.Get(root);
        freeGet = LoveMasonryLotteryLayout.Free.Get(root);
        btnProbability = LoveMasonryLotteryLayout.Odds.Get(root);
        AmpleGet = LoveMasonryLotteryLayout.AmpleGet.Get(root);
        timePrompt = LoveMasonryLotteryLayout.TimePrompt.Get(root);
        maxCharge = LoveMasonryLotteryLayout.MaxCharge.Get(root);
        curCharge = LoveMasonryLotteryLayout.CurCharge.Get(root);
        txt_charge_cloth_01 = LoveMasonryLotteryLayout.StateText.Get(root);
        txt_charge_cloth_02 = LoveMasonryLotteryLayout.ChargingText.Get(root);
        ample = LoveMasonryLotteryLayout.Fill.Get(root);
        fullAnim = LoveMasonryLotteryLayout.DiamondTip.Find(root).Transform;
        PreviewModeobj = LoveMasonryLotteryLayout.Preview.Find(root);
        // The pool is looked up at the click and not captured here, so a window refilled with
        // another pool shows that pool's odds. The popup hangs three levels up, outside the pool
        // list.
        btnProbability.OnClick.AddListener(() => { if (Pool is { } pool && Transform.Parent?.Parent?.Parent is { } above) ShowProbability(above.SceneObject, pool.lottey_lazch_id); });
        buyOne.OnClick.AddListener(() => LotteryMasonryLove(true, false));
        buyTen.OnClick.AddListener(() => LotteryMasonryLove(false, false));
        freeGet.OnClick.AddListener(() => LotteryMasonryLove(true, true));
        LoveMasonryLotteryLayout.PreviewButton.Get(root).OnClick.AddListener(SetPreviewView);
        var events = EventDispatch.Instance;
        events.AddEvent(HandlerID.Han_OpenEggAnim, LotteryRewardAnim);
        events.AddEvent<int, int>(HandlerID.Hand_UpdateCurrency, UpdateCurrency);
        events.AddEvent<int, int>(HandlerID.Hand_UpdateTimer, UpdateTimer);
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent(HandlerID.Han_OpenEggAnim, LotteryRewardAnim);
        events.RemoveEvent<int, int>(HandlerID.Hand_UpdateCurrency, UpdateCurrency);
        events.RemoveEvent<int, int>(HandlerID.Hand_UpdateTimer, UpdateTimer);
        // Includes AmpleGet, whose listener LotteryManage.UpdateLottery adds from outside.
        foreach (var button in new[] { buyTen, buyOne, freeGet, btnProbability, AmpleGet })
            if (button.IsAlive()) button!.OnClick.RemoveAllListeners();
        imgSprite.Clear();
        // With no row Pool is null, so a late call to a method that checks it returns early.
        lotteryDatas = [];
    }

    /// <summary>
    /// Applies the server's state; a nonzero error leaves the window as it stands. Text that does
    /// not parse still refreshes art, prices and captions, and only the countdown and the charge
    /// keep their old values.
    /// </summary>
    public override void GetServerLotteryData(string smg, int error)
    {
        if (error != 0) return;
        var node = Net.ReplyText.Parse(smg);
        UpdateFrameRes(Lottery_id);
        if (node is not null)
        {
            // Only the first entry of the countdown array is used; a negative one means no free
            // draw.
            SetTimerAmple(Net.ReplyText.Int(node["free_countdown"] is System.Text.Json.Nodes.JsonArray { Count: > 0 } times ? times[0] : null));
            // Parsed as a fraction and cut to a whole number, so 12.7 counts as 12.
            DiamondAmp((int)Foundation.Text.FontTool.tryFloatParse(Net.ReplyText.Text(node["charge_point"])));
        }
        // Has to follow DiamondAmp, which shows or hides the tip, because the caption depends on
        // whether the tip is showing.
        InitSetCharge();
        InitMonetaryReset();
    }

    /// <summary>
    /// Puts sprite i into picture spriteIds[i]: sprite 0 goes to picture 2, sprite 1 to picture 8.
    /// A short sprite set or a dead picture is skipped, and that picture keeps its present art.
    /// </summary>
    public override void UpdateFrameRes(int lottery_id)
    {
        var sprites = AssetsBundleManage.Instance.LoadAbundleNewLottery(lottery_id);
        for (int i = 0; i < spriteIds.Length && i < sprites.Length; i++)
        {
            if (spriteIds[i] >= imgSprite.Count || !imgSprite[spriteIds[i]].IsAlive()) continue;
            var image = imgSprite[spriteIds[i]];
            image.Sprite = sprites[i];
            // The single-draw button keeps its layout size; the other pictures take the size of
            // their new sprite.
            if (!image.SceneObject.Name.Contains("BuyOneBtn", StringComparison.Ordinal)) image.SetNativeSize();
        }
        if (Pool is not { } pool) return;
        // Entry 0 prices the single draw and entry 1 the ten draws; a missing entry leaves the
        // label blank.
        string Price(int at) => at < pool.lottery_.Length ? pool.lottery_[at].price_num_1st.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        LoveMasonryLotteryLayout.OnePrice.Get(SceneObject).Content = Price(0);
        LoveMasonryLotteryLayout.TenPrice.Get(SceneObject).Content = Price(1);
    }

    /// <summary>The preview entry, for a pool that shows its contents instead of a charge bar.</summary>
    public void SetPreview() => PreviewModeobj?.SetActive(true);

    /// <summary>A draw button: a free draw is sent at once; a paid one asks the screen for the draw prompt.</summary>
    public void LotteryMasonryLove(bool isOne, bool isFree)
    {
        if (Pool is not { } pool) return;
        IsActive = true;
        if (isFree) NetLottery.Instate?.SendDrawLotteryActivity(pool.lottery_activity_id, 0, 0, 1);
        // Raised for a free draw too, with the show flag false: the prompt is then prepared for
        // this pool and draw size but stays hidden, and the screen clears the mark on the other
        // pools' windows.
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_UpdateLotteryActivePropmt, pool, isOne, !isFree);
    }

    public override void LotteryRewardAnim()
    {
        if (!IsActive) return;
        // Cleared before the animation, so another egg event does not play the same reward again.
        IsActive = false;
        if (Pool is { } pool) LotteryRewardAnim(pool);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_UpdateMonetaryObj, -1);
    }

    /// <summary>The pool's currency keys for the screen's bar; a material price is shown by its material id.</summary>
    public void InitMonetaryReset()
    {
        var keys = new List<string>();
        if (Pool is not { } pool) return;
        void Add(int at)
        {
            if (at >= pool.lottery_.Length || string.IsNullOrEmpty(pool.lottery_[at].price_type)) return;
            var price = pool.lottery_[at];
            // A price with id 12 whose type is in typeArray gives the key "12"; any other price
            // gives its type name.
            keys.Add(typeArray.Contains(price.price_type) ? price.price_id.ToString(System.Globalization.CultureInfo.InvariantCulture) : price.price_type);
        }
        Add(0);
        // The ten-draw currency is listed only when the pool lets her choose between prices.
        if (pool.lottery_price_choose_open == 1) Add(1);
        OnShowMontary = keys.ToArray();
    }

    /// <summary>
    /// Opens the preview popup, made at the first click and reused afterwards. Without a row, the
    /// template or the ancestor three levels up, nothing opens.
    /// </summary>
    public void SetPreviewView()
    {
        if (Pool is not { } pool) return;
        if (!PreviewViewobj.IsAlive())
        {
            if (Resources.Load<Template>(PreviewViewLayout.Template) is not { } template || Transform.Parent?.Parent?.Parent is not { } above) return;
            PreviewViewobj = template.Instantiate(above);
            PreviewViewobj.AddComponent<PreviewView>();
        }
        var view = PreviewViewobj!.GetComponent<PreviewView>()!;
        // Set again at each opening, before Info, since the kept popup may hold an earlier pool's
        // list; a pool without a table entry gets an empty one.
        view.lottery_preview = LotteryDataMgr.Instance.GetActivityLottery(pool.lottery_activity_id)?.lottery_preview ?? [];
        view.Info();
    }
}
