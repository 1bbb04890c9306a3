using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>
/// A clothing customer served counts for the business quests she holds: each goal the sale goals table gives
/// the quest goes one step when the sale earned at least the stars the goal needs, up to the goal's count.
/// </summary>
public static class ClothSaleTaskGoals
{
    public static void CountSale(GameTables tables, PlayerState state, int star)
    {
        foreach (var task in state.AcceptedTasks.ToList())
        {
            var goals = tables.Kaufhaus.SaleGoals.Where(g => g.QuestId == task.TaskId && star >= g.LeastStar).Select(g => g.Goal).Distinct().ToList();
            if (goals.Count == 0 || !tables.Quests.TryGetValue(task.TaskId, out var quest)) continue;
            int[] done = [.. Enumerable.Range(0, 3).Select(i => i < task.TargetNums.Length ? task.TargetNums[i] : 0)];
            foreach (int goal in goals)
                if (goal < quest.Goals.Count) done[goal] = Math.Min(quest.Goals[goal], done[goal] + 1);
            state.SetTaskProgress(task.TaskId, quest.Goals, done);
        }
    }
}
