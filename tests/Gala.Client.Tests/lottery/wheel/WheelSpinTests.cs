/*
 * Checks the prize wheel's arithmetic without a scene: SpinPlan gives the number of steps and
 * where the slowing starts, and NextLatticeWait gives the wait for one step.
 */
using Gala.Client.Lottery.Wheel;

namespace Gala.Client.Tests.Lottery.Wheel;

public sealed class WheelSpinTests
{
    [Theory]
    [InlineData(5, 5, 28)]
    [InlineData(13, 0, 15)]
    [InlineData(0, 13, 41)]
    public void The_light_makes_two_laps_less_the_way_to_the_end_and_always_stops_on_it(int start, int end, int lit)
    {
        // The total is 28 + end - start on 14 places: from 13 to 0 that is 15, and (13 + 15) % 14
        // is 0.
        var (total, _) = PrizeWheelManager.SpinPlan(start, end, 10, 10);
        Assert.Equal(lit, total);
        Assert.Equal(end, (start + total) % 14);
    }

    [Fact]
    public void The_waits_fall_to_the_least_hold_there_and_rise_again_to_the_most()
    {
        var (total, slow) = PrizeWheelManager.SpinPlan(5, 5, 10, 10);
        float[] waits = [.. Enumerable.Range(1, total).Select(c => PrizeWheelManager.NextLatticeWait(c, 10, 10, slow, 0.3f, 0.025f))];

        // waits[0] belongs to count 1, so one fall of (0.3 - 0.025) / 10 = 0.0275 is already
        // taken.
        Assert.Equal(0.2725f, waits[0], 4);
        Assert.Equal(0.025f, waits[9], 4);
        Assert.All(waits[10..slow], w => Assert.Equal(0.025f, w, 4));
        Assert.Equal(0.0525f, waits[slow], 4);
        Assert.Equal(0.3f, waits[^1], 4);
        Assert.Equal(waits.Take(10).OrderByDescending(w => w), waits.Take(10));
    }
}
