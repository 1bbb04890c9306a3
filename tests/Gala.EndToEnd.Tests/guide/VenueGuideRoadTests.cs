using System.Text.Json.Nodes;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.Venues;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new account as the server makes her, past her prologue and her first chapter up to the task that opens the
/// venues, which she holds: from the hub by taps, at the guide's hand on the way out, to the invitations, where the
/// hand is on the venue button, and on to the venue map, where it is on her venue, on its detail's enter button and
/// on her task's party, into its dressing room; and back to the hub.
/// </summary>
public sealed class VenueGuideRoadTests : IAsyncLifetime
{
    private World _world = null!;
    private string _uid = "";

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-venue-guide-", PasswordIterations = 1_000,
        });
        _uid = _world.Driver.RegisterAndLogIn("venuenew");
        UserPlayer.Instance.uid = _uid;
        foreach (string step in new[] { "step1", "step2" })
            _world.Driver.Send("set_greenhand_info", new JsonObject { ["uid"] = _uid, ["step"] = step, ["stepvalue"] = 1 });
        // Her first chapter played up to the task that opens the venues, which she holds.
        Gala.LocalWorld.Play.FirstChapter.FirstChapterCommands.PlayUpTo(_world.Driver, _uid, 2020400);
        _world.Driver.Send("accept_task", new JsonObject { ["uid"] = _uid, ["task_id"] = "2020400" });
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    private SessionDriver Driver => _world.Driver;

    /// <summary>Waits for a mask whose hand lies on the named control, and taps where the hand points.</summary>
    private SceneObject TapAtHand(Func<TeachSceneTask?> guide, string name)
    {
        SceneObject? hit = null;
        bool found = Driver.PumpUntil(() =>
        {
            if (guide() is not { teachobj: { } mask } g || !mask.IsAlive() || !mask.ActiveInHierarchy || g.Pointed?.Name != name) return false;
            hit = FollowGuideStep.UnderHand(mask);
            for (var o = hit; o is not null; o = o.Parent) if (o == g.Pointed) return true;
            return false;
        }, 10);
        Assert.True(found, $"no mask with its hand over {name}; the hand reaches {hit?.Path ?? "nothing"}");
        TestInput.Tap(hit!);
        _world.Stage.Step(2);
        return hit!;
    }

    private static TeachInviTask? Invitations() => SceneObject.Find(TeachInviTask.BackUI)?.GetComponent<TeachInviTask>();
    private static TeachAddrTask? Venues() => SceneObject.Find(ScenceName.SNaddr)?.FindChild(TeachAddrTask.ForeCanvas)?.GetComponent<TeachAddrTask>();

    [Fact]
    public void The_venue_guide_leads_her_by_taps_from_the_invitations_to_the_venue_s_detail_and_she_comes_back()
    {
        Assert.True(FixturePlayer.LoadToHub(Driver), $"stayed in {Scenes.Active}");
        // The hub reads her accepted tasks, as the task push panel does at every visit.
        _ = new GetTaskList(_uid, true);
        Assert.True(Driver.PumpUntil(() => TaskListSave.tasklistDic.ContainsKey(TeachInviTask.VenueTask), 10), "her accepted tasks never came");
        // The hub's guide shows her the way out, lifted above its mask.
        var goOut = GameMainLayout.MenuChild.Find(SceneObject.Find(ScenceName.SNmain)!, 6);
        Assert.True(Driver.PumpUntil(() => Hands.CanTap(goOut), 10), Hands.WhyNot(goOut));
        TestInput.Tap(goOut);
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNinvat, 30), $"stayed in {Scenes.Active}");

        TapAtHand(Invitations, "Venues");
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNaddr, 30), $"stayed in {Scenes.Active}");
        var map = SceneObject.Find(ScenceName.SNaddr)!;
        Assert.True(Driver.PumpUntil(() => GameAddrLayout.Map.Get(map).mHttpClick is { IsAcceptSever: false }, 10), "the venues never came");

        TapAtHand(Venues, Venues()!.addrCaster!.SceneObject.Name);
        TapAtHand(Venues, "Enter");
        // Her task's party heads the venue's list, under the hand.
        TapAtHand(Venues, TeachAddrTask.InvitationAddr);

        // Her venue takes her to its party's dressing room; the way out of it brings her back to the hub.
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNParty, 30), $"stayed in {Scenes.Active}");
        var room = SceneObject.Find(ScenceName.SNParty)!;
        Assert.True(Driver.PumpUntil(() => Gala.Client.Dressing.GameClothLayout.ExitButton.Get(room, 1).SceneObject.ActiveInHierarchy, 10), "no way out of the dressing room");
        TestInput.Tap(Gala.Client.Dressing.GameClothLayout.ExitButton.Get(room, 1));
        // Back at the map, its guide done on the server: no mask, and its exit takes her back to the invitations.
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNaddr, 30), $"stayed in {Scenes.Active}");
        Assert.True(Driver.PumpUntil(() => Venues() is not null, 5), "no venue guide on the map");
        Driver.PumpFor(1);
        Assert.False(Venues()!.teachobj.IsAlive(), "the map masked her again after she was led through it");
        var exit = GameAddrLayout.Exit.Get(SceneObject.Find(ScenceName.SNaddr)!);
        Assert.True(Hands.CanTap(exit), Hands.WhyNot(exit.SceneObject));
        TestInput.Tap(exit);
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNinvat, 30), $"stayed in {Scenes.Active}");
        var home = GameInviLayout.Home.Get(SceneObject.Find(ScenceName.SNinvat)!);
        Assert.True(Driver.PumpUntil(() => Hands.CanTap(home), 10), Hands.WhyNot(home.SceneObject));
        TestInput.Tap(home);
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 30), $"stayed in {Scenes.Active}");
        var flags = (JsonObject)Driver.Send("get_greenhand_info", new JsonObject { ["uid"] = _uid })["greenhand_info"]!;
        Assert.Equal(1, (int)flags[TeachAddrTask.DoneFlag]!);
    }
}
