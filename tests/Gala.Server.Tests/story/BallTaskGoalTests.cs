using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

/// <summary>
/// A ball counts each goal of the tasks that send her there by the rule of its kind, wherever it stands: the guests
/// whose favour she wins there, and her attending it.
/// </summary>
public sealed class BallTaskGoalTests : ServerTest
{
    private const string Ball = FixtureTables.FirstChapter, Guest = "4000001", OtherGuest = "4000040", NoGuest = "4000009";

    // 3001 asks the favour of two guests first and the ball itself after; 3002 asks only Guest's favour, at the ball.
    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Quest.csv"),
            "tasks\r\nquest_id,condition1_num,condition2_num,exp,reward1_type,reward1_id,reward1_num,dance1\r\n"
            + $"3001,2,1,10,coin,,100,{Ball}\r\n3002,1,,10,coin,,100,{Ball}\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "QuestActions.csv"),
            "goals\r\naction_goal_id,quest_id,quest_goal,action,action_argument\r\n"
            + $"3001_1,3001,1,favour,\r\n3002_1,3002,1,favour,{Guest}\r\n");
        return base.Options();
    }

    private static JsonObject Id(int id) => new() { ["task_id"] = id, ["task_type"] = 0 };

    private Task<Answer> Favour(string npc, int amount) =>
        Client.Game("change_npc_favor", new JsonObject { ["npc_id"] = npc, ["num"] = amount });

    private Task<Answer> Enter() =>
        Client.Game("enter_chapter", new JsonObject { ["chapter_id"] = Ball, ["cloth_id_list"] = new JsonArray() });

    private async Task<(string Done, string Status)> Held(int task)
    {
        var held = (await Client.Game("get_accepted_task_list")).Data["task_list"]![task.ToString()]!;
        return (string.Join(" ", Enumerable.Range(1, 3).Select(k => held["quest_target_num" + k]!.GetValue<string>())), held["status"]!.ToString());
    }

    private async Task Accept(params int[] tasks)
    {
        await Client.AsNewPlayer("rose001");
        foreach (int task in tasks) Assert.Equal(0, (await Client.Game("accept_task", Id(task))).Result);
    }

    [Fact]
    public async Task Two_guests_won_at_the_ball_and_the_ball_attended_meet_a_task_whose_favour_goal_stands_first()
    {
        await Accept(3001, 3002);
        Assert.Equal(0, (await Enter()).Result);

        // A guest counts once a ball however often she pleases him; a loss, and an NPC who is no guest, count nothing.
        Assert.Equal(0, (await Favour(Guest, 3)).Result);
        await Favour(Guest, 2);
        await Favour(NoGuest, 5);
        await Favour(OtherGuest, -1);
        Assert.Equal(("1 0 0", "0"), await Held(3001));
        Assert.Equal(("1 0 0", "1"), await Held(3002));

        // Liking her dress wins the second guest.
        Assert.Equal(0, (await Client.Game("npc_like_dress", new JsonObject { ["npc_id"] = OtherGuest, ["cloth_id_list"] = new JsonArray { 1010001 } })).Result);
        Assert.Equal(("2 0 0", "0"), await Held(3001));
        Assert.Equal(ResultCodes.TaskNotMet, (await Client.Game("submit_task", Id(3001))).Result);

        Assert.Equal(0, (await Client.Game("leave_chapter", new JsonObject { ["chapter_id"] = Ball })).Result);
        Assert.Equal(("2 1 0", "1"), await Held(3001));
        // The goal of a guest's favour is no goal of attending: leaving counts nothing more for it.
        Assert.Equal(("1 0 0", "1"), await Held(3002));
        Assert.Equal(0, (await Client.Game("submit_task", Id(3001))).Result);
    }

    [Fact]
    public async Task Favour_won_away_from_the_ball_counts_for_no_goal_and_a_new_ball_wins_each_guest_afresh()
    {
        await Accept(3001);
        await Favour(Guest, 3);
        Assert.Equal(("0 0 0", "0"), await Held(3001));

        await Enter();
        await Favour(Guest, 1);
        await Client.Game("leave_chapter", new JsonObject { ["chapter_id"] = Ball });
        await Enter();
        await Favour(Guest, 1);
        Assert.Equal(("2 1 0", "1"), await Held(3001));
    }
}
