using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>A hand-in that passes a level, against the real server: the bar, the stored player and the next refresh agree.</summary>
public sealed class TaskLevelUpTests : TaskHubTest
{
    // 120 experience: from the start of level 1 past level 2's 100, with 20 of level 2's span of 150.
    private const int Gown = 2020007;

    [Fact]
    public void A_hand_in_past_a_level_shows_the_servers_level_and_the_refresh_keeps_it_and_the_stamina_maximum()
    {
        EditPlayer(p =>
        {
            (p.Level, p.Exp, p.PowerMax) = (1, 0, 100);
            p.AcceptedTasks = [new AcceptedTask { TaskId = Gown, Status = 1, TargetNums = [1, 0, 0] }];
        });
        Reach();
        var user = UserPlayer.Instance;
        Assert.Equal((1, 0, 100), (user.Level, user.Current_exp, user.PowerMax));
        user.AddTaskList(Gown.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var submit = Hub.AddComponent<TaskSubmit>();
        Pump(0.1);
        submit.Send(Gown, BackMainManage.Instance!.parentPlane, null, null);
        Pump(0.5);

        Continue(Shown("Task_Finish(Clone)")!.GetComponentInChildren<TaskOther>()!);
        Assert.Equal((2, 20, 101), (user.Level, user.Current_exp, user.PowerMax));

        (int Level, int Exp, int PowerMax) stored = default;
        EditPlayer(p => stored = (p.Level, p.Exp, p.PowerMax));
        Assert.Equal((2, 120, 101), stored);

        // A refresh from elsewhere brings the same level and stamina maximum the bar left.
        user.PowerMax = 0;
        NetRefresh.Instance.MsgSendCheak();
        Assert.True(World.Driver.PumpUntil(() => user.PowerMax != 0, 5), "no refresh came back");
        Assert.Equal((2, 101), (user.Level, user.PowerMax));
    }
}
