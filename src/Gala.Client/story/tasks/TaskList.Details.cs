/*
 * Fills the detail panel of one task and binds its buttons to the state the server reports.
 * DetailsText finds or makes the panel, sets the buttons by state, adjusts them for the offer and
 * the list type, then fills texts, rewards and the close button. In the quest array, entry 0 is
 * the state (2 to accept, 1 to hand in, 0 under way), entries 1 to 3 are the progress of the
 * goals, and entry 4 is the push flag. Panels are reused, so each fill clears old listeners and
 * hides old parts before setting new ones.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

// A task's detail panel: its texts, goals with progress and rewards, and the buttons its state allows.
public partial class TaskList
{
    public const string GoText = "21350", GiveUpText = "21351", InfoText = "21038", HintText = "21039", GoalsText = "30024", ExpText = "21041";
    public static readonly Vector3 ReviewAside = new(200, -550, 0);

    /// <summary>
    /// Expects at least one entry in quest; a missing push flag counts as empty and so gives the
    /// side picture.
    /// </summary>
    public void DetailsText(int index, TaskTable tabl, string[] quest, int ntype)
    {
        // A panel is kept per index and rebuilt in place if it was destroyed. New ones go at the
        // end of the list, so indexes should first be asked for in order: with two panels held,
        // index 2 lands at position 2.
        Transform? panelAt = index < sut_deil.Count && sut_deil[index].SceneObject.IsAlive() ? sut_deil[index] : null;
        if (panelAt is null)
        {
            if (TaskInstantiate(DetailsGame) is not { } made) return;
            // A new panel stays hidden here; filling it does not show it.
            made.SetActive(false);
            panelAt = made.Transform;
            if (index < sut_deil.Count) sut_deil[index] = panelAt;
            else sut_deil.Add(panelAt);
        }
        var detail = panelAt.SceneObject.GetComponent<TaskDetails>()!;
        // Hides the three action buttons left from an earlier fill. A state other than 0, 1 or 2
        // therefore shows none of them, unless the give-up case further down brings one back.
        detail.NorActive();
        var offer = TaskAccpet.getInstance().OrNull();
        string push = quest.Length > 4 ? quest[4] : "";
        string id = tabl.Id.ToString(CultureInfo.InvariantCulture);
        switch (FontTool.tryParse(quest[0]))
        {
            case 2:
                detail.taskFinish?.SceneObject.SetActive(true);
                detail.AcceptDelTask();
                SetTaskImage(detail.taskImage, SidePicture, SideText);
                detail.taskFinish?.OnClick.RemoveAllListeners();
                if (detail.taskFinish is { } accept)
                {
                    // A task already in the player's list cannot be accepted again, so its button
                    // shows but does not react.
                    accept.Interactable = offer is not null && !UserPlayer.Instance.InTaskList(id);
                    if (offer is not null) accept.OnClick.AddListener(() => OnclickAccpteDel(tabl, panelAt.SceneObject));
                }
                break;
            case 1:
                // This also moves the fail button to the right, where the give-up case below may
                // show it beside the hand-in button.
                detail.FinishTask();
                SetTitleTask(detail, push);
                if (detail.taskFinish is { } handIn)
                {
                    handIn.OnClick.RemoveAllListeners();
                    handIn.OnClick.AddListener(() =>
                    {
                        OnclickFinish(tabl.Id, panelAt.SceneObject);
                        // One press hands in once; the button works again only after the panel is
                        // filled anew.
                        handIn.OnClick.RemoveAllListeners();
                    });
                    handIn.SceneObject.SetActive(true);
                    handIn.Interactable = true;
                }
                break;
            case 0:
                UnderWay(detail, tabl, push, () => ReplayAccept(tabl));
                break;
        }
        if (offer is null)
        {
            // Handing in and replaying the talk return at once without the offer, so the action
            // buttons are hidden again whatever the state chose. Texts, rewards and the close
            // button are still set.
            detail.NorActive();
        }
        else if (ntype == Accepted && tabl.IsPushNpcId.Length == 0)
        {
            // For an accepted task without an NPC this replaces the picture chosen by the push
            // flag above.
            SetTaskImage(detail.taskImage, SidePicture, SideText);
            // A task whose state is noneOne, ready to hand in, gets no give-up listener here.
            if (quest[0] != noneOne && detail.taskFail is { } fail)
            {
                fail.SceneObject.SetActive(true);
                fail.OnClick.RemoveAllListeners();
                fail.OnClick.AddListener(() => IsFailTask(panelAt, tabl, () => GiveUp(tabl, detail)));
            }
        }
        Texts(detail, tabl, quest);
        RewardTable(detail, tabl);
        if (detail.taskClose is { } close)
        {
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(() => OnclickBrieflyClose(index));
        }
    }

    /// <summary>A task under way: go to its dance when it is pushed and has one, else give it up or replay its talk.</summary>
    internal static void UnderWay(TaskDetails detail, TaskTable tabl, string push, Action replay)
    {
        // The fail button is required: without it the review button and the picture are left
        // untouched too.
        if (detail.taskFail is not { } fail) return;
        fail.SceneObject.SetActive(true);
        fail.Interactable = true;
        bool hasNpc = tabl.IsPushNpcId.Length > 0;
        if (push == noneOne && tabl.DanceID() != 0)
        {
            detail.ChackDelTask(Language.Instance.Get(GoText));
            fail.OnClick.RemoveAllListeners();
            // ChackDelTask has put the fail button at x -200; this puts the review button at x 200
            // on the same height, so the two stand side by side.
            if (detail.taskReview is { } review) review.Transform.AnchoredPosition3D = ReviewAside;
            fail.OnClick.AddListener(() => GoToPlace(tabl, fail));
        }
        else
        {
            detail.ChackDelTask(Language.Instance.Get(GiveUpText));
            // The finish button is not shown in this state, so its place is free for the one
            // button that stays: give up without an NPC, replay with one. After an accept layout
            // that place is (0, -550). It is applied after ChackDelTask, which would otherwise
            // move the fail button away again.
            var finishAt = detail.taskFinish?.Transform.AnchoredPosition3D ?? Vector3.Zero;
            if (!hasNpc)
            {
                detail.taskReview?.SceneObject.SetActive(false);
                fail.Transform.AnchoredPosition3D = finishAt;
            }
            else
            {
                fail.SceneObject.SetActive(false);
                if (detail.taskReview is { } review) review.Transform.AnchoredPosition3D = finishAt;
            }
        }
        // Only a task with an NPC offers its talk again, in the go-to-place case as well.
        if (hasNpc) detail.taskReview?.SceneObject.SetActive(true);
        SetTitleTask(detail, push);
        if (detail.taskReview is { } talk)
        {
            talk.OnClick.RemoveAllListeners();
            talk.OnClick.AddListener(() => replay());
        }
    }

    /// <summary>The task picture by the push flag: the main picture for "1" and "2", the side one otherwise.</summary>
    internal static void SetTitleTask(TaskDetails detail, string push)
    {
        if (push is noneOne or noneTwo) SetTaskImage(detail.taskImage, EntryPicture, MainText);
        else SetTaskImage(detail.taskImage, SidePicture, SideText);
    }

    /// <summary>
    /// Each text is optional, but without the goals text the heading is skipped too, since it is
    /// found from the goals object.
    /// </summary>
    internal static void Texts(TaskDetails detail, TaskTable tabl, string[] quest)
    {
        static string Say(string id) => Language.Instance.Get(id);
        if (detail.taskTit is { } title) title.Content = tabl.Name + "\n" + Say(TitleTail);
        if (detail.taskInf is { } info) info.Content = Say(InfoText) + "\n" + tabl.Describe;
        if (detail.taskPro is { } hint) hint.Content = Say(HintText) + "\n" + tabl.Prompt;
        if (detail.taskCdt is not { } goals) return;
        if (TaskDetailsLayout.HeadingOf(goals) is { } heading) heading.Content = Say(GoalsText);
        goals.Content = GoalLines(tabl, quest);
    }

    /// <summary>Each goal with its progress; a goal reached is coloured.</summary>
    public static string GoalLines(TaskTable tabl, string[] quest)
    {
        var text = new StringBuilder();
        for (int k = 0; k < 3; k++)
        {
            // Goal k reads progress entry k + 1 even if an earlier goal is empty, so the numbers
            // never shift. With quest "0", "2", "5" and goals needing 3 and 5, the lines end in
            // 2/3, plain, and 5/5, coloured; a missing entry counts as "0". The array must hold at
            // least three goals.
            var goal = tabl.conditionArray[k];
            if (goal.conditionTex.Length == 0) continue;
            string progress = k + 1 < quest.Length ? quest[k + 1] : "0";
            bool reached = FontTool.tryParse(progress) >= FontTool.tryParse(goal.conditionNum);
            if (reached) text.Append(color32);
            text.Append(goal.conditionTex).Append(": ").Append(progress).Append('/').Append(goal.conditionNum).Append('\n');
            if (reached) text.Append(colorEnd);
        }
        return TaskTable.Unescape(text.ToString());
    }

    internal static void RewardTable(TaskDetails detail, TaskTable tabl)
    {
        // Experience that is not a whole number is shown as 0.
        if (detail.taskExp is { } exp)
            exp.Content = Language.Instance.Get(ExpText) + (int.TryParse(tabl.Exp, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0);
        // All slots are hidden first, so a task with fewer rewards does not keep icons of the one
        // shown before.
        foreach (var slot in detail.reward) slot.SceneObject.SetActive(false);
        int at = 0;
        foreach (var reward in tabl.RewardArray)
        {
            // The slot index moves only when a reward is shown, so gaps close up: if the second of
            // three has no type, the first and third take slots 0 and 1. Rewards beyond the
            // panel's slots are left out.
            if (string.IsNullOrEmpty(reward.rewardType) || at >= detail.reward.Length) continue;
            var icon = AwardMgr.RewardIcon(reward.rewardType, reward.rewardId, reward.rewardNum, out string label);
            detail.reward[at].TaskRewardShow(icon, label);
            detail.reward[at++].SceneObject.SetActive(true);
        }
    }
}
