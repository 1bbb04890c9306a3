namespace Gala.Content.Data.Tests;

/// <summary>
/// The rules the server counts task goals by, as the content gives each goal its kind: a business quest's goal
/// counted by a shop ("KaufhausQuestGoals.csv"), a goal counted by something she does ("QuestActions.csv"), and
/// any other goal of a task that sends her to a ball, met by attending it.
/// </summary>
internal static class QuestGoalRules
{
    /// <summary>The shops the server counts business goals for: a clothing sale, and a perfume visit that ends.</summary>
    public static readonly string[] CountingShops = ["cloth", "perfume"];

    /// <summary>The actions the server counts task goals for.</summary>
    public static readonly string[] CountedActions = ["draw", "recolour", "blueprint", "shop_talk", "favour", "counter", "letter"];

    private static Table Quests => ContentFolder.Table("Quest.csv");

    private static IEnumerable<string[]> Rows(string file, string quest, int goal)
    {
        var table = ContentFolder.Table(file);
        return table.Rows.Where(r => table.Cell(r, "quest_id") == quest && table.Cell(r, "quest_goal") == goal.ToString());
    }

    /// <summary>The goals (1 to 3) the task asks: those with a count.</summary>
    public static IEnumerable<int> Goals(string quest)
    {
        var row = Quests.RowWhere("quest_id", quest);
        return new[] { 1, 2, 3 }.Where(g => int.TryParse(Quests.Cell(row, $"condition{g}_num"), out int count) && count > 0);
    }

    /// <summary>Why the server counts the goal, or null when nothing does.</summary>
    public static string? CountedBy(string quest, int goal)
    {
        var shops = ContentFolder.Table("KaufhausQuestGoals.csv");
        if (Rows(shops.Shape.File, quest, goal).FirstOrDefault(r => CountingShops.Contains(shops.Cell(r, "goal_shop"))) is { } sale)
            return "shop " + shops.Cell(sale, "goal_shop");
        var actions = ContentFolder.Table("QuestActions.csv");
        if (Rows(actions.Shape.File, quest, goal).FirstOrDefault() is { } action)
            return CountedActions.Contains(actions.Cell(action, "action")) ? "action " + actions.Cell(action, "action") : null;
        var row = Quests.RowWhere("quest_id", quest);
        return new[] { "dance1", "dance2", "dance3" }.Any(c => Quests.Cell(row, c).Trim() is { Length: > 0 } and not "0") ? "attending its ball" : null;
    }
}
