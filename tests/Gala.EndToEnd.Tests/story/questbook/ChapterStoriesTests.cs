/*
 * Opens the quest book on a fixed set of entries and checks what its chapter tab makes of level,
 * accepted tasks and completed tasks. ReachWith takes the stored player's edit and a second step
 * that installs the entries and, where needed, the client's accepted list; both come before
 * OpenBook. Tapping a chapter button asks for the completed list and then fills the story rows, so
 * tests pump frames before reading them. Locked rows share one prerequisites prompt, which is
 * moved between them.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Gala.Server.Net;
using B = Gala.Client.Story.Questbook.TaskViewBackGroundLayout;
using C = Gala.Client.Story.Questbook.ChapterButtonLayout;
using R = Gala.Client.Story.Questbook.StoryRowLayout;

namespace Gala.EndToEnd.Tests.Story.Questbook;

/// <summary>The chapter tab: which chapters are listed, their progress, the rows and the prerequisites prompt.</summary>
public sealed class ChapterStoriesTests : QuestBookTest
{
    // Chapter 4 is used by no entry; chapter 3 holds the letter, which needs Ashby's favour, and the Winter Court,
    // which needs a level and the colour task before it.
    private static readonly TaskInfo[] Fixture =
    [
        Entry(2020007, 1, 1), Entry(2020008, 1, 2), Entry(2030001, 2, 1),
        Entry(2020422, 3, 1), Entry(2030003, 3, 2), Entry(2030002, 3, 3), Entry(2099999, 5, 1),
    ];

    /// <summary>
    /// Reads the buttons anew on each call; index 0 is chapter 1.
    /// </summary>
    private List<SceneObject> Chapters(SceneObject book) => Children(B.ChapterList.Find(book));

    private static string[] Progress(IEnumerable<SceneObject> buttons) =>
        [.. buttons.Select(b => TextOf(b, C.Progress) + TextOf(b, C.Total))];

    /// <summary>
    /// The fixture uses chapters 1, 2, 3 and 5, yet five buttons are expected at level 12, because
    /// the list runs up to the highest chapter and keeps the gap.
    /// </summary>
    [Theory]
    [InlineData(11, 1)]
    [InlineData(12, 5)]
    public void Below_level_12_only_the_first_chapter_is_listed(int level, int chapters)
    {
        ReachWith(p => p.Level = level, () => Book(Fixture));
        var book = OpenBook();
        Assert.Equal(chapters, Chapters(book).Count);
        Assert.Equal(Language.Instance.Get("21133").Replace("{0}", Language.Instance.Get("21135")), TextOf(Chapters(book)[0], C.Title));
        Assert.Empty(Errors);
    }

    [Fact]
    public void With_a_story_task_in_chapter_3_the_chapters_before_are_read_and_chapter_3_up_to_it()
    {
        ReachWith(p =>
        {
            p.Level = 12;
            // The task goes into both the stored player and, below, the client's store, so the two
            // sides agree on what is accepted.
            p.AcceptedTasks = [new AcceptedTask { TaskId = 2030003 }];
        }, () =>
        {
            Book(Fixture);
            TaskListSave.tasklist = ["2030003"];
        });
        var book = OpenBook();
        // The unused chapter 4 still has a button, with nothing in it.
        Assert.Equal(["2/2", "1/1", "1/3", "0/0", "0/1"], Progress(Chapters(book)));

        Tap(Chapters(book)[2]);
        Pump(0.5);
        Assert.False(Element(book, B.Chapters).ActiveSelf);
        Assert.False(Element(book, B.Tabs).ActiveSelf);
        var rows = Children(B.StoryList.Find(book));
        // 2030003 is second in chapter 3, so only the entry before it is read. This matches the
        // "1/3" on the chapter's button; the accepted task itself still counts as unread.
        Assert.Equal([true, false, false], rows.Select(R.IsRead));
        Assert.Equal(1, Sent("get_complete_task_list"));
    }

    /// <summary>
    /// With no accepted story task there is no point to stop at, so chapter 3 shows 3/3 even though
    /// no completed tasks were set up.
    /// </summary>
    [Fact]
    public void Without_a_picked_or_accepted_story_task_every_chapter_and_row_is_read()
    {
        ReachWith(p => p.Level = 12, () => Book(Fixture));
        var book = OpenBook();
        Assert.Equal(["2/2", "1/1", "3/3", "0/0", "1/1"], Progress(Chapters(book)));
        Tap(Chapters(book)[2]);
        Pump(0.5);
        Assert.All(Children(B.StoryList.Find(book)), row => Assert.True(R.IsRead(row)));
    }

    [Fact]
    public void A_locked_row_opens_its_prerequisites_once_and_closes_them_when_pressed_again()
    {
        ReachWith(p =>
        {
            p.Level = 12;
            // 2020422 is the first entry of chapter 3, so no row before it can be read and all
            // three are locked. The empty completed list keeps the colour task open as a
            // prerequisite.
            p.AcceptedTasks = [new AcceptedTask { TaskId = 2020422 }];
            p.CompletedTasks = [];
        }, () =>
        {
            Book(Fixture);
            TaskListSave.tasklist = ["2020422"];
        });
        var book = OpenBook();
        Tap(Chapters(book)[2]);
        Pump(0.5);
        var list = B.StoryList.Find(book);
        var rows = Children(list);
        Assert.All(rows, row => Assert.False(R.IsRead(row)));

        Tap(R.Locked.Find(rows[0]));
        var story = B.StoryList.Get(book);
        var prompt = story.TaskBeforeShow!;
        Assert.True(prompt.ActiveSelf);
        // The prompt is a sibling of the rows: index 1 places it directly below row 0.
        Assert.Equal(1, prompt.SiblingIndex);
        var items = Children(TaskBeforeLayout.Content.Find(prompt));
        string Label(int i) => TextOf(items[i], BeforeItemLayout.Label);
        string Badge(int i) => TextOf(items[i], BeforeItemLayout.BadgeText);
        Assert.Equal(2, items.Count);
        // Level 3 is reached; the colour task is not handed in.
        Assert.Equal("Reach level 3", Label(0));
        Assert.Equal(Language.Instance.Get("21077"), Badge(0));
        Assert.Equal("Complete the task: A Colour for Winter", Label(1));
        Assert.Equal(Language.Instance.Get("21156"), Badge(1));

        // Another locked row takes the prompt below itself; the same row again closes it.
        Tap(R.Locked.Find(rows[1]));
        // The index is taken relative to the row because moving the prompt shifts the rows. With
        // the prompt under row 0, row 1 stood at 2; afterwards row 1 stands at 1 and the prompt at
        // 2.
        Assert.Equal(rows[1].SiblingIndex + 1, prompt.SiblingIndex);
        // The items are read again, since the prompt now lists the other row's prerequisites.
        var favour = Children(TaskBeforeLayout.Content.Find(prompt));
        Assert.Equal("Favour with Theodore Ashby reaches level 2 or more",
            TextOf(favour[0], BeforeItemLayout.Label));
        Assert.Equal(Language.Instance.Get("21156"), TextOf(favour[0], BeforeItemLayout.BadgeText));
        Tap(R.Locked.Find(rows[1]));
        Assert.False(prompt.ActiveSelf);
    }

    [Fact]
    public void The_back_button_returns_from_the_rows_to_the_chapters_and_from_the_chapters_closes_the_book()
    {
        ReachWith(p => p.Level = 12, () => Book(Fixture));
        var book = OpenBook();
        Tap(Chapters(book)[0]);
        Pump(0.5);
        var back = B.BackButton.Find(book);
        // The same button acts by the page that is open: here it leaves the rows, and the next tap
        // closes the whole book.
        Tap(back);
        Assert.True(Element(book, B.Chapters).ActiveSelf);
        Assert.False(Element(book, B.ChapterStories).ActiveSelf);
        Assert.True(Element(book, B.Tabs).ActiveSelf);
        Tap(back);
        Pump(0.1);
        Assert.Null(B.Open());
    }

    [Theory]
    [InlineData(4, 1420)]
    [InlineData(5, 1777)]
    public void A_group_list_keeps_the_page_height_until_it_holds_five_buttons(int chapters, float height)
    {
        // Each entry gets its own id and its own chapter, so the number of buttons equals the
        // number of entries.
        ReachWith(p => p.Level = 12, () => Book([.. Enumerable.Range(1, chapters).Select(c => Entry(2020007 + c, c, 1))]));
        var book = OpenBook();
        Pump(0.1);
        Assert.Equal(height, B.ChapterList.Find(book).Transform.SizeDelta.Y);
    }

    [Fact]
    public void A_failed_completed_list_removes_the_busy_mark_shows_the_prompt_and_leaves_the_rows_out()
    {
        ReachWith(p => p.Level = 12, () => Book(Fixture));
        var book = OpenBook();
        // Scripted after the book is open but before the tap on a chapter, which is what sends
        // this call.
        Script("get_complete_task_list", result: 19003);
        Tap(Chapters(book)[0]);
        Pump(0.5);
        Assert.True(ErrorPromptShown);
        Assert.Empty(Children(B.StoryList.Find(book)));
        // socketLoad holds the busy mark, so null shows that it was cleared on the failure path
        // too.
        Assert.Null(B.StoryList.Get(book).socketLoad);
    }

    /// <summary>
    /// The text id is 21134 plus the chapter: 1 gives 21135 and 16 gives 21150. Chapter 17 must
    /// give an empty string and not the text of the next id.
    /// </summary>
    [Theory]
    [InlineData(1, "21135")]
    [InlineData(16, "21150")]
    [InlineData(17, null)]
    public void Chapters_beyond_16_have_no_numeral(int chapter, string? text) =>
        Assert.Equal(text is null ? "" : Language.Instance.Get(text), LoadChapter.Numeral(chapter));
}
