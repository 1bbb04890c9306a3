using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Story.Family.FamilyUIViewLayout;

namespace Gala.Client.Story.Family;

/// <summary>
/// The family-work panel of the task window: the day's household affairs, each a row that opens on its question
/// and answers; an answer costs stamina and brings its reward. A few times a day diamonds buy a fresh list.
/// </summary>
public partial class FamilyUIFram : MonoBehave
{
    public const string InfoEvent = "FamilyWorkInfo", RewardEvent = "FamilyWorkReward";
    public const string RowTemplate = "Prefab/TaskView/FamilyWorkItem";
    public const string RewardAddVariable = "family_work_reward_add", RefreshPayVariable = "family_work_refresh_pay", TimeVariable = "family_work_time";
    public const string DayText = "60018", CostText = "60019", ChosenText = "60020", ClosedText = "20001", OpenText = "20002";
    public const int RowStep = 160, OpenGrowth = 803, OpenHeight = 963, ClosedHeight = 165;
    public const int VipRefreshColumn = 24;

    /// <summary>The player's affairs as the last good list gave them.</summary>
    public static readonly List<FamilyReset> mListFanily = [];

    static FamilyUIFram() => ProcessState.Register(() => mListFanily.Clear());

    public bool isActive;
    public int power;
    public int AddReward;
    public int currUpdata;
    public int totalUpdata;
    public List<int> costUpdata = [];
    public string taskUI = TaskUISheet;
    public Transform? parents;
    public SceneObject? perfab;

    public const string TaskUISheet = "UI/UIPartyMain/UITask/TaskUI";

    protected override void Awake()
    {
        parents = L.Container.Find(SceneObject).Transform;
        perfab = L.Row.FindOrNull(SceneObject);
        EventDispatch.Instance.AddEvent<int, int>(InfoEvent, Reset);
        EventDispatch.Instance.AddEvent<string, int>(RewardEvent, ShowRewardSmg);
        totalUpdata = UserVip.Instance.GetTotalCount(VipRefreshColumn, UserVip.Instance.VipLevel, 0);
        costUpdata = [.. ZhLanguage.GetVariable(RefreshPayVariable).Split(';').Select(FontTool.tryParse)];
        AddReward = FontTool.tryParse(ZhLanguage.GetVariable(RewardAddVariable));
        L.RefreshButton.Get(SceneObject).OnClick.AddListener(UpdataPromptShow);
        Log.Info("事务刷新次数：" + totalUpdata + "  刷新事务需花费：" + GetCostUpdata());
    }

    protected override void OnEnable()
    {
        isActive = true;
        ShowPending();
        Send(0);
    }

    protected override void OnDisable() => isActive = false;

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int, int>(InfoEvent, Reset);
        EventDispatch.Instance.RemoveEvent<string, int>(RewardEvent, ShowRewardSmg);
    }

    private static void Send(int buyRefresh) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetFamilyWork { buy_refresh = buyRefresh }), HttpTcpPort.Get_Family_Work, GetFamilyWorkInfo, HttpPublishClient.GamePort);

    /// <summary>The list's reply: a good one replaces the stored list; either way the panel hears of it.</summary>
    public static void GetFamilyWorkInfo(string reply, int error)
    {
        int remaining = 0;
        if (error == 0)
        {
            var data = ReplyText.Parse(reply)?[HttpKeys.Key_data] as JsonObject;
            mListFanily.Clear();
            foreach (var (name, value) in data?["family_work"] as JsonObject ?? [])
            {
                if (FamilyWork.GetFamilyWork(FontTool.tryParse(name)) is not { } work) continue;
                mListFanily.Add(new FamilyReset { work = work, answer = ReplyText.Int(value?["choose"]), state = 0 });
            }
            remaining = ReplyText.Int(data?["refresh_remain"]);
            // A paid refresh lowers the diamonds; the reply carries what is left so the purse shows it.
            if (data?["diamond"] is { } diamonds) UserPlayer.Instance.Masonry = ReplyText.Int(diamonds);
        }
        EventDispatch.Instance.TriggerEvent(InfoEvent, error, remaining);
    }

    /// <summary>The list arrived: the rows are drawn again, all closed.</summary>
    public void Reset(int error, int remaining)
    {
        if (!isActive) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
            return;
        }
        currUpdata = remaining;
        if (parents is null) return;
        parents.SizeDelta = Vector2.Zero;
        L.Day.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(DayText),
            ZhLanguage.GetVariable(TimeVariable).Replace('_', ':'), mListFanily.Count);
        for (int i = 0; i < mListFanily.Count; i++)
        {
            if (Row(i) is not { } row) break;
            row.SetActive(true);
            SetFamilyItem(i, mListFanily[i]);
            parents.SizeDelta += new Vector2(0, RowStep);
        }
        // Rows of a longer list before stay out of sight.
        for (int i = mListFanily.Count; i < parents.ChildCount; i++) parents.GetChild(i).SceneObject.SetActive(false);
        UpdataShowUI();
    }

    /// <summary>Row <paramref name="i"/>: the container's child, or a fresh copy of the row at its end.</summary>
    private SceneObject? Row(int i)
    {
        if (parents is null) return null;
        if (i < parents.ChildCount) return parents.GetChild(i).SceneObject;
        var made = HttpInitCreat.InitHttpInitCreat(RowTemplate, parents, Vector3.Zero, 0);
        if (made is null) return null;
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.LocalScale = Vector3.One;
        return made;
    }
}
