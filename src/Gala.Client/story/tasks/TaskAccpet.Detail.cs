/*
 * Fills the offer's detail panel from one task row when OnclickPush opens it. Each text is written
 * only if the panel has that field, then the rewards are packed into the slots from the first on.
 * The slots outlive one opening, so each is either refilled or hidden here.
 */
using System.Globalization;
using System.Text;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;

namespace Gala.Client.Story.Tasks;

// The offer's detail panel: the task's texts, its goals at zero and its rewards.
public partial class TaskAccpet
{
    public const string TitleText = "21037", InfoText = "21038", HintText = "21039", GoalsText = "30024",
        NoExpText = "21336", ExpText = "21041";

    private static void FillDetail(TaskDetails detail, TaskTable task)
    {
        static string Say(string id) => Language.Instance.Get(id);
        if (detail.taskTit is { } title) title.Content = task.Name + "\n" + Say(TitleText);
        if (detail.taskInf is { } info) info.Content = Say(InfoText) + "\n" + task.Describe;
        if (detail.taskPro is { } hint) hint.Content = Say(HintText) + "\n" + task.Prompt;
        if (detail.taskCdt is { } goals)
        {
            if (TaskDetailsLayout.HeadingOf(goals) is { } heading)
                heading.Content = Say(GoalsText);
            var text = new StringBuilder();
            // Goals without a text are skipped; a text "Roses" with the number 5 gives the line
            // "Roses: 0/5".
            foreach (var goal in task.conditionArray)
                if (goal.conditionTex.Length > 0) text.Append(goal.conditionTex).Append(": 0/").Append(goal.conditionNum).Append('\n');
            goals.Content = TaskTable.Unescape(text.ToString());
        }
        if (detail.taskExp is { } exp) exp.Content = task.Exp.Length == 0 ? Say(NoExpText) : Say(ExpText) + task.Exp;
        int slot = 0;
        foreach (var reward in task.RewardArray)
        {
            // The slot index moves on only for a reward that is shown, so the kinds "coin", "" and
            // "cloth" fill slots 0 and 1. Rewards beyond the last slot are dropped.
            if (string.IsNullOrEmpty(reward.rewardType) || slot >= detail.reward.Length) continue;
            string kind = reward.rewardType.Replace(" ", "", StringComparison.Ordinal);
            var icon = AwardMgr.RewardIcon(kind, reward.rewardId, reward.rewardNum, out string label);
            detail.reward[slot].SceneObject.SetActive(true);
            detail.reward[slot++].TaskRewardShow(icon, label);
        }
        for (; slot < detail.reward.Length; slot++) detail.reward[slot].SceneObject.SetActive(false);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
