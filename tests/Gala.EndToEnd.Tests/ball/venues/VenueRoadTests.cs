/*
 * Plays one long journey by taps against a server started for the test: hub, invitations, venue
 * map, purchase, party. InitializeAsync starts the world and seeds the player before the body
 * runs. Each step taps through Tap, which waits for its target, and then pumps until the next
 * scene or text has arrived. The steps lean on each other, so their order matters: the entries are
 * set to zero before the map is opened, and the party can be entered once the purchase has come
 * back.
 */
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Venues;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Ball.Venues;

/// <summary>The fixture player goes from the hub through the invitations to the venue map, buys an entry of a venue and enters its party from its list, by taps, against the local server.</summary>
public sealed class VenueRoadTests : IAsyncLifetime
{
    private World _world = null!;

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-venues-", PasswordIterations = 1_000,
        });
        FixturePlayer.Seed(_world.Driver);
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    private SessionDriver Driver => _world.Driver;

    private void Tap(SceneObject target)
    {
        // The wait turns a control that is still loading into a named failure instead of a tap on
        // something hidden.
        Assert.True(Driver.PumpUntil(() => target.ActiveInHierarchy, 10), $"{target.Path} never showed");
        TestInput.Tap(target);
        _world.Stage.Step(2);
    }

    [Fact]
    public void From_the_hub_to_the_slum_buying_an_entry_and_entering_its_party_in_the_dressing_room()
    {
        Assert.True(FixturePlayer.LoadToHub(Driver), $"stayed in {Scenes.Active}");
        // The day's entries of the slum are used up; the server still sells one.
        Assert.True(_world.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.VenueEntries["slum"] = 0));
        // Read before the purchase, so that the price can be checked as a difference.
        int diamonds = UserPlayer.Instance.Masonry;
        Tap(GameMainLayout.MenuChild.Find(SceneObject.Find(ScenceName.SNmain)!, 6));
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNinvat, 30), $"stayed in {Scenes.Active}");
        Tap(GameInviLayout.Venues.Find(SceneObject.Find(ScenceName.SNinvat)!));
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNaddr, 30), $"stayed in {Scenes.Active}");

        var map = SceneObject.Find(ScenceName.SNaddr)!;
        // The button is found by its venue kind, not by a fixed index; Single fails when no button
        // or more than one is the slum's.
        var slum = Enumerable.Range(0, GameAddrLayout.VenueButtons).Select(r => GameAddrLayout.Venue.Get(map, r)).Single(v => v.eSpecial == eSpecialDance.eSlum);
        var count = GameAddrLayout.VenueCount.Get(map, slum.SceneObject.SiblingIndex);
        // The pattern also demands a non-null mHttpClick, so a map that has none yet counts as
        // still waiting.
        Assert.True(Driver.PumpUntil(() => GameAddrLayout.Map.Get(map).mHttpClick is { IsAcceptSever: false }, 10), "the venues never came");
        Assert.Equal("0", count.Content);
        Tap(slum.SceneObject);
        var detail = GameAddrLayout.Map.Get(map).mSpecailInfoGame!;
        // With "0" entries this tap brings up the purchase prompt; the same button enters the
        // venue further down, once an entry is there.
        Tap(GmaeDanceAddrLayout.Enter.Find(detail));
        var prompt = map.ChildrenList.Single(c => c.Name == PlayerInfo.PurchasePrompt);
        Tap(RefreshPromptLayout.Continue.Find(prompt));
        Assert.True(Driver.PumpUntil(() => GmaeDanceAddrLayout.Entries.Get(detail).Content == "1", 10), "the entry was never bought");
        Assert.Equal("1", count.Content);
        // The price is parsed from the language variable, so changed data needs no change here.
        Assert.Equal(diamonds - Gala.Client.Foundation.Text.FontTool.tryParse(Gala.Client.Foundation.Config.ZhLanguage.GetVariable("go_slum_diamond")), UserPlayer.Instance.Masonry);

        Tap(GmaeDanceAddrLayout.Enter.Find(detail));
        // The venue lists its party under the task of the world that sends her there.
        var entry = Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Single(o => o.Name == InvitationAddrMgr.JumpTemplate.Split('/')[^1] + "(Clone)" && o.ActiveInHierarchy);
        Tap(entry);
        Assert.True(Driver.PumpUntil(() => Scenes.Active == ScenceName.SNParty, 30), $"stayed in {Scenes.Active}");
        // The null-conditional below makes a missing party fail the comparison rather than throw.
        var party = DanceLogic.Instance.CurrDance;
        Assert.Equal("slum", party?.Type);
    }
}
