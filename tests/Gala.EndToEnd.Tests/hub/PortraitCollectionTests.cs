/*
 * Runs the portrait collection against a real server: material counts are edited in the server's
 * store, the collection is opened by a tap, and the client's Head records and the grid's cells are
 * compared with them. Open prepares the player and stores the information page in _page, from
 * which OpenCollection and Grid work, so it must come first in each test. A server edit reaches
 * the client only with the next fetch, which is why the tests close and reopen the collection
 * after ServerHolds.
 */
using Gala.Client.Business;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The portrait collection opened from the player information page (in the player window she opens
/// from the fixture player's hub) by its portrait button, against the real server's materials and portrait.
/// </summary>
public sealed class PortraitCollectionTests : HubTest
{
    /// <summary>
    /// Material ids as the server stores them; the portraits they unlock have keys of their own,
    /// 2045001 for Girl and 2045002 for Debutante.
    /// </summary>
    private const string Girl = "2010001", Debutante = "2010002";
    protected override bool PosterTipPutAway => true;

    private PlayerInfoPlane _page = null!;

    private void Open(int girls, int debutantes)
    {
        // Edited before Reach, so that the fetch made at login already carries these counts and
        // they become the base for later rises.
        EditPlayer(p =>
        {
            p.Materials[Girl] = girls;
            p.Materials[Debutante] = debutantes;
        });
        Reach();
        _page = OpenInformationPage();
    }

    private void Tap(Component c) => TapAfterHold(c);

    /// <summary>
    /// Changes only the server's copy, and fails the test if the edit is not accepted.
    /// </summary>
    private void ServerHolds(string material, int count) => Assert.True(World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), p => p.Materials[material] = count));

    /// <summary>Taps the page's portrait and waits for the grid the fresh reply builds.</summary>
    private SceneObject OpenCollection()
    {
        // Login has already sent this command, so the wait compares with the count before the tap;
        // otherwise the old request or a grid from an earlier opening could end it too soon.
        int before = Sent(HeadCollectControl.Command);
        Tap(PlayerInfoPlaneLayout.Portrait.Get(_page.game!));
        Assert.True(World.Driver.PumpUntil(() => Sent(HeadCollectControl.Command) > before && Grid is { ChildCount: > 0 }, 5), "no grid");
        Pump(0.3);
        Stage.Step();
        return _page.selectHead!;
    }

    /// <summary>
    /// Null until the page has made its selection window, which lets the wait in OpenCollection
    /// poll it from the start.
    /// </summary>
    private SceneObject? Grid => _page.selectHead is { } w ? HeadCollectLayout.Grid.Find(w) : null;

    private SceneObject CellOf(string key)
    {
        var grid = Grid!;
        // Inactive children are passed over, so only a cell that is switched on can match the key.
        for (int i = 0; i < grid.ChildCount; i++)
            if (grid.GetChild(i) is { ActiveSelf: true } cell && HeadCollectItemLayout.Id.Get(cell).mClothId.ToString() == key) return cell;
        throw new InvalidOperationException("no cell " + key);
    }

    private static Head HeadOf(string key) => PlayerHeadMgr.Instance.HeadGet(key)!;

    [Fact]
    public void The_counts_follow_the_server_and_a_rise_marks_new_while_a_refusal_keeps_the_grid()
    {
        Open(girls: 3, debutantes: 0);
        // The login's fetch takes the counts without marking anything new.
        Assert.Equal((3, 0), (HeadOf("2045001").num, HeadOf("2045001").newHeads));

        ServerHolds(Girl, 4);
        var window = OpenCollection();
        // The count rises from 3 to 4, so one portrait is marked new.
        Assert.Equal((4, 1), (HeadOf("2045001").num, HeadOf("2045001").newHeads));
        Assert.True(HeadCollectItemLayout.New.Find(CellOf("2045001")).ActiveSelf);
        Assert.False(HeadCollectItemLayout.Lock.Find(CellOf("2045001")).ActiveSelf);
        Assert.True(HeadCollectItemLayout.Lock.Find(CellOf("2045002")).ActiveSelf);
        // Six portraits fill less than a screen.
        Assert.Equal(HeadCollectView.GridHeight(6), Grid!.Transform.Size.Y);

        Tap(HeadCollectLayout.Exit.Get(window));
        ServerHolds(Girl, 3);
        OpenCollection();
        // A fall from 4 to 3 is taken over in num, but it neither adds to nor clears the one
        // marked new.
        Assert.Equal((3, 1), (HeadOf("2045001").num, HeadOf("2045001").newHeads));

        Tap(HeadCollectLayout.Exit.Get(window));
        // The next reply is scripted as a refusal while the server's count goes to 9, so a client
        // that refreshed regardless would show 9 instead of 3.
        Script(HeadCollectControl.Command, result: 19003);
        ServerHolds(Girl, 9);
        Tap(PlayerInfoPlaneLayout.Portrait.Get(_page.game!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        Assert.Equal(3, HeadOf("2045001").num);
    }

    [Fact]
    public void A_tap_selects_an_owned_portrait_a_long_press_shows_the_source_and_use_makes_it_hers()
    {
        // One of each material makes 2045001 and 2045002 owned, while 2045004 stays locked for the
        // steps below.
        Open(girls: 1, debutantes: 1);
        var window = OpenCollection();
        var view = window.GetComponent<HeadCollectView>()!;

        // The very first tap after opening selects.
        Tap(HeadCollectItemLayout.Cell.Get(CellOf("2045002")));
        Assert.Equal("2045002", view.selectKey);
        Assert.True(HeadCollectItemLayout.Frame.Find(CellOf("2045002")).ActiveSelf);

        // A locked one is not selected by a tap, yet a long press tells how to get it.
        Tap(HeadCollectItemLayout.Cell.Get(CellOf("2045004")));
        Assert.Equal("2045002", view.selectKey);
        var source = HeadCollectLayout.Source.Find(window);
        Assert.False(source.ActiveSelf);
        AfterTheHold();
        TestInput.Hold(CellOf("2045004"), 0.3);
        Assert.True(source.ActiveSelf);
        Assert.Equal(HeadOf("2045004").mSource, HeadCollectLayout.SourceText.Get(window).Content);
        Assert.Equal("2045002", view.selectKey);
        Tap(HeadCollectLayout.SourceClose.Get(window));
        Assert.False(source.ActiveSelf);

        // Held 0.3 s on an owned one: the source shows and the release selects nothing.
        AfterTheHold();
        TestInput.Hold(CellOf("2045001"), 0.3);
        Assert.True(source.ActiveSelf);
        Assert.Equal("2045002", view.selectKey);
        // Steps just past the release delay, since isBtn is expected to be true again only after
        // it, and the tap on the use button follows.
        Stage.StepSeconds(HeadOnPress.ReleaseDelay + 0.05);
        Assert.True(view.isBtn);

        Material? told = null;
        void Told(Material? m) => told = m;
        EventDispatch.Instance.AddEvent<Material?>(PlayerInfoPlane.HeadChangeEvent, Told);
        // The handler is taken off even if the tap throws, so the shared dispatcher does not carry
        // it into another test.
        try
        {
            Tap(HeadCollectLayout.Use.Get(window));
        }
        finally { EventDispatch.Instance.RemoveEvent<Material?>(PlayerInfoPlane.HeadChangeEvent, Told); }
        Assert.False(window.ActiveSelf);
        // The choice is kept in two forms that must agree: portrait number 2 and head key 2045002.
        Assert.Equal((2, "2045002"), (UserPlayer.Instance.Head, PlayerInfoPlane.mHeadKey));
        Assert.NotNull(told);
        // The event's material and the one on the page must be the same instance, not merely equal
        // ones.
        Assert.Same(told, PlayerInfoPlaneLayout.PortraitImage.Get(_page.game!).Material);
        Assert.True(World.Driver.PumpUntil(() => Sent("change_portrait") == 1, 5));
        // A sent request is not yet a stored one, so the server is polled; EditPlayer serves here
        // as a read that copies the portrait number out.
        int stored = 0;
        Assert.True(World.Driver.PumpUntil(() =>
        {
            World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), p => stored = p.Portrait);
            return stored == 2;
        }, 5), $"the server keeps portrait {stored}");
        // A portrait whose material she lacks, or none of the table's, is refused and changes nothing.
        foreach (int other in new[] { 4, 99 })
            Assert.NotEqual(0, World.Driver.TrySend("change_portrait", new System.Text.Json.Nodes.JsonObject { ["uid"] = UserPlayer.Instance.uid, ["portrait_id"] = other })!.Error);
        // Read again after both refusals, because the earlier value would not show a change they
        // made.
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), p => stored = p.Portrait);
        Assert.Equal(2, stored);
        var notice = SceneObject.Find("PlayerInfoTopInfo(Clone)")!;
        Assert.Equal(HeadOf("2045002").mContent, PlayerInfoTopInfoLayout.Text.Get(notice).Content);
        Tap(PlayerInfoTopInfoLayout.Close.Get(notice));
        Assert.False(notice.IsAlive());
    }
}
