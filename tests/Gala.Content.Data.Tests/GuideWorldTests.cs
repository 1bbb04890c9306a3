namespace Gala.Content.Data.Tests;

/// <summary>
/// The new-player guide leads by the first chapter's tasks and parties: each id one of its steps waits for is in the
/// world, and the chapter's main tasks follow one another in the order the hub guide opens its menu for them, so a
/// new player meets every guide on her way.
/// </summary>
public class GuideWorldTests
{
    private static Table Quests => ContentFolder.Table("Quest.csv");

    /// <summary>The tasks a guide step waits for, and which guide.</summary>
    public static TheoryData<string, string> GuidedTasks() => new()
    {
        { "2020003", "hub: the story button and the quest book; the first invitation; the task window's hand-in" },
        { "2020004", "hub: its two pictures, the first meeting" },
        { "2020005", "hub: its picture, the lottery; the invitations' guests" },
        { "2020398", "hub and shop street: the tailor; the workshop's colour run" },
        { "2020422", "shop street: only the tailor open" },
        { "2020399", "hub and shop street: the pattern maker; the workshop's blueprint run" },
        { "2020400", "hub: going out; the invitations' and the venue map's guides" },
        { "2020401", "hub and shop street: the fourth and the third shopkeepers; the workshop's effect run" },
        { "2020007", "hub: the collection and the trade, the end of the guide" },
    };

    /// <summary>The parties a guide step waits for, and which guide.</summary>
    public static TheoryData<string, string> GuidedParties() => new()
    {
        { "3000125", "first dressing room of a ball: the pulsing categories" },
        { "3000007", "ball: the walk, chat and task buttons" },
        { "3000132", "dressing room: the title rating" },
        { "3000130", "ball and debut: their pictures" },
    };

    [Theory]
    [MemberData(nameof(GuidedTasks))]
    public void Every_task_a_guide_waits_for_is_a_main_story_task_of_the_world(string task, string guide)
    {
        Assert.True(Quests.Keys("quest_id").Contains(task), $"Quest.csv lacks {task}, which the guide waits for ({guide})");
        Assert.True(ContentFolder.Table("Quest_story.csv").Keys("quest_id").Contains(task), $"{task} ({guide}) is not a main-story task");
        Assert.True(ContentFolder.Table("QuestBook.csv").Keys("questbook_id").Contains(task), $"the quest book has no entry for {task}");
    }

    [Theory]
    [MemberData(nameof(GuidedParties))]
    public void Every_party_a_guide_waits_for_is_a_party_a_first_chapter_task_sends_her_to(string party, string guide)
    {
        Assert.True(ContentFolder.Table("Party.csv").Keys("party_id").Contains(party), $"Party.csv lacks {party}, which the guide waits for ({guide})");
        var chapter = GuidedTasks().Select(row => (string)row[0]).ToHashSet();
        var sending = Quests.Rows.Where(r => chapter.Contains(Quests.Cell(r, "quest_id")))
            .Where(r => new[] { "dance1", "dance2", "dance3" }.Any(c => Quests.Cell(r, c) == party));
        Assert.True(sending.Any(), $"no task of the first chapter sends her to {party} ({guide})");
    }

    [Fact]
    public void The_first_chapter_s_tasks_follow_one_another_in_the_hub_guide_s_order()
    {
        var chapter = GuidedTasks().Select(row => (string)row[0]).ToList();
        Assert.All(Enumerable.Range(1, 3), n => Assert.Equal("", Quests.Cell(Quests.RowWhere("quest_id", chapter[0]), $"before_quest{n}")));
        for (int i = 1; i < chapter.Count; i++)
            Assert.Equal(chapter[i - 1], Quests.Cell(Quests.RowWhere("quest_id", chapter[i]), "before_quest1"));
        // The hub pushes the first story task it is offered, in the task table's order: the chapter's come first.
        var story = ContentFolder.Table("Quest_story.csv").Keys("quest_id");
        Assert.Equal(chapter, Quests.Column("quest_id").Where(story.Contains).Take(chapter.Count));
    }
}
