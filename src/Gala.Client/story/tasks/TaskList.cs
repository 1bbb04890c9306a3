/*
 * Sends the window's list requests and sorts out their answers. Awake finds the window's parts and
 * builds the one request body; opening the window or changing tab leads to SetContent, which
 * records and hides the present rows, sets the list type and command, and sends. ReceiveMessage
 * then fills the rows according to that type, or restores the recorded ones when the answer is an
 * error. The family tab sends nothing and shows a view of its own. After a hand-in, TaskSubmit
 * reaches SetCurrentTaskNum and RefreshCurrTask by message name, so renaming either breaks it
 * without a compile error.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The task window: the accepted tasks, the daily tasks on offer and family work, each task a short entry that
/// turns in place into its detail panel with the buttons its state allows.
/// </summary>
public partial class TaskList : HttpCheck
{
    /// <summary>
    /// Values of the type field, which decides how the next answer is read.
    /// </summary>
    public const int Accepted = 16, Daily = 18;
    /// <summary>
    /// The first two are child positions under Root and FamilyTab one under the tab control, so
    /// they depend on the order of children in the template. MaxTasks is the figure after the slash
    /// in the accepted count.
    /// </summary>
    public const int NoTaskNotice = 5, NoDailyNotice = 6, FamilyTab = 4, MaxTasks = 5;
    /// <summary>
    /// noneOne and noneTwo are compared with or passed as a task's status: "1" for goals met, "2"
    /// for a daily task on offer.
    /// </summary>
    public const string color32 = "<color=#ABE4BCFF>", colorEnd = "</color>", noneOne = "1", noneTwo = "2";
    public const string taskUI = AwardMgr.TaskSheet, ShareSheet = "UI/Share";
    public const string AcceptedHeader = "UI/Share/1_jinxingzhong_1", DailyHeader = "UI/Share/1_richang_1", FamilyHeader = "UI/UIPartyMain/UITask/1_jiazushiwu_4";
    public const string FamilyView = "Prefab/TaskView/FamilyUIView";
    /// <summary>
    /// Language keys; CountText names a format that takes the count as its argument.
    /// </summary>
    public const string CountText = "21345", NoTaskText = "21346", UnderWayText = "21347", MetText = "21348";
    public const string FamilyLevelVariable = "family_work_openlv";

    /// <summary>
    /// Entries and, below, their panels: the same position in both lists means the same task. They
    /// outlive a reload and are reused.
    /// </summary>
    public List<TaskBriefly> sut_brif = [];
    public List<Transform> sut_deil = [];
    /// <summary>
    /// The ids of the accepted list, including those the task table does not know, so it can be
    /// longer than the rows shown.
    /// </summary>
    public List<string> sus_task = [];
    /// <summary>
    /// The tasks held while the accepted list shows, or the rows made while the daily list shows.
    /// </summary>
    public int nTaskNum;
    public int type = Accepted;
    public string message = "";
    public int sc_orderBrif;

    public string DetailsGame = TaskDetailsLayout.Template;
    public string BrieflyGame = TaskBrieflyLayout.Template;
    public Text? taskTexNum;
    public Transform? tranParent;
    public UguiButtonChange? changeButt;
    public SceneObject? familyGame;
    public SceneObject? submit;

    /// <summary>The window: the parent of this object's parent.</summary>
    public SceneObject? Root => SceneObject.Parent?.Parent;

    /// <summary>
    /// Parts already assigned are kept; only the empty ones are looked up under Root. The request
    /// body made here serves both lists, which differ only in their command.
    /// </summary>
    protected override void Awake()
    {
        if (Root is { } root)
        {
            taskTexNum ??= TaskPlaneLayout.Count.GetOrNull(root);
            tranParent ??= TaskPlaneLayout.Frame.FindOrNull(root)?.Transform;
            changeButt ??= TaskPlaneLayout.Tabs.GetOrNull(root);
            TaskPlaneLayout.Close.GetOrNull(root)?.OnClick.AddListener(() => OnclickExit(root));
        }
        m_TcpAdr = HttpTcpPort.Get_Accepted_Task_List;
        if (changeButt is not null) changeButt.OnclickEvent += SendSetContent;
        var record = new SerializeMode();
        record.Set();
        message = JsonRecords.ToJson(record);
        t_TransParent = Root?.Transform;
    }

    protected override void OnEnable()
    {
        if (TaskAccpet.getInstance().OrNull() is null && changeButt is not null)
        {
            // Without the hub's offer the window only lists.
            Destroy(changeButt.SceneObject);
            changeButt = null;
        }
        if (changeButt is not null)
        {
            // An open level of 0, which an unreadable variable also gives, keeps the family tab
            // hidden. With 20, a player of level 19 does not see it and one of level 20 does.
            int openLevel = FontTool.tryParse(ZhLanguage.GetVariable(FamilyLevelVariable));
            Log.Info("<color=#FF6600>家族事务等级：</color>" + openLevel);
            if (changeButt.SceneObject.ChildCount > FamilyTab)
                changeButt.SceneObject.GetChild(FamilyTab).SetActive(openLevel != 0 && UserPlayer.Instance.Level >= openLevel);
            if (PartyMainDown.Instance is { } hub && hub.pushInfo.task == 1)
            {
                _ = new HttpPublishClient(JsonRecords.ToJson(new SetPushMode("task")), HttpTcpPort.Set_Push, null, HttpPublishClient.GamePort);
                // Cleared at once without waiting for an answer, so the next opening does not send
                // it again.
                hub.pushInfo.task = 0;
            }
        }
        // Opening the window requests the accepted list, whichever was shown before.
        send();
    }

    public void send() => SetContent(Accepted, HttpTcpPort.Get_Accepted_Task_List);

    public void RefreshCurrTask() => send();

    /// <summary>
    /// The rows must be recorded and hidden before the request goes out, and type must be set by
    /// then too, because ReceiveMessage relies on both.
    /// </summary>
    private void SetContent(int kind, string command)
    {
        ClearActiveGame();
        type = kind;
        m_TcpAdr = command;
        m_MsgSend = message;
        Log.Info(message);
        AddListenerNetHttp();
    }

    /// <summary>Hides every entry and panel; a panel loses its handlers.</summary>
    private void ClearActiveGame()
    {
        // Recorded before the loops below hide anything; afterwards no entry would count as
        // active.
        _shownBefore.Clear();
        _shownBefore.AddRange(Enumerable.Range(0, sut_brif.Count).Where(i => sut_brif[i].IsAlive() && sut_brif[i].SceneObject.Active));
        _tasksBefore.Clear();
        _tasksBefore.AddRange(sus_task);
        _countBefore = nTaskNum;
        foreach (var panel in sut_deil)
        {
            if (!panel.SceneObject.IsAlive()) continue;
            // The panel object is kept for another task, and its buttons must not go on acting for
            // the old one.
            panel.SceneObject.GetComponent<TaskDetails>()?.RemoveOncClickListeners();
            panel.SceneObject.SetActive(false);
        }
        foreach (var entry in sut_brif)
        {
            if (!entry.IsAlive()) continue;
            entry.onRewardDisable();
            entry.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Runs on each change of tab. Positions 0 and 1 request a list and put the family view away; 2
    /// opens that view; any other does nothing.
    /// </summary>
    public void SendSetContent()
    {
        if (changeButt is null) return;
        switch (changeButt.IndexCurr)
        {
            case 0:
                SetContent(Accepted, HttpTcpPort.Get_Accepted_Task_List);
                familyGame?.SetActive(false);
                break;
            case 1:
                SetContent(Daily, HttpTcpPort.Get_Random_Task_List);
                familyGame?.SetActive(false);
                break;
            case 2:
                ShowFamily();
                break;
        }
    }

    private void ShowFamily()
    {
        ClearActiveGame();
        Notice(NoTaskNotice, false);
        Notice(NoDailyNotice, false);
        if (taskTexNum is not null) taskTexNum.Content = "";
        // Made on the first visit and then only shown or hidden; it is made again only if it has
        // been destroyed.
        if (!familyGame.IsAlive())
        {
            // Until family work is shipped, the shared placeholder names it.
            bool shipped = Resources.Load<Template>(FamilyView) is not null;
            familyGame = HttpInitCreat.InitHttpInitCreat(shipped ? FamilyView : FeaturePlaceholder.WindowTemplate, Root?.Transform, Vector3.Zero, 0);
            if (!shipped && familyGame is not null) FeaturePlaceholder.NameFeature(familyGame, FamilyView);
        }
        familyGame?.SetActive(true);
        Header(FamilyHeader);
    }

    /// <summary>Shows the window's notice <paramref name="index"/> (5: no task, 6: no daily task) or hides it.</summary>
    private void Notice(int index, bool shown)
    {
        // A position beyond the window's children is ignored.
        if (Root is { } root && index < root.ChildCount) root.GetChild(index).SetActive(shown);
    }

    private void Header(string picture)
    {
        if (Root is not { } root || TaskPlaneLayout.TabHeader.GetOrNull(root) is not { } header) return;
        header.Sprite = HttpInitCreat.LoadSprite(picture);
        // A picture the build does not ship shows nothing rather than a blank block.
        header.SceneObject.SetActive(header.Sprite is not null);
        header.SetNativeSize();
    }

    public override void ReceiveMessage(string smg, int code)
    {
        // Emptied before the code is checked: ShowShown appends the recorded ids and would double
        // them otherwise, and ReceiveDaily counts its rows up from the 0 set below.
        sus_task.Clear();
        Log.Info(smg);
        IsAcceptSever = false;
        nTaskNum = 0;
        if (code != 0)
        {
            // What was listed stays listed, and so do the player's tasks; the prompt says why nothing changed.
            ShowShown();
            HttpLoop.ErrorSmgPrompt(code, Root?.Transform, null, 0, 0);
            return;
        }
        // An answer that lacks the data or the list is treated as an empty list, so the matching
        // notice appears. Accepted tasks come as an object keyed by task id, daily ones as a plain
        // array of ids.
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        if (type == Accepted) ReceiveAccepted(data?["task_list"] as JsonObject ?? []);
        else if (type == Daily) ReceiveDaily(data?["random_quest"] as JsonArray ?? []);
    }

    // A send hides what is listed; a refused answer brings back what the last good one listed.
    private readonly List<int> _shownBefore = [];
    private readonly List<string> _tasksBefore = [];
    private int _countBefore;

    /// <summary>
    /// Only entries active at the send return, each checked again because it may have been
    /// destroyed since. The count and the ids are put back with them.
    /// </summary>
    private void ShowShown()
    {
        foreach (int i in _shownBefore)
            if (i < sut_brif.Count && sut_brif[i].IsAlive()) sut_brif[i].SceneObject.SetActive(true);
        nTaskNum = _countBefore;
        sus_task.AddRange(_tasksBefore);
    }

    /// <summary>
    /// Lowers the count locally, before a reload confirms it, and never below 0. With index 5 the
    /// notice waits for the last task: from 2 tasks the text becomes 1/5 without it, from 1 it
    /// becomes 0/5 with it. Index 6 shows its notice at once.
    /// </summary>
    public void SetCurrentTaskNum(int index)
    {
        nTaskNum = Math.Max(0, nTaskNum - 1);
        if (taskTexNum is not null) taskTexNum.Content = Language.Instance.Format(CountText, nTaskNum + "/" + MaxTasks);
        if (index == NoDailyNotice || (nTaskNum == 0 && index == NoTaskNotice)) Notice(index, true);
    }

    public static Sprite? SpritePackergGet(string path, string spr) => HttpInitCreat.SpritePackerGet(path, spr);
}
