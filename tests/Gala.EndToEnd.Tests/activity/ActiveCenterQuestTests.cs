/*
 * Follows a quest from the card's button through the detail panel to the accept_task request and
 * its talk, and compares what the client holds with what the server holds. OpenDetail does the
 * shared opening steps, and the tests go on from the panel it returns. InTaskList reads the
 * client's list, while HeldAtServer reads the server's, so a refusal can be checked on both sides.
 * Rows of the task table and a replaced answer are set before the centre is opened.
 */
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Testing;
using L = Gala.Client.Activity.ActiveCenterItemLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// A quest activity's next quest as a player meets it: the card's quest button opens its detail in the offers
/// window, accept plays the quest's accept talk and takes it on at the server, and the card's button and red dot
/// go when the talk ends. The sample chain of 4150004 starts with 2030001.
/// </summary>
public sealed class ActiveCenterQuestTests : ActiveCenterTest
{
    /// <summary>
    /// The server's lists hold the id as a number, while the client's task table and list take it
    /// as text, hence the invariant ToString at each client call.
    /// </summary>
    private const int First = 2030001;

    /// <summary>
    /// Both lookups run afresh at each use, so they follow the current window and list; they need
    /// the offers window to be open.
    /// </summary>
    private static TaskDetails Panel => _SpecialOffersViewLayout.QuestDetail.Get(Window!);
    private static SceneObject QuestCard => CardOf(Quest);

    /// <summary>
    /// EditPlayer is used only to read: the ids are copied out and the player is left as she was.
    /// </summary>
    private List<int> HeldAtServer()
    {
        var held = new List<int>();
        EditPlayer(p => held.AddRange(p.AcceptedTasks.Select(t => t.TaskId)));
        return held;
    }

    private TaskDetails OpenDetail()
    {
        // This reaches the hub itself, even when the test has already called Reach; task rows
        // edited before it are expected to last through that.
        OpenCentre();
        ScrollTo(Quest);
        Assert.True(Shown(L.TypeButton, QuestCard));
        TapAfterHold(L.TypeButton.Get(QuestCard));
        Assert.True(Panel.SceneObject.ActiveInHierarchy);
        return Panel;
    }

    [Fact]
    public void The_quest_button_shows_the_quests_detail_with_nothing_done_and_accepting_plays_its_talk_and_takes_it_on()
    {
        var panel = OpenDetail();
        var task = TaskManager.Instance.TaskInf(First.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        Assert.Equal(task.Name + "\nTask details", panel.taskTit!.Content);
        Assert.Equal("About the task\n" + task.Describe, panel.taskInf!.Content);
        Assert.Equal("Hint\n" + task.Prompt, panel.taskPro!.Content);
        // The count starts at 0 against the goal's own number, and the line break at the end
        // belongs to the goal's line.
        Assert.EndsWith(": 0/" + task.conditionArray[0].conditionNum + "\n", panel.taskCdt!.Content);
        Assert.StartsWith("Experience +", panel.taskExp!.Content);
        Assert.False(panel.taskImage!.SceneObject.ActiveSelf);
        Assert.Equal("Accept", panel.taskFinish!.GetComponentInChildren<Text>()!.Content);
        Assert.False(panel.taskReview!.SceneObject.ActiveSelf);

        // Closed and opened again, then accepted.
        TapAfterHold(panel.taskClose!);
        Assert.False(panel.SceneObject.ActiveSelf);
        TapAfterHold(L.TypeButton.Get(QuestCard));
        // Counted after the panel was reopened and just before the tap, so the check for one more
        // also shows that opening twice does not make accept send twice.
        int sent = Sent("accept_task");
        TapAfterHold(panel.taskFinish);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(sent + 1, Sent("accept_task"));
        // The client's list has the quest as soon as accept is tapped, before the talk has shown.
        Assert.True(UserPlayer.Instance.InTaskList(First.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var talk = PartyTaskDialog.Instance!;
        Assert.True(World.Driver.PumpUntil(() => talk.SceneObject.ActiveInHierarchy, 5), "the accept talk never showed");
        Assert.Equal(task.ReceiveTalkId, talk.TreeId);
        // The card keeps its button until the talk is over.
        Assert.True(Shown(L.TypeButton, QuestCard));
        PlayThrough(talk);
        Assert.False(Shown(L.TypeButton, QuestCard));
        Assert.False(Shown(L.RedDot, QuestCard));
        Assert.Contains(First, HeldAtServer());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_accept_shows_the_prompt_takes_the_quest_off_her_list_and_puts_the_talk_away_with_the_card_unchanged()
    {
        var panel = OpenDetail();
        // Added once the panel is open, so it meets the accept request that the next tap sends.
        World.Server.Faults.Add("accept_task", Fault.ResultCode(19302));
        TapAfterHold(panel.taskFinish!);
        Pump(1);
        Assert.True(ErrorPromptShown);
        // Accepting puts the quest on the client's list at once, so its absence here means the
        // refusal took it off again.
        Assert.False(UserPlayer.Instance.InTaskList(First.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.DoesNotContain(First, HeldAtServer());
        // The refusal puts the talk away unfinished: the card keeps its button, so she may try again.
        Assert.False(PartyTaskDialog.Instance!.SceneObject.ActiveSelf);
        Assert.True(Shown(L.TypeButton, QuestCard));
    }

    [Fact]
    public void Goals_and_rewards_fill_from_the_first_with_empty_ones_left_out()
    {
        Reach();
        var task = TaskManager.Instance.TaskInf(First.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        // Only the first goal has a text. The second has a number but no text and must still be
        // left out, so the panel reads just "text: 0/3".
        task.conditionArray[0] = new() { conditionTex = "text", conditionNum = "3" };
        task.conditionArray[1] = new() { conditionTex = "", conditionNum = "9" };
        task.conditionArray[2] = new() { conditionTex = "", conditionNum = "" };
        // The empty reward sits in the middle: 5 stays in the first cell, 7 moves up from the
        // third place to the second, and the third cell is hidden.
        task.RewardArray[0] = new RewardTask { rewardType = "diamond", rewardId = "0", rewardNum = "5" };
        task.RewardArray[1] = new RewardTask { rewardType = "", rewardId = "", rewardNum = "" };
        task.RewardArray[2] = new RewardTask { rewardType = "coin", rewardId = "0", rewardNum = "7" };
        var panel = OpenDetail();
        Assert.Equal("text: 0/3\n", panel.taskCdt!.Content);
        Assert.Equal([true, true, false], panel.reward.Select(r => r.SceneObject.ActiveSelf));
        Assert.Contains("5", panel.reward[0].RawardTex!.Content);
        Assert.Contains("7", panel.reward[1].RawardTex!.Content);
        // Each label stands right under the icon it names.
        foreach (var cell in panel.reward.Take(2))
        {
            var (iconMin, _) = OnScreen.Bounds(cell.RewardCoin!.Transform);
            var (_, labelMax) = OnScreen.Bounds(cell.RawardTex!.Transform);
            // The gap runs from the icon's bottom edge down to the label's top edge. Below 0 they
            // would overlap, and above 20 the label would no longer read as the icon's.
            Assert.InRange(iconMin.Y - labelMax.Y, 0, 20);
        }
    }

    [Fact]
    public void A_next_quest_the_task_table_lacks_opens_no_panel()
    {
        Reach();
        Answer(new System.Text.Json.Nodes.JsonObject
        {
            [Quest.ToString(System.Globalization.CultureInfo.InvariantCulture)] = Running("", ("next_quest", 2999999), ("quest_complete_count", 0)),
        });
        OpenCentre(reach: false);
        // The button depends on next_quest not being 0, not on the task table, so it shows even
        // for this id; only the tap finds that there is no task.
        Assert.True(Shown(L.TypeButton, QuestCard));
        TapAfterHold(L.TypeButton.Get(QuestCard));
        Assert.False(Panel.SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }
}
