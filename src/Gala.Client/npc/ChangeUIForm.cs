using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc;

/// <summary>
/// The hub's intelligence trade: the entry button with the NPC who offers a trade and the time left, her
/// dialogues, and the panel where the heroine gives intelligence items for goods and favour.
/// </summary>
public partial class ChangeUIForm : Behaviour
{
    public const string GuideStep = "step9";
    public const string CountdownText = "21167";
    public const float TickSeconds = 60;

    public PartyTaskDialog? changeDialog;
    public SceneObject? changeInfoGame;
    public int changNpcInfo = -1;
    public TradeVersion? tradeVersion;
    public int tradeVersionCount;
    public readonly List<SceneObject> changeForeGen = new();
    public System.Numerics.Vector3 sizeCloth = new(0.9f, 0.9f, 0.9f);
    public string path = "UI/UIPartyMain/GenList/";
    public int hours;
    /// <summary>The minutes of the countdown.</summary>
    public int sec;

    private Button? _entry;
    private Image? _picture;
    private Text? _time;
    private bool _ticking, _askedAsNewPlayer;

    /// <summary>True while the start's two questions (the items held, then the trade) are out.</summary>
    public bool Asking { get; private set; }

    /// <summary>True while an unfinished trade of a known row is offered: from its answer to the trade made or the time run out.</summary>
    public bool Offered { get; private set; }

    protected override void Awake()
    {
        _entry = GetComponent<Button>();
        _picture = ChangeUIFormLayout.EntryPicture.GetOrNull(SceneObject);
        _time = ChangeUIFormLayout.EntryTime.GetOrNull(SceneObject);
    }

    protected override void Start()
    {
        _entry?.OnClick.AddListener(OnClickOpen);
        SceneObject.SetActive(false);
        Ask();
    }

    private void Ask()
    {
        Asking = true;
        _ = new HttpPublishClient(JsonRecords.ToJson(Plain()), HttpTcpPort.Get_Intelligence_List, OnIntelligence, HttpPublishClient.GamePort);
    }

    /// <summary>
    /// The new-player guide is over: a trade asked for as a new player's, and so kept hidden, is asked for again, and
    /// its entry shows as any player's would. A trade asked for once the guide was over is left as it is.
    /// </summary>
    public void GuideOver()
    {
        if (_askedAsNewPlayer && this.IsAlive()) Ask();
    }

    private static bool GuideDone => SaveTeachInfo.TeachInfoDic.GetValueOrDefault(GuideStep) == 1;

    private void OnIntelligence(string smg, int code)
    {
        if (code != 0 || string.IsNullOrEmpty(smg) || !this.IsAlive())
        {
            Asking = false;
            return;
        }
        var ids = ReplyText.Parse(smg)?[HttpKeys.Key_data]?["intelligence_list"] as JsonArray ?? [];
        SendMessageGen.Recount(ids.Select(n => ReplyText.Text(n) ?? ""));

        _ = TradeVersion.Rows;
        EventDispatch.Instance.RemoveEvent<int>(TradeVersion.endEventName, ShowPanel);
        _askedAsNewPlayer = !GuideDone;
        string body = GuideDone
            ? JsonRecords.ToJson(Plain())
            : JsonRecords.ToJson(new tradeChangeTeach(UserPlayer.Instance.uid, 1));
        _ = new HttpPublishClient(body, HttpTcpPort.Get_Trade_Info, OnTradeInfo, HttpPublishClient.GamePort);
    }

    private static SerializeMode Plain()
    {
        var record = new SerializeMode();
        record.Set();
        return record;
    }

    private void OnTradeInfo(string smg, int code)
    {
        Asking = false;
        if (code != 0 || string.IsNullOrEmpty(smg) || !this.IsAlive()) return;
        Log.Info(smg);
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        string tradeId = ReplyText.Value(data?["trade_id"]);
        if (TradeVersion.Get(tradeId) is not { } row) return;
        if (ReplyText.Int(data?["is_finish"]) != 0 || tradeId == "0")
        {
            SceneObject.SetActive(false);
            return;
        }
        tradeVersion = row;
        Offered = true;
        EventDispatch.Instance.AddEvent<int>(TradeVersion.endEventName, ShowPanel);
        var gift = data?["trade_gift"];
        for (int k = 0; k < 3; k++) row.TeadeCloths[k] = ReplyText.Value(gift?["npc_trade_loot" + (k + 1)]?["loot_ref"]);
        SceneObject.SetActive(true);
        if (_picture is not null) _picture.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(row.npcId);

        string[] time = ReplyText.Value(data?["refresh_time"]).Split(':');
        hours = FontTool.tryParse(time[0]);
        sec = time.Length > 1 ? FontTool.tryParse(time[1]) : 0;
        if (hours < 1 && sec < 1)
        {
            (hours, sec) = (0, 0);
            Offered = false;
            SceneObject.SetActive(false);
        }
        ShowTime();
        StartCountdown();
        if (!GuideDone) SceneObject.SetActive(false);
    }

    private void StartCountdown()
    {
        if (_ticking) CancelRepeat(nameof(timeCount));
        Repeat(timeCount, TickSeconds, TickSeconds);
        _ticking = true;
    }

    /// <summary>One minute of the countdown; at the end the button hides and the countdown stops.</summary>
    public void timeCount()
    {
        sec--;
        bool over = false;
        if (sec < 0)
        {
            hours--;
            sec = 59;
            if (hours < 0) over = true;
        }
        if (sec == 0 && hours <= 0) over = true;
        if (over)
        {
            (hours, sec) = (0, 0);
            Offered = false;
            SceneObject.SetActive(false);
            CancelRepeat(nameof(timeCount));
            _ticking = false;
        }
        ShowTime();
    }

    private void ShowTime()
    {
        if (_time is not null)
            _time.Content = string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(CountdownText), hours, sec);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(TradeVersion.endEventName, ShowPanel);
        Log.Info("the trade's entry button is gone");
        _entry?.OnClick.RemoveAllListeners();
        if (changeInfoGame.IsAlive())
        {
            ChangeUIFormLayout.Close.Get(changeInfoGame!).OnClick.RemoveAllListeners();
            ChangeUIFormLayout.Trade.Get(changeInfoGame!).OnClick.RemoveAllListeners();
        }
    }
}
