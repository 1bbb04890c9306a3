/*
 * Checks the pick-up counter of PlayerController and the steady turning of Rotator by stepping the
 * stage by hand.
 */
using Gala.Client.Foundation.Devtools;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Devtools;

public sealed class PlayerControllerTests : ClientTest
{
    [Fact]
    public void The_counter_wins_at_the_twelfth_pick_up_and_ignores_untagged_objects()
    {
        var texts = new SceneObject("Texts");
        var count = texts.AddComponent<Gala.Engine.Text>();
        var win = new SceneObject("Win").AddComponent<Gala.Engine.Text>();
        var ball = new SceneObject("Ball").AddComponent<PlayerController>();
        ball.countText = count;
        ball.winText = win;
        // The texts must be assigned before this step, which starts the component and makes it
        // write "Count: 0".
        Stage.Step();
        Assert.Equal("Count: 0", count.Content);

        // The wall has no pick-up tag; if it were counted, the first pick-up below would show 2.
        ball.OnTriggerEnter(new SceneObject("Wall"));
        for (int i = 1; i <= 12; i++)
        {
            var pickUp = new SceneObject("PickUp" + i) { Tag = PlayerController.PickUpTag };
            ball.OnTriggerEnter(pickUp);
            Assert.False(pickUp.Active);
            Assert.Equal("Count: " + i, count.Content);
            Assert.Equal(i == 12 ? "You Win!" : "", win.Content);
        }
    }

    [Fact]
    public void A_pick_up_spins_by_its_rate_each_second()
    {
        var pickUp = new SceneObject("PickUp").AddComponent<Rotator>();
        Stage.Step();
        var before = pickUp.Transform.LocalEulerAngles;
        // The angles are compared to one decimal, since the turn adds up from floating-point
        // steps.
        Stage.StepSeconds(1);
        var turned = pickUp.Transform.LocalEulerAngles - before;
        Assert.Equal(15, turned.X, 1);
        Assert.Equal(30, turned.Y, 1);
        Assert.Equal(45, turned.Z, 1);
    }
}
