/*
 * Keeps the hub's task offer and leads the player from the bubble to accepting a task.
 * SendTaskAccpet reads the story rows and sends the request; ReceiveOffer fills the story and
 * favour lists, then sets the bubble and its tip. A press ends in OnClickPushNew, which picks the
 * quest book or the detail panel, and OnclickAccpet takes the answer given on the detail panel.
 * taskidsave and taskTabl carry the current task between these steps and the class's other parts,
 * so code that changes one has to consider the other.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The hub's task offer: asks which tasks the player may accept, shows the push bubble with the offering NPC's
/// head and a tip naming the kind of offer, and opens the offer panel, the detail panel or the quest book.
/// </summary>
public partial class TaskAccpet : SingetonMono<TaskAccpet>
{
    /// <summary>
    /// From this level on SetTip follows its own rules and names neither side quests nor favours.
    /// </summary>
    public const int SeasonLevel = 120;
    public const string RefusedLevelText = "21339", FullListText = "21036";
    // Two-word tips keep their words together on one line.
    public const string MainQuest = "Main\u00a0Quest", SideQuest = "Side\u00a0Quest", Favor = "Favor", SeasonII = "Season\u00a0II";
    /// <summary>
    /// Keys into the saved guide progress: 20 is the first favour entry, 21 the quest-tree entry,
    /// 22 the first story entry from branchArray.
    /// </summary>
    public const string Step20 = "step20", Step21 = "step21", Step22 = "step22";

    public List<TaskTable> TreardTask = [];
    /// <summary>
    /// Task id to the reply's "is_reach_level"; 0 makes OnclickAccpet refuse a story task.
    /// </summary>
    public Dictionary<string, int> TreardDicTask = new(StringComparer.Ordinal);
    public List<TaskTable> listCanTask = [];
    /// <summary>
    /// The rows of the story file by task id. An offered story task found here counts as main
    /// quest, any other as side quest.
    /// </summary>
    public OrderedDictionary<int, TaskTable> taskArray = [];
    /// <summary>
    /// Offered side quests, collected only while step 22 is open; the panel's guide marks the first
    /// one.
    /// </summary>
    public List<TaskTable> branchArray = [];
    public TaskTable? taskTabl;
    public string taskidsave = "";
    public Dictionary<string, int> completedTasksDic = new(StringComparer.Ordinal);
    public Action? mHttpBackCall;
    public JsonNode? m_jsTaskNewDate;
    public bool isopen;

    public Image? taskPushImage;
    public SceneObject? mTransParent;
    public TaskDetails? taskDeil;
    public SceneObject? detailsGame;
    public SceneObject? taskFirstLeveL;
    public SceneObject? TaskTip;
    public SceneObject? EffectTask;
    // The guide particle under the effect and the tip's text, found once: the effect moves to each place it marks.
    private ParticleEffect? _effectParticle;
    private Text? _taskTipText;
    public SceneObject? accpetTransShow;
    public SceneObject? taskeffPar;
    public SceneObject? teachobj;
    public SceneObject? CanvasUpObj;

    /// <summary>
    /// True when no offered story task is in taskArray. It is also true for an empty story list, so
    /// SetTip tests the count as well.
    /// </summary>
    private bool allSide;

    public string TaskidSave => taskidsave;
    public IReadOnlyDictionary<string, int> CompletedTasksDic => completedTasksDic;

    protected override void Awake()
    {
        // A second copy removes only its own component and returns before the wiring, so the
        // shared buttons do not get their listeners twice.
        if (m_Instance.IsAlive() && m_Instance != this)
        {
            Destroy(this);
            return;
        }
        m_Instance = this;
        // The hub's parts are wired only when this object is the very one the layout names as the
        // offer. The ??= assignments keep a reference that was already set.
        if (TaskAccpetLayout.Offer.RootOrNull(SceneObject) is { } hub && TaskAccpetLayout.Offer.FindOrNull(hub) == SceneObject)
        {
            mTransParent ??= TaskAccpetLayout.Bubble.FindOrNull(hub);
            taskPushImage ??= TaskAccpetLayout.BubbleHead.GetOrNull(hub);
            TaskTip ??= TaskAccpetLayout.TaskTip.FindOrNull(hub);
            _taskTipText ??= TaskAccpetLayout.TaskTipText.GetOrNull(hub);
            detailsGame ??= TaskAccpetLayout.Details.FindOrNull(hub);
            taskDeil ??= TaskAccpetLayout.Detail.GetOrNull(hub);
            taskFirstLeveL ??= TaskAccpetLayout.FirstLevel.FindOrNull(hub);
            TaskAccpetLayout.Bubble.GetOrNull(hub)?.OnClick.AddListener(OnClickShowAllPush);
            if (taskDeil is not null)
            {
                taskDeil.taskFinish?.OnClick.AddListener(() => OnclickAccpet(true));
                taskDeil.taskClose?.OnClick.AddListener(() => OnclickAccpet(false));
            }
            if (GetComponent<TaskAccpetFrame>() is { } frame)
            {
                frame.accpetEffectAnim ??= TaskAccpetLayout.AcceptEffect.FindOrNull(hub);
                frame.finishEffect ??= TaskAccpetLayout.FinishEffect.FindOrNull(hub);
            }
        }
    }

    protected override void OnEnable()
    {
        if (EffectTask.IsAlive() && _effectParticle.IsAlive()) _effectParticle!.Play();
    }

    protected override void OnDestroy()
    {
        // A duplicate dropped in Awake is destroyed too, and must not clear the instance that is
        // still in use.
        if (m_Instance == this) m_Instance = null;
    }

    /// <summary>Asks the offer again; <paramref name="backCall"/> runs first when it arrives.</summary>
    public void SendTaskAccpet(Action? backCall)
    {
        // Runs before the request because ReceiveOffer sorts main from side quests by taskArray,
        // and branchArray has to start empty for each offer.
        ReadQuestStore();
        mHttpBackCall = backCall;
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Can_Accept_Task, ReceiveOffer, HttpPublishClient.GamePort);
    }

    private void ReadQuestStore()
    {
        branchArray = [];
        taskArray = TaskManager.ReadTaskRows(TaskManager.StoryFile);
    }

    private void ReceiveOffer(string smg, int code)
    {
        if (!this.IsAlive()) return;
        Log.Info("能够接受的任务 ： " + smg);
        // Cleared before the code is checked, so an error leaves an empty offer rather than the
        // previous one. The callback is not run in that case.
        TreardTask.Clear();
        listCanTask.Clear();
        TreardDicTask.Clear();
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform.Parent, null, 0, 0);
            return;
        }
        // The callback sees the lists already cleared and not yet refilled.
        mHttpBackCall?.Invoke();
        // A reply without these objects is treated as an empty offer, which hides the bubble.
        var item = (ReplyText.Parse(smg)?["data"] as JsonObject)?["task_item"] as JsonObject ?? [];
        taskidsave = ReplyText.Text(item["task_id"]) ?? "";
        Log.Info("当前任务id::" + taskidsave);
        foreach (var entry in (item["story_task_list"] as JsonArray ?? []).OfType<JsonObject>())
        {
            string id = ReplyText.Text(entry["task_id"]) ?? "";
            TreardDicTask[id] = ReplyText.Int(entry["is_reach_level"]);
            if (TaskManager.Instance.TaskInf(id) is { } task) TreardTask.Add(task);
        }
        foreach (var id in item["friendship_npc_id"] as JsonArray ?? [])
            if (TaskManager.Instance.TaskInf(ReplyText.Text(id)) is { } task) listCanTask.Add(task);
        ShowCanAccpetInfo();
        if (listCanTask.Count == 0 && taskFirstLeveL.IsAlive()) taskFirstLeveL!.SetActive(true);
        // Has to be settled before SetTip reads it; a single main quest among the offered tasks
        // turns it false.
        allSide = true;
        foreach (var task in TreardTask)
        {
            if (taskArray.ContainsKey(task.Id)) allSide = false;
            else if (!StepDone(Step22) && !branchArray.Contains(task)) branchArray.Add(task);
        }
        SetTip();
    }

    private void ShowCanAccpetInfo()
    {
        if (TreardTask.Count == 0 && listCanTask.Count == 0)
        {
            mTransParent?.SetActive(false);
            return;
        }
        // Story tasks come before favours. The bubble needs a push NPC with a head picture;
        // without either it stays hidden even though tasks are on offer.
        taskTabl = TreardTask.Count > 0 ? TreardTask[0] : listCanTask[0];
        Log.Info("push npc " + taskTabl.IsPushNpcId);
        if (taskTabl.IsPushNpcId.Length == 0)
        {
            mTransParent?.SetActive(false);
            return;
        }
        if (NpcHead(taskTabl.IsPushNpcId) is { } head && taskPushImage is not null)
        {
            taskPushImage.Sprite = head;
            mTransParent?.SetActive(true);
        }
        else
        {
            mTransParent?.SetActive(false);
            Log.Info($"no head picture for NPC {taskTabl.IsPushNpcId}");
        }
    }

    private static Sprite? NpcHead(string npcId) =>
        NpcModleMgr.Instance.GetNpcModle(npcId) is { npc_npc_head.Length: > 0 } npc ? AssetsBundleManage.Instance.LoadAbundleNpcPic(npc.npc_npc_head) : null;

    /// <summary>
    /// The first matching rule wins. At level 30 with a main quest and a favour on offer, the tip
    /// reads Favor while step 20 is open and Main Quest after it. An empty offer returns early, and
    /// when no rule matches the label keeps its text.
    /// </summary>
    private void SetTip()
    {
        int s = TreardTask.Count, f = listCanTask.Count, level = UserPlayer.Instance.Level;
        string? text = null;
        if (level >= SeasonLevel || s + f == 0)
        {
            if (s == 0) return;
            text = StepDone(Step21) ? SeasonII : !allSide ? MainQuest : null;
        }
        else if (!StepDone(Step22) && s > 0 && allSide) text = SideQuest;
        else if (!StepDone(Step20) && f > 0) text = Favor;
        else if (s > 0 && !allSide) text = MainQuest;
        if (text is not null && _taskTipText is { } label) label.Content = text;
        TaskTip?.SetActive(true);
    }

    /// <summary>
    /// A step missing from the progress reads as 0 and so counts as not done.
    /// </summary>
    public static bool StepDone(string step) => SaveTeachInfo.TeachInfoDic.GetValueOrDefault(step) != 0;

    /// <summary>Opens the current task: its quest-book page when the quest book lists it, else the detail panel.</summary>
    public void OnClickPushNew()
    {
        Log.Info("点击id：" + taskidsave);
        var book = ReadTasks.Instance;
        if (!book.TaskChapterDic.ContainsKey(taskidsave) && !book.TaskNpcDic.ContainsKey(taskidsave))
        {
            OnclickPush(null);
            return;
        }
        // A quest book that is already open is left as it is, so no second one is stacked on it.
        if (SceneObject.Find(QuestBookClone) is not null) return;
        if (!OpenQuestBook()) OnclickPush(null);
    }

    /// <summary>Shows the detail panel of the current task.</summary>
    public void OnclickPush(SceneObject? our)
    {
        // The row found by id wins over the remembered one. It is stored back so that
        // OnclickAccpet acts on the task the player sees.
        var task = TaskManager.Instance.TaskInf(taskidsave) ?? taskTabl;
        if (task is null) return;
        taskTabl = task;
        detailsGame?.SetActive(true);
        PartyMainDown.Instance?.EffectAction(false);
        if (taskDeil is { } d) FillDetail(d, task);
    }

    /// <summary>The detail panel's accept (true) and decline (false).</summary>
    public void OnclickAccpet(bool isAccpet)
    {
        detailsGame?.SetActive(false);
        Log.Info("isAccpet:" + isAccpet);
        if (taskDeil is not null) foreach (var slot in taskDeil.reward) slot.SceneObject.SetActive(false);
        PartyMainDown.Instance?.EffectAction(true);
        if (taskTabl is not { } task) return;
        string id = task.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Only a recorded 0 refuses. Favour tasks are not in TreardTask and skip the level check,
        // and an id without an entry counts as 1.
        bool mayAccept = !TreardTask.Contains(task) || TreardDicTask.GetValueOrDefault(id, 1) != 0;
        if (!mayAccept)
        {
            Prompt(RefusedLevelText);
            return;
        }
        if (!isAccpet) return;
        // Tried before anything is sent, so a task that the player's list turns down never reaches
        // the server.
        if (!UserPlayer.Instance.AddTaskList(id))
        {
            Prompt(FullListText);
            return;
        }
        GetComponent<TaskDialogTrees>()?.Task_Talk_Accpet_Finish(task.ReceiveTalkId, task.IsPushNpcId, 1, false, true);
        (GetComponent<TaskAccpetFrame>() ?? TaskAccpetFrame.Instance).Send(id, 1, 0, null);
    }

    private void Prompt(string textId) => HttpLoop.ErrorSmgPrompt(0, Transform.Parent, Language.Instance.Get(textId), 0, 0);

    /// <summary>Asks which tasks the player has handed in; an error keeps what was known.</summary>
    public void GetCompeletedTask()
    {
        var record = new PlayerID { uid = UserPlayer.Instance.uid };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Complete_Task_List, (smg, code) =>
        {
            if (code != 0 || !this.IsAlive()) return;
            var list = (ReplyText.Parse(smg)?["data"] as JsonObject)?["task_list"] as JsonObject ?? [];
            // The keys are the handed-in task ids and each value is 0, so test with ContainsKey
            // and not by the value.
            completedTasksDic = list.ToDictionary(p => p.Key, _ => 0, StringComparer.Ordinal);
        }, HttpPublishClient.GamePort);
    }

    public void CloseAndReinit() { }
}
