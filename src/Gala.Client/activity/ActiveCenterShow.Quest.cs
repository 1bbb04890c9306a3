using System.Globalization;
using System.Numerics;
using System.Text;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Activity;

// A quest activity's next quest: its detail panel in the offers window, and its acceptance with the quest's accept
// talk; when the talk ends the card's quest button and red dot go until the server names another quest.
public partial class ActiveCenterShow
{
    public const string TitleTail = "21037", InfoText = "21038", HintText = "21039", ExpText = "21041", GoalsText = "30024";
    public const int RewardCells = 3, GoalLines = 3;

    public PartyTaskDialog? dialogTrees;
    public SceneObject? acceptGame;
    public SceneObject? gameReds;

    private TaskDetails? QuestPanel => Host is { } host ? _SpecialOffersViewLayout.QuestDetail.GetOrNull(host) : null;

    public void OpenQuestDetail(ActiveCenter row, int questId, SceneObject card) =>
        QuestShow(questId, ActiveCenterItemLayout.TypeButton.Find(card), ActiveCenterItemLayout.RedDot.FindOrNull(card));

    /// <summary>Opens the detail of a quest; a quest the task table lacks opens nothing.</summary>
    public void QuestShow(int questId, SceneObject? button, SceneObject? redDot)
    {
        if (TaskManager.Instance.TaskInf(questId.ToString(CultureInfo.InvariantCulture)) is not { } task) return;
        OnClickShowQuest(task, button, redDot);
    }

    public void OnClickShowQuest(TaskTable task, SceneObject? button, SceneObject? redDot)
    {
        if (QuestPanel is not { } panel) return;
        panel.SceneObject.SetActive(true);
        if (panel.taskTit is { } title) title.Content = task.Name + "\n" + Language.Instance.Get(TitleTail);
        if (panel.taskInf is { } info) info.Content = Language.Instance.Get(InfoText) + "\n" + task.Describe;
        if (panel.taskPro is { } hint) hint.Content = Language.Instance.Get(HintText) + "\n" + task.Prompt;
        if (panel.taskCdt is { } goals)
        {
            goals.Content = Goals(task);
            if (TaskDetailsLayout.HeadingOf(goals) is { } heading) heading.Content = Language.Instance.Get(GoalsText);
        }
        // The panel shows a quest of the activity, not one of the task window's kinds.
        panel.taskImage?.SceneObject.SetActive(false);
        RewardTable(task, panel);
        panel.NorActive();
        panel.AcceptDelTask();
        if (panel.taskFinish is { } accept)
        {
            accept.SceneObject.SetActive(true);
            accept.OnClick.RemoveAllListeners();
            accept.OnClick.AddListener(() =>
            {
                panel.SceneObject.SetActive(false);
                OnclickAccpet(task, button, redDot);
            });
        }
        if (panel.taskClose is { } close)
        {
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(() => panel.SceneObject.SetActive(false));
        }
    }

    /// <summary>One line per goal of the first three that has a text; nothing is counted before she accepts.</summary>
    public static string Goals(TaskTable task)
    {
        var text = new StringBuilder();
        for (int k = 0; k < GoalLines && k < task.conditionArray.Length; k++)
        {
            var goal = task.conditionArray[k];
            if (string.IsNullOrEmpty(goal.conditionTex)) continue;
            text.Append(goal.conditionTex).Append(": 0/").Append(goal.conditionNum).Append('\n');
        }
        return TaskTable.Unescape(text.ToString());
    }

    /// <summary>The experience and the first three rewards, filled into the cells from the first without gaps.</summary>
    public static void RewardTable(TaskTable task, TaskDetails panel)
    {
        if (panel.taskExp is { } exp)
            exp.Content = Language.Instance.Get(ExpText) + (int.TryParse(task.Exp, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0);
        foreach (var cell in panel.reward) cell.SceneObject.SetActive(false);
        int at = 0;
        for (int k = 0; k < RewardCells && k < task.RewardArray.Length; k++)
        {
            var reward = task.RewardArray[k];
            if (string.IsNullOrEmpty(reward.rewardType) || at >= panel.reward.Length) continue;
            var icon = AwardMgr.RewardIcon(reward.rewardType, reward.rewardId, reward.rewardNum, out string label);
            panel.reward[at].TaskRewardShow(icon, label);
            panel.reward[at++].SceneObject.SetActive(true);
        }
    }

    /// <summary>Takes the quest on: its accept talk plays while the server is asked.</summary>
    public void OnclickAccpet(TaskTable? task, SceneObject? button, SceneObject? redDot)
    {
        if (task is null) return;
        string id = task.Id.ToString(CultureInfo.InvariantCulture);
        UserPlayer.Instance.AddTaskList(id);
        dialogTrees = PartyTaskDialog.Instance;
        if (dialogTrees is null)
        {
            var made = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Host?.Transform, Vector3.Zero, 1);
            dialogTrees = made?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        else dialogTrees.SceneObject.SetActive(true);
        acceptGame = button;
        gameReds = redDot;
        if (dialogTrees is not null)
        {
            dialogTrees.PartyTaskDialogEvent -= OnFinish;
            dialogTrees.PartyTaskDialogEvent += OnFinish;
            dialogTrees.Windows_Action(task.ReceiveTalkId, null, false, false, false, true, false);
        }
        var sender = TaskAccpetFrame.getInstance().OrNull() ?? SceneObject.AddComponent<TaskAccpetFrame>();
        sender.Send(id, 0, 0, null);
    }

    /// <summary>The accept talk ended: the card's quest button and red dot go.</summary>
    public void OnFinish()
    {
        try
        {
            if (dialogTrees.IsAlive()) dialogTrees!.PartyTaskDialogEvent -= OnFinish;
            acceptGame.OrNull()?.SetActive(false);
            gameReds.OrNull()?.SetActive(false);
        }
        catch (InvalidOperationException e) { Log.Warning("quest card after its talk: " + e.Message); }
    }
}
