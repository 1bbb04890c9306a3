using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The adventure lobby "GameEnterChinese": the adventure's art, its currency, the attempts left today, the activity
/// strip and the doll; from here the board starts and attempts are bought.
/// </summary>
public partial class EnterMainUI : Behaviour
{
    public const string EnterMainUIPay = "EnterMainUIPay", EnterChinesePay = "EnterChinesePay";
    public const int DefaultAdventure = 8001001;
    public const int BoardLoadingCount = 6, HubLoadingCount = 8;

    public int AdventureId = DefaultAdventure;
    public AdventureMapModle? adventureMap;
    public int moneyNumber, currTotal, resetTotalCount, resetDiamond;
    public List<int> centerList = new();
    public Dictionary<int, ActiveCenterShow.ActiveCenterData> activeDic = new();

    /// <summary>The cover that takes every touch while the lobby comes up; destroyed half a second in.</summary>
    public SceneObject? ZzGame;
    private Button? startEnterBtn;
    private Text? startText, coinNumber;

    /// <summary>Replies of "enter_adventure" read so far; a test waits on it.</summary>
    public int EntriesRead { get; private set; }

    protected override void Awake()
    {
        var root = SceneObject;
        if (CountionDance.AdventureId != 0) AdventureId = CountionDance.AdventureId;
        centerList = new List<int>();
        ReadAdventureMap();
        ZzGame = EnterMainUILayout.Cover.FindOrNull(root);
        startEnterBtn = EnterMainUILayout.Start.Get(root);
        startText = EnterMainUILayout.StartText.Get(root);
        coinNumber = EnterMainUILayout.CoinNumber.Get(root);
        startEnterBtn.OnClick.AddListener(StartEnter);
        EnterMainUILayout.Exit.Get(root).OnClick.AddListener(Exit);
        EnterMainUILayout.Credits.Get(root).OnClick.AddListener(DeveloperShow);
        EnterMainUILayout.Shop.Get(root).OnClick.AddListener(ShopSpeical);
        EnterMainUILayout.Achievement.Get(root).OnClick.AddListener(Achievement);
        EnterMainUILayout.Npc.Get(root).OnClick.AddListener(Npc);
        Send(HttpTcpPort.Enter_Adventure, new ChineseUIFrame.EnterChineseAdvInfo(Id), GetAdventureSmg);
        EnterMainUILayout.Doll.Get(root).EnemyCloth(UserPlayer.Instance.ClothFreeChangeList, null, 1, 0, null);
        EventDispatch.Instance.AddEvent<int>(EnterMainUIPay, SendGoodsId);
        EventDispatch.Instance.AddEvent<int>(EnterChinesePay, ChineseMoneyShow);
        resetTotalCount = FontTool.tryParse(ZhLanguage.GetVariable("adventure_base_times"));
        resetDiamond = FontTool.tryParse(ZhLanguage.GetVariable("adventure_base_times_reset_diamond"));
        Invoke(ZzGmaeUnActive, 0.5f);
    }

    // The lobby's own music, kept under the persistent root so that it plays on through the loading scene.
    protected override void Start()
    {
        if (GameObjectDont.GDInstance is { } persistent && SoundMusic.Get(eSoundMusic.BackMusic) is BackMusic music)
        {
            music.SetParent(persistent.Transform);
            music.Play(GameEnterChineseScene.Music);
        }
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(EnterMainUIPay, SendGoodsId);
        EventDispatch.Instance.RemoveEvent<int>(EnterChinesePay, ChineseMoneyShow);
    }

    private string Id => AdventureId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Where the lobby's windows open: over the doll, whose layers would otherwise draw over them.</summary>
    public Transform WindowParent => EnterMainUILayout.Windows.FindOrNull(SceneObject)?.Transform ?? Transform;

    /// <summary>
    /// The adventure's row of "AdventureMap.csv": a line whose first cell is the adventure id. The id elsewhere in a
    /// line (a shop or a pool that happens to contain it) does not make it the adventure's row.
    /// </summary>
    public void ReadAdventureMap() => adventureMap = FindAdventureRow(AdventureId) ?? adventureMap;

    /// <summary>The last line of "AdventureMap.csv" whose first cell is the id; null when there is none.</summary>
    public static AdventureMapModle? FindAdventureRow(int adventureId)
    {
        string id = adventureId.ToString(CultureInfo.InvariantCulture);
        AdventureMapModle? row = null;
        foreach (string raw in StreamTool.LoadStreamingText(AdventureMapModle.FileName))
        {
            string line = StreamTool.DelNullString(raw);
            if (line.Length > 0 && line.Split(',')[0] == id) row = new AdventureMapModle(line);
        }
        return row;
    }

    public void GetAdventureSmg(string smg, int code)
    {
        EntriesRead++;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? new JsonObject();
        moneyNumber = ReplyText.Int(data["money"]);
        currTotal = ReplyText.Int(data["adventure_chance"]);
        ReadCentres(data);
        if (data["touched_grid"] is JsonArray touched)
            foreach (var serial in touched) ChineseUIFrame.SetSerGridId(ReplyText.Int(serial), false);
        if (data["month_card"] is JsonArray passes)
            foreach (var pass in passes)
            {
                ChineseAchievementMdl.PassOpen(ReplyText.Int(pass));
                AchievementPointGift.PassOpen(ReplyText.Int(pass));
            }
        ShowAttempts();
        RankomPoolDialog();
        SetAbundleUI();
        EnterMainUILayout.Strip.Get(SceneObject).Show(centerList, activeDic);
        MoneyIconNumberShow();
        SendRedAchievement();
    }

    // The centre ids are the member names of "active_center"; each centre's counters are the member of "data" named by its id.
    private void ReadCentres(JsonObject data)
    {
        centerList = new List<int>();
        activeDic = new Dictionary<int, ActiveCenterShow.ActiveCenterData>();
        if (data["active_center"] is not JsonObject centres) return;
        foreach (var (name, _) in centres)
        {
            int id = FontTool.tryParse(name);
            if (id == 0) continue;
            centerList.Add(id);
            if (ActiveCenter.GetActiveCenter(id) is not { } row) continue;
            var entry = data[name];
            var counter = row.Type switch
            {
                "center_ann" => new ActiveCenterShow.ActiveCenterData(),
                "center_quest" => new ActiveCenterShow.ActiveCenterData
                {
                    totalMoney = ReplyText.Int(entry?["quest_complete_count"]), totalQuset = row.QuestList.Count,
                    questId = ReplyText.Int(entry?["next_quest"]),
                },
                "center_recharge" => new ActiveCenterShow.ActiveCenterData { totalMoney = ReplyText.Int(entry?["recharge_num"]) },
                "center_consumer" => new ActiveCenterShow.ActiveCenterData { totalMoney = ReplyText.Int(entry?["diamond_consume_num"]) },
                _ => null,
            };
            if (counter is not null) activeDic[id] = counter;
        }
    }

    private void ShowAttempts() =>
        startText!.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currTotal, resetTotalCount);

    public void MoneyIconNumberShow()
    {
        var icon = EnterMainUILayout.CoinImg.Get(SceneObject);
        icon.Sprite = Hub.AwardMgr.RewardIcon(adventureMap?.MoneyType, "0", "0", out _);
        icon.SetNativeSize();
        coinNumber!.Content = moneyNumber.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>An adventure-currency reward credited elsewhere adds to the amount shown; -1 asks for the red dots again.</summary>
    public void ChineseMoneyShow(int n)
    {
        if (n == -1)
        {
            SendRedAchievement();
            return;
        }
        moneyNumber += n;
        coinNumber!.Content = moneyNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void SendRedAchievement()
    {
        var request = new SerializeMode();
        request.Set();
        Send(HttpTcpPort.Get_Push, request, RedAchievement);
    }

    private void RedAchievement(string smg, int code)
    {
        if (code != 0) return;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        EnterMainUILayout.AchievementDot.Find(SceneObject).Active = ReplyText.Int(data?["achievement"]) == 1;
    }

    public void StartEnter()
    {
        if (currTotal > 0)
        {
            LoadingBackground.Instance.Count = BoardLoadingCount;
            GameStartLogic.Instance.LoadScence(ScenceName.SNChinese);
            GameStartLogic.Instance.loadOverDo();
            return;
        }
        OfferAttempt();
    }

    public void Exit()
    {
        LoadingBackground.Instance.Count = HubLoadingCount;
        GameStartLogic.Instance.LoadScence(ScenceName.SNmain);
        GameStartLogic.Instance.loadOverDo();
    }

    /// <summary>The credits, made anew each time; the window destroys itself on exit.</summary>
    public void DeveloperShow() =>
        HttpInitCreat.InitHttpInitCreat(ChineseDeveloperLayout.Template, WindowParent, Vector3.Zero, 0);

    private void ZzGmaeUnActive()
    {
        if (ZzGame.IsAlive()) Destroy(ZzGame);
    }

    private void Send(string command, object record, Action<string, int> handler) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, (smg, code) =>
        {
            if (this.IsAlive()) handler(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
}
