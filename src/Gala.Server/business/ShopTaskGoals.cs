using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>
/// What the player's shops count for the business quests she holds: each goal the shop goals table gives the quest
/// goes one step, up to the goal's count, when a clothing sale earned at least the stars the goal needs, or when a
/// perfume-shop visit came to its end.
/// </summary>
public static class ShopTaskGoals
{
    public static void CountSale(GameTables tables, PlayerState state, int star) =>
        Count(tables, state, g => g.Shop == ShopGoalRow.ClothShop && star >= g.LeastStar);

    public static void CountVisit(GameTables tables, PlayerState state) =>
        Count(tables, state, g => g.Shop == ShopGoalRow.PerfumeShop);

    private static void Count(GameTables tables, PlayerState state, Func<ShopGoalRow, bool> counts)
    {
        foreach (var task in state.AcceptedTasks.ToList())
        {
            var goals = tables.Kaufhaus.ShopGoals.Where(g => g.QuestId == task.TaskId && counts(g)).Select(g => g.Goal).Distinct().ToList();
            if (goals.Count == 0 || !tables.Quests.TryGetValue(task.TaskId, out var quest)) continue;
            state.StepTaskGoals(task.TaskId, quest.Goals, goals);
        }
    }
}
