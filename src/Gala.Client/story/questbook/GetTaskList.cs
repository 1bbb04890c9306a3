using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// Fetches the accepted tasks ("get_accepted_task_list") into <see cref="TaskListSave"/>. The plain form then
/// shows the dressing room's hint for the first tasks; the guide's form marks the store ready and has the
/// guide re-check its steps. A refused answer changes nothing and shows nothing.
/// </summary>
public sealed class GetTaskList
{
    public const string HintFolder = "UI/Teach/Yindaodianji/";
    public const string FirstTaskHint = HintFolder + "1_shuoming_24";
    public const string LaterTaskHint = HintFolder + "1_shuoming_26";
    public const string FirstTask = "2020007";
    public static readonly string[] LaterTasks = ["2020398", "2020400"];
    public const string TeachObject = "NewPlayerTeachObject";
    public const string TeachCheck = "CheckTeachinfoDic";

    private readonly bool _forGuide;

    public GetTaskList(string uid)
    {
        Send(uid);
    }

    /// <param name="isteach">Only tells this form apart.</param>
    public GetTaskList(string uid, bool isteach)
    {
        _forGuide = true;
        TaskListSave.taskready = TaskListSave.NotReady;
        Send(uid);
    }

    private void Send(string uid) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new UserGetTaskList { uid = uid }), HttpTcpPort.Get_Accepted_Task_List, Receive, HttpPublishClient.GamePort);

    private void Receive(string smg, int error)
    {
        if (error != 0 || ReplyText.Parse(smg) is not { } reply) return;
        Fill((reply[HttpKeys.Key_data] as JsonObject)?["task_list"] as JsonObject);
        if (_forGuide)
        {
            TaskListSave.taskready = TaskListSave.Ready;
            AskGuideToCheck();
        }
        else
        {
            ShowDressingHint();
        }
    }

    private static void Fill(JsonObject? tasks)
    {
        TaskListSave.tasklistDic.Clear();
        TaskListSave.tasklist.Clear();
        if (tasks is null) return;
        foreach (var (id, task) in tasks)
        {
            // A repeated key cannot come from a JSON object the reader accepted, so the two stores stay in step.
            TaskListSave.tasklistDic[id] = ReplyText.Int((task as JsonObject)?["status"]);
            TaskListSave.tasklist.Add(id);
        }
    }

    // The guide is a listener here, not a dependency: no guide object, or a guide that fails, leaves the
    // refreshed store as it is.
    private static void AskGuideToCheck()
    {
        try
        {
            SceneObject.Find(TeachObject)?.SendMessage(TeachCheck, null);
        }
        catch (Exception e)
        {
            Log.Warning($"the guide's re-check after the accepted tasks failed: {e.Message}");
        }
    }

    /// <summary>The hint picture the accepted tasks call for in the dressing room; none elsewhere or for other tasks.</summary>
    public static string? HintFor(string scene)
    {
        if (scene != ScenceName.SNParty) return null;
        if (TaskListSave.tasklistDic.ContainsKey(FirstTask)) return FirstTaskHint;
        return LaterTasks.Any(TaskListSave.tasklistDic.ContainsKey) ? LaterTaskHint : null;
    }

    private static void ShowDressingHint()
    {
        if (HintFor(Scenes.Active) is not { } picture) return;
        if (PartManage.Instance?.Transform.Parent?.Parent is not { } parent) return;
        var hint = HttpInitCreat.InitHttpInitCreat(PrefabTeachImageLayout.Template, parent, Vector3.Zero, 0);
        if (hint is null) return;
        var image = PrefabTeachImageLayout.Picture.Get(hint);
        image.Sprite = HttpInitCreat.LoadSprite(picture);
        image.SetNativeSize();
    }
}
