using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>
/// The activity centre, the activity page of the offers window: it asks the server once which activities run and
/// with what figures, and shows a card for each one the activity-centre table knows, in the table's order. The
/// component sits on the card list; the list's parent's parent (the offers window) hosts its pop-ups.
/// </summary>
public partial class ActiveCenterShow : Behaviour
{
    public const string QuestType = "center_quest", FreeSelectType = "center_quest_free_select", RechargeType = "center_recharge",
        ConsumerType = "center_consumer", TableShopType = "center_table_shop", RankType = "center_rank", LotteryType = "center_lottery",
        WheelType = "center_prize_wheel", WheelSingleType = "center_prize_wheel_single", FestivalType = "center_festival_activity",
        ScratchType = "center_scratch_card", StoryType = "center_story", VeteranType = "center_veteran", RetroType = "center_recharge_retro",
        WelfareType = "center_poster_welfare", NoticeType = "center_ann", FestivalTarget = "festival_activity";

    static ActiveCenterShow() => ProcessState.Register(() => questCanAccept.Clear());

    /// <summary>One activity's figures as the server reports them.</summary>
    public class ActiveCenterData
    {
        public float totalMoney;
        public int totalQuset;
        public string? notice;
        public int questId;
        public List<int> questCanAccept = new();
        public int consume_activity_id;
        public string? veteran_code;
        public string? player_type;
        public float use_num;
        public int share_first;
    }

    /// <summary>The quests the player may choose now, by activity; shared with the free-choice quest window.</summary>
    public static readonly Dictionary<int, List<int>> questCanAccept = new();

    /// <summary>The running activities the table knows, in card order once a reply has come.</summary>
    public List<ActiveCenter> activeList = new();
    public Dictionary<int, ActiveCenterData> activeDic = new();
    public bool isActive;
    /// <summary>The pop-ups of the share reward.</summary>
    public Education.Gift_Info? gift_Info;

    /// <summary>The first card, which also serves as the look of every card.</summary>
    private SceneObject? _cardTemplate;

    /// <summary>The offers window that hosts the page's pop-ups.</summary>
    public SceneObject? Host => SceneObject.Parent?.Parent;

    protected override void Awake()
    {
        _cardTemplate = SceneObject.ChildCount > 0 ? SceneObject.GetChild(0) : null;
        EventDispatch.Instance.AddEvent<int>(ActiveCenterSmg.CenterEvent, ReviceMsg);
        EventDispatch.Instance.AddEvent<int>(ActiveCenterSmg.RankEvent, GetServerMsg);
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Active_Center, ActiveCenterSmg.CenterCall, HttpPublishClient.GamePort);
        gift_Info = new Education.Gift_Info();
    }

    protected override void OnEnable()
    {
        isActive = true;
        StartRoutine(ActiveCenterShowUI());
    }

    protected override void OnDisable() => isActive = false;

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(ActiveCenterSmg.CenterEvent, ReviceMsg);
        EventDispatch.Instance.RemoveEvent<int>(ActiveCenterSmg.RankEvent, GetServerMsg);
    }

    /// <summary>The row of <paramref name="id"/> appended to the running list; none when the table lacks it.</summary>
    public ActiveCenter? AddActiveCenter(int id)
    {
        if (ActiveCenter.GetActiveCenter(id) is not { } row) return null;
        activeList.Add(row);
        return row;
    }

    public static int ActiveCenterCompare(ActiveCenter a, ActiveCenter b) => a.Sort - b.Sort;

    /// <summary>The centre's reply: the running activities, their texts and times, and each one's figures by type.</summary>
    public void ReviceMsg(int error)
    {
        questCanAccept.Clear();
        activeDic.Clear();
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Host?.Transform, "", 0, 0);
            return;
        }
        if (string.IsNullOrEmpty(ActiveCenterSmg.msg)) return;
        // Anything but an object (a refused or empty list) names no activity.
        if (ReplyText.Parse(ActiveCenterSmg.msg)?[HttpKeys.Key_data] is not JsonObject data) return;
        foreach (var (key, node) in data)
        {
            int id = FontTool.tryParse(key);
            if (AddActiveCenter(id) is not { } row) continue;
            // The server's notice and times are written into the shared row, so the hub's posters see them too.
            if (node?["begin"] is { } begin) row.TimeBegin = ReplyText.Value(begin);
            if (node?["end"] is { } end) row.TimeEnd = ReplyText.Value(end);
            if (node?["text"] is { } text) row.Text = ReplyText.Value(text);
            if (Figures(row, node) is { } figures) activeDic[id] = figures;
        }
        activeList.Sort(ActiveCenterCompare);
        if (isActive) StartRoutine(ActiveCenterShowUI());
    }

    /// <summary>An activity's figures by its type; none for a type that keeps none.</summary>
    private ActiveCenterData? Figures(ActiveCenter row, JsonNode? node)
    {
        switch (row.Type)
        {
            case NoticeType:
                return new ActiveCenterData { totalQuset = PartyMainDown.Instance?.pushInfo.activeAnn ?? 0 };
            case QuestType:
                return new ActiveCenterData
                {
                    questId = ReplyText.Int(node?["next_quest"]), totalMoney = Number(node?["quest_complete_count"]), totalQuset = row.QuestList.Count,
                };
            case RechargeType:
                return new ActiveCenterData { totalMoney = Number(node?["recharge_num"]) };
            case ConsumerType:
                return new ActiveCenterData { totalMoney = Number(node?["diamond_consume_num"]) };
            case TableShopType:
            case WelfareType:
                return new ActiveCenterData();
            case FreeSelectType:
                var quests = node?["quest_can_accept"] is JsonArray list ? list.Select(ReplyText.Int).ToList() : new List<int>();
                questCanAccept[row.Id] = new List<int>(quests);
                return new ActiveCenterData { questCanAccept = quests };
            case ScratchType:
            case RankType:
            case LotteryType:
            case StoryType:
            case RetroType:
                return new ActiveCenterData { consume_activity_id = ReplyText.Int(node?["activity_id"]) };
            case VeteranType:
                return new ActiveCenterData
                {
                    consume_activity_id = ReplyText.Int(node?["activity_id"]), player_type = ReplyText.Text(node?["player_type"]) ?? "",
                    veteran_code = ReplyText.Text(node?["veteran_code"]) ?? "", use_num = Number(node?["use_num"]),
                };
            default:
                return null;
        }
    }

    // A count the server may write as a whole or a decimal number, or as text; anything else is 0.
    private static float Number(JsonNode? node) =>
        float.TryParse(ReplyText.Value(node), NumberStyles.Float, CultureInfo.InvariantCulture, out float n) ? n : 0;
}
