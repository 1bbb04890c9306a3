using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>
/// The shipped touch effect on the hub: a tap shows its ring at the finger, over every screen, the tap still reaches
/// the button under it, and the ring is gone soon after, leaving no mark on the screen.
/// </summary>
public sealed class ShippedTouchEffectTests : HubTest
{
    private const int MailEntry = 4, MailWindow = 10008;

    [Fact]
    public void A_tap_shows_a_ring_over_every_screen_at_the_finger_that_the_tap_goes_through_and_that_fades_away()
    {
        Reach();
        var mail = EntryButton(MailEntry);
        var at = TestInput.ScreenPointOf(mail.SceneObject);
        AfterTheHold();
        TestInput.Tap(mail);

        var ripple = HttpInitCreat.clickEffect!.GetComponent<TouchRipple>()!;
        var ring = ripple.ring!;
        Assert.True(ripple.Playing);
        Assert.True(ring.SceneObject.ActiveInHierarchy);
        Assert.True(System.Numerics.Vector2.Distance(at, TestInput.ScreenPointOf(ring.SceneObject)) < 1, "the ring is not at the finger");
        int ringOrder = Canvas.EnabledCanvasFrom(ring.SceneObject)!.EffectiveSortingOrder;
        var others = Stage.RootObjects.Where(r => r != HttpInitCreat.clickEffect.SceneObject)
            .SelectMany(r => r.GetComponentsInChildren<Canvas>()).Where(c => c.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(others);
        Assert.All(others, c => Assert.True(c.EffectiveSortingOrder < ringOrder, $"{c.SceneObject.Path} sorts over the ring"));

        Assert.True(World.Driver.PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(MailWindow, out var w) && w.windows.IsAlive()),
            "the tap did not reach the mail button under the ring");
        Pump(TouchRipple.Seconds + 0.1);
        Assert.False(ripple.Playing);
        Assert.False(ring.SceneObject.ActiveInHierarchy);
    }
}
