/*
 * Checks how the server answers get_accepted_task_list. Each test logs in a new player, writes
 * tasks straight into her stored state with EditPlayer where it needs some, and reads the answer's
 * task_list, an object keyed by task id. Order matters, so the tests compare the sequence of keys.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

public sealed class AcceptedTaskListTests : ServerTest
{
    private static JsonObject List(JsonObject data) => (JsonObject)data["task_list"]!;

    [Fact]
    public async Task A_new_player_has_accepted_no_task()
    {
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("get_accepted_task_list");

        Assert.Equal(0, answer.Result);
        Assert.Empty(List(answer.Data));
    }

    [Fact]
    public async Task Stored_tasks_come_back_in_accepted_order_with_status_goal_counts_and_red_dot()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.AcceptedTasks =
        [
            new AcceptedTask { TaskId = 2020398, Status = 1, TargetNums = [1, 2, 3], IsPush = 1 },
            new AcceptedTask { TaskId = 2020007 },
        ]);

        var list = List((await Client.Game("get_accepted_task_list")).Data);

        // 2020398 is stored first though its id is the higher, so an answer sorted by id would
        // fail here.
        Assert.Equal(["2020398", "2020007"], list.Select(p => p.Key));
        var first = (JsonObject)list["2020398"]!;
        Assert.Equal(1, first["status"]!.GetValue<int>());
        // The goal counts and is_push travel as strings, while status is a number; GetValue would
        // throw on the other kind.
        Assert.Equal(["1", "2", "3", "1"], new[] { "quest_target_num1", "quest_target_num2", "quest_target_num3", "is_push" }.Select(k => first[k]!.GetValue<string>()));
        Assert.Equal(0, list["2020007"]!["status"]!.GetValue<int>());
    }

    [Fact]
    public async Task More_than_five_stored_tasks_or_a_repeated_one_are_never_answered()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.AcceptedTasks = [.. new[] { 1, 2, 2, 3, 4, 5, 6 }.Select(id => new AcceptedTask { TaskId = id })]);

        var list = List((await Client.Game("get_accepted_task_list")).Data);

        // The second 2 is dropped first, leaving 1 to 6, and the cut to five then drops 6. Cutting
        // first would leave 1, 2, 2, 3, 4 and so only four tasks.
        Assert.Equal(["1", "2", "3", "4", "5"], list.Select(p => p.Key));
    }
}
