/*
 * Checks the flight of a TestAnim flower from a random start to the flower bar, where it adds one
 * to flower_curr_num and disappears. Some tests let the flower's own repeating tick run until it
 * is gone; another stops that tick and calls UpdateInvoke by hand to count the steps exactly.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public sealed class TestAnimTests : ClientTest
{
    private readonly SceneObject _screen = new("Ball");
    private readonly TalkInfluence _bar;

    public TestAnimTests()
    {
        // The random source is static; a fixed seed makes the start places and speeds the same on
        // each run.
        TestAnim.random = new Random(3);
        _bar = new SceneObject("FlowerBar", _screen.Transform).AddComponent<TalkInfluence>();
    }

    private TestAnim Fly(bool toBar = true)
    {
        var flower = new SceneObject("Flower(Clone)", _screen.Transform).AddComponent<TestAnim>();
        if (toBar) flower.TIfluen = _bar;
        Stage.Step();
        return flower;
    }

    [Fact]
    public void A_flower_starts_below_the_bar_flies_to_it_adds_one_flower_and_goes()
    {
        var flowers = new[] { Fly(), Fly(), Fly() };
        foreach (var f in flowers)
        {
            Assert.InRange(f.TAorigin.X, -700, 199);
            Assert.InRange(f.TAorigin.Y, -1000, -501);
            Assert.InRange(f.TAspeed, 0.01f, 0.04f);
            // The frame stepped in Fly starts the flower but has not yet moved it from its origin.
            Assert.Equal(f.TAorigin, f.Transform.LocalPosition);
        }

        Assert.True(Stage.RunUntil(() => flowers.All(f => !f.SceneObject.IsAlive())));

        Assert.Equal(3, _bar.flower_curr_num);
    }

    [Fact]
    public void At_step_0_04_the_flower_is_at_the_bar_on_the_25th_tick_and_lands_on_the_next()
    {
        var flower = Fly();
        // With the repeat cancelled, the calls below are the ticks that move the flower. A step of
        // 0.04 needs 1 / 0.04 = 25 of them.
        flower.CancelRepeat();
        flower.TAspeed = flower.TA_speed = 0.04f;
        var path = new List<float>();

        for (int tick = 1; tick <= 25; tick++)
        {
            flower.UpdateInvoke();
            path.Add(Vector3.Distance(flower.Transform.LocalPosition, flower.TAwhither));
        }
        Assert.True(path.Zip(path.Skip(1)).All(p => p.Second < p.First));
        Assert.True(path[^1] < 1);
        // The 24th tick is still at least one unit away, which pins the arrival to the 25th.
        Assert.True(path[^2] >= 1);
        Assert.Equal(0, _bar.flower_curr_num);

        flower.UpdateInvoke();
        Assert.Equal(1, _bar.flower_curr_num);
        // The object lives on until the next frame, so a further tick is possible and must not
        // count the flower twice.
        flower.UpdateInvoke();
        Assert.Equal(1, _bar.flower_curr_num);
        Stage.Step();
        Assert.False(flower.SceneObject.IsAlive());
    }

    [Fact]
    public void A_flower_without_a_bar_still_flies_and_goes()
    {
        var flower = Fly(toBar: false);

        Assert.True(Stage.RunUntil(() => !flower.SceneObject.IsAlive()));

        Assert.False(flower.SceneObject.IsAlive());
        Assert.Equal(0, _bar.flower_curr_num);
    }
}
