/*
 * Exercises the pop-up of a quest-tree node: its pages, its condition rows, handing in materials
 * and the button at the bottom. Tests set up the player's submitted nodes and goods, open the map,
 * then open a node, which makes the client ask the server for that node's state. What the pop-up
 * shows comes from that reply joined with the shipped condition table, so tests vary the stored
 * player, a scripted reply or the table itself. Scripts and table changes are placed after the map
 * opens and before the request they should affect.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Questtree;
using Gala.Engine;
using P = Gala.Client.Story.Questtree.TaskNewPropupLayout;

namespace Gala.EndToEnd.Tests.Story.Questtree;

/// <summary>A node's pop-up, opened from the map and tapped as a player taps it, over the shipped tables.</summary>
public sealed class QuestTreePropupTests : QuestTreeTest
{
    /// <summary>
    /// Condition ids, not node ids: they are the two conditions in the first step of the Silver
    /// node, in row order.
    /// </summary>
    private const int Silk = 6200002, Soiree = 6200003;

    [Fact]
    public void A_node_without_steps_has_only_its_reward_page_no_arrows_and_a_finished_one_offers_the_submission()
    {
        // Rose has no steps, so submitting its parent Root is enough to make it finished and ready
        // to submit.
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.Add(Root); });
        var propup = OpenNode(OpenMap(), Rose);

        // A node has one page per step plus the reward page, so no steps gives a single dot and
        // nowhere for the arrows to lead.
        Assert.Equal(1, Dots(propup));
        Assert.False(Visible(propup, P.Left));
        Assert.False(Visible(propup, P.Right));
        Assert.True(Visible(propup, P.RewardScroll));
        Assert.False(Visible(propup, P.ConditionScroll));
        Assert.Equal(Language.Instance.Get(TaskNewPropup.RewardPageText), P.PageTitle.Get(propup.SceneObject).Content);
        Assert.Equal("A Rose for Isolde", P.Title.Get(propup.SceneObject).Content);
        Assert.Equal(BtnBottom_State.BtnBottom_State_03, propup.m_btnBottomState);
        Assert.Equal(Language.Instance.Get(TaskNewPropup.SubmitText), P.BottomText.Get(propup.SceneObject).Content);
    }

    [Fact]
    public void Three_steps_give_four_pages_and_dots_and_a_closed_step_reads_its_conditions_locked()
    {
        // Silver has to be submitted as well as Root, since Waltz stays locked while Silver is
        // still open.
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.AddRange([Root, Silver]); });
        var propup = OpenNode(OpenMap(), Waltz);

        Assert.Equal(4, Dots(propup));
        Assert.False(Visible(propup, P.Left));
        Assert.False(Visible(propup, P.TitleLock), "the first step is open");
        Tap(P.Right.Get(propup.SceneObject).SceneObject);

        // The page index counts from zero, so this is the second step. It is closed because the
        // first step is not yet done.
        Assert.Equal(1, propup.curMinTaskIndex);
        Assert.True(Visible(propup, P.Left));
        Assert.True(Visible(propup, P.TitleLock));
        Assert.Equal("Answer the letter", P.PageTitle.Get(propup.SceneObject).Content);
        var row = Assert.Single(Rows(propup));
        // A closed step has no progress to report, so dashes stand in for the count while the
        // target is still shown.
        Assert.Equal("Take the letter task（--/1）", TaskConditionItemLayout.Name.Get(row.SceneObject).Content);
        Assert.Equal(TaskConditionItem.LockSign.Split('/')[^1], TaskConditionItemLayout.State.Get(row.SceneObject).Sprite?.Name);
        // The current page's dot is the lit one.
        var dots = Children(P.Pages.Find(propup.SceneObject));
        Assert.Equal([false, true, false, false], dots.Select(d => d.GetComponent<Image>()!.Sprite?.Name == TaskNewPropup.DotOn.Split('/')[^1]).ToArray());

        Tap(P.Right.Get(propup.SceneObject).SceneObject);
        Tap(P.Right.Get(propup.SceneObject).SceneObject);
        // From page 1, two more presses reach index 3, the reward page and last of four. The right
        // arrow goes, and the bottom button stays hidden because this node is not finished.
        Assert.Equal(3, propup.curMinTaskIndex);
        Assert.False(Visible(propup, P.Right));
        Assert.True(Visible(propup, P.RewardScroll));
        Assert.False(Visible(propup, P.Bottom));
    }

    [Fact]
    public void A_counted_goal_at_its_target_is_handed_in_through_the_question_and_the_node_is_asked_for_again()
    {
        // Exactly the three the goal asks for, so the row can be handed in and the hand-in empties
        // the stock.
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.Add(Root); s.Materials["2000001"] = 3; });
        var propup = OpenNode(OpenMap(), Silver);
        var silk = Rows(propup)[0];
        Assert.Equal(ConditionItemState.ConditionItemState_CanCommit, silk.getItemState());
        Assert.Equal("Hand in silk thread（3/3）", TaskConditionItemLayout.Name.Get(silk.SceneObject).Content);

        Tap(silk.SceneObject);
        var frame = Shown("ConfirmFrame(Clone)");
        Assert.NotNull(frame);
        Assert.Equal("Submit 3 Silk Thread?", ConfirmFrameLayout.Words.Get(frame).Content);
        // Opening the node has already sent this request, so the count is taken here and only a
        // rise after confirming proves a new one.
        int asked = Sent("get_quest_tree_node");
        Tap(ConfirmFrameLayout.Sure.Get(frame).SceneObject);
        AwaitNode(propup);

        Assert.Null(Shown("ConfirmFrame(Clone)"));
        Assert.True(Sent("get_quest_tree_node") > asked, "the node was not asked for again");
        // The row is looked up again instead of reusing the earlier reference, since the new reply
        // may have redrawn the list.
        silk = Rows(propup)[0];
        Assert.Equal(ConditionItemState.ConditionItemState_Complete, silk.getItemState());
        // Still 3/3 although the stock is now zero: a completed goal does not fall back to what
        // the player holds.
        Assert.Equal("Hand in silk thread（3/3）", TaskConditionItemLayout.Name.Get(silk.SceneObject).Content);
        var stored = Stored();
        Assert.Contains(Silk, stored.CommittedQuestTreeConditions);
        Assert.Equal(0, stored.Materials.GetValueOrDefault("2000001"));
    }

    [Fact]
    public void A_refused_hand_in_keeps_the_question_with_its_sure_button_spent_and_cancel_closes_it()
    {
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.Add(Root); s.Materials["2000001"] = 3; });
        var propup = OpenNode(OpenMap(), Silver);
        Tap(Rows(propup)[0].SceneObject);
        var frame = Shown("ConfirmFrame(Clone)")!;
        // The thread went elsewhere before she confirmed.
        EditPlayer(s => s.Materials["2000001"] = 1);
        Tap(ConfirmFrameLayout.Sure.Get(frame).SceneObject);
        Pump(0.5);

        Assert.True(ErrorPromptShown);
        Assert.NotNull(Shown("ConfirmFrame(Clone)"));
        // The button stays spent after the refusal, so the same question cannot be sent twice;
        // Cancel is the way out tested here.
        Assert.False(ConfirmFrameLayout.Sure.Get(frame).Interactable);
        Tap(ConfirmFrameLayout.Cancel.Get(frame).SceneObject);
        Pump(0.1);
        Assert.Null(Shown("ConfirmFrame(Clone)"));
        // Closing the question must not hide a hand-in that the server recorded after all.
        Assert.DoesNotContain(Silk, Stored().CommittedQuestTreeConditions);
    }

    /// <summary>
    /// Each case holds a label, the node to open, the reply the server is made to give, the row to
    /// tap and the expected button state. A row of -1 taps nothing, for a node that has no
    /// conditions. Two Silver cases share the same reply and differ only in the row: row 0 hides
    /// the button and row 1 shows it, which proves that the selection matters.
    /// </summary>
    public static TheoryData<string, int, string, int, BtnBottom_State> BottomCases() => new()
    {
        // A task on offer is taken through its window, never by the go button; once under way it may be followed.
        { "task on offer", Root, """{"status":0,"is_submit":0,"step1":{"status":0,"condition1":{"status":0,"quest_target_num1":0,"task_accepted":0,"task_status":0,"task_can_accept":1}}}""", 0, BtnBottom_State.BtnBottom_State_01 },
        { "task under way", Root, """{"status":0,"is_submit":0,"step1":{"status":0,"condition1":{"status":0,"quest_target_num1":0,"task_accepted":1,"task_status":0,"task_can_accept":2}}}""", 0, BtnBottom_State.BtnBottom_State_02 },
        { "hand-in without a go target", Silver, """{"status":0,"is_submit":0,"step1":{"status":0,"condition1":{"status":0,"quest_target_num1":0},"condition2":{"status":0,"quest_target_num1":0}}}""", 0, BtnBottom_State.BtnBottom_State_01 },
        { "party with its go target", Silver, """{"status":0,"is_submit":0,"step1":{"status":0,"condition1":{"status":0,"quest_target_num1":0},"condition2":{"status":0,"quest_target_num1":0}}}""", 1, BtnBottom_State.BtnBottom_State_02 },
        { "closed step", Silver, """{"status":0,"is_submit":0,"step1":null}""", 1, BtnBottom_State.BtnBottom_State_01 },
        { "finished, not submitted", Silver, """{"status":1,"is_submit":0,"step1":{"status":1,"condition1":{"status":1,"quest_target_num1":3},"condition2":{"status":1,"quest_target_num1":2}}}""", 0, BtnBottom_State.BtnBottom_State_03 },
        { "submitted with dialogues", Root, """{"status":1,"is_submit":1,"step1":{"status":1,"condition1":{"status":1,"quest_target_num1":1}}}""", 0, BtnBottom_State.BtnBottom_State_04 },
        { "submitted without dialogues", Rose, """{"status":1,"is_submit":1}""", -1, BtnBottom_State.BtnBottom_State_01 },
    };

    [Theory]
    [MemberData(nameof(BottomCases))]
    public void The_bottom_button_follows_the_node_and_the_selected_condition(string _, int node, string reply, int row, BtnBottom_State expected)
    {
        // Both nodes are stored as submitted, yet several replies say otherwise; the pop-up is
        // expected to follow the reply.
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.AddRange([Root, Silver]); });
        var map = OpenMap();
        // Must come before OpenNode, which sends the request this reply answers.
        Script("get_quest_tree_node", 0, JsonNode.Parse(reply)!.AsObject());
        var propup = OpenNode(map, node);
        if (row >= 0) Tap(Rows(propup)[row].SceneObject);

        Assert.Equal(expected, propup.m_btnBottomState);
        // State 01 is the one in which the button is hidden; the other three show it.
        Assert.Equal(expected != BtnBottom_State.BtnBottom_State_01, Visible(propup, P.Bottom));
    }

    [Fact]
    public void A_target_naming_a_node_hides_the_pop_up_and_brings_that_node_to_the_middle()
    {
        ReachWith(s =>
        {
            s.Level = 120;
            s.SubmittedQuestTreeNodes.Add(Root);
            // With both conditions of the first step committed, the second step opens, and the
            // accepted task below puts its first condition under way. That gives the bottom button
            // a target to go to.
            s.CommittedQuestTreeConditions.AddRange([Silk, Soiree]);
            s.AcceptedTasks.Add(new Gala.Server.Net.AcceptedTask { TaskId = 2020008 });
        });
        var map = OpenMap();
        var propup = OpenNode(map, Silver);
        Tap(P.Right.Get(propup.SceneObject).SceneObject);
        Assert.Equal(ConditionItemState.ConditionItemState_Doing, Rows(propup)[0].getItemState());
        Assert.Equal(BtnBottom_State.BtnBottom_State_02, propup.m_btnBottomState);

        Tap(P.Bottom.Get(propup.SceneObject).SceneObject);
        Assert.Null(Shown(PropupClone));
        // The target is proved by comparison: centring on Rose again must not move the map, so it
        // was already there. Centring on Root must move it, which rules out a map that never
        // scrolls.
        var shown = map.m_scrollView!.NormalizedPosition;
        map.CenterOnItem(map.getObjFormNodeId(Rose)!.Transform);
        Assert.Equal(shown, map.m_scrollView.NormalizedPosition);
        map.CenterOnItem(map.getObjFormNodeId(Root)!.Transform);
        Assert.NotEqual(shown, map.m_scrollView.NormalizedPosition);
    }

    [Fact]
    public void A_condition_the_table_lacks_shows_as_locked_and_the_others_are_still_drawn()
    {
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.Add(Root); s.Materials["2000001"] = 3; });
        var map = OpenMap();
        // Removes the entry from the shared table that the pop-up reads, while the server still
        // reports the condition.
        TaskNewPropup.LoadCsv().Remove(Silk);
        try
        {
            var propup = OpenNode(map, Silver);
            var rows = Rows(propup);
            Assert.Equal(2, rows.Count);
            Assert.Equal(ConditionItemState.ConditionItemState_Lock, rows[0].getItemState());
            Assert.Equal(ConditionItemState.ConditionItemState_Open, rows[1].getItemState());
            // The player holds enough silk for this row to be handed in, so only the missing table
            // entry keeps the question from opening.
            Tap(rows[0].SceneObject);
            Assert.Null(Shown("ConfirmFrame(Clone)"));
        }
        finally
        {
            // The table is cached in a static field. Clearing it, even when an assertion fails,
            // makes the next load read it anew, so other tests do not inherit the missing entry.
            TaskNewPropup.csvDict = null;
        }
    }

    [Fact]
    public void A_refused_node_request_shows_the_prompt_and_leaves_the_page_as_it_was()
    {
        // Three silk makes the first row ready for hand-in, so the page has a distinctive state to
        // lose.
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.Add(Root); s.Materials["2000001"] = 3; });
        var map = OpenMap();
        var propup = OpenNode(map, Silver);
        // ToList takes the states now; a lazy query would read them after the refusal and compare
        // the page with itself.
        var before = Rows(propup).Select(r => r.getItemState()).ToList();
        // Scripted once the node is open, so the first request succeeds and only the refresh is
        // refused.
        Script("get_quest_tree_node", 19311);
        propup.reflushDate("");
        AwaitNode(propup);

        Assert.True(ErrorPromptShown);
        Assert.Equal(before, Rows(propup).Select(r => r.getItemState()).ToList());
    }
}
