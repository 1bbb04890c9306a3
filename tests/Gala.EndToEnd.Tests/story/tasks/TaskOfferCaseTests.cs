/*
 * Runs the hub's task offer through its variants and failures, with the offer, and in places the
 * accept, scripted instead of left to the server's rules. Offer sets the player's level and guide
 * steps, scripts get_can_accept_task and sends the request, so the tests start with the bubble and
 * lists filled. From there they tap the bubble or call OnClickPushNew, pass through the quest book
 * if it opens, and press the buttons of the details. Results are read from the layout, the
 * client's task list and the count of requests sent.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using L = Gala.Client.Story.Tasks.AcceptThreadBranchLineLayout;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>What the offer shows for each kind of offer, and how accepting and handing in go wrong, on the shipped hub.</summary>
public sealed class TaskOfferCaseTests : TaskHubTest
{
    // Main-story tasks of the shipped world are 2020007 and 2020398; 2020008 is a side task, 2020400 a favour task.
    // A main-story task (a row of Quest_story.csv), a side one (a story task that is not; the favour task, the one such
    // task an NPC offers) and a favour task.
    private const string Main = "2020007", Side = "2020400", FavorTask = "2020400";

    /// <summary>Reaches the hub at a level with the guide steps given as not done, then lets the server offer these tasks.</summary>
    private TaskAccpet Offer(int level, string[] story, string[] favour, int reach = 1, params string[] stepsNotDone)
    {
        EditPlayer(p => p.Level = level);
        Reach();
        // All three steps are written, 0 for those named and 1 for the others, so a case depends
        // only on the steps it passes in.
        foreach (string step in new[] { TaskAccpet.Step20, TaskAccpet.Step21, TaskAccpet.Step22 })
            SaveTeachInfo.TeachInfoDic[step] = stepsNotDone.Contains(step) ? 0 : 1;
        // The leading task_id is the first story task, else the first favour task, else empty. The
        // reach flag goes on the item and on each story task, while favour tasks are bare ids.
        Script("get_can_accept_task", data: new JsonObject
        {
            ["task_item"] = new JsonObject
            {
                ["task_id"] = story.Concat(favour).FirstOrDefault() ?? "",
                ["is_reach_level"] = reach,
                ["story_task_list"] = new JsonArray([.. story.Select(id => (JsonNode)new JsonObject { ["task_id"] = id, ["is_reach_level"] = reach })]),
                ["friendship_npc_id"] = new JsonArray([.. favour.Select(id => (JsonNode)id)]),
            },
        });
        var offer = TaskAccpet.Instance;
        // The hub has already asked once while starting; this second request is the one that gets
        // the scripted offer.
        offer.SendTaskAccpet(null);
        Pump(0.5);
        return offer;
    }

    private static string Tip => TaskAccpetLayout.TaskTipText.Get(Hub).Content;

    /// <summary>
    /// A main-story task decides the tip even beside a side task, and at level 120 the same task
    /// gives the SeasonII tip instead. The side and favour rows each leave their own guide step not
    /// done.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { Main, "2020005" }, new string[0], "", TaskAccpet.MainQuest)]
    [InlineData(30, new[] { Main, Side }, new string[0], "", TaskAccpet.MainQuest)]
    [InlineData(30, new[] { Side }, new string[0], TaskAccpet.Step22, TaskAccpet.SideQuest)]
    [InlineData(30, new string[0], new[] { FavorTask }, TaskAccpet.Step20, TaskAccpet.Favor)]
    [InlineData(120, new[] { Main }, new string[0], "", TaskAccpet.SeasonII)]
    public void The_tip_names_the_kind_of_offer(int level, string[] story, string[] favour, string notDone, string tip)
    {
        var offer = Offer(level, story, favour, 1, notDone);

        Assert.Equal(tip, Tip);
        // The tip constants hold a no-break space, so a comparison with text typed with a plain
        // space would fail.
        Assert.Contains('\u00a0', TaskAccpet.MainQuest);
        Assert.True(TaskAccpetLayout.Bubble.Find(Hub).ActiveInHierarchy);
        // Ids the task table lacks are dropped.
        Assert.Equal(story.Count(id => id != "2020005"), offer.TreardTask.Count);
        // Favour tasks are kept in listCanTask, apart from the story tasks in TreardTask.
        Assert.Equal(favour.Length, offer.listCanTask.Count);
    }

    [Fact]
    public void The_bubble_shows_the_push_npc_of_the_first_story_task()
    {
        var offer = Offer(30, [Main, Side], []);

        // The first id in the story list is the one saved, and the bubble's head is drawn for that
        // task's push NPC.
        Assert.Equal(Main, offer.TaskidSave);
        Assert.Equal("4000001", offer.taskTabl!.IsPushNpcId);
        Assert.NotNull(TaskAccpetLayout.BubbleHead.Get(Hub).Sprite);
    }

    [Fact]
    public void An_offer_error_prompts_and_leaves_the_lists_empty()
    {
        EditPlayer(p => p.Level = 30);
        Reach();
        // Reach already had a real offer answered at this level, so the empty lists below result
        // from the failed reply. The completed tasks behave differently: an error leaves them in
        // place.
        Script("get_can_accept_task", result: 19003);
        TaskAccpet.Instance.SendTaskAccpet(null);
        Pump(0.5);

        Assert.True(ErrorPromptShown);
        Assert.Empty(TaskAccpet.Instance.TreardTask);
        Assert.Empty(TaskAccpet.Instance.listCanTask);
    }

    [Fact]
    public void The_first_side_entry_carries_the_guide_effect_and_pressing_it_records_step_22()
    {
        var offer = Offer(30, [Side], [], 1, TaskAccpet.Step22);
        Assert.Equal(TaskAccpet.SideQuest, Tip);
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        var panel = Shown("AcceptThreadBranchLine(Clone)")!;
        var first = L.StoryEntry.Get(panel).SceneObject;
        Assert.Same(first, offer.EffectTask!.Parent);
        // The count is taken after the panel has opened, so the difference below covers the tap on
        // the entry alone.
        int steps = Sent("set_greenhand_info");

        Tap(first);

        Assert.Equal(steps + 1, Sent("set_greenhand_info"));
        Pump(0.3);
        int stored = 0;
        // EditPlayer serves as a read here: the callback copies the stored step out, and a step
        // never recorded reads as 0.
        EditPlayer(p => stored = p.Greenhand.GetValueOrDefault(TaskAccpet.Step22));
        Assert.Equal(1, stored);
        Assert.Equal(Side, offer.TaskidSave);
    }

    [Fact]
    public void Five_story_tasks_make_a_grid_of_756_by_586()
    {
        // Main and Side appear twice, and each repeat still gets its own entry, which makes five
        // active children.
        Offer(30, [Main, Side, "2020398", Main, Side], []);
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        var grid = L.StoryGrid.Get(Shown("AcceptThreadBranchLine(Clone)")!);

        Assert.Equal(new Vector2(756, 586), grid.Transform.SizeDelta);
        Assert.Equal(5, Enumerable.Range(0, grid.SceneObject.ChildCount).Count(i => grid.SceneObject.GetChild(i).ActiveSelf));
    }

    [Fact]
    public void At_level_1_the_bubble_opens_the_first_task_itself()
    {
        // At level 1 the list panel is skipped: the bubble leads straight to the details, by way
        // of the quest book if that opens.
        Offer(1, [Main], []);
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        ThroughTheQuestBook();

        Assert.Null(Shown("AcceptThreadBranchLine(Clone)"));
        Assert.True(TaskAccpetLayout.Details.Find(Hub).ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_task_above_the_level_prompts_21339_on_accept_and_on_decline(bool accept)
    {
        // The refusal rests on the scripted reach flag of 0, not on the player's level of 30, and
        // it stops the accept before any request goes out.
        Offer(30, [Main], [], reach: 0);
        TaskAccpet.Instance.OnClickPushNew();
        ThroughTheQuestBook();
        var detail = TaskAccpetLayout.Detail.Get(Hub);

        Tap((accept ? detail.taskFinish! : detail.taskClose!).SceneObject);

        Assert.True(ErrorPromptShown);
        Assert.Equal(0, Sent("accept_task"));
        Assert.False(UserPlayer.Instance.InTaskList(Main));
    }

    [Fact]
    public void With_five_tasks_held_accepting_prompts_21036_and_sends_nothing()
    {
        Offer(30, [Main], []);
        // Five held tasks fill the client's list, so the offered one would be the sixth. The ids
        // need not be real tasks, as only the client's list is filled.
        foreach (string id in new[] { "1", "2", "3", "4", "5" }) UserPlayer.Instance.AddTaskList(id);
        TaskAccpet.Instance.OnClickPushNew();
        ThroughTheQuestBook();

        Tap(TaskAccpetLayout.Detail.Get(Hub).taskFinish!.SceneObject);

        Assert.True(ErrorPromptShown);
        Assert.Equal(0, Sent("accept_task"));
    }

    [Fact]
    public void A_refused_accept_prompts_takes_the_task_back_and_hides_the_dialogue()
    {
        Offer(30, [Main], []);
        // The request does go out here, unlike in the two prompts above, and the refusal arrives
        // within the pump that Tap makes. The checks therefore see the state after the task was
        // taken back.
        Script("accept_task", result: 19301);
        TaskAccpet.Instance.OnClickPushNew();
        ThroughTheQuestBook();

        Tap(TaskAccpetLayout.Detail.Get(Hub).taskFinish!.SceneObject);

        Assert.True(ErrorPromptShown);
        Assert.False(UserPlayer.Instance.InTaskList(Main));
        Assert.False(PartyTaskDialog.Instance!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_accept_effect_ends_1_9_seconds_after_it_starts_and_the_offer_is_asked_again()
    {
        Offer(30, [Main], []);
        TaskAccpet.Instance.OnClickPushNew();
        ThroughTheQuestBook();
        Tap(TaskAccpetLayout.Detail.Get(Hub).taskFinish!.SceneObject);
        // Counted after the accept tap and before the talk, so the one extra request below belongs
        // to the end of the effect.
        int asked = Sent("get_can_accept_task");
        var effect = TaskAccpetLayout.AcceptEffect.Find(Hub);
        var finish = TaskAccpetLayout.FinishEffect.Find(Hub);

        PlayTalk(PartyTaskDialog.Instance!);
        // The two steps straddle the 1.9 second mark: at 1.8 the accept effect still shows, and at
        // 2.0 the finish effect has replaced it.
        Stage.StepSeconds(1.8);
        Assert.True(effect.ActiveSelf);
        Assert.False(finish.ActiveSelf);
        Stage.StepSeconds(0.2);
        Assert.False(effect.ActiveSelf);
        Assert.True(finish.ActiveSelf);
        Assert.Equal(asked + 1, Sent("get_can_accept_task"));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(120, false)]
    public void The_quest_tree_entry_shows_the_lock_below_level_120_or_leads_to_the_tree(int level, bool locked)
    {
        // The server answers 30001 below level 120.
        Offer(level, [Main], [], 1, TaskAccpet.Step21);
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        var panel = Shown("AcceptThreadBranchLine(Clone)")!;
        Pump(0.3);
        // Taken once the open panel has settled, so only a step recorded by pressing the tree
        // entry is counted.
        int steps = Sent("set_greenhand_info");
        Assert.Equal(locked, L.TreeLock.Find(panel).ActiveSelf);

        Tap(L.TreePress.Get(panel).SceneObject);

        // Below the level the press shows the locked notice, keeps the panel open and records
        // nothing. At 120 it records step 21, hides the panel and opens the tree.
        Assert.Equal(locked, L.TreeLocked.Find(panel).ActiveSelf);
        Assert.Equal(locked, panel.ActiveSelf);
        Assert.Equal(locked ? 0 : 1, Sent("set_greenhand_info") - steps);
        Assert.Equal(!locked, Shown("TaskNewMain(Clone)") is not null);
    }

    [Fact]
    public void The_completed_tasks_come_from_the_server_and_an_error_keeps_them()
    {
        EditPlayer(p => p.CompletedTasks = [2020007, 2020400]);
        Reach();
        var offer = TaskAccpet.Instance;
        offer.GetCompeletedTask();
        Pump(0.5);
        // The keys are sorted before comparing because a dictionary promises no order.
        Assert.Equal([Main, Side], offer.CompletedTasksDic.Keys.Order());

        Script("get_complete_task_list", result: 19003);
        offer.GetCompeletedTask();
        Pump(0.5);
        Assert.Equal(2, offer.CompletedTasksDic.Count);
    }
}
