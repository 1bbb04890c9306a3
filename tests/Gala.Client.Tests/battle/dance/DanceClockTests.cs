/*
 * Checks that the time left is cut, not rounded, to hundredths (12.345 gives 12:34) and that a
 * time just below zero shows as 00:00.
 */
using Gala.Client.Battle.Dance;

namespace Gala.Client.Tests.Battle.Dance;

/// <summary>The clock of the dance game's time limit.</summary>
public sealed class DanceClockTests
{
    [Theory]
    [InlineData(12.345f, "12:34")]
    [InlineData(5.5f, "05:50")]
    [InlineData(0f, "00:00")]
    [InlineData(-0.016f, "00:00")]
    [InlineData(30f, "30:00")]
    public void The_clock_shows_whole_seconds_and_hundredths(float left, string shown)
    {
        Assert.Equal(shown, DanceEffectController.Format(left));
    }
}
