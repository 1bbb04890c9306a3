using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// Taking a quest on, and closing the window with what is left of the activity's list.
public partial class _QuestFreeSelect
{
    /// <summary>The server's answer that the quest cannot be taken now: nothing she holds changes.</summary>
    public const int RefusedCode = 789001;

    private void Accept(TaskDetails panel, TaskTable task)
    {
        Quests = panel.SceneObject;
        CurrentTask = task;
        taskId = task.Id.ToString(CultureInfo.InvariantCulture);
        string sent = taskId;
        var record = new SubmitMode(task.Id, 0);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Accept_Task, (smg, code) => Accepted(sent, code), HttpPublishClient.GamePort);
    }

    private void Accepted(string id, int code)
    {
        if (!this.IsAlive()) return;
        if (code == RefusedCode)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            Quests = null;
            return;
        }
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            UserPlayer.Instance.RemoveTaskList(id);
            dialogTrees.OrNull()?.SceneObject.SetActive(false);
            return;
        }
        UserPlayer.Instance.AddTaskList(id);
        PlayAcceptTalk(CurrentTask);
        _ = TaskAccpetFrame.Instance;
        SetActiveQuestOnScreen();
        Quests?.SetActive(false);
        QuestCount--;
        ShowCount();
        QuestList.Remove(FontTool.tryParse(id));
        CurrentTask = null;
    }

    /// <summary>The quest's accept talk, in the scene's dialogue player or one made over the window.</summary>
    private void PlayAcceptTalk(TaskTable? task)
    {
        dialogTrees = PartyTaskDialog.Instance;
        if (dialogTrees is null)
        {
            var made = HttpInitCreat.InitHttpInitCreat(Ball.PartyTaskDialogLayout.Template, Transform.Parent, Vector3.Zero, 0);
            dialogTrees = made?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        else dialogTrees.SceneObject.SetActive(true);
        if (task is not null) dialogTrees?.Windows_Action(task.ReceiveTalkId, null, false, false, false, true, false);
    }

    /// <summary>Closes the window: the activity keeps the quests still open, and its card loses its red point and button once none is.</summary>
    public void OnclickExit(SceneObject window)
    {
        foreach (var panel in sut_deil)
        {
            if (!panel.IsAlive()) continue;
            panel.RemoveOncClickListeners();
            panel.taskClose?.OnClick.RemoveAllListeners();
            panel.SceneObject.SetActive(false);
        }
        foreach (var card in sut_brif)
        {
            if (!card.IsAlive()) continue;
            card.onRewardDisable();
            card.SceneObject.SetActive(false);
        }
        if (QuestCount == 0)
        {
            RedPoint?.SetActive(false);
            GetBtn?.SetActive(false);
        }
        ActiveCenterShow.questCanAccept[QuestListId] = QuestList;
        window.SetActive(false);
    }
}
