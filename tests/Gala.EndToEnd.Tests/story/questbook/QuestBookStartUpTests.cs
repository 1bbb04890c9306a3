/*
 * Checks that the loading scene reads the quest-book tables in a fixed order, and that the shipped
 * entries point at tasks that exist. One test runs the whole loading scene and works from the log;
 * the other builds the reader directly and cross-checks what it loaded. Both look at the shared
 * ReadTasks.Instance.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Questbook;

/// <summary>The loading scene reading the shipped quest-book tables, and the shipped task tables they name.</summary>
public sealed class QuestBookStartUpTests : GameStartTest
{
    /// <summary>
    /// Gives the log position of the first read of a table, or -1 if it was not read. The closing
    /// "&lt;" makes the whole name match, so a longer name with the same beginning does not count.
    /// </summary>
    private int ReadAt(string table) =>
        Array.FindIndex(LoggedSinceSetUp, e => e.Message.Contains("/AbundleConfig/" + table + "<", StringComparison.Ordinal));

    [Fact]
    public void The_loading_scene_reads_the_three_tables_in_order_before_the_quest_book_is_made()
    {
        PastThePrologue();
        Assert.Equal(ScenceName.SNmain, OpenAndRun());

        int book = ReadAt("QuestBook"), names = ReadAt("rendername"), covers = ReadAt("TaskInvi");
        // Only the first index needs the check against -1: the strict order then forces the other
        // two above zero.
        Assert.True(book >= 0 && book < names && names < covers, $"read at {book}, {names}, {covers}");
        Assert.Equal("first_name,last_name,note\r", QuestCsvSave.namecontent[1]);
        Assert.Equal(3, QuestCsvSave.invitationcontent.Length);

        var chapters = ReadTasks.Instance.TaskChapterDic;
        Assert.Equal(["2020007", "2020008", "2020398"], chapters.Keys);
        Assert.Equal("Your first ball, and the gown that opened it.", chapters["2020007"].QuestBookText);
        Assert.Equal("4000003", ReadTasks.Instance.TaskNpcDic["2020400"].QuestBookNpc);
        Assert.DoesNotContain(LoggedSinceSetUp, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_quest_book_entry_and_special_story_names_a_shipped_task()
    {
        // Constructed only for the work its constructor does; the results are picked up from
        // ReadTasks.Instance.
        _ = new ReadQuestCsv();
        var tasks = TaskManager.Instance;
        var entries = ReadTasks.Instance.TaskChapterDic.Values.Concat(ReadTasks.Instance.TaskNpcDic.Values).ToList();
        var specials = QuestBookSpecial.ReadTable();

        // Assert.All passes on an empty list, so without this line a table that failed to load
        // would go unnoticed.
        Assert.NotEmpty(entries);
        Assert.All(entries, e => Assert.NotNull(tasks.TaskInf(e.QuestBookID)));
        Assert.Equal([7100001, 7100002, 7100003], specials.Keys);
        Assert.All(specials.Values.SelectMany(s => s.questbook_special_unlock_quest), id => Assert.NotNull(tasks.TaskInf(id.ToString())));
        Assert.Equal(3, TaskManager.ReadTaskRows(TaskManager.StoryFile).Count);
        Assert.Equal("4000001", tasks.TaskInf("2020007")!.IsPushNpcId);
        // Stricter than the other test: a warning fails it too.
        Assert.DoesNotContain(LoggedSinceSetUp, e => e.Level != LogLevel.Info);
    }
}
