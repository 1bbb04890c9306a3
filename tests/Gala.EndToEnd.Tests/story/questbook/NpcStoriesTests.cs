/*
 * Walks the quest book's NPC tab from the list of NPCs to one NPC's rows and on to replaying a
 * dialogue tree. OpenNpcs stores level, relations and completed tasks before the book opens, and
 * the tests then tap down from there. Replaying stacks three views, and each one below is moved
 * aside instead of closed, so the tests follow the X positions and the two review flags out and
 * back again.
 */
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Story;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Gala.Server.Net;
using B = Gala.Client.Story.Questbook.TaskViewBackGroundLayout;
using N = Gala.Client.Story.Questbook.NpcButtonLayout;
using R = Gala.Client.Story.Questbook.StoryRowLayout;

namespace Gala.EndToEnd.Tests.Story.Questbook;

/// <summary>The NPC tab: the NPCs listed, their rows, and a tree replayed in the dialogue player.</summary>
public sealed class NpcStoriesTests : QuestBookTest
{
    private const string Valcourt = "4000001", Ashby = "4000003", Isolde = "4000040";

    // In file order Isolde comes first; her entries and Ashby's are mixed.
    private static readonly TaskInfo[] Fixture =
    [
        Entry(2020008, 0, 1, Isolde, "Isolde"),
        Entry(2030003, 0, 1, Ashby, "Ashby", "", "DT7", "", "", "DT8"),
        Entry(2020007, 0, 1, Valcourt, "Valcourt"),
        Entry(2020398, 0, 2, Ashby, "Ashby"),
    ];

    /// <summary>
    /// The tab asks the server for the NPC list, so the relations must be stored first and the wait
    /// lets the buttons be built.
    /// </summary>
    private SceneObject OpenNpcs(int level, Dictionary<string, NpcRelation> npcs, params int[] completed)
    {
        ReachWith(p =>
        {
            p.Level = level;
            p.Npcs = npcs;
            p.CompletedTasks = [.. completed];
        }, () => Book(Fixture));
        var book = OpenBook();
        Tap(B.NpcTab.Find(book));
        Pump(0.5);
        return book;
    }

    private static List<SceneObject> Buttons(SceneObject book) => Children(B.NpcList.Find(book));

    /// <summary>
    /// Only Ashby has a relation, so she is alone at level 11. At level 12 the other two appear
    /// without one, ordered by id (4000001, 4000003, 4000040) and not as the fixture lists them.
    /// </summary>
    [Theory]
    [InlineData(11, new[] { "Ashby" })]
    [InlineData(12, new[] { "Valcourt", "Ashby", "Isolde" })]
    public void Below_level_12_only_the_npcs_she_knows_are_listed_in_ascending_id(int level, string[] names)
    {
        var book = OpenNpcs(level, new() { [Ashby] = new NpcRelation { FavorLevel = 1 } }, 2030003);
        Assert.True(Element(book, B.Npcs).ActiveSelf);
        Assert.False(Element(book, B.Chapters).ActiveSelf);
        Assert.Equal(names, Buttons(book).Select(b => TextOf(b, N.Name)));
        var ashby = Buttons(book).Single(b => TextOf(b, N.Name) == "Ashby");
        // Of Ashby's two entries, 2030003 is completed and 2020398 is not, which gives "1/2". The
        // button is found by name because its index changes with the level.
        Assert.Equal("1/2", TextOf(ashby, N.Progress) + TextOf(ashby, N.Total));
        Assert.Equal(1, Sent("get_npc_list"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_npc_s_rows_keep_the_file_order_and_a_read_row_offers_its_trees_by_their_numbers()
    {
        var book = OpenNpcs(12, new() { [Ashby] = new NpcRelation { FavorLevel = 2 } }, 2030003);
        Tap(Buttons(book).Single(b => TextOf(b, N.Name) == "Ashby"));
        Pump(0.3);
        var rows = Children(B.NpcStoryList.Find(book));
        Assert.Equal(["1", "2"], rows.Select(r => TextOf(r, R.Sequence)));
        Assert.Equal([true, false], rows.Select(R.IsRead));

        Tap(R.Read.Find(rows[0]));
        // The book stays alive at the Aside offset, so closing the list only has to bring it back
        // to 0.
        Assert.Equal(LoadNpcTask.Aside, book.Transform.LocalPosition.X);
        var list = SceneObject.Find(ReplayListLayout.Clone)!;
        var trees = Children(ReplayListLayout.Trees.Find(list));
        // Trees are numbered by their slot in the entry: DT7 sits second and DT8 fifth. Empty
        // slots get no button but still count.
        Assert.Equal(["Story 2", "Story 5"], trees.Select(t => TextOf(t, ReplayTreeLayout.Label)));

        Tap(ReplayTreeLayout.Play.Find(trees[0]));
        var talk = PartyTaskDialog.Instance!;
        // The two flags end at different times: IsReviewMode goes off when the talk ends,
        // isPlotToReview only when the replay list is closed.
        Assert.True(LoadNpcTask.isPlotToReview);
        Assert.True(talk.IsReviewMode);
        Assert.Equal("DT7", talk.TreeId);
        Assert.Equal(LoadNpcTask.Aside, list.Transform.LocalPosition.X);
        PlayTalk(talk);
        Pump(0.3);
        Assert.Equal(0, list.Transform.LocalPosition.X);
        Assert.False(talk.IsReviewMode);

        Tap(ReplayListLayout.Close.Find(list));
        Pump(0.1);
        Assert.Null(SceneObject.Find(ReplayListLayout.Clone));
        Assert.Equal(0, book.Transform.LocalPosition.X);
        Assert.False(LoadNpcTask.isPlotToReview);
    }

    [Fact]
    public void A_locked_npc_row_opens_the_prerequisites_and_the_same_row_closes_them()
    {
        // There is no relation at all here; level 12 alone puts Ashby in the list.
        var book = OpenNpcs(12, [], 2030003);
        Tap(Buttons(book).Single(b => TextOf(b, N.Name) == "Ashby"));
        Pump(0.3);
        var rows = Children(B.NpcStoryList.Find(book));
        var stories = B.NpcStoryList.Get(book);
        Tap(R.Locked.Find(rows[1]));
        Assert.True(stories.TaskBeforeShow!.ActiveSelf);
        Tap(R.Locked.Find(rows[1]));
        // The second tap hides the prompt but leaves the object in place, so TaskBeforeShow can
        // still be read.
        Assert.False(stories.TaskBeforeShow!.ActiveSelf);
        Tap(B.BackButton.Find(book));
        Assert.True(Element(book, B.Npcs).ActiveSelf);
    }
}
