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
/// The education screen opened from the businesses hub, for a player whose tutoring house is open (the business
/// road, ClothShopQuestRoadTests, walks there by play): its entry, the screen with the server's works, and its exit
/// back to the hub. Before its quest is handed in the entry stays closed and offers the quest.
/// </summary>
public sealed class EducationFromTheBusinessesTests : EducationTest
{
    private const int ShopLevel = 6, EducationQuest = 2050003;
    private static readonly int[] EarlierQuests = [2050001, 2050002];
    protected override bool PosterTipPutAway => true;

    // Her Tutoring House opens in play here, by its quest.
    protected override void Seeded(long uid) { }

    [Fact]
    public void The_tutoring_house_opens_once_its_quest_is_handed_in_and_its_screen_shows_the_server_s_works_and_leads_back_to_the_hub()
    {
        PlayFirstChapter();
        EditPlayer(p =>
        {
            p.CompletedTasks.AddRange(EarlierQuests);
        });
        Reach();
        var hub = OpenBusinesses();
        var entry = KaufhausOperatingLayout.Education.Get(hub);
        Assert.False(entry.Interactable);
        Assert.True(KaufhausOperatingLayout.EducationQuest.Get(hub).SceneObject.ActiveInHierarchy, "the tutoring house offers no quest");
        EditPlayer(p => p.CompletedTasks.Add(EducationQuest));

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
