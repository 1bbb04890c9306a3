/*
 * Plays the story task commands over the test client against the fixture tables, from the offer
 * through acceptance and goals to the hand-in. A test registers a new player, often sets stored
 * state straight through EditPlayer to skip the play that would lead there, then sends commands
 * and reads the answers back. The order matters: a task must be accepted before its progress can
 * count, and it must leave the held list through submit_task before the next one opens. Task 2001
 * opens 2002, and 2005 stays locked by level, so these three cover the prerequisite and level
 * rules.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

public sealed class TaskFlowTests : ServerTest
{
    /// <summary>
    /// Builds the body that accept_task and submit_task share; the task type is 0 throughout these
    /// tests.
    /// </summary>
    private static JsonObject Id(int id) => new() { ["task_id"] = id, ["task_type"] = 0 };

    /// <summary>
    /// Flattens one get_can_accept_task answer for comparison. Story and Reach are read from the
    /// same array in the same order, so Reach[i] is the level flag of Story[i]; Pushed is the
    /// single task id that stands beside the lists.
    /// </summary>
    private async Task<(string[] Story, int[] Reach, string[] Favour, string Pushed)> Offer()
    {
        var item = (JsonObject)(await Client.Game("get_can_accept_task")).Data["task_item"]!;
        var story = item["story_task_list"]!.AsArray();
        return ([.. story.Select(s => s!["task_id"]!.GetValue<string>())], [.. story.Select(s => s!["is_reach_level"]!.GetValue<int>())],
            [.. item["friendship_npc_id"]!.AsArray().Select(s => s!.GetValue<string>())], item["task_id"]!.GetValue<string>());
    }

    [Fact]
    public async Task The_offer_holds_the_tasks_whose_prerequisites_are_met_and_flags_those_above_the_level()
    {
        await Client.AsNewPlayer("nina001");

        var offer = await Offer();

        Assert.Equal(["2001", "2005"], offer.Story);
        // Task 2005 is listed although its level of 30 is not reached: a low level only clears the
        // flag, while an unmet prerequisite, as with 2002, keeps a task out of the list.
        Assert.Equal([1, 0], offer.Reach);
        Assert.Empty(offer.Favour);
        Assert.Equal("2001", offer.Pushed);

        // One edit moves three conditions at once: level 30 turns the flag of 2005 to 1, the
        // completed 2001 gives way to 2002, and favour level 1 with 4000001 brings 2400 into the
        // favour list.
        EditPlayer(s => { s.Level = 30; s.Npcs["4000001"] = new NpcRelation { FavorLevel = 1 }; s.CompletedTasks = [2001]; });
        offer = await Offer();
        Assert.Equal(["2002", "2005"], offer.Story);
        Assert.Equal([1, 1], offer.Reach);
        Assert.Equal(["2400"], offer.Favour);
    }

    [Fact]
    public async Task Accepting_stores_the_task_credits_its_gifts_and_takes_it_out_of_the_offer()
    {
        await Client.AsNewPlayer("nina001");
        // The starting balance is read rather than assumed, so the later check measures just the
        // 50 coins of the gift.
        int coins = (await Client.Game("refresh_player_data")).Data["coin"]!.GetValue<int>();

        var answer = await Client.Game("accept_task", Id(2001));

        Assert.Equal(0, answer.Result);
        Assert.Equal("2001", answer.Data["task_id"]!.GetValue<string>());
        var gift = answer.Data["quest_gift"]!["quest_gift1"]!;
        Assert.Equal(("coin", 50), (gift["quest_gift_type"]!.GetValue<string>(), gift["quest_gift_num"]!.GetValue<int>()));
        // This task has one gift, and the second slot is null or absent rather than an empty
        // object.
        Assert.Null(answer.Data["quest_gift"]!["quest_gift2"]);
        Assert.Equal(coins + 50, (await Client.Game("refresh_player_data")).Data["coin"]!.GetValue<int>());
        Assert.Equal(["2005"], (await Offer()).Story);
        Assert.Contains("2001", ((JsonObject)(await Client.Game("get_accepted_task_list")).Data["task_list"]!).Select(p => p.Key));
    }

    /// <summary>
    /// The four causes share one code, so a client cannot tell an unknown task from one that is
    /// held or still locked.
    /// </summary>
    [Theory]
    [InlineData(2001, true, ResultCodes.TaskNotOffered)] // held already
    [InlineData(2002, false, ResultCodes.TaskNotOffered)] // 2001 not handed in
    [InlineData(2005, false, ResultCodes.TaskNotOffered)] // level 30 not reached
    [InlineData(9999, false, ResultCodes.TaskNotOffered)] // no such task
    public async Task A_task_that_is_not_open_is_refused(int task, bool holdFirst, int code)
    {
        await Client.AsNewPlayer("nina001");
        if (holdFirst) await Client.Game("accept_task", Id(2001));

        Assert.Equal(code, (await Client.Game("accept_task", Id(task))).Result);
    }

    [Fact]
    public async Task A_sixth_task_is_refused_and_not_stored()
    {
        await Client.AsNewPlayer("nina001");
        // Five invented task ids fill the list without any play. Task 2001 is open to a new
        // player, so the refusal comes from the count alone.
        EditPlayer(s => s.AcceptedTasks = [.. Enumerable.Range(1, 5).Select(i => new AcceptedTask { TaskId = i })]);

        Assert.Equal(ResultCodes.TaskListFull, (await Client.Game("accept_task", Id(2001))).Result);
        Assert.Equal(5, ((JsonObject)(await Client.Game("get_accepted_task_list")).Data["task_list"]!).Count);
    }

    [Fact]
    public async Task Handing_in_needs_every_goal_met_then_pays_the_rewards_and_completes_the_task()
    {
        await Client.AsNewPlayer("nina001");
        await Client.Game("accept_task", Id(2001));
        Assert.Equal(ResultCodes.TaskNotMet, (await Client.Game("submit_task", Id(2001))).Result);

        // This call and the next differ in their last argument alone: with 1 the hand-in is still
        // refused, with 2 the call returns true and the hand-in passes.
        EditPlayer(s => s.SetTaskProgress(2001, [1, 2], 1, 1));
        Assert.Equal(ResultCodes.TaskNotMet, (await Client.Game("submit_task", Id(2001))).Result);
        EditPlayer(s => Assert.True(s.SetTaskProgress(2001, [1, 2], 1, 2)));
        var answer = await Client.Game("submit_task", Id(2001));

        Assert.Equal(0, answer.Result);
        Assert.Equal(["coin", "cloth", "npc_favor"], answer.Data["award_list"]!.AsArray().Select(a => a!["type"]!.GetValue<string>()));
        // Awards keep the order checked above, so index 1 is the cloth and its param is the
        // cloth's id.
        Assert.Equal("1040001", answer.Data["award_list"]![1]!["param"]!.GetValue<string>());
        Assert.Equal(120, answer.Data["exp_item"]!["exp"]!.GetValue<int>());
        Assert.NotNull(answer.Data["npc_favor"]!["4000001"]!["level_up_exp"]);
        // Handing in removed the task from the held list, so a repeat gets the same code as an
        // unmet goal and pays nothing more.
        Assert.Equal(ResultCodes.TaskNotMet, (await Client.Game("submit_task", Id(2001))).Result);
        Assert.Equal(["2001"], ((JsonObject)(await Client.Game("get_complete_task_list")).Data["task_list"]!).Select(p => p.Key));
        Assert.Empty((JsonObject)(await Client.Game("get_accepted_task_list")).Data["task_list"]!);
        Assert.DoesNotContain("2001", (await Offer()).Story);
        Assert.Contains("2002", (await Offer()).Story);
    }

    [Theory]
    [InlineData(true, "1", "1")] // the ball the task sends her to, left through its settlement
    [InlineData(false, "0", "0")] // a settlement sent without being at the ball, which is refused
    public async Task Leaving_the_task_s_ball_meets_its_goal_and_the_task_can_be_handed_in(bool atTheBall, string done, string status)
    {
        await Client.AsNewPlayer("nina001");
        // Task 2002 needs 2001 completed; writing that into the state opens it without playing
        // 2001.
        EditPlayer(s => s.CompletedTasks = [2001]);
        Assert.Equal(0, (await Client.Game("accept_task", Id(2002))).Result);
        var ball = new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter, ["cloth_id_list"] = new JsonArray() };
        if (atTheBall) Assert.Equal(0, (await Client.Game("enter_chapter", ball)).Result);

        // A second settlement counts no further than the goal.
        for (int i = 0; i < 2; i++)
        {
            // Without a ball entered, both passes are refused with NoChapterUnderWay, and the goal
            // must then stay at 0.
            Assert.Equal(atTheBall ? 0 : ResultCodes.NoChapterUnderWay,
                (await Client.Game("leave_chapter", new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter })).Result);
            // She goes back in between the two passes so that the second settlement is a valid
            // one; otherwise it would be refused and prove nothing about the cap at 1.
            if (atTheBall && i == 0) Assert.Equal(0, (await Client.Game("enter_chapter", ball)).Result);
        }

        var held = (await Client.Game("get_accepted_task_list")).Data["task_list"]!["2002"]!;
        Assert.Equal((done, status), (held["quest_target_num1"]!.GetValue<string>(), held["status"]!.ToString()));
        Assert.Equal(atTheBall ? 0 : ResultCodes.TaskNotMet, (await Client.Game("submit_task", Id(2002))).Result);
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 119 is refused with 30001, 120 is let in.
    /// </summary>
    [Theory]
    [InlineData(119, 30001)]
    [InlineData(120, 0)]
    public async Task The_quest_tree_opens_at_level_120(int level, int result)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.Level = level);

        Assert.Equal(result, (await Client.Game("get_quest_tree")).Result);
    }
}
