using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The ball's settlement panel: asks at once for the ball's goals and for the closing of the ball, then for the
/// accepted tasks, and shows the goals reached, the tasks, the winnings and the experience gained, the level bar
/// filling level by level. The exit is usable once all three have answered, whether or not they succeeded.
/// </summary>
public partial class HttpDanceAccounts : Behaviour
{
    public const int Replies = 3;
    public const float RowX = 190, RowTop = 172, RowStep = 80;
    public const string LevelText = "20223", ExpUpText = "21187", NotFinishedText = "21188", FinishedText = "21189",
        CardHeartsText = "21190", CardExpText = "21191", NoGoalsText = "953511";

    public const string Plus = "+";

    public static string stAdd = Plus;

    static HttpDanceAccounts() => ProcessState.Register(() => stAdd = Plus);
    public int nFinish;
    public SceneObject? ExpTrans;
    public Scrollbar? expBar;

    private static string Say(string id) => Language.Instance.Get(id);

    protected override void Start()
    {
        ExpTrans = DanceSettleAccountsLayout.ExpTrans.Find(SceneObject);
        expBar = DanceSettleAccountsLayout.ExpBar.Get(SceneObject);
        string body = JsonRecords.ToJson(new AccountsMode(DanceLogic.Instance.mCurrDanceId));
        _ = new HttpPublishClient(body, HttpTcpPort.Get_Target_Info, DanceAccountsTarget, HttpPublishClient.GamePort);
        // The leave is what counts the ball for her tasks, so the task list is asked for once it has answered:
        // posted side by side, the list could be read before the ball was counted and show a task just met as under way.
        _ = new HttpPublishClient(body, HttpTcpPort.Leave_Chapter, (smg, error) =>
        {
            if (SceneObject.IsAlive()) _ = new HttpPublishClient(body, HttpTcpPort.Get_Accepted_Task_List, DanceAccountsTask, HttpPublishClient.GamePort);
            DanceAccountsShow(smg, error);
        }, HttpPublishClient.GamePort);
        AssetsBundleManage.Instance.SaveCurrDontAbundle([]);
    }

    /// <summary>Counts a reply; the third lets the player on. False, after the prompt, for an error.</summary>
    private bool Counted(int error, Transform? promptParent)
    {
        if (++nFinish >= Replies && DanceSettleAccountsLayout.Continue.GetOrNull(SceneObject) is { } exit) exit.Interactable = true;
        if (error == 0) return true;
        HttpLoop.ErrorSmgPrompt(error, promptParent, "", 0, 0);
        return false;
    }

    public void DanceAccountsTarget(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        var parent = Transform.Parent;
        if (!Counted(error, parent?.Parent))
        {
            parent?.SceneObject.SetActive(true);
            return;
        }
        TargetModeMgr.ReadTarget();
        var data = Net.BallReply.Data(smg);
        int n = 0;
        foreach (var node in data["target_id_list"] as JsonArray ?? [])
        {
            string id = ReplyText.Value(node);
            if (TargetModeMgr.FindTarget(id) is not { } goal) continue;
            int done = Net.BallReply.Int(data, id), needed = Net.BallReply.Int(data, id + "num");
            if (!GoalRow(n, goal.content, done < needed ? done + "/" + needed : Say(FinishedText))) return;
            n++;
        }
        // A ball without goals says so under the goals' heading, which would otherwise head nothing.
        if (n == 0) GoalRow(0, Say(NoGoalsText), "");
    }

    /// <summary>The n-th goal row under the panel; false when its template is missing.</summary>
    private bool GoalRow(int n, string content, string progress)
    {
        if (HttpInitCreat.InitHttpInitCreat(DanceSettleAccountsLayout.GoalRowTemplate, Transform, new Vector3(RowX, RowTop - RowStep * n, 0), 1) is not { } row)
            return false;
        TaskBigBackLayout.Content.Get(row).Content = content;
        TaskBigBackLayout.Progress.Get(row).Content = progress;
        return true;
    }
}
