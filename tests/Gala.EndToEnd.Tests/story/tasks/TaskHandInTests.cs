/*
 * Checks how task gifts and hand-in rewards reach the player, mostly by scripting the server's
 * answer and then reading the pop-ups on the hub. HandIn prepares a finished task, scripts the
 * submit_task reply and sends it, returning the TaskSubmit whose state the tests inspect. The
 * result panel comes first; Continue closes it, and the remaining rewards then open one at a time,
 * each waiting for a tap. The accept side goes through TaskAccpetFrame, whose ReadGifts turns the
 * reply's gifts into a flat list.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>The gifts of an accept and the rewards of a hand-in, shown one by one on the shipped hub.</summary>
public sealed class TaskHandInTests : TaskHubTest
{
    private const int Task = 2020003;

    private static JsonObject Award(string type, string param, string num) => new() { ["type"] = type, ["param"] = param, ["num"] = num };

    /// <summary>Reaches the hub holding the task with its goals met, and lets the hand-in answer these rewards.</summary>
    private TaskSubmit HandIn(JsonArray awards, int level = 5, int exp = 40)
    {
        // The edit comes before Reach so that the hub starts from a stored player who already
        // holds the task.
        EditPlayer(p => p.AcceptedTasks = [new AcceptedTask { TaskId = Task, Status = 1, TargetNums = [1, 0, 0] }]);
        Reach();
        // The client's own list is filled by hand, which gives the later check that the task has
        // left it something to remove.
        UserPlayer.Instance.AddTaskList(Task.ToString());
        // The answer must be scripted before Send, since the pump after Send delivers it.
        Script("submit_task", data: new JsonObject
        {
            ["award_list"] = awards,
            ["exp_item"] = new JsonObject { ["level"] = level, ["current_exp"] = 30, ["level_up_exp"] = 100, ["exp"] = exp },
            ["npc_favor"] = new JsonObject { ["4000001"] = new JsonObject { ["current_exp"] = 12, ["level_up_exp"] = 60, ["level"] = 2 } },
        });
        var submit = Hub.AddComponent<TaskSubmit>();
        Pump(0.1);
        submit.Send(Task, BackMainManage.Instance!.parentPlane, null, null);
        Pump(0.5);
        return submit;
    }

    [Fact]
    public void Coins_go_in_the_first_two_slots_then_the_suit_and_the_favour_follow_and_the_task_leaves_the_list()
    {
        // The suit stands between the two coin awards on purpose: coins 100 and 50 still land in
        // slots 0 and 1, so slots are filled by coin order and not by position in the list.
        var submit = HandIn([Award("coin", "", "100"), Award("set", "8000001", "1"), Award("coin", "", "50"), Award("npc_favor", "4000001", "6"), Award("mystery", "1", "1")]);
        var other = Shown("Task_Finish(Clone)")!.GetComponentInChildren<TaskOther>()!;
        Assert.Equal(" + 40", other.taskExp!.Content);
        Assert.EndsWith(" + 100", other.taskItem[0].RawardTex!.Content);
        Assert.EndsWith(" + 50", other.taskItem[1].RawardTex!.Content);
        Assert.Equal(5, UserPlayer.Instance.Level);

        Continue(other);
        int clothes = 0;
        // Each tap closes one pop-up and lets the next open, so the loop ends when no cloth or
        // item pop-up is left.
        while (RewardShown() is { } gift)
        {
            clothes++;
            TapReward(gift);
        }
        // Body pieces of the suit give no pop-up, so the expected count leaves out the ids in the
        // body list.
        Assert.Equal(SuitModleMgr.Instance.DicSuit[8000001].suitPartModle.Count(id => !ClothIdiosomaMgr.Instance.GetBodyIdList().Contains(id)), clothes);
        var favour = Shown("Npc_Favor(Clone)")!;
        Tap(favour);

        // The unknown kind is passed over and the last step still runs.
        Assert.Null(Shown("Npc_Favor(Clone)"));
        Assert.Empty(submit.rewardArray);
        Assert.False(UserPlayer.Instance.InTaskList(Task.ToString()));
        Assert.Equal(clothes, submit.clothreward.Count);
        // One request comes from the hub's start and one from the finished hand-in.
        Assert.Equal(2, Sent("get_can_accept_task"));
    }

    [Fact]
    public void A_reply_without_experience_keeps_the_last_values()
    {
        // Level 0 marks a reply without experience: the 99 beside it is ignored and the panel
        // shows + 0.
        var submit = HandIn([], level: 0, exp: 99);
        Assert.Equal(" + 0", Shown("Task_Finish(Clone)")!.GetComponentInChildren<TaskOther>()!.taskExp!.Content);
        Assert.Equal(0, submit.level);
    }

    [Fact]
    public void During_a_dance_nothing_is_sent()
    {
        Reach();
        UserPlayer.Instance.isDance = true;
        Hub.AddComponent<TaskSubmit>().Send(Task, null, null, null);
        Pump(0.3);
        Assert.Equal(0, Sent("submit_task"));
        // The flag lives on the shared player instance, so it is cleared again after the check.
        UserPlayer.Instance.isDance = false;
    }

    [Fact]
    public void A_suit_gift_of_five_pieces_with_one_body_gives_four_cloth_gifts()
    {
        Reach();
        int body = ClothIdiosomaMgr.Instance.GetBodyIdList()[0];
        // The body piece sits in the middle, which also shows that the pieces on both sides keep
        // their order.
        SuitModleMgr.Instance.DicSuit[8999999] = new Suit { id = 8999999, suitPartModle = [1000002, 1000003, body, 1000004, 1000005] };
        // There is no quest_gift2, and suit 1 adds nothing to the result. The suit's number 2 is
        // carried over to each of its four remaining pieces.
        var gifts = TaskAccpetFrame.ReadGifts(new JsonObject
        {
            ["quest_gift1"] = new JsonObject { ["quest_gift_type"] = "set", ["quest_gift_id"] = 8999999, ["quest_gift_num"] = 2 },
            ["quest_gift3"] = new JsonObject { ["quest_gift_type"] = "set", ["quest_gift_id"] = 1, ["quest_gift_num"] = 1 },
        });

        Assert.Equal([1000002, 1000003, 1000004, 1000005], gifts.Select(g => g.giftId));
        Assert.All(gifts, g => Assert.Equal(("cloth", 2), (g.giftType, g.giftNum)));
    }

    [Fact]
    public void An_accept_gift_the_display_does_not_know_is_passed_over_and_the_gifts_after_it_still_come()
    {
        EditPlayer(p => p.Level = 30);
        Reach();
        Script("accept_task", data: new JsonObject
        {
            ["task_id"] = Task.ToString(),
            ["quest_gift"] = new JsonObject
            {
                ["quest_gift1"] = new JsonObject { ["quest_gift_type"] = "mystery", ["quest_gift_id"] = 1, ["quest_gift_num"] = 1 },
                ["quest_gift2"] = new JsonObject { ["quest_gift_type"] = "cloth", ["quest_gift_id"] = 1000005, ["quest_gift_num"] = 1 },
            },
        });
        var frame = TaskAccpetFrame.Instance;
        // No talk plays: the reply shows its gifts at once.
        PartyTaskDialog.Instance.OrNull()?.CancelPlay();
        frame.Send(Task.ToString(), 0, 0, null);
        Pump(0.5);

        // The unknown gift comes first in the reply, so a pop-up here means the display went on to
        // the cloth after it.
        Assert.NotNull(RewardShown());
        Assert.NotNull(IconModleMgr.Intante.FindIconId(1000005));
    }
}
