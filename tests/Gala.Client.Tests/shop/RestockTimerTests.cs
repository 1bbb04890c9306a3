/*
 * Checks RestockTimer, which Start fills from the server's interval text and Tick lowers by one
 * second per call. Tick's answer tells the caller whether the seconds merely counted down, a
 * minute rolled over or the restock is due. Start must come before the ticks.
 */
using Gala.Client.Shop;

namespace Gala.Client.Tests.Shop;

/// <summary>The NPC shops' countdown to the next restock, from the server's interval text to the fetch at zero.</summary>
public sealed class RestockTimerTests
{
    /// <summary>
    /// Text up to the comma and fractions of a second are dropped. Two parts are hours and minutes,
    /// so "0:30" is half an hour. Unreadable text gives zero, and Shown leaves out the seconds.
    /// </summary>
    [Theory]
    [InlineData("2:03:04.512", 2, 3, 4, "02:03")]
    [InlineData("1 day, 2:03:04.512", 2, 3, 4, "02:03")]
    [InlineData("2 days, 2:03:04", 2, 3, 4, "02:03")]
    [InlineData("12 days, 23:59:59.999", 23, 59, 59, "23:59")]
    [InlineData("5:07:00", 5, 7, 0, "05:07")]
    [InlineData("0:00:00.5", 0, 0, 0, "00:00")]
    [InlineData("0:30", 0, 30, 0, "00:30")]
    [InlineData("", 0, 0, 0, "00:00")]
    [InlineData("soon", 0, 0, 0, "00:00")]
    [InlineData("3 days", 0, 0, 0, "00:00")]
    public void The_interval_starts_the_hours_minutes_and_seconds_and_the_days_are_not_counted(string interval, int hour, int min, int sec, string shown)
    {
        var timer = new RestockTimer();
        timer.Start(interval);
        Assert.Equal((hour, min, sec), (timer.hour, timer.min, timer.sec));
        Assert.Equal(shown, timer.Shown);
    }

    [Fact]
    public void A_countdown_from_zero_rests_at_59_seconds_and_is_due_59_ticks_later()
    {
        var timer = new RestockTimer();
        timer.Start("0:00:00.5");
        // Starting at zero is not due at once: the first tick wraps to 59 seconds.
        Assert.Equal(RestockTick.Rolled, timer.Tick());
        Assert.Equal((0, 0, 59), (timer.hour, timer.min, timer.sec));
        // These 58 ticks go from 59 down to 1; the next reaches zero.
        for (int i = 1; i < 59; i++) Assert.Equal(RestockTick.Counting, timer.Tick());
        Assert.Equal(RestockTick.Due, timer.Tick());
    }

    /// <summary>
    /// A roll through a full hour changes three fields at once, 1:00:00 to 0:59:59. Reaching
    /// 0:00:00 reports Due.
    /// </summary>
    [Theory]
    [InlineData("1:00:00", RestockTick.Rolled, 0, 59, 59)]
    [InlineData("0:01:00", RestockTick.Rolled, 0, 0, 59)]
    [InlineData("0:00:01", RestockTick.Due, 0, 0, 0)]
    [InlineData("0:05:30", RestockTick.Counting, 0, 5, 29)]
    public void One_second_rolls_the_minute_and_the_hour_and_reaches_zero(string interval, RestockTick tick, int hour, int min, int sec)
    {
        var timer = new RestockTimer();
        timer.Start(interval);
        Assert.Equal(tick, timer.Tick());
        Assert.Equal((hour, min, sec), (timer.hour, timer.min, timer.sec));
    }
}
