/*
 * Checks the quest tree: which nodes are open, what their steps show, handing in for a condition
 * and submitting a finished node. TreePlayer() prepares a player, EditPlayer puts her at a chosen
 * point of the tree, and the answers are mostly compared as whole JSON texts, so the order and
 * presence of fields count too. The usual path is to finish a step's conditions, which opens the
 * next step, then submit the node, which opens its children.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Story;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

/// <summary>
/// In the tables used here node 7001 has two steps: task 2001 (condition 901), then three of
/// material 5000001 (902) together with a count of two (903). Node 7002 follows it and has no
/// steps; 7003 follows 7002 and cannot be finished.
/// </summary>
public sealed class QuestTreeTests : ServerTest
{
    private static JsonObject Node(int id) => new() { ["node_id"] = id.ToString() };
    private static JsonObject Condition(int id) => new() { ["condition_id"] = id.ToString() };

    /// <summary>
    /// The map is an object keyed by node id and holds open nodes only; a closed node is absent,
    /// not marked.
    /// </summary>
    private async Task<JsonObject> Map() => (JsonObject)(await Client.Game("get_quest_tree")).Data["item"]!;

    /// <summary>
    /// Logs in a new player at level 120. The caller's changes run after the level is set, in the
    /// same edit.
    /// </summary>
    private async Task TreePlayer(Action<PlayerState>? more = null)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => { s.Level = 120; more?.Invoke(s); });
    }

    [Fact]
    public async Task The_map_names_the_open_nodes_and_a_submitted_node_opens_its_children()
    {
        await TreePlayer();
        Assert.Equal("""{"7001":{"status":0,"is_submit":0}}""", (await Map()).ToJsonString());

        // Step 1 is met by the finished task and step 2 by its two committed conditions, so the
        // status is 1, yet the node is not submitted.
        EditPlayer(s => { s.CompletedTasks = [2001]; s.CommittedQuestTreeConditions = [902, 903]; });
        Assert.Equal("""{"7001":{"status":1,"is_submit":0}}""", (await Map()).ToJsonString());

        EditPlayer(s => s.SubmittedQuestTreeNodes = [7001]);
        // A node without steps is done as soon as it opens; one on a condition the table lacks never is.
        Assert.Equal("""{"7001":{"status":1,"is_submit":1},"7002":{"status":1,"is_submit":0}}""", (await Map()).ToJsonString());
        // 7003 appears only now that its parent 7002 is submitted.
        EditPlayer(s => s.SubmittedQuestTreeNodes = [7001, 7002]);
        Assert.Equal("""{"status":0,"is_submit":0}""", (await Map())["7003"]!.ToJsonString());
    }

    [Fact]
    public async Task A_node_shows_its_open_steps_and_a_task_condition_follows_the_players_tasks()
    {
        await TreePlayer();
        var data = (await Client.Game("get_quest_tree_node", Node(7001))).Data;
        // Step 2 is missing altogether until step 1 is done.
        Assert.Equal("""{"status":0,"is_submit":0,"step1":{"status":0,"condition1":{"status":0,"quest_target_num1":0,"task_accepted":0,"task_status":0,"task_can_accept":1}}}""",
            data.ToJsonString());

        Assert.Equal(0, (await Client.Game("accept_task", new JsonObject { ["task_id"] = 2001, ["task_type"] = 0 })).Result);
        var task = (await Client.Game("get_quest_tree_node", Node(7001))).Data["step1"]!["condition1"]!;
        // Accepting the task turns task_accepted to 1 and task_can_accept from 1 to 2; task_status
        // stays 0 as the task is not met.
        Assert.Equal((1, 0, 2), (task["task_accepted"]!.GetValue<int>(), task["task_status"]!.GetValue<int>(), task["task_can_accept"]!.GetValue<int>()));

        EditPlayer(s => { s.AcceptedTasks.Clear(); s.CompletedTasks = [2001]; s.Materials["5000001"] = 2; s.QuestTreeCounts["903"] = 1; });
        data = (await Client.Game("get_quest_tree_node", Node(7001))).Data;
        Assert.Equal(1, data["step1"]!["status"]!.GetValue<int>());
        // The counts shown are what she has so far: 2 of material 5000001 and 1 for condition 903.
        // Neither is enough, so every status is 0.
        Assert.Equal("""{"status":0,"condition1":{"status":0,"quest_target_num1":2},"condition2":{"status":0,"quest_target_num1":1}}""",
            data["step2"]!.ToJsonString());
    }

    /// <summary>
    /// 7002 exists but its parent is not submitted, and 123 is in no table; both get the same code.
    /// </summary>
    [Theory]
    [InlineData(7002)]
    [InlineData(123)]
    public async Task A_closed_or_unknown_node_is_refused(int node)
    {
        await TreePlayer();
        Assert.Equal(QuestTreeRules.NodeClosed, (await Client.Game("get_quest_tree_node", Node(node))).Result);
    }

    [Theory]
    // Step 2 is still closed, a task is met by its task, the table lacks 999, the count is short.
    [InlineData(false, 902, 3, 0)]
    [InlineData(true, 901, 3, 0)]
    [InlineData(true, 999, 3, 0)]
    [InlineData(true, 902, 2, 0)]
    [InlineData(true, 903, 3, 1)]
    public async Task A_hand_in_needs_an_open_step_and_a_reached_count(bool stepOpen, int condition, int held, int danced)
    {
        // Each row fails for a single reason. The first has the three items but a closed step, the
        // fourth an open step but two items of three, and the last a count of 1 where 2 is needed.
        await TreePlayer(s =>
        {
            if (stepOpen) s.CompletedTasks = [2001];
            s.Materials["5000001"] = held;
            s.QuestTreeCounts["903"] = danced;
        });

        Assert.Equal(QuestTreeRules.ConditionNotMet, (await Client.Game("hand_in_item_to_quest_tree", Condition(condition))).Result);
    }

    [Fact]
    public async Task Handing_in_items_takes_them_once_and_finishes_the_condition()
    {
        // Five items are enough for one hand-in of three but not for two.
        await TreePlayer(s => { s.CompletedTasks = [2001]; s.Materials["5000001"] = 5; });

        Assert.Equal(0, (await Client.Game("hand_in_item_to_quest_tree", Condition(902))).Result);
        // Refused because the condition is already finished.
        Assert.Equal(QuestTreeRules.ConditionNotMet, (await Client.Game("hand_in_item_to_quest_tree", Condition(902))).Result);

        var step = (await Client.Game("get_quest_tree_node", Node(7001))).Data["step2"]!;
        Assert.Equal(1, step["condition1"]!["status"]!.GetValue<int>());
        // The number is what she still holds, 5 - 3 = 2. It is below the three asked, but the
        // status stays 1, since a finished condition is remembered and not worked out again from
        // her items.
        Assert.Equal(2, step["condition1"]!["quest_target_num1"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_finished_node_is_submitted_once_for_its_gifts_and_experience()
    {
        await TreePlayer(s => { s.CompletedTasks = [2001]; s.Materials["5000001"] = 3; s.QuestTreeCounts["903"] = 2; });
        // Having enough for both conditions is not the same as having handed them in, so the node
        // cannot be submitted yet.
        Assert.Equal(QuestTreeRules.NodeClosed, (await Client.Game("submit_quest_tree_node", Node(7001))).Result);
        await Client.Game("hand_in_item_to_quest_tree", Condition(902));
        await Client.Game("hand_in_item_to_quest_tree", Condition(903));

        var reply = await Client.Game("submit_quest_tree_node", Node(7001));

        Assert.Equal(0, reply.Result);
        // Gifts are written as type:param:num, and the order of the list is checked too.
        Assert.Equal(["cloth:1040001:1", "npc_favor:4000001:20"],
            reply.Data["award_list"]!.AsArray().Select(a => $"{a!["type"]}:{a["param"]}:{a["num"]}"));
        Assert.Equal((120, 120), (reply.Data["exp_item"]!["level"]!.GetValue<int>(), reply.Data["exp_item"]!["exp"]!.GetValue<int>()));
        Assert.NotNull(reply.Data["npc_favor"]!["4000001"]);
        // A second submit gets the same code as a node that is not ready, so the gifts are given
        // once.
        Assert.Equal(QuestTreeRules.NodeClosed, (await Client.Game("submit_quest_tree_node", Node(7001))).Result);

        // A node without experience tells the client there is no bar to show.
        var child = await Client.Game("submit_quest_tree_node", Node(7002));
        Assert.Equal(0, child.Data["exp_item"]!["level"]!.GetValue<int>());
        Assert.Equal("""{"7001":{"status":1,"is_submit":1},"7002":{"status":1,"is_submit":1},"7003":{"status":0,"is_submit":0}}""", (await Map()).ToJsonString());
    }
}
