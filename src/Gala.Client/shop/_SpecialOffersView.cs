using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The hub's offers button: it asks for the real-money goods on sale when the hub comes up ("enter_recharge"),
/// pops up the offers banner or the offers window once a day, and owns the offers window with its two tabs, the
/// activity centre and the special offers, which are bought with real money.
/// </summary>
public partial class _SpecialOffersView : UIBaseMono
{
    public const string SpritePath = "UI/UIPartyMain/Offers/Offers", BannerFolder = "UI/UIPartyMain/Offers/", DayKey = "specialTime";
    public const int WindowKey = 100012, ShowLevel = 7, ActivityTab = 0, OffersTab = 1;

    static _SpecialOffersView() => ProcessState.Register(() => { _SpecialOffersFirst = false; content = null; });

    private static UIContent? content;

    /// <summary>False at start and after the start-up notice: the daily pop-up may show in this run.</summary>
    public static bool _SpecialOffersFirst;

    public string specialGoodID = "";
    public int specialGoodIndex;
    public int nTimeSecend;
    public int nRewardIndex = -1;
    public bool isSpecialGood;
    public List<Story.Tasks.RewardTask> bigReward = new();
    public LotPayUIForm.LotPayModle? specialGood;
    public Asset[] AllPacker = [];
    public List<string> bannerIcon = new();
    public SceneObject? bannerIconGmaeObject;

    private SceneObject? _window;
    private readonly List<SceneObject> _rows = new();

    /// <summary>The window while it is open.</summary>
    public SceneObject? Window => _window.IsAlive() ? _window : null;

    protected override void Awake()
    {
        content ??= new UIContent(null);
        AllPacker = Resources.LoadAll<Asset>(SpritePath);
        GetComponent<Button>()?.OnClick.AddListener(() => InitSpecialOffers(ActivityTab));
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Enter_Recharge, _SpecialOffersInfoCallSmg, HttpPublishClient.GamePort);
    }

    /// <summary>The "enter_recharge" answer: the goods written, the lists made anew, and the day's pop-up.</summary>
    public void _SpecialOffersInfoCallSmg(string smg, int error)
    {
        // A refused answer or one without goods says nothing of the goods: they stay as they were, and the hub
        // shows no prompt for a request the player did not make.
        if (error != 0 || !this.IsAlive() || ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject) return;
        LotPayUIForm.MergeRecharge(smg, 0, null);
        var offers = LotPayUIForm.mListSpecialOffers;
        if (UserPlayer.Instance.Level <= ShowLevel) return;
        if (!_SpecialOffersFirst)
            foreach (var good in offers)
                if (!string.IsNullOrEmpty(good.payBanner) && !bannerIcon.Contains(good.payBanner)) bannerIcon.Add(good.payBanner);
        _SpecialOffersFirst = !PartyMainDown.IsJimpPowers(DayKey);
        if (!_SpecialOffersFirst && offers.Count > 0 && bannerIcon.Count > 0)
        {
            _SpecialOffersFirst = true;
            bannerIconGmaeObject = Resources.Load<Template>(_SpecialOffersBannerViewLayout.Template)?.Instantiate(BackMainManage.Instance?.parentPlane);
            SpecialOffersBannerIcon();
        }
        if (!_SpecialOffersFirst) InitSpecialOffers(ActivityTab);
    }
}
