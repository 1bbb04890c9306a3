/*
 * Checks that task_counter moves a task's goal only when the task is held, the counter is the one
 * its goal names and the number can be read. Options() writes one task, 3003, whose second goal
 * wants counter 77 twice. The test sends triggers before and after accepting it, reading the count
 * back from the accepted task list and trying to submit at each stage.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

/// <summary>A dialogue's quest trigger counts for the goal its counter names, by the number it sends.</summary>
public sealed class CounterTaskGoalTests : ServerTest
{
    // 3003 asks counter 77 twice in its second goal and nothing of counter 78.
    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Quest.csv"),
            "tasks\r\nquest_id,condition1_num,condition2_num,exp,reward1_type,reward1_id,reward1_num\r\n3003,,2,10,coin,,100\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "QuestActions.csv"),
            "goals\r\naction_goal_id,quest_id,quest_goal,action,action_argument\r\n3003_2,3003,2,counter,77\r\n");
        return base.Options();
    }

    private static JsonObject Id(int id) => new() { ["task_id"] = id, ["task_type"] = 0 };

    /// <summary>
    /// The number goes out as a string, which lets the test send one that is no number.
    /// </summary>
    private Task<Answer> Trigger(int counter, string number) =>
        Client.Game("task_counter", new JsonObject { ["counter_id"] = counter, ["num"] = number });

    [Fact]
    public async Task The_trigger_of_the_goal_s_counter_counts_by_its_number_and_no_other_counts()
    {
        await Client.AsNewPlayer("ashby001");
        // Sent before the task is accepted, so it must not count; otherwise the first check below
        // would find 2.
        await Trigger(77, "1");
        Assert.Equal(0, (await Client.Game("accept_task", Id(3003))).Result);

        await Trigger(78, "5");
        await Trigger(77, "none");
        await Trigger(77, "1");
        var held = (await Client.Game("get_accepted_task_list")).Data["task_list"]!["3003"]!;
        // Of the four triggers so far only the last counts: the first came too early, 78 is
        // another counter and "none" is no number.
        Assert.Equal(("1", "0"), (held["quest_target_num2"]!.GetValue<string>(), held["status"]!.ToString()));
        Assert.Equal(ResultCodes.TaskNotMet, (await Client.Game("submit_task", Id(3003))).Result);

        await Trigger(77, "3");
        held = (await Client.Game("get_accepted_task_list")).Data["task_list"]!["3003"]!;
        // 1 + 3 would be 4, but the count stops at the 2 the goal asks for, and the status turns
        // to 1.
        Assert.Equal(("2", "1"), (held["quest_target_num2"]!.GetValue<string>(), held["status"]!.ToString()));
        Assert.Equal(0, (await Client.Game("submit_task", Id(3003))).Result);
    }
}
