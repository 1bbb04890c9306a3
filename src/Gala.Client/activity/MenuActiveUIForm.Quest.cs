/*
 * Runs the event quest's details panel, from reading it to taking the quest on. PrepareQuest fills
 * the texts and wires the buttons from taskTabl, taskFinish and isCanAccept, so these must be set
 * before it runs; OnClickQuest only brings the panel up. Accepting goes through AcceptQuest, which
 * enters the quest in the player's own list, starts the talk and sends the request. SetAciveQuset
 * then clears isCanAccept and leaves the panel with a single closing button.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Activity;

// The event's quest: its details panel with her progress, and its acceptance with the quest's accept talk.
public partial class MenuActiveUIForm
{
    public const string TitleTail = "21037", InfoText = "21038", HintText = "21039", CloseText = "21040", ExpText = "21041",
        AcceptText = "21343", FullListText = "21036";
    public const string CheckMark = "Task_Check", FinishMark = "Task_Finish";
    /// <summary>
    /// FinishAt and ReviewAt stand 200 either side of the middle for two buttons; AloneAt is the
    /// middle, for one.
    /// </summary>
    public static readonly Vector2 FinishAt = new(200, -550), ReviewAt = new(-200, -550), AloneAt = new(0, -550), PictureAt = new(-370, -10);

    /// <summary>The dialogue player of the quest's accept talk, made the first time.</summary>
    public PartyTaskDialog? dialogTrees;
    /// <summary>The sender of "accept_task" on this screen, which answers by turning the panel.</summary>
    public TaskAccpetFrame? taskAccpet;

    private TaskDetails? QuestPanel => MenuActiveUIFormLayout.QuestPanel.GetOrNull(Root);

    partial void OnClickQuest()
    {
        // Without a task row or a panel in the scene the press does nothing.
        if (taskTabl is null || QuestPanel is not { } panel) return;
        panel.Transform.AnchoredPosition = Vector2.Zero;
        panel.SceneObject.SetActive(true);
    }

    partial void PrepareQuest()
    {
        if (taskTabl is not { } task || QuestPanel is not { } panel) return;
        if (panel.taskTit is { } title) title.Content = task.Name + "\n" + Say(TitleTail);
        if (panel.taskInf is { } info) info.Content = Say(InfoText) + "\n" + task.Describe;
        if (panel.taskPro is { } hint) hint.Content = Say(HintText) + "\n" + task.Prompt;
        if (panel.taskCdt is { } goals) goals.Content = GoalLines(task, taskFinish);

        panel.RemoveOncClickListeners();
        panel.NorActive();
        panel.AcceptDelTask();
        SceneObject.Find(CheckMark)?.SetActive(false);
        SceneObject.Find(FinishMark)?.SetActive(true);
        if (panel.taskFinish is { } finish)
        {
            finish.SceneObject.SetActive(true);
            // The finish button has two roles: while the quest can be taken it accepts, with the
            // review button beside it to close; otherwise it closes and stands alone.
            if (isCanAccept)
            {
                Place(finish, FinishAt);
                finish.OnClick.AddListener(() =>
                {
                    // Hidden before the attempt, so the panel is gone even when AcceptQuest stops
                    // at a full list.
                    panel.SceneObject.SetActive(false);
                    AcceptQuest();
                });
                if (panel.taskReview is { } review)
                {
                    Place(review, ReviewAt);
                    review.SceneObject.SetActive(true);
                    Label(review, Say(CloseText));
                    review.OnClick.AddListener(() => panel.SceneObject.SetActive(false));
                }
            }
            else CloseOnly(panel, finish);
        }
        // Cleared first, so preparing the panel again does not stack close handlers.
        panel.taskClose?.OnClick.RemoveAllListeners();
        panel.taskClose?.OnClick.AddListener(() => panel.SceneObject.SetActive(false));
        TaskList.RewardTable(panel, task);
        if (panel.taskImage is { } picture) picture.Transform.AnchoredPosition = PictureAt;
    }

    /// <summary>The quest's goals, one a line: the goal, her progress and its target; the task table's marks read as it writes them.</summary>
    public static string GoalLines(TaskTable task, IReadOnlyList<int> progress)
    {
        var text = new StringBuilder();
        // At most three goals are listed. A goal without text is skipped but keeps its index, so
        // progress stays matched: goals "A" of 5, "" and "C" of 3 with progress [2] give "A: 2/5"
        // and "C: 0/3", a missing entry counting as 0.
        for (int k = 0; k < task.conditionArray.Length && k < 3; k++)
        {
            var goal = task.conditionArray[k];
            if (goal.conditionTex.Length == 0) continue;
            int done = k < progress.Count ? progress[k] : 0;
            text.Append(goal.conditionTex).Append(": ").Append(done.ToString(CultureInfo.InvariantCulture)).Append('/').Append(goal.conditionNum).Append('\n');
        }
        return TaskTable.Unescape(text.ToString());
    }

    /// <summary>Takes the quest on: its accept talk plays while the server is asked.</summary>
    public void AcceptQuest()
    {
        if (!isCanAccept) return;
        // A refusal by the player's list shows the prompt and ends here, before any talk or
        // request.
        if (!UserPlayer.Instance.AddTaskList(taskId))
        {
            HttpLoop.ErrorSmgPrompt(0, Transform, Say(FullListText), 0, 0);
            return;
        }
        taskTabl = TaskManager.Instance.TaskInf(taskId);
        if (taskTabl is not { } task) return;
        if (!dialogTrees.IsAlive())
        {
            var made = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Transform, Vector3.Zero, 1);
            dialogTrees = made?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        else dialogTrees!.SceneObject.SetActive(true);
        if (dialogTrees is not null)
        {
            // Removing before adding keeps one subscription, however often the same dialogue
            // player is used.
            dialogTrees.PartyTaskDialogEvent -= OnAcceptTalkEnded;
            dialogTrees.PartyTaskDialogEvent += OnAcceptTalkEnded;
            dialogTrees.Windows_Action(task.ReceiveTalkId, null, false, false, false, true, false);
        }
        taskAccpet = GetComponent<TaskAccpetFrame>() ?? SceneObject.AddComponent<TaskAccpetFrame>();
        taskAccpet.Send(taskId, 0, 0, SceneObject);
    }

    /// <summary>
    /// Unsubscribes itself, then passes the end of the talk to the sender. OrNull covers a talk
    /// that ends while no live sender exists, since the talk starts before the sender is fetched.
    /// </summary>
    private void OnAcceptTalkEnded()
    {
        if (dialogTrees.IsAlive()) dialogTrees!.PartyTaskDialogEvent -= OnAcceptTalkEnded;
        taskAccpet.OrNull()?.ShowFrontReward();
    }

    /// <summary>The quest is hers: the panel keeps one button, which closes it.</summary>
    public void SetAciveQuset()
    {
        // Set before the panel is looked up, so AcceptQuest refuses from now on even if there is
        // no panel.
        isCanAccept = false;
        if (QuestPanel is not { } panel) return;
        panel.RemoveOncClickListeners();
        panel.NorActive();
        if (panel.taskFinish is { } finish)
        {
            finish.SceneObject.SetActive(true);
            CloseOnly(panel, finish);
        }
    }

    private static void CloseOnly(TaskDetails panel, Button finish)
    {
        // Drops the accept handler PrepareQuest may have added; otherwise a press meant to close
        // would also call AcceptQuest.
        finish.OnClick.RemoveAllListeners();
        Place(finish, AloneAt);
        Label(finish, Say(CloseText));
        finish.OnClick.AddListener(() => panel.SceneObject.SetActive(false));
    }

    private static void Place(Button button, Vector2 at) => button.Transform.AnchoredPosition3D = new Vector3(at.X, at.Y, 0);

    private static void Label(Button button, string text)
    {
        if (button.GetComponentInChildren<Text>(true) is { } label) label.Content = text;
    }
}
