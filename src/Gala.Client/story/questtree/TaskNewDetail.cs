/*
 * Asks the server for the player's accepted tasks and shows the progress of one of them. setTaskId
 * records the wanted task and sends the request; the reply enters through ReceiveMessage, and
 * GetAcceptedTaskList rebuilds the shared UserPlayer task list from it and hands the matching
 * entry to DetailsText. The task id has to be stored before the reply is read, because it picks
 * the entry to show. Closing hides the window without destroying it, so it can be used again for
 * another task.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// The quest tree's window for a taken task: asks for the accepted tasks, shows this one's progress, and by its
/// status offers to accept it, hand it in, go to its dance, replay its talk or give it up.
/// </summary>
public partial class TaskNewDetail : HttpCheck
{
    public const int TaskListKind = 16;
    public const string TeachTemplate = "Prefab/NewPlayerTeach/PrefabTeachImage", TeachSprite = "UI/Teach/Yindaodianji/1_shuoming_25";
    public const int TeachLevel = 14;

    public SceneObject? DetailsGame;
    public Transform? m_loadLayer;
    public int m_taskId;
    public string noneOne = "1";
    public string? noneNull;
    public SceneObject? submit;
    public string color32 = TaskList.color32, colorEnd = TaskList.colorEnd;
    public string taskUI = TaskList.taskUI;
    public string message = "";
    public int type = TaskListKind;
    public TaskNewPropup? m_propup;
    public SceneObject? socketLoad;

    public TaskDetails? Details => DetailsGame?.GetComponent<TaskDetails>();

    protected override void Awake()
    {
        SetContent(JsonRecords.ToJson(new PlayerID { uid = UserPlayer.Instance.uid }), HttpTcpPort.Get_Accepted_Task_List, TaskListKind);
        Details?.taskClose?.OnClick.AddListener(onCloseBtnClicked);
    }

    public void setPropup(TaskNewPropup? propup) => m_propup = propup;

    /// <summary>
    /// The id is stored before send, and the body is built again on each call, so the uid sent is
    /// the current player's.
    /// </summary>
    public void setTaskId(int id)
    {
        m_taskId = id;
        type = TaskListKind;
        message = JsonRecords.ToJson(new PlayerID { uid = UserPlayer.Instance.uid });
        send();
    }

    public void SetContent(string body, string command, int kind)
    {
        message = body;
        m_TcpAdr = command;
        type = kind;
    }

    public void send()
    {
        Log.Info(message);
        SendMessage(message, type, HttpTcpPort.Get_Accepted_Task_List, "");
    }

    public override void ReceiveMessage(string smg, int code)
    {
        IsAcceptSever = false;
        // Drops a reply when the stored kind has changed or the window has been destroyed; the
        // flag above is cleared in either case.
        if (type != TaskListKind || !this.IsAlive()) return;
        // A refused list leaves the player's tasks as they were and says why.
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, m_propup?.Transform ?? Transform, null, 0, 0);
            return;
        }
        GetAcceptedTaskList(smg);
    }

    public void GetAcceptedTaskList(string smg)
    {
        // A reply without a task_list object returns before the clear below, so the player's tasks
        // stay as they were.
        if (ReplyText.Parse(smg)?["data"]?["task_list"] is not JsonObject list) return;
        var player = UserPlayer.Instance;
        player.TaskList.Clear();
        // The checks run from left to right and the teaching picture is instantiated last, so
        // nothing is made unless level, scene and background all fit.
        if (player.Level == TeachLevel && Scenes.Active == ScenceName.SNmain && SceneObject.Find(ScenceName.SNmain) is { } hub
            && Hub.GameMainLayout.Background.FindOrNull(hub) is { } back
            && HttpInitCreat.InitHttpInitCreat(TeachTemplate, back.Transform, Vector3.Zero, 0)?.GetComponentInChildren<Image>() is { } teach)
            teach.Sprite = Resources.Load<Sprite>(TeachSprite);
        foreach (var (id, entry) in list)
        {
            player.AddTaskList(id);
            string status = ReplyText.Text(entry?["status"]) ?? "0";
            // The order is fixed: status, three target counts, then is_push. A missing count
            // becomes "0" and a missing is_push an empty text.
            string[] quest = [status, ReplyText.Text(entry?["quest_target_num1"]) ?? "0", ReplyText.Text(entry?["quest_target_num2"]) ?? "0",
                ReplyText.Text(entry?["quest_target_num3"]) ?? "0", ReplyText.Text(entry?["is_push"]) ?? ""];
            // The reply's keys are text, so the id is formatted without culture to match. A task
            // with no table row still enters the player's list but shows no details.
            if (id == m_taskId.ToString(CultureInfo.InvariantCulture) && TaskManager.Instance.TaskInf(id) is { } row)
                DetailsText(row, quest, TaskListKind);
        }
    }

    public void destoryLoad()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        // Clearing the field lets ShowLoad make a new loading view next time.
        socketLoad = null;
    }

    public void reflushPropup()
    {
        m_propup?.reflushDate("");
        HideWindow();
    }

    public void onCloseBtnClicked() => HideWindow();

    /// <summary>
    /// Hides the parent of DetailsGame, or this component's own object when there is no such
    /// parent.
    /// </summary>
    private void HideWindow() => (DetailsGame?.Parent ?? SceneObject).SetActive(false);

    private void ShowLoad()
    {
        // At most one loading view is held; a second call while it is alive does nothing.
        if (!socketLoad.IsAlive())
            socketLoad = HttpInitCreat.InitHttpInitCreat(ScreenContracts.SocketLoad, m_loadLayer?.Parent ?? Transform, Vector3.Zero, 0);
    }
}
