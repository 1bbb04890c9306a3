using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// Something the player did outside a ball counts for the tasks that ask it: each task she holds with a goal of
/// that action ("QuestActions.csv") goes one step on that goal, up to its count. A goal that names an argument
/// counts only the action done with it.
/// </summary>
public static class ActionTaskGoals
{
    public const string Draw = "draw", Recolour = "recolour", Blueprint = "blueprint", ShopTalk = "shop_talk";

    /// <summary>True when a held task went a step on.</summary>
    public static bool Count(GameTables tables, PlayerState state, string action, string argument = "")
    {
        bool counted = false;
        foreach (var task in state.AcceptedTasks.ToList())
        {
            var goals = tables.QuestActions
                .Where(a => a.QuestId == task.TaskId && a.Action == action && (a.Argument.Length == 0 || a.Argument == argument))
                .Select(a => a.Goal).Distinct().ToList();
            if (goals.Count == 0 || !tables.Quests.TryGetValue(task.TaskId, out var quest)) continue;
            int[] done = [.. Enumerable.Range(0, 3).Select(i => i < task.TargetNums.Length ? task.TargetNums[i] : 0)];
            foreach (int goal in goals)
                if (goal < quest.Goals.Count) done[goal] = Math.Min(quest.Goals[goal], done[goal] + 1);
            counted |= state.SetTaskProgress(task.TaskId, quest.Goals, done);
        }
        return counted;
    }
}
