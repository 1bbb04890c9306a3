using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>
/// The main story past the first chapter: a player who has played the chapter, each task by the commands its screens
/// send, takes the rose task from the hub by taps, through the quest book's page of it; at the soiree her outfit wins
/// the guests' favour in the debut, she plays the ball to its settlement and hands the task in.
/// </summary>
public sealed class RoseTaskRoadTests : TaskHubTest
{
    private const string RoseTask = "2020008";

    private JsonObject Me() => new() { ["uid"] = UserPlayer.Instance.uid };

    [Fact]
    public void After_the_first_chapter_she_wins_the_soiree_s_guests_in_its_debut_and_hands_the_rose_task_in()
    {
        PlayFirstChapter();
        Reach();

        var plan = new QuestPlan();
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the rose task",
        [
            new OpenTaskStep(plan), new AcceptTaskStep(plan), new GoToBallStep(plan), new InvitationStep(plan), new DressStep(plan),
            new EnterBallStep(), new BallStep(), new SettlementStep(), new HandInStep(plan),
        ], () => wall.Elapsed.TotalSeconds);
        Assert.True(World.Driver.PumpUntilOnRealTime(() => road.IsFinished || road.StuckAt is not null, 240), "the road ran out of time at " + road.CurrentStep);
        Assert.True(road.IsFinished, road.StuckAt);

        Assert.Equal(RoseTask, plan.TaskId);
        Assert.True(((JsonObject)World.Driver.Send("get_complete_task_list", Me())["task_list"]!).ContainsKey(RoseTask));
        Assert.Empty(Errors);
    }
}
