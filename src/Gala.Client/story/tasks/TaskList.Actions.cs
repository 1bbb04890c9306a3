/*
 * Carries out what the player presses in a task's detail panel, and what happens when the window
 * closes. Accepting and handing in start the task's talk through the offer's TaskDialogTrees,
 * raise that talk above this window, then send the request; replaying the accept talk sends
 * nothing. Giving up runs through a yes/no prompt, and GiveUp sends the request only on yes. The
 * button listeners are bound in DetailsText and UnderWay, which pass in the table row and the
 * panel to act on.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Tasks;

// What the detail panel's buttons do: accept a daily task, hand in, replay the accept talk, go to the task's
// place, give up; and closing the window.
public partial class TaskList
{
    public const string FullText = "21036", GiveUpAskText = "60005";
    public const string GiveUpPrompt = RefreshPromptLayout.Template;
    public const int GiveUpKey = 10012, GiveUpFontSize = 45;
    public const string PartyType = "party", InvitationScene = "GameInvi", PlaceScene = "GameAddr";
    public static readonly Vector2 GiveUpTextSize = new(700, 256);
    public static readonly Vector3 GiveUpTextAt = new(7, 25, 0);

    /// <summary>
    /// The task joins the player's list before the server is asked; TaskAccpetFrame takes it out
    /// again if the reply is a refusal.
    /// </summary>
    public void OnclickAccpteDel(TaskTable tabl, SceneObject detail)
    {
        string id = tabl.Id.ToString(CultureInfo.InvariantCulture);
        // When the list does not take the task, the prompt shows the FullText message and no talk
        // or request is started.
        if (!UserPlayer.Instance.AddTaskList(id))
        {
            HttpLoop.ErrorSmgPrompt(0, Transform.Parent, Language.Instance.Get(FullText), 0, 0);
            return;
        }
        // The talk starts before the request because the accept frame, on a good reply, looks for
        // an unfinished talk and holds the gifts until it ends. The task type sent to the frame is
        // 0, so no accept effect plays.
        var offer = TaskAccpet.getInstance().OrNull();
        offer?.GetComponent<TaskDialogTrees>()?.Task_Talk_Accpet_Finish(tabl.ReceiveTalkId, tabl.IsPushNpcId, 0, false, false);
        LiftTalk();
        (offer?.GetComponent<TaskAccpetFrame>() ?? TaskAccpetFrame.Instance)?.Send(id, 0, tabl.Type, null);
        detail.SetActive(false);
        int before = nTaskNum;
        // The count stops at 0, and the notice goes up only on the step from 1 to 0: 3 becomes 2
        // without it, 1 becomes 0 with it.
        nTaskNum = Math.Max(0, nTaskNum - 1);
        if (before == 1) Notice(NoDailyNotice, true);
        if (taskTexNum is not null) taskTexNum.Content = Language.Instance.Format(CountText, nTaskNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Needs the hub's offer, which holds the talk starter; without it nothing is sent. A task
    /// TaskManager does not know is still handed in, only without its talk.
    /// </summary>
    public void OnclickFinish(int taskId, SceneObject detail)
    {
        if (TaskAccpet.getInstance().OrNull() is not { } offer) return;
        string id = taskId.ToString(CultureInfo.InvariantCulture);
        if (TaskManager.Instance.TaskInf(id) is { } task)
            offer.GetComponent<TaskDialogTrees>()?.Task_Talk_Accpet_Finish(task.FinishTalkId, task.IsPushNpcId, 1, false, true);
        LiftTalk();
        var hander = GetComponent<TaskSubmit>() ?? SceneObject.AddComponent<TaskSubmit>();
        submit = detail;
        hander.Send(taskId, tranParent?.Parent, detail, SceneObject);
    }

    /// <summary>
    /// Plays the same talk as the accept, with mFan true. Its end also calls ShowFrontReward, which
    /// does nothing unless a successful reply is still waiting to be shown.
    /// </summary>
    private void ReplayAccept(TaskTable tabl)
    {
        if (TaskAccpet.getInstance().OrNull() is not { } offer) return;
        offer.GetComponent<TaskDialogTrees>()?.Task_Talk_Accpet_Finish(tabl.ReceiveTalkId, tabl.IsPushNpcId, 1, true, false);
        LiftTalk();
    }

    /// <summary>The window covers the hub's doll; a talk it starts plays above it.</summary>
    private void LiftTalk()
    {
        // Must run after the talk is started, since the player may not exist before. An own order
        // of 10 puts the talk at 11; if either canvas is missing the order stays as it was.
        if (PartyTaskDialog.Instance?.GetComponent<Canvas>() is not { } talk || Root?.GetComponent<Canvas>() is not { } own) return;
        talk.OverrideSorting = true;
        talk.SortingOrder = own.SortingOrder + 1;
    }

    internal static void GoToPlace(TaskTable tabl, Button fail)
    {
        string target = tabl.DanceID().ToString(CultureInfo.InvariantCulture);
        // The dance is stored in TaskDance before the scene loads. An unknown id gives null, which
        // is not of the party type and so leads to PlaceScene.
        var dance = DanceMgr.Instance.DanceTypeGet(target);
        DanceMgr.Instance.TaskDance = dance;
        Log.Info(" Task Addr = " + target);
        string scene = dance?.Type == PartyType ? InvitationScene : PlaceScene;
        fail.OnClick.RemoveAllListeners();
        FeaturePlaceholder.StandIn(scene);
        GameStartLogic.Instance.loadCurrendScene(scene);
    }

    /// <summary>Asks before giving the task up: the task's name in the question, yes and no.</summary>
    public void IsFailTask(Transform _trans, TaskTable tabl, Action action)
    {
        Log.Info("give up " + tabl.Id);
        // If the prompt cannot be opened, the action does not run and the task is kept.
        if (UIViewWindows.ShowWindows(GiveUpPrompt, Vector3.Zero, GiveUpKey, IWindowsLayer.WinLevel2, Root?.Transform, true) is not { } prompt) return;
        AskGiveUp(prompt, tabl, action);
    }

    /// <summary>Fills the give-up question with the task's name; yes runs the action, and either answer closes it.</summary>
    internal static void AskGiveUp(SceneObject prompt, TaskTable tabl, Action action)
    {
        // The prompt borrows the refresh template, so its price parts are hidden before the
        // question is filled in.
        foreach (var path in new[] { RefreshPromptLayout.Cost, RefreshPromptLayout.Icon, RefreshPromptLayout.Price, RefreshPromptLayout.Picture })
            path.FindOrNull(prompt)?.SetActive(false);
        var body = RefreshPromptLayout.Body.Get(prompt);
        body.FontSize = GiveUpFontSize;
        body.Content = Language.Instance.Get(GiveUpAskText).Replace("{0}", tabl.Name, StringComparison.Ordinal);
        body.Transform.SizeDelta = GiveUpTextSize;
        body.Transform.AnchoredPosition3D = GiveUpTextAt;
        var yes = RefreshPromptLayout.Continue.Get(prompt);
        var no = RefreshPromptLayout.Abandon.Get(prompt);
        // Both buttons lose their listeners together, so one answer rules out the other and a
        // second press does nothing.
        void Done()
        {
            yes.OnClick.RemoveAllListeners();
            no.OnClick.RemoveAllListeners();
            SceneObject.Destroy(prompt);
        }
        yes.OnClick.AddListener(() =>
        {
            // For GiveUp the action only sends the request, so the prompt closes without waiting
            // for the server's answer.
            action();
            Done();
        });
        no.OnClick.AddListener(Done);
    }

    /// <summary>
    /// Gives the task up on the server; only once the server agrees does it leave the player's list and its panel
    /// go. A refusal keeps it, and the prompt says why.
    /// </summary>
    private void GiveUp(TaskTable tabl, TaskDetails detail)
    {
        string id = tabl.Id.ToString(CultureInfo.InvariantCulture);
        // The button is dead while the request is out, so the same give-up cannot be sent twice; a
        // refusal binds it again, with the question asked anew.
        detail.taskFail?.OnClick.RemoveAllListeners();
        _ = new HttpPublishClient(JsonRecords.ToJson(new SubmitMode(tabl.Id, tabl.Type)), HttpTcpPort.Delete_Task, (smg, code) =>
        {
            // The reply may arrive after the window is gone, or after this panel alone is, so each
            // is checked before it is touched.
            if (!this.IsAlive()) return;
            if (code != 0)
            {
                HttpLoop.ErrorSmgPrompt(code, Root?.Transform, null, 0, 0);
                if (detail.IsAlive()) detail.taskFail?.OnClick.AddListener(() => IsFailTask(detail.Transform, tabl, () => GiveUp(tabl, detail)));
                return;
            }
            UserPlayer.Instance.RemoveTaskList(id);
            if (detail.IsAlive()) detail.SceneObject.SetActive(false);
        }, HttpPublishClient.GamePort);
    }

    public void OnclickExit(SceneObject game)
    {
        ClearActiveGame();
        changeButt?.ExitReset();
        NetRefresh.getInstance().OrNull()?.MsgSendCheak();
        game.SetActive(false);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, changeButt is not null);
    }
}
