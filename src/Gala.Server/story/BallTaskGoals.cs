using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// What a ball counts for the tasks that send her there (the task's parties name it). Each goal goes by the rule of
/// its kind, wherever it stands in the task's list: a goal the action table names counts that action (a guest's
/// favour won at the ball among them); every other goal asks her to attend, and goes one step when she leaves the
/// ball through its settlement.
/// </summary>
public static class BallTaskGoals
{
    public static void CountBall(GameTables tables, PlayerState state, string chapter)
    {
        foreach (var task in state.AcceptedTasks.ToList())
        {
            if (!SendsTo(tables, task.TaskId, chapter) || !tables.Quests.TryGetValue(task.TaskId, out var quest)) continue;
            var attend = Enumerable.Range(0, Math.Min(quest.Goals.Count, 3))
                .Where(goal => quest.Goals[goal] > 0 && !ActionTaskGoals.Names(tables, task.TaskId, goal));
            state.StepTaskGoals(task.TaskId, quest.Goals, attend);
        }
    }

    /// <summary>A guest of the ball won: one step on the favour goals of the tasks that send her to it.</summary>
    public static void CountFavour(GameTables tables, PlayerState state, string chapter, string npc) =>
        ActionTaskGoals.Count(tables, state, ActionTaskGoals.Favour, npc, task => SendsTo(tables, task, chapter));

    private static bool SendsTo(GameTables tables, int task, string chapter) =>
        tables.TaskParties.TryGetValue(task, out var parties) && parties.Contains(chapter);
}
