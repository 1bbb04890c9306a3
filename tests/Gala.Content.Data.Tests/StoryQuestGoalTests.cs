namespace Gala.Content.Data.Tests;

/// <summary>
/// Every goal of the tasks the hub offers (the main story and the side tasks), of a PK event's quests, and of every
/// other task the world offers (the daily tasks, the activity centre's, the businesses'), is counted by some rule of
/// the server, whatever its place in the task's list, so that no task stops for want of a rule.
/// </summary>
public class StoryQuestGoalTests
{
    private static Table Quests => ContentFolder.Table("Quest.csv");

    /// <summary>
    /// The tasks with screens of their own, which the hub leaves out of its offer: the daily tasks, the quests that
    /// open a business, the activity centre's quests and a PK event's chain.
    /// </summary>
    private static HashSet<string> NotOnTheHub()
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var variables = ContentFolder.Table("Variable.csv");
        ids.UnionWith(variables.Cell(variables.RowWhere("id", "daily_task_list"), "num").Split(';', StringSplitOptions.TrimEntries));
        var unlocks = ContentFolder.Table("KaufhausShopUnlock.csv");
        ids.UnionWith(unlocks.Column("shop_unlock_quests").SelectMany(c => c.Split('#', StringSplitOptions.TrimEntries)));
        var centre = ContentFolder.Table("ActiveCenter.csv");
        ids.UnionWith(Enumerable.Range(1, 10).SelectMany(n => centre.Column($"center_activity_quest{n}")));
        var pk = ContentFolder.Table("PkEvent.csv");
        ids.UnionWith(pk.Column("event_quest").SelectMany(c => c.Split(';', StringSplitOptions.TrimEntries)));
        return ids;
    }

    public static TheoryData<string> HubTasks()
    {
        var skip = NotOnTheHub();
        var story = ContentFolder.Table("Quest_story.csv").Keys("quest_id");
        var tasks = new TheoryData<string>();
        foreach (string quest in Quests.Column("quest_id").Where(q => story.Contains(q) || !skip.Contains(q))) tasks.Add(quest);
        return tasks;
    }

    public static TheoryData<string> PkQuests()
    {
        var quests = new TheoryData<string>();
        foreach (string chain in ContentFolder.Table("PkEvent.csv").Column("event_quest"))
            foreach (string quest in chain.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)) quests.Add(quest);
        return quests;
    }

    /// <summary>The tasks with screens of their own, each where the world offers it.</summary>
    public static TheoryData<string, string> OfferedElsewhere()
    {
        var tasks = new TheoryData<string, string>();
        var variables = ContentFolder.Table("Variable.csv");
        foreach (string quest in variables.Cell(variables.RowWhere("id", "daily_task_list"), "num").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            tasks.Add("daily", quest);
        var centre = ContentFolder.Table("ActiveCenter.csv");
        foreach (string quest in Enumerable.Range(1, 10).SelectMany(n => centre.Column($"center_activity_quest{n}")).Where(q => q.Length > 0 && q != "0"))
            tasks.Add("activity centre", quest);
        var unlocks = ContentFolder.Table("KaufhausShopUnlock.csv");
        foreach (string quest in unlocks.Column("shop_unlock_quests").SelectMany(c => c.Split('#', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)))
            tasks.Add("business", quest);
        return tasks;
    }

    [Theory]
    [MemberData(nameof(OfferedElsewhere))]
    public void Every_goal_of_a_daily_activity_or_business_task_is_counted_by_a_rule_of_the_server(string offer, string quest)
    {
        Assert.True(Quests.Keys("quest_id").Contains(quest), $"the {offer} offers {quest}, which the task table lacks");
        Every_goal_of_a_task_on_the_hub_or_of_a_PK_event_is_counted_by_a_rule_of_the_server(quest);
    }

    [Fact]
    public void Every_task_of_the_task_table_has_its_every_goal_counted()
    {
        var uncounted = Quests.Column("quest_id").SelectMany(q => QuestGoalRules.Goals(q).Where(g => QuestGoalRules.CountedBy(q, g) is null).Select(g => $"{q} goal {g}"));
        Assert.Empty(uncounted);
    }

    [Theory]
    [MemberData(nameof(HubTasks))]
    [MemberData(nameof(PkQuests))]
    public void Every_goal_of_a_task_on_the_hub_or_of_a_PK_event_is_counted_by_a_rule_of_the_server(string quest)
    {
        Assert.NotEmpty(QuestGoalRules.Goals(quest));
        foreach (int goal in QuestGoalRules.Goals(quest))
            Assert.True(QuestGoalRules.CountedBy(quest, goal) is not null, $"nothing counts goal {goal} of task {quest}");
    }

    [Fact]
    public void The_main_story_tasks_are_rows_of_the_task_table_as_they_stand_there()
    {
        var story = ContentFolder.Table("Quest_story.csv");
        foreach (var row in story.Rows)
        {
            var task = Quests.RowWhere("quest_id", story.Cell(row, "quest_id"));
            foreach (string column in new[] { "condition1_num", "condition2_num", "condition3_num", "dance1" })
                Assert.Equal(Quests.Cell(task, column), story.Cell(row, column));
        }
    }

    [Fact]
    public void The_rose_task_wins_guests_at_its_soiree_before_it_is_attended()
    {
        Assert.Equal("action favour", QuestGoalRules.CountedBy("2020008", 1));
        Assert.Equal("attending its ball", QuestGoalRules.CountedBy("2020008", 2));
    }
}
