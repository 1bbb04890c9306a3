/*
 * Covers the windows that open when the root node's task condition is tapped: the accept window
 * for a task on offer and the detail window for one already held. TapTask brings each test to that
 * point, with hooks for changes before the map opens and after it. The tests then press the
 * window's buttons and compare three views of the result: the client's task list, the player
 * stored on the server and the condition row in the pop-up. Refusals and unusual task lists come
 * from Script, which has to be set before the tap or call that sends the request.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Questtree;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;
using D = Gala.Client.Story.Tasks.TaskDetailsLayout;

namespace Gala.EndToEnd.Tests.Story.Questtree;

/// <summary>The task windows of the root node's task condition, reached by taps from its pop-up.</summary>
public sealed class QuestTreeTaskWindowsTests : QuestTreeTest
{
    private const int Debut = 2020007;

    /// <summary>
    /// Looked up afresh on each read. The test is on the child and not on the clone, so a window
    /// whose clone still exists but is hidden counts as closed and gives null.
    /// </summary>
    private static SceneObject? AcceptWindow =>
        SceneObject.Find("TaskNewAccept(Clone)")?.GetChild(TaskNewPropup.AcceptWindowChild) is { ActiveInHierarchy: true } w ? w : null;

    /// <summary>
    /// Passing true includes inactive objects, so the details are found even while part of the
    /// window is hidden.
    /// </summary>
    private static TaskDetails DetailsOf(SceneObject window) => window.GetComponentInChildren<TaskDetails>(true)!;

    /// <summary>
    /// Opens the root node with the debut task held (or not) and taps its task condition. The task is handed to
    /// her once the map is open, since a held task changes what the hub's bubble opens.
    /// </summary>
    private TaskNewPropup TapTask(Action<PlayerState>? player = null, Action? arrange = null, Action? onMap = null)
    {
        // The hooks run at fixed points: arrange goes to ReachWith, player edits the stored player
        // once the map is open, and onMap runs last before the node opens, so the pop-up is built
        // from the changed state.
        ReachWith(s => { s.Level = 120; s.CompletedTasks.AddRange(FirstChapter.BeforeDebut); }, arrange);
        var map = OpenMap();
        if (player is not null) EditPlayer(player);
        onMap?.Invoke();
        var propup = OpenNode(map, Root);
        Tap(Rows(propup)[0].SceneObject);
        Pump(0.3);
        return propup;
    }

    private void PlayAnyTalk()
    {
        // A talk may take a moment to appear, or not appear at all. With none present, or one
        // already finished, nothing is played.
        Pump(0.5);
        if (PartyTaskDialog.Instance.OrNull() is { Is_finish: false } talk) PlayTalk(talk);
    }

    [Fact]
    public void A_task_on_offer_is_accepted_from_its_window_and_the_pop_up_asks_for_the_node_again()
    {
        // Book is arranged so that the condition opens its own window. With a plain TapTask the
        // same tap opens the quest book instead.
        var propup = TapTask(arrange: () => Book());
        var window = AcceptWindow;
        Assert.NotNull(window);
        var details = DetailsOf(window);
        Assert.StartsWith("A Gown for the Debut\n", details.taskTit!.Content, StringComparison.Ordinal);
        // Opening the node has already asked once, so only a count above this one shows that
        // accepting caused another request.
        int asked = Sent("get_quest_tree_node");

        Tap(details.taskFinish!.SceneObject);
        PlayAnyTalk();
        AwaitNode(propup);

        Assert.Null(AcceptWindow);
        // The stored player and the condition row are both checked: the first shows that the
        // server took the task, the second that the pop-up has read the new progress.
        Assert.Contains(Stored().AcceptedTasks, t => t.TaskId == Debut);
        Assert.True(Sent("get_quest_tree_node") > asked, "the node was not asked for again");
        Assert.Equal(ConditionItemState.ConditionItemState_Doing, Rows(propup)[0].getItemState());
    }

    [Fact]
    public void A_refused_accept_takes_the_loading_cover_away_and_gives_the_task_back()
    {
        TapTask(arrange: () => Book());
        var window = AcceptWindow!;
        // Scripted once the window is open, so the refusal meets only the accept that the next tap
        // sends.
        Script("accept_task", 21036);
        Tap(DetailsOf(window).taskFinish!.SceneObject);
        Pump(0.5);

        Assert.True(ErrorPromptShown);
        Assert.False(window.GetComponent<TaskNewAccept>()!.socketLoad.IsAlive());
        // The client's list and the server's are checked separately, since a task left in the
        // client's list alone would look held until the next refresh.
        Assert.False(UserPlayer.Instance.InTaskList(Debut.ToString()));
        Assert.DoesNotContain(Stored().AcceptedTasks, t => t.TaskId == Debut);
    }

    [Fact]
    public void A_sixth_task_is_refused_with_its_prompt_and_the_window_closes()
    {
        TapTask(arrange: () =>
        {
            Book();
            // Adds five made-up ids, 900000 to 900004, to the client's list only. The debut task
            // would be the sixth.
            for (int i = 0; i < 5; i++) UserPlayer.Instance.AddTaskList("90000" + i);
        });
        var window = AcceptWindow!;
        Tap(DetailsOf(window).taskFinish!.SceneObject);
        Pump(0.3);

        Assert.True(ErrorPromptShown);
        Assert.Null(AcceptWindow);
        // No request went out, so the limit is applied by the client before the server is asked.
        Assert.Equal(0, Sent("accept_task"));
    }

    [Fact]
    public void A_task_the_quest_book_lists_opens_the_book_once_instead_of_the_window()
    {
        // Nothing is arranged, so the quest book still lists the task and the tap leads there.
        var propup = TapTask();
        Assert.NotNull(TaskViewBackGroundLayout.Open());
        Assert.Null(AcceptWindow);
        // The book covers the pop-up; the condition asking again while it is open brings no second book.
        Rows(propup)[0].SceneObject.SendMessageUpwards(nameof(TaskNewPropup.showConditionStory), Debut.ToString());
        Pump(0.3);

        // Walks the whole canvas instead of using a find by name, which would return one book and
        // hide a second.
        Assert.Single(SceneObject.Walk(SceneObject.Find("ForeCanvas")!), o => o.Name == "TaskViewBackGround(Clone)");
    }

    /// <summary>
    /// Columns are push flag, text key of the fail button, whether that button shows and whether
    /// the talk button shows. The text is compared only where the button is expected, so the second
    /// row's key is not read.
    /// </summary>
    public static TheoryData<int, string, bool, bool> UnderWayCases() => new()
    {
        // A pushed task with a dance goes to it; otherwise its talk can be replayed, since it has an NPC.
        { 1, TaskList.GoText, true, true },
        { 0, TaskList.GiveUpText, false, true },
    };

    [Theory]
    [MemberData(nameof(UnderWayCases))]
    public void A_task_under_way_shows_go_or_its_talk_by_its_push_flag(int push, string failText, bool failShown, bool reviewShown)
    {
        // The same held task is used for both rows and only IsPush differs, so a change in the
        // buttons comes from that flag.
        TapTask(s => s.AcceptedTasks.Add(new AcceptedTask { TaskId = Debut, IsPush = push }));
        var window = Shown("TaskNewDetail(Clone)");
        Assert.NotNull(window);
        Pump(0.5);
        var details = DetailsOf(window);
        Assert.Equal(failShown, details.taskFail!.SceneObject.ActiveSelf);
        Assert.Equal(reviewShown, details.taskReview!.SceneObject.ActiveSelf);
        if (failShown) Assert.Equal(Language.Instance.Get(failText), details.taskFail.GetComponentInChildren<Text>()!.Content);
    }

    [Fact]
    public void An_offered_task_already_held_shows_its_accept_button_disabled()
    {
        TapTask(s => s.AcceptedTasks.Add(new AcceptedTask { TaskId = Debut }));
        var window = Shown("TaskNewDetail(Clone)")!;
        Pump(0.5);
        // The window first opens on the task as stored. Calling setTaskId again makes it ask for
        // the list, and this answer then gives the task status 2, for which the accept button is
        // visible but cannot be pressed.
        Script("get_accepted_task_list", 0, new JsonObject
        {
            ["task_list"] = new JsonObject { [Debut.ToString()] = new JsonObject { ["status"] = 2, ["quest_target_num1"] = 0, ["is_push"] = 0 } },
        });
        window.GetComponent<TaskNewDetail>()!.setTaskId(Debut);
        Pump(0.5);

        var finish = DetailsOf(window).taskFinish!;
        Assert.True(finish.SceneObject.ActiveSelf);
        Assert.False(finish.Interactable);
    }

    [Fact]
    public void A_refused_task_list_shows_the_prompt_and_keeps_the_players_tasks()
    {
        var propup = TapTask(s => s.AcceptedTasks.Add(new AcceptedTask { TaskId = Debut }));
        var window = Shown("TaskNewDetail(Clone)")!;
        Pump(0.5);
        // ToList takes a copy, so the comparison below would notice entries added or removed in
        // the live list.
        var held = UserPlayer.Instance.TaskList.ToList();
        Script("get_accepted_task_list", 19312);
        window.GetComponent<TaskNewDetail>()!.setTaskId(Debut);
        Pump(0.5);

        Assert.True(ErrorPromptShown);
        Assert.Equal(held, UserPlayer.Instance.TaskList);
        // Guards the comparison above, which would also pass if both lists were empty.
        Assert.Contains(Debut.ToString(), held);
    }

    [Fact]
    public void A_task_with_its_goals_met_is_handed_in_from_its_window_and_the_condition_is_done()
    {
        // Status 1 makes the task ready to hand in: the row reads StoryCommit and the window
        // offers its finish button.
        var propup = TapTask(s => s.AcceptedTasks.Add(new AcceptedTask { TaskId = Debut, Status = 1, TargetNums = [1, 0, 0] }));
        Assert.Equal(ConditionItemState.ConditionItemState_StoryCommit, Rows(propup)[0].getItemState());
        var window = Shown("TaskNewDetail(Clone)")!;
        Pump(0.5);
        var finish = DetailsOf(window).taskFinish!;
        Assert.True(finish.SceneObject.ActiveSelf);
        int asked = Sent("get_quest_tree_node");

        // The hand-in goes out with the finish talk; the node comes back whether or not the talk has ended.
        Tap(finish.SceneObject);
        Pump(0.5);
        // Waits for the node's new progress; without it the row could still show StoryCommit.
        AwaitNode(propup);

        Assert.Contains(Debut, Stored().CompletedTasks);
        Assert.False(window.ActiveSelf);
        Assert.True(Sent("get_quest_tree_node") > asked, "the node was not asked for again");
        Assert.Equal(ConditionItemState.ConditionItemState_Complete, Rows(propup)[0].getItemState());
    }

    /// <summary>
    /// Each row is the server's code and whether the task stays. Code 0 leaves the request to the
    /// real server, and 19312 is scripted as a refusal.
    /// </summary>
    public static TheoryData<int, bool> GiveUpCases() => new() { { 0, false }, { 19312, true } };

    [Theory]
    [MemberData(nameof(GiveUpCases))]
    public void Giving_a_task_up_takes_it_out_of_the_list_only_when_the_server_agrees(int result, bool kept)
    {
        // Declared outside the try so that the finally block can reach them. The row stays null if
        // the test fails before the map is open, and then there is nothing to restore.
        TaskTable? row = null;
        string npc = "";
        try
        {
            // Only a task without a push NPC can be given up; the hub's bubble still needs it to open the map.
            TapTask(s => s.AcceptedTasks.Add(new AcceptedTask { TaskId = Debut }), onMap: () =>
            {
                // Runs after the hub's bubble has been used and before the node opens. The tuple's
                // right side is evaluated first, so npc receives the old id before the row is
                // blanked.
                row = TaskManager.Instance.TaskInf(Debut.ToString())!;
                (npc, row.isPushNpcId) = (row.isPushNpcId, "");
            });
            var window = Shown("TaskNewDetail(Clone)")!;
            Pump(0.5);
            // The push flag is 0 here, for which this button is hidden while the row has its push
            // NPC; blanking the NPC makes it appear with the give-up text.
            var fail = DetailsOf(window).taskFail!;
            Assert.Equal(Language.Instance.Get(TaskList.GiveUpText), fail.GetComponentInChildren<Text>()!.Content);
            Tap(fail.SceneObject);
            var prompt = Shown("Shop_Refresh_Prompt(Clone)")!;
            // The request leaves only when Continue is tapped, so the refusal can still be
            // scripted while the prompt is up.
            if (result != 0) Script("delete_task", result);
            Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt).SceneObject);
            Pump(0.5);

            // One flag answers all four checks. On success the task leaves both lists, no error
            // shows and the window closes; on refusal the task stays in both, the prompt shows and
            // the window remains.
            Assert.Equal(kept, UserPlayer.Instance.InTaskList(Debut.ToString()));
            Assert.Equal(kept, Stored().AcceptedTasks.Any(t => t.TaskId == Debut));
            Assert.Equal(kept, ErrorPromptShown);
            Assert.Equal(kept, window.ActiveSelf);
        }
        finally
        {
            // The row belongs to the shared task table, so its NPC is put back even after a failed
            // assertion; other tests need it to open the map.
            if (row is not null) row.isPushNpcId = npc;
        }
    }
}
