/*
 * Sets up the detail window's buttons by the task's status and carries out accepting, handing in
 * and giving up. DetailsText wires the handlers anew on each call, and a handler that has run
 * removes the listeners from its button, so a second tap does nothing until DetailsText runs
 * again. Giving up goes through the question of IsFailTask to GiveUp, and the server's answer
 * arrives in deleteTaskBack, with the task id kept in m_deleting in between.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questtree;

// What the detail window shows by the task's status, and what its buttons do.
public partial class TaskNewDetail
{
    /// <summary>
    /// The first entry of quest is the status and must exist; the fifth is optional and becomes an
    /// empty text when left out. Status 2 offers the task, 1 lets it be handed in and 0 shows it
    /// under way; another value sets up none of these.
    /// </summary>
    public void DetailsText(TaskTable tabl, string[] quest, int ntype)
    {
        if (Details is not { } detail) return;
        _ = ntype;
        detail.NorActive();
        var offer = TaskAccpet.getInstance().OrNull();
        string push = quest.Length > 4 ? quest[4] : "";
        string id = tabl.Id.ToString(CultureInfo.InvariantCulture);
        int status = FontTool.tryParse(quest[0]);
        if (status == 2 && detail.taskFinish is { } accept)
        {
            accept.SceneObject.SetActive(true);
            detail.AcceptDelTask();
            TaskList.SetTaskImage(detail.taskImage, TaskList.SidePicture, TaskList.SideText);
            // Old listeners go first, as this method runs again for other tasks and one tap would
            // otherwise also act on the earlier ones.
            accept.OnClick.RemoveAllListeners();
            // A task already in the player's list still shows the button, but it cannot be pressed
            // and gets no handler.
            accept.Interactable = offer is not null && !UserPlayer.Instance.InTaskList(id);
            if (accept.Interactable) accept.OnClick.AddListener(() => OnclickAccpteDel(tabl, detail.Transform));
        }
        else if (status == 1 && detail.taskFinish is { } handIn)
        {
            handIn.OnClick.RemoveAllListeners();
            detail.FinishTask();
            TaskList.SetTitleTask(detail, push);
            handIn.OnClick.AddListener(() => OnclickFinish(tabl.Id, detail.Transform));
            handIn.SceneObject.SetActive(true);
            handIn.Interactable = true;
        }
        else if (status == 0)
            TaskList.UnderWay(detail, tabl, push, () => Talks()?.Task_Talk_Accpet_Finish(tabl.ReceiveTalkId, tabl.IsPushNpcId, 1, true, false));
        // Comes after the status branches, so without a TaskAccpet the buttons they set up are put
        // through NorActive again.
        if (offer is null) detail.NorActive();
        else if (tabl.IsPushNpcId.Length == 0)
        {
            // A task without an NPC gets the side picture whatever its status set before, and a
            // give-up button unless it is ready to hand in.
            TaskList.SetTaskImage(detail.taskImage, TaskList.SidePicture, TaskList.SideText);
            if (status != 1 && detail.taskFail is { } fail)
            {
                fail.SceneObject.SetActive(true);
                fail.OnClick.RemoveAllListeners();
                fail.OnClick.AddListener(() => IsFailTask(Transform.Parent, tabl, () => GiveUp(tabl, detail)));
            }
        }
        TaskList.Texts(detail, tabl, quest);
        TaskList.RewardTable(detail, tabl);
    }

    private static TaskDialogTrees? Talks() => TaskAccpet.getInstance().OrNull()?.GetComponent<TaskDialogTrees>();

    /// <summary>
    /// Does nothing without a TaskAccpet. The closing dialogue needs the task's record, but the
    /// hand-in is sent even if the table lacks it.
    /// </summary>
    public void OnclickFinish(int taskId, Transform? details)
    {
        if (TaskAccpet.getInstance().OrNull() is null) return;
        if (TaskManager.Instance.TaskInf(taskId.ToString(CultureInfo.InvariantCulture)) is { } task)
            Talks()?.Task_Talk_Accpet_Finish(task.FinishTalkId, task.IsPushNpcId, 1, false, false);
        var hander = GetComponent<TaskSubmit>() ?? SceneObject.AddComponent<TaskSubmit>();
        // The cover goes up before the request is sent, so it is there while the answer is
        // awaited.
        ShowLoad();
        submit = SceneObject;
        hander.Send(taskId, Transform.Parent, SceneObject, null);
        Details?.taskFinish?.OnClick.RemoveAllListeners();
        _ = details;
    }

    public void OnclickAccpteDel(TaskTable tabl, Transform? details)
    {
        _ = details;
        string id = tabl.Id.ToString(CultureInfo.InvariantCulture);
        // The id must enter the player's list before anything is sent; if it is refused, only the
        // full-list message appears and the window stays open.
        if (UserPlayer.Instance.AddTaskList(id))
        {
            Talks()?.Task_Talk_Accpet_Finish(tabl.ReceiveTalkId, tabl.IsPushNpcId, 0, false, false);
            TaskAccpetFrame.Instance.Send(id, 0, tabl.Type, null);
            HideWindow();
        }
        else HttpLoop.ErrorSmgPrompt(0, m_propup?.Transform ?? Transform, Language.Instance.Get(TaskList.FullText), 0, 0);
        // Runs after a refusal too, so the button needs another DetailsText before it works again.
        Details?.taskFinish?.OnClick.RemoveAllListeners();
    }

    /// <summary>Asks before giving the task up, above the node pop-up.</summary>
    public void IsFailTask(Transform? parent, TaskTable tabl, Action action)
    {
        Log.Info("give up " + tabl.Id);
        // If no prompt comes back, the action is dropped and the task is kept.
        if (UIViewWindows.ShowWindows(TaskList.GiveUpPrompt, Vector3.Zero, TaskList.GiveUpKey, IWindowsLayer.WinLevel2, parent, true) is not { } prompt) return;
        // Without a pop-up the prompt stays under the given parent with its sorting unchanged.
        if (m_propup is not null)
        {
            prompt.Transform.SetParent(m_propup.Transform, false);
            // Under the pop-up the question must still come above this window, which sorts on its own.
            if (GetComponent<Canvas>() is { } own)
            {
                var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
                if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
                canvas.OverrideSorting = true;
                // One above this window: if it sorts at 5, the question sorts at 6.
                canvas.SortingOrder = own.SortingOrder + 1;
            }
        }
        TaskList.AskGiveUp(prompt, tabl, action);
    }

    /// <summary>
    /// The reply brings only a text and a code, so the id of the task being given up waits here for
    /// deleteTaskBack.
    /// </summary>
    private int m_deleting;

    private void GiveUp(TaskTable tabl, TaskDetails detail)
    {
        ShowLoad();
        // Stored before the request is created, so the callback finds the right id however soon it
        // runs.
        m_deleting = tabl.Id;
        _ = new HttpPublishClient(JsonRecords.ToJson(new SubmitMode(tabl.Id, tabl.Type)), HttpTcpPort.Delete_Task, deleteTaskBack, HttpPublishClient.GamePort);
        detail.taskFail?.OnClick.RemoveAllListeners();
    }

    /// <summary>The task leaves the player's list only once the server has let it go.</summary>
    public void deleteTaskBack(string smg, int code)
    {
        // The answer can come after the window has been destroyed, and then there is nothing left
        // to update.
        if (!this.IsAlive()) return;
        // Removed before the code is looked at, so a refusal does not leave the window covered.
        destoryLoad();
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, m_propup?.Transform ?? Transform, null, 0, 0);
            return;
        }
        UserPlayer.Instance.RemoveTaskList(m_deleting.ToString(CultureInfo.InvariantCulture));
        reflushPropup();
    }
}
