using Gala.Client.Ball;
using Gala.Client.Ball.Dialogue;
using Gala.Client.Net;
using Gala.Client.Story;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using B = Gala.Client.Story.Questbook.TaskViewBackGroundLayout;
using L = Gala.Client.Story.Tasks.AcceptThreadBranchLineLayout;
using R = Gala.Client.Story.Questbook.StoryRowLayout;
using W = Gala.Client.Story.Tasks.TaskPlaneLayout;

namespace Gala.EndToEnd.Tests.Story.Questbook;

/// <summary>One task from the offer to the quest book, every step a tap, against the real server and the shipped world.</summary>
public sealed class StoryRoadTests : QuestBookTest
{
    private const int Gown = 2020007;

    [Fact]
    public void A_task_accepted_on_the_hub_is_followed_and_handed_in_in_the_task_window_then_replayed_from_the_quest_book()
    {
        // A player of her level is past the offer's guide, whose mask would hold every press but the guided one, and
        // past the first chapter's other tasks, so the debut's is on offer.
        EditPlayer(p =>
        {
            p.Level = 30;
            p.CompletedTasks.AddRange(FirstChapter.BeforeDebut);
            foreach (string step in new[] { TaskAccpet.Step20, TaskAccpet.Step21, TaskAccpet.Step22 }) p.Greenhand[step] = 1;
        });
        Reach();

        // Accept it from the offer, through its talk and its gift.
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        Tap(L.StoryEntry.Get(Shown(L.Template.Split('/')[^1] + "(Clone)")!).SceneObject);
        ThroughTheQuestBook();
        Tap(TaskAccpetLayout.Detail.Get(Hub).taskFinish!.SceneObject);
        PlayTalk(PartyTaskDialog.Instance!);
        Pump(0.5);
        TapReward(RewardShown()!);

        // Under way in the task window.
        Tap(EntryButton(5).SceneObject);
        Pump(0.5);
        var window = Shown("Task_Plane(Clone)")!;
        var list = W.List.Get(window);
        var entry = list.sut_brif[0];
        Assert.StartsWith("A Gown for the Debut\n", entry.ust_brifTitle!.Content);
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get(TaskList.UnderWayText), entry.ust_brifState!.Content);

        // The goal met, the window opened again offers the hand-in.
        EditPlayer(p => p.SetTaskProgress(Gown, [1], 1));
        Tap(W.Close.Get(window).SceneObject);
        Tap(EntryButton(5).SceneObject);
        Pump(0.5);
        Assert.Contains(TaskList.color32, entry.ust_brifState.Content);
        Tap(entry.SceneObject);
        var detail = list.sut_deil[0].SceneObject.GetComponent<TaskDetails>()!;
        Tap(detail.taskFinish!.SceneObject);
        Pump(0.5);
        Assert.DoesNotContain(PartyTaskDialog.StrZero, PlayTalkChoosing(PartyTaskDialog.Instance!));
        Pump(0.5);
        var result = Shown("Task_Finish(Clone)")!;
        Continue(result.GetComponentInChildren<TaskOther>()!);
        Assert.NotNull(RewardShown());
        while (RewardShown() is { } gift) TapReward(gift);
        Assert.False(UserPlayer.Instance.InTaskList(Gown.ToString()));
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get(TaskList.NoTaskText), W.Count.Get(window).Content);
        // The suit progress the hand-in opened veils the window until she shuts it.
        var progress = Shown("SuitCollectInterface(Clone)");
        Assert.NotNull(progress);
        Tap(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(progress).SceneObject);
        Tap(W.Close.Get(window).SceneObject);

        // A favour the hand-in gave may still be up; a tap closes it.
        Pump(1);
        if (Shown("Npc_Favor(Clone)") is { } favour)
        {
            Tap(favour);
            Assert.False(favour.ActiveInHierarchy);
        }

        // The quest book lists it read and replays its tree.
        var book = OpenBook();
        Tap(Children(B.ChapterList.Find(book))[0]);
        Pump(0.5);
        var row = Children(B.StoryList.Find(book)).Single(r => R.LockedTitle.Get(r).Content == "A Gown for the Debut");
        Assert.True(R.IsRead(row));
        // The debut closes the chapter: its row is the last, at the foot of the list.
        B.StoryScroll.Get(book).VerticalNormalizedPosition = 0;
        Pump(0.2);
        Tap(R.Read.Find(row));
        var replay = SceneObject.Find(ReplayListLayout.Clone)!;
        Tap(ReplayTreeLayout.Play.Find(Children(ReplayListLayout.Trees.Find(replay))[0]));
        var talk = PartyTaskDialog.Instance!;
        Assert.True(talk.IsReviewMode);
        Assert.True(LoadNpcTask.isPlotToReview);
        // The book's entry names the NPC its trees mean by "-1", and her plate names her.
        Assert.Equal(["Aurelien Valcourt"], PlayReview(talk));
        Pump(0.3);
        Tap(ReplayListLayout.Close.Find(replay));
        Pump(0.2);
        Assert.Equal(0, book.Transform.LocalPosition.X);
        // Back to the chapters, then out of the book.
        Tap(B.BackButton.Find(book));
        Tap(B.BackButton.Find(book));
        Pump(0.2);
        Assert.Null(B.Open());
        Assert.Empty(Errors);
    }

    /// <summary>Plays a review to its end, taking the first term wherever it asks; answers the NPC names shown.</summary>
    // A review offers a tree's terms as buttons over the dialogue; the first is taken each time.
    private SortedSet<string> PlayReview(PartyTaskDialog talk)
    {
        var named = new SortedSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 80 && !talk.Is_finish; i++)
        {
            ReadPlates(talk, named);
            if (SceneObject.Find("TermBack(Clone)") is { ActiveInHierarchy: true } terms)
                Tap(terms.GetComponentsInChildren<Button>().First(b => b.SceneObject.ActiveInHierarchy).SceneObject);
            else if (talk.SceneObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.SceneObject.Name == "Next" && b.SceneObject.ActiveInHierarchy) is { } next)
                TestInput.Tap(next.SceneObject);
            else Pump(0.2);
        }
        Assert.True(talk.Is_finish, "the review did not end");
        return named;
    }

    /// <summary>Plays a talk to its end, taking the first answer wherever it asks; answers the NPC names shown.</summary>
    private SortedSet<string> PlayTalkChoosing(PartyTaskDialog talk)
    {
        var named = new SortedSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 80 && !talk.Is_finish; i++)
        {
            ReadPlates(talk, named);
            var buttons = talk.SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.ActiveInHierarchy).ToList();
            if (buttons.Find(b => b.SceneObject.Name.StartsWith("Option", StringComparison.Ordinal)) is { } answer) Tap(answer.SceneObject);
            else if (buttons.Find(b => b.SceneObject.Name == "Next") is { } next) TestInput.Tap(next.SceneObject);
            else Pump(0.2);
        }
        Assert.True(talk.Is_finish, "the talk did not end");
        return named;
    }

    /// <summary>Collects the names on the plates the player sees, the heroine's aside.</summary>
    private static void ReadPlates(PartyTaskDialog talk, SortedSet<string> named)
    {
        var player = UserPlayer.Instance;
        string heroine = player.playerName && player.Nick.Length > 0 ? player.Nick
            : Gala.Client.Foundation.Config.Language.Instance.Get(PartyDialogPlayer.HeroineText);
        foreach (var speaker in talk.SceneObject.GetComponentsInChildren<PartyDialogPlayer>())
            if (speaker.dialog_player_name is { } plate && plate.SceneObject.ActiveInHierarchy && plate.Content != heroine)
                named.Add(plate.Content);
    }
}
