/*
 * Walks whole routes through the client, from the hub to the invitation screen and on to a party
 * or a sweep. Each test runs on its own world, started and seeded in InitializeAsync and shut down
 * in DisposeAsync. The Tap helper waits for its target to show, taps it and steps the stage, while
 * scene changes and server replies are awaited separately with PumpUntil. Both tests work on the
 * second card, at list index 1, so that paging is part of the route.
 */
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Ball.Invitation;

/// <summary>
/// The fixture player goes from the hub to the invitations and into a party, or sweeps one, by taps, against the
/// local server.
/// </summary>
public sealed class InvitationRoadTests : IAsyncLifetime
{
    /// <summary>
    /// Filled by InitializeAsync; xUnit makes a new instance of the class for each test, so no
    /// player state carries over.
    /// </summary>
    private World _world = null!;
    private string _uid = "";

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-invitations-", PasswordIterations = 1_000,
        });
        // The seeding goes through the driver of the started world, and the returned uid is what
        // EditPlayer later needs to find the player.
        _uid = FixturePlayer.Seed(_world.Driver);
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    private Stage Stage => _world.Stage;

    private void Tap(SceneObject target)
    {
        // This waits for the target to become active, not for it to exist: the caller has already
        // looked it up, so the object must be in the scene before the call.
        Assert.True(_world.Driver.PumpUntil(() => target.ActiveInHierarchy, 10), $"{target.Path} never showed");
        TestInput.Tap(target);
        Stage.Step(2);
    }

    [Fact]
    public void From_the_hub_through_the_second_card_and_its_guests_into_the_dressing_room_for_that_party()
    {
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"stayed in {Scenes.Active}");
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        // Child 6 of the hub menu is the one that leads to the invitations, as the wait below
        // confirms.
        Tap(GameMainLayout.MenuChild.Find(hub, 6));
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNinvat, 30), $"stayed in {Scenes.Active}");
        var screen = SceneObject.Find(ScenceName.SNinvat)!;
        var page = GameInviLayout.Page.Get(screen);
        // The label reads this way once the chapter list has filled the carousel. Only the start
        // is compared, so the total may vary; a tap on Next before this point would have no second
        // card to reach.
        Assert.True(_world.Driver.PumpUntil(() => page.Content.StartsWith("- 1/", StringComparison.Ordinal), 10), $"the label reads '{page.Content}'");

        Tap(GameInviLayout.Next.Find(screen));
        Assert.StartsWith("- 2/", page.Content, StringComparison.Ordinal);
        var invitations = GameStartLogic.Instance.Invitation;
        // Kept now because entering empties the list, after which the party could no longer be
        // fetched by index.
        var second = invitations.DanceUserGet(1);

        Tap(GameInviLayout.Guests.Find(screen));
        var guests = GameInviLayout.Screen.Get(screen).mInvitationNpc!;
        var table = guests.GetComponent<InvitationNpc>()!.mNpcPlane!;
        // Distinct is needed because the table lists a repeated guest only once; the order of the
        // guests is compared too.
        Assert.Equal(second.NPC.Select(n => n.NPCId).Distinct(), table.TLOnpcIdList.Take(table.nFindNpc).Select(c => c.TLFnpcTopId));
        Tap(table.TLOnoBtn!.SceneObject);
        Assert.False(guests.ActiveSelf);

        Tap(GameInviLayout.Enter.Find(screen));
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNParty, 30), $"stayed in {Scenes.Active}");
        Assert.Same(second, DanceLogic.Instance.CurrDance);
        Assert.Equal(0, invitations.PIPartyCount);
    }

    [Fact]
    public void From_the_hub_a_card_s_sweep_with_a_saved_outfit_shows_the_result_and_leaves_a_fresh_carousel()
    {
        // Of the level that may sweep, with tickets and an outfit of her own.
        Assert.True(_world.Server.EditPlayer(long.Parse(_uid), state =>
        {
            state.Level = 10;
            state.Currencies["money_sweep"] = 12;
            state.SavedDresses[1] = new Gala.Server.Net.SavedDress { Name = "Evening", ClothList = [.. state.Clothes.Keys.Take(3)] };
        }));
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"stayed in {Scenes.Active}");
        Tap(GameMainLayout.MenuChild.Find(SceneObject.Find(ScenceName.SNmain)!, 6));
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNinvat, 30), $"stayed in {Scenes.Active}");
        var screen = SceneObject.Find(ScenceName.SNinvat)!;
        var page = GameInviLayout.Page.Get(screen);
        Assert.True(_world.Driver.PumpUntil(() => page.Content.StartsWith("- 1/", StringComparison.Ordinal), 10), $"the label reads '{page.Content}'");
        Tap(GameInviLayout.Next.Find(screen));
        var party = GameStartLogic.Instance.Invitation.DanceUserGet(1);
        // A precondition of the route: the sweep button shows only for a party marked as
        // sweepable.
        Assert.Equal(1, party.IsSweep);

        Tap(GameInviLayout.Sweep.Find(screen));
        var panel = GameInviLayout.Card.Get(screen).concertSweep!;
        var rows = SweepConcertLayout.Rows.Find(panel);
        // Two rows are expected although one outfit was saved, so the row is picked below by its
        // num, which matches the key 1 in SavedDresses, and not by its position.
        Assert.True(_world.Driver.PumpUntil(() => rows.ChildCount == 2, 10), "the outfits never arrived");
        Tap(SweepConcertLayout.Choose.Find(panel));
        Tap(Enumerable.Range(0, rows.ChildCount).Select(rows.GetChild).Single(r => r.GetComponent<FriendNO>()!.num == 1));
        Assert.Equal("Evening", SweepConcertLayout.OutfitName.Get(panel).Content);
        // Remembered so that the end of the test can tell whether the screen got a new sender
        // component.
        var before = screen.GetComponent<HttpDanceParty>();

        Tap(SweepConcertLayout.Confirm.Find(panel));
        var result = SweepConcertLayout.Result.Find(panel);
        Assert.True(_world.Driver.PumpUntil(() => result.ActiveSelf, 10), "no result came");
        Assert.Contains("Experience: ", SweepConcertLayout.ResultText.Get(panel).Content, StringComparison.Ordinal);
        // A sweep costs one ticket for each entry in the party's guest list: with five guests, 12
        // tickets would become 7.
        Assert.Equal(12 - party.NPC.Count, UserPlayer.Instance.MoneySweep);

        Tap(SweepConcertLayout.ResultClose.Find(panel));
        Assert.False(panel.ActiveSelf);
        // Closing the result restarts the screen: the sender is a different component, and the
        // label returns to the first card although the second was swept.
        Assert.NotSame(before, screen.GetComponent<HttpDanceParty>());
        Assert.True(_world.Driver.PumpUntil(() => page.Content.StartsWith("- 1/", StringComparison.Ordinal), 10), $"the label reads '{page.Content}'");
        Assert.True(GameInviLayout.Card.Find(screen).ActiveSelf);
    }
}
