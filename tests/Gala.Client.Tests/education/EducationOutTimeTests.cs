/*
 * Checks EducationOutTime in two parts: LeaveTime as a plain conversion of seconds to text, and
 * SetLeaveTime as a countdown that ends in an action. The countdown tests step the stage and add
 * up Time.DeltaTime, so they measure game time and not the clock. The action used, CloseDetail,
 * destroys an ancestor of the text, which gives the tests a clear sign that time has run out.
 */
using Gala.Client.Education;
using Gala.Engine;

namespace Gala.Client.Tests.Education;

/// <summary>The countdown text and its timing on game time.</summary>
public sealed class EducationOutTimeTests : ClientTest
{
    /// <summary>
    /// Fractions are cut off: 124.9 counts as 124, which is 2 minutes and 4 seconds. Hours are
    /// neither wrapped nor held to two digits: 363661 is 101 hours, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(5, "00:00:05")]
    [InlineData(124.9f, "00:02:04")]
    [InlineData(3605, "01:00:05")]
    [InlineData(359999, "99:59:59")]
    [InlineData(360000, "100:00:00")]
    [InlineData(363661, "101:01:01")]
    public void Seconds_read_as_hours_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, EducationOutTime.LeaveTime(seconds));

    /// <summary>A countdown of kind 2 on a text four levels down; its action destroys the object three levels above it.</summary>
    private (SceneObject Detail, EducationOutTime Time, Text Text) Countdown()
    {
        // The depth matters, since CloseDetail reaches its target by position: from time up
        // through row and frame to detail.
        var detail = new SceneObject("detail");
        var frame = new SceneObject("frame");
        frame.SetParent(detail);
        var row = new SceneObject("row");
        row.SetParent(frame);
        var text = new SceneObject("time");
        text.SetParent(row);
        var widget = text.AddComponent<Text>();
        return (detail, text.AddComponent<EducationOutTime>(), widget);
    }

    [Fact]
    public void Five_seconds_show_five_after_the_first_second_count_to_one_and_act_at_about_six()
    {
        var (detail, time, text) = Countdown();
        time.SetLeaveTime(5, EducationOutTime.CloseDetail);
        Assert.Equal("", text.Content);
        var shown = new List<string>();
        double elapsed = 0;
        // The limit of 10 seconds ends the loop if the action does not come, so the test fails
        // instead of hanging.
        while (!detail.IsDestroyed && elapsed < 10)
        {
            Stage.Step();
            elapsed += Time.DeltaTime;
            if (!detail.IsDestroyed && (shown.Count == 0 || shown[^1] != text.Content)) shown.Add(text.Content);
        }
        Assert.True(detail.IsDestroyed);
        Assert.InRange(elapsed, 5.9, 6.2);
        // The text starts one above the given 5, and the action follows about a second after
        // 00:00:01, which makes about 6 seconds in all.
        Assert.Equal(["00:00:06", "00:00:05", "00:00:04", "00:00:03", "00:00:02", "00:00:01"], shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void No_time_left_shows_nothing_and_acts_at_once(float seconds)
    {
        var (detail, time, text) = Countdown();
        time.SetLeaveTime(seconds, EducationOutTime.CloseDetail);
        Stage.Step();
        Assert.True(detail.IsDestroyed);
        // With nothing left to count, the action comes without any time being written, not even
        // 00:00:00.
        Assert.Equal("", text.Content);
    }
}
