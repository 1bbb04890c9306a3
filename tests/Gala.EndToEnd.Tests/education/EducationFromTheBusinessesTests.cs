using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Education;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// The road a player walks to the education screen: from the hub's shop button to the businesses hub, the quest
/// that opens the tutoring house accepted there and handed in at the server, then its entry, the screen with the
/// server's works, and its exit back to the hub.
/// </summary>
public sealed class EducationFromTheBusinessesTests : EducationTest
{
    private const int ShopLevel = 15, EducationQuest = 2050003;
    private static readonly int[] EarlierQuests = [2050001, 2050002];
    protected override bool PosterTipPutAway => true;


    [Fact]
    public void The_tutoring_house_opens_once_its_quest_is_handed_in_and_its_screen_shows_the_server_s_works_and_leads_back_to_the_hub()
    {
        EditPlayer(p =>
        {
            p.Level = ShopLevel;
            p.CompletedTasks.AddRange(EarlierQuests);
        });
        Reach();
        var hub = OpenBusinesses();
        var entry = KaufhausOperatingLayout.Education.Get(hub);
        Assert.False(entry.Interactable);
        var quest = KaufhausOperatingLayout.EducationQuest.Get(hub);
        Assert.True(quest.SceneObject.ActiveInHierarchy, "the tutoring house offers no quest");

        TapAfterHold(quest);
        TapAfterHold(KaufhausOperatingLayout.QuestAccept.Get(hub));
        bool accepted = false;
        Assert.True(World.Driver.PumpUntil(() => World.Server.EditPlayer(Uid, p => accepted = p.Accepted(EducationQuest) is not null) && accepted, 5),
            "the server did not take the quest: " + string.Join("; ", Errors));
        PlayThrough(PartyTaskDialog.Instance!);

        // Its goal met in the stored state, the quest is handed in through the server's own command.
        EditPlayer(p =>
        {
            var task = p.Accepted(EducationQuest)!;
            task.TargetNums[0] = 1;
            task.Status = 1;
        });
        int code = -1;
        _ = new HttpPublishClient(JsonRecords.ToJson(new SubmitMode(EducationQuest, 0)), HttpTcpPort.Submit_Task, (_, c) => code = c, HttpPublishClient.GamePort);
        Assert.True(World.Driver.PumpUntil(() => code >= 0, 5), "no answer to the hand-in");
        Assert.Equal(0, code);

        // Out and in again: the businesses hub asks the server afresh each time it shows.
        TapAfterHold(KaufhausOperatingLayout.Exit.Get(hub));
        Assert.False(hub.ActiveSelf);
        hub = OpenBusinesses();
        entry = KaufhausOperatingLayout.Education.Get(hub);
        Assert.True(entry.Interactable, "the tutoring house stayed closed");
        Assert.False(KaufhausOperatingLayout.EducationMarks.Find(hub).ActiveSelf);

        TapAfterHold(entry);
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is not null && Sent("get_material_list") > 0
            && EducationViewLayout.AcceptCount.Get(Screen).Content.Length > 0 && Sent("send_friend_data") > 0, 10), "no education screen");
        Pump(0.5);
        Assert.False(Operating.IsAlive());
        Assert.True(Screen.ActiveInHierarchy);
        Assert.Same(BackMainManage.Instance!.parentPlane, Screen.Transform.Parent);
        // The works to accept, as the server listed them.
        Assert.Equal(4, Rows.Length);
        Assert.Equal(View.CanDispatchMax > 0 ? Text(EducationView.CounterText, "0", View.CanDispatchMax.ToString(System.Globalization.CultureInfo.InvariantCulture)) : "",
            EducationViewLayout.AcceptCount.Get(Screen).Content);

        var screen = Screen;
        TapAfterHold(EducationViewLayout.Close.Get(screen));
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is null, 5), "the screen stayed");
        Assert.True(screen.IsDestroyed);
        Assert.False(Operating.IsAlive());
        Assert.True(EntryButton(ShopEntry).SceneObject.ActiveInHierarchy, "not back on the hub");
        Assert.Empty(Errors);
    }
}
