using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The hub's growth-plan button: it keeps the button's red dot (a bought plan with a level to claim) and owns the
/// plan window, where the player pages through the plans on offer, buys the one shown with real money, looks at
/// its linked plans and claims the levels she reached. The server says what is on offer, bought and claimable.
/// </summary>
public partial class ShopGrowing : Behaviour
{
    public const string perfab = ShopGrowingPlanLayout.Template;
    public const int WindowKey = 10101;

    public int GrowingGiftId;
    public int GrowingId;
    public bool isListen;
    public bool IsBase = true;
    public bool isAwake;
    public bool isRed;
    public SceneObject? PromptTrans;
    public Button? GrowingShowBtn;
    public SceneObject? GameInit;
    public Button[]? btnExter;
    public SpritePackerAtla? packerAtla;
    public readonly List<LotPayUIForm.LotPayModle> listGrowing = [];
    public readonly Dictionary<int, bool> mDicRed = [];
    public readonly List<RewardTask> rewardList = [];
    public int index = -1;
    public GrowingGiftMod.GrowingGift? growingGift;
    public bool isButton = true;

    /// <summary>The window while it exists.</summary>
    public SceneObject? Window => GameInit.IsAlive() ? GameInit : null;

    protected override void Awake() => SendInfo();

    protected override void OnEnable()
    {
        if (isListen) return;
        isListen = true;
        IsBase = true;
        GetComponent<Button>()?.OnClick.AddListener(SendGrowingGiftInfo);
    }

    private void SendInfo()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Growing_Gift_Info, RevicesGrowingInfo, HttpPublishClient.GamePort);
    }

    /// <summary>The button's action: the window made on first need, kept hidden until the server's answer draws it.</summary>
    public void SendGrowingGiftInfo()
    {
        isButton = true;
        isAwake = true;
        if (!GameInit.IsAlive())
        {
            GameInit = UIViewWindows.ShowWindows(perfab, Vector3.Zero, WindowKey, IWindowsLayer.WinLevel1, BackMainManage.Instance?.parentPlane, false, false);
            if (GameInit is null) return;
            packerAtla = ShopGrowingPlanLayout.Packer.Get(GameInit);
            ShopGrowingPlanLayout.Last.Get(GameInit).OnClick.AddListener(GrowingGradeLast);
            ShopGrowingPlanLayout.Next.Get(GameInit).OnClick.AddListener(GrowingGradeNext);
            ShopGrowingPlanLayout.Buy.Get(GameInit).OnClick.AddListener(GrowingGradeRmb);
            ShopGrowingPlanLayout.Close.Get(GameInit).OnClick.AddListener(GrowingGradeExit);
        }
        GameInit!.SetActive(false);
        SendInfo();
    }

    /// <summary>"get_growing_gift_info": the goods on offer, the levels claimable and claimed, the red dot; the window drawn once asked for.</summary>
    public void RevicesGrowingInfo(string smg, int code)
    {
        isButton = true;
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;
        listGrowing.Clear();
        if (data?["can_buy"] is JsonArray canBuy)
            foreach (var good in LotPayUIForm.mListGrowUpGift)
                foreach (var id in canBuy)
                {
                    if (ReplyText.Int(id) != good.PayID) continue;
                    listGrowing.Add(good);
                    if (Plan(good) is { } offered) offered.IsBuy = GrowingGiftMod.OnSale;
                }
        foreach (var (plan, levels) in Levels(data?["can_get"]))
            foreach (int n in levels) SetLevel(plan, n, GrowingGiftMod.GrowingGift.Ready);
        foreach (var (plan, levels) in Levels(data?["already_get"]))
        {
            plan.IsBuy = Bought;
            foreach (int n in levels) SetLevel(plan, n, GrowingGiftMod.GrowingGift.Taken);
            mDicRed[plan.Id] = plan.isGrowingRed();
        }
        listGrowing.Sort(new GrawingSort());
        // A shorter list than before keeps the player on its last good rather than past its end.
        if (GrowingGiftId >= listGrowing.Count) GrowingGiftId = Math.Max(0, listGrowing.Count - 1);
        SetGrowingRed();
        if (isAwake) EnterGrowing(true);
    }

    /// <summary><see cref="GrowingGiftMod.isBuy"/> of a bought plan.</summary>
    public const int Bought = 4;

    // The plans of an answer's object keyed by plan id, each with its level numbers; unknown plans are left out.
    private static IEnumerable<(GrowingGiftMod Plan, int[] Levels)> Levels(JsonNode? node)
    {
        if (node is not JsonObject keyed) yield break;
        foreach (var (key, list) in keyed)
        {
            if (GrowingGiftMod.GetGrowingGiftMod(FontTool.tryParse(key)) is not { } plan) continue;
            int[] levels = list is JsonArray a ? a.Select(ReplyText.Int).ToArray() : [];
            yield return (plan, levels);
        }
    }

    // Level numbers run 1 to 9; a state is only ever raised by an answer.
    private static void SetLevel(GrowingGiftMod plan, int number, int state)
    {
        if (number is < 1 or > GrowingGiftMod.StepCount) return;
        plan.GetGrowingGift(number - 1).IsHave = state;
    }

    internal static GrowingGiftMod? Plan(LotPayUIForm.LotPayModle good) => GrowingGiftMod.GetGrowingGiftMod(FontTool.tryParse(good.payShopId));

    /// <summary>The hub button's red dot: on while any bought plan has a level to claim.</summary>
    public void SetGrowingRed()
    {
        isRed = mDicRed.Values.Any(red => red);
        if (GameMainLayout.MenuChild.RootOrNull(SceneObject) is { } hub)
            GameMainLayout.MenuBadge.FindOrNull(hub, PartyMainDown.Growth)?.SetActive(isRed);
    }

    private static string Say(int n) => n.ToString(CultureInfo.InvariantCulture);
}
