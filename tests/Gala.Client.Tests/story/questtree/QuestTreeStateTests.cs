/*
 * Checks how server replies become quest tree states, without any table or stage. JSON snippets go
 * through the FromReply methods, and the resulting states are compared for nodes, conditions and
 * whole nodes with their steps. A condition's state also needs its table row, for which Task and
 * Counted stand as one example of each kind. The last test covers the cleaning of the cell that
 * names where a condition leads.
 */
using System.Text.Json.Nodes;
using Gala.Client.Story.Questtree;

namespace Gala.Client.Tests.Story.Questtree;

public sealed class QuestTreeStateTests
{
    /// <summary>
    /// Two table rows read by position: a task condition on task 2020007, and a hand-in of 3 of
    /// material 2000001. The 3 is the threshold for the counted cases below.
    /// </summary>
    private static readonly CSV_NodesCompleteConditionDate Task = CSV_NodesCompleteConditionDate.FromLine("1,Take,Text,task,,2020007,1,,");
    private static readonly CSV_NodesCompleteConditionDate Counted = CSV_NodesCompleteConditionDate.FromLine("2,Hand in,Text,hand_in,material,2000001,3,,");

    /// <summary>
    /// No entry at all means locked, while an entry with both values 0 is already unlocked. Numbers
    /// sent as strings count the same as plain ones.
    /// </summary>
    [Theory]
    [InlineData(null, ItemState.ItemState_Lock)]
    [InlineData("""{"status":0,"is_submit":0}""", ItemState.ItemState_Unlock)]
    [InlineData("""{"status":1,"is_submit":0}""", ItemState.ItemState_Complete)]
    [InlineData("""{"status":1,"is_submit":1}""", ItemState.ItemState_Reward)]
    [InlineData("""{"status":"1","is_submit":"1"}""", ItemState.ItemState_Reward)]
    public void A_node_takes_its_state_from_status_and_submission(string? entry, ItemState expected) =>
        Assert.Equal(expected, TreeItemServerDate.FromReply(entry is null ? null : JsonNode.Parse(entry)).item_state);

    /// <summary>
    /// Order of the rules: a closed step locks, then status 1 completes, then the kind of condition
    /// decides. A task goes by accepted, finished and can-accept, where just 1 offers it and 2 or a
    /// missing value waits. A counted condition compares its number with 3, so 2 is open while 3
    /// and "4" can be handed in.
    /// </summary>
    [Theory]
    // A closed step locks whatever the server says.
    [InlineData(false, true, """{"status":1,"quest_target_num1":0}""", ConditionItemState.ConditionItemState_Lock)]
    [InlineData(true, true, """{"status":1,"quest_target_num1":0}""", ConditionItemState.ConditionItemState_Complete)]
    // A task entry without its task values reads as taken and finished.
    [InlineData(true, true, """{"status":0,"quest_target_num1":0}""", ConditionItemState.ConditionItemState_StoryCommit)]
    [InlineData(true, true, """{"status":0,"quest_target_num1":0,"task_accepted":1,"task_status":0}""", ConditionItemState.ConditionItemState_Doing)]
    [InlineData(true, true, """{"status":0,"quest_target_num1":0,"task_accepted":1,"task_status":1}""", ConditionItemState.ConditionItemState_StoryCommit)]
    [InlineData(true, true, """{"status":0,"quest_target_num1":0,"task_accepted":0,"task_can_accept":1}""", ConditionItemState.ConditionItemState_CanGet)]
    [InlineData(true, true, """{"status":0,"quest_target_num1":0,"task_accepted":0,"task_can_accept":2}""", ConditionItemState.ConditionItemState_Waiting)]
    [InlineData(true, true, """{"status":0,"quest_target_num1":0,"task_accepted":0}""", ConditionItemState.ConditionItemState_Waiting)]
    [InlineData(true, false, """{"status":0,"quest_target_num1":2}""", ConditionItemState.ConditionItemState_Open)]
    [InlineData(true, false, """{"status":0,"quest_target_num1":3}""", ConditionItemState.ConditionItemState_CanCommit)]
    [InlineData(true, false, """{"status":0,"quest_target_num1":"4"}""", ConditionItemState.ConditionItemState_CanCommit)]
    public void A_condition_takes_the_first_rule_that_applies(bool stepOpen, bool task, string entry, ConditionItemState expected) =>
        Assert.Equal(expected, SerVerConditionDate.FromReply(JsonNode.Parse(entry)).StateFor(stepOpen, task ? Task : Counted));

    [Fact]
    public void A_node_reply_opens_the_steps_it_holds_and_keeps_each_condition_by_its_entry_name()
    {
        var node = ServerTreeNodeDate.FromReply(JsonNode.Parse("""
            {"status":0,"is_submit":0,
             "step1":{"status":1,"condition1":{"status":1,"quest_target_num1":1}},
             "step2":{"status":0,"condition1":{"status":0,"quest_target_num1":2},"condition2":{"status":0,"quest_target_num1":0,"task_accepted":0,"task_can_accept":1}}}
            """));

        // A step counts as open because the reply contains it: step 2 is open although its own
        // status is 0, and step 3 is absent and stays 0.
        Assert.Equal((1, 1, 0), (node.iIsOpenStep01, node.iIsOpenStep02, node.iIsOpenStep03));
        Assert.Equal(1, node.stepDate_01.iState);
        Assert.Equal(["condition1", "condition2"], node.stepDate_02.conditionDict.Keys);
        // The reply leaves out task_status, which is kept as -1, so a missing value stays distinct
        // from a sent 0.
        Assert.Equal(new SerVerConditionDate(0, 0, 0, -1, 1), node.stepDate_02.conditionDict["condition2"]);
        Assert.Empty(node.stepDate_03.conditionDict);
    }

    /// <summary>
    /// A cell of nothing but white space gives no target at all. A word without an ampersand gives
    /// an empty argument, not null.
    /// </summary>
    [Theory]
    [InlineData("\r", null, null)]
    [InlineData("", null, null)]
    [InlineData(" Nodes & 6100003\r", "Nodes", "6100003")]
    [InlineData("Party&3001001", "Party", "3001001")]
    [InlineData("Place\t", "Place", "")]
    public void A_go_target_is_cleaned_of_white_space_and_split_at_the_ampersand(string cell, string? word, string? argument)
    {
        var target = CSV_NodesCompleteConditionDate.FromLine("7,Name,Text,task,,2020007,1,," + cell).GoTarget();
        Assert.Equal(word, target?.Word);
        Assert.Equal(argument, target?.Argument);
    }
}
