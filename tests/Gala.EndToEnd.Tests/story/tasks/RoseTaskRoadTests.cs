using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;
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

    protected override bool ServerOnGameClock => true;

    private JsonObject Me(IReadOnlyDictionary<string, string>? fields = null)
    {
        var body = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        foreach (var (key, value) in fields ?? new Dictionary<string, string>()) body[key] = value;
        return body;
    }

    /// <summary>A ball entered in no outfit and left through its settlement; a party not offered today waits for a day that is.</summary>
    private void Attend(string party)
    {
        var entry = Me();
        entry["chapter_id"] = party;
        entry["cloth_id_list"] = new JsonArray();
        for (int day = 0; World.Driver.TrySend("enter_chapter", (JsonObject)entry.DeepClone())?.Error != 0; day++)
        {
            Assert.True(day < 30, $"ball {party} was not offered in a month");
            // The next day's offers, seen on logging in again once the night has ended her session.
            ((ManualClock)Clock.Current).SetWallTime(Clock.Current.UtcNow.AddDays(1));
            var login = World.Driver.Send("login", new JsonObject
            {
                ["uid"] = "", ["username"] = Gala.LocalWorld.FixturePlayer.Name, ["password"] = Password, ["operation_id"] = "NONE",
            });
            HttpPublishClient.Token = login["token"]!.GetValue<string>();
        }
        var leave = Me();
        leave["chapter_id"] = party;
        World.Driver.Send("leave_chapter", leave);
    }

    private void PlayTheFirstChapter()
    {
        foreach (int task in Gala.LocalWorld.FirstChapter.Tasks)
        {
            var id = Me();
            id["task_id"] = task;
            id["task_type"] = 0;
            World.Driver.Send("accept_task", (JsonObject)id.DeepClone());
            foreach (var (command, fields) in Gala.LocalWorld.FirstChapter.Goals(task))
            {
                if (command == Gala.LocalWorld.FirstChapter.Attend) Attend(fields["chapter_id"]);
                else World.Driver.Send(command, Me(fields));
            }
            World.Driver.Send("submit_task", id);
        }
    }

    [Fact]
    public void After_the_first_chapter_she_wins_the_soiree_s_guests_in_its_debut_and_hands_the_rose_task_in()
    {
        PlayTheFirstChapter();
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
