/*
 * Submits one finished task on the running hub and checks that the level its reward brings opens
 * entry 13 without the hub being loaded again. The stored player is edited before Reach, then the
 * task is put on the client's list, sent, and its finish window continued, and the level is read
 * after that.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Story.Tasks;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The contests' entry of the hub, which opens above their joining level (8) as soon as she reaches it.</summary>
public sealed class ContestEntryTests : TaskHubTest
{
    // 120 experience: from 2150 of level 8 past level 9's 2200.
    private const int Gown = 2020007, ContestEntry = 13;

    [Fact]
    public void A_level_reached_on_the_hub_shows_the_contests_entry_at_once()
    {
        EditPlayer(p =>
        {
            (p.Level, p.Exp) = (8, 2150);
            p.AcceptedTasks = [new AcceptedTask { TaskId = Gown, Status = 1, TargetNums = [1, 0, 0] }];
        });
        Reach();
        // Still hidden at level 8, so the check at the end can pass only through the level gained
        // in between.
        Assert.False(EntryObject(ContestEntry).ActiveSelf);

        UserPlayer.Instance.AddTaskList(Gown.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var submit = Hub.AddComponent<TaskSubmit>();
        Pump(0.1);
        submit.Send(Gown, BackMainManage.Instance!.parentPlane, null, null);
        Pump(0.5);
        Continue(Shown("Task_Finish(Clone)")!.GetComponentInChildren<TaskOther>()!);

        Assert.Equal(9, UserPlayer.Instance.Level);
        Assert.True(EntryObject(ContestEntry).ActiveInHierarchy, "the contests' entry waits for the next visit of the hub");
        Assert.Empty(Errors);
    }
}
