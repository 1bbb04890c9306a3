using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// A ball left through its settlement counts for the tasks that send her there: each task she holds whose parties
/// name that ball goes one step on its last goal, the one that asks her to attend it, up to the goal's count.
/// </summary>
public static class BallTaskGoals
{
    public static void CountBall(GameTables tables, PlayerState state, string chapter)
    {
        foreach (var task in state.AcceptedTasks.ToList())
        {
            if (!tables.TaskParties.TryGetValue(task.TaskId, out var parties) || !parties.Contains(chapter)) continue;
            if (!tables.Quests.TryGetValue(task.TaskId, out var quest)) continue;
            int last = LastGoal(quest.Goals);
            if (last < 0) continue;
            int[] done = [.. Enumerable.Range(0, 3).Select(i => i < task.TargetNums.Length ? task.TargetNums[i] : 0)];
            done[last] = Math.Min(quest.Goals[last], done[last] + 1);
            state.SetTaskProgress(task.TaskId, quest.Goals, done);
        }
    }

    private static int LastGoal(IReadOnlyList<int> goals)
    {
        for (int i = Math.Min(goals.Count, 3) - 1; i >= 0; i--)
            if (goals[i] > 0) return i;
        return -1;
    }
}
