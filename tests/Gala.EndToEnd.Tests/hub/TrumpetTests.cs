/*
 * Sets a broadcast on the test server, waits for the heartbeat to bring it to the client, then
 * steps the stage until the hub's strip has appeared, scrolled across and gone.
 */
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The server's broadcast, carried by the heartbeat to the fixture player's hub and scrolled across it.</summary>
public sealed class TrumpetTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    [Fact]
    public void A_broadcast_the_server_sets_reaches_the_hub_by_the_heartbeat_and_scrolls_over_it_at_the_mark()
    {
        World.Server.BigHorn = "Ball at 10";
        Reach();
        Assert.True(World.Driver.PumpUntil(() => TrumprtUIWindows.SmgCtx == "Ball at 10"), "the heartbeat never brought the broadcast");
        var window = GameMainLayout.Trumpet.Get(Hub);
        var strip = GameMainLayout.TrumpetStrip.Find(Hub);
        Assert.False(strip.ActiveInHierarchy);

        // The frame limit is 121 s divided by the length of a frame, one second past the mark, so
        // a strip that comes later fails here.
        Assert.True(Stage.RunUntil(() => strip.ActiveInHierarchy, (int)(121 / Stage.FrameSeconds)), "no broadcast at the 120 s mark");
        Assert.True(GameMainLayout.TrumpetBand.Get(Hub).SceneObject.ActiveInHierarchy);
        Assert.Equal("Ball at 10", GameMainLayout.TrumpetLine.Get(Hub).Content);
        // Over every window of the hub.
        Assert.True(window.GetComponent<Canvas>()!.SortingOrder > GameMainLayout.Windows.Find(Hub).GetComponent<Canvas>()!.SortingOrder);

        Stage.Step(142);
        // 1430 / 2 is 715, so after the 142 steps the strip must stand at X 365, give or take 5.
        Assert.InRange(strip.Transform.AnchoredPosition.X, 1080 - 1430 / 2 - 5, 1080 - 1430 / 2 + 5);
        Assert.True(Stage.RunUntil(() => !strip.ActiveInHierarchy, 200));
        Assert.Empty(Errors);
    }
}
