/*
 * Checks the countdown label of TimerTool: its text, its end and its pause while hidden. The label
 * sits two levels deep under an offer, because running out hides the label, its parent and its
 * grandparent. StartTimer sets the seconds, and stepping the stage by one second gives one tick.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class TimerToolTests : ClientTest
{
    private readonly SceneObject _grandparent = new("Offer");
    private readonly SceneObject _parent;
    private readonly TimerTool _timer;
    private readonly Text _text;

    public TimerToolTests()
    {
        // These rows supply the unit words; with English chosen they read d, h and min.
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n" +
            "200003,天,d,일\r\n200004,小时,h,시간\r\n200005,分钟,min,분\r\n");
        Language.LaZH = "English";
        _parent = new SceneObject("Ends", _grandparent.Transform);
        var label = new SceneObject("Left", _parent.Transform);
        _text = label.AddComponent<Text>();
        _timer = label.AddComponent<TimerTool>();
    }

    /// <summary>
    /// The first tick takes one second off before the text is made. 90062 becomes 90061, which is 1
    /// day, 1 hour, 1 minute and 1 second, and the odd second is dropped. 46 becomes 45, yet less
    /// than a minute still reads as 1min. Units that are zero are left out, and the leading spaces
    /// belong to the text.
    /// </summary>
    [Theory]
    [InlineData(86400 + 3600 + 60 + 2, "  1d1h1min")]
    [InlineData(86400 + 7200 + 180 + 1, "  1d2h3min")]
    [InlineData(46, " 1min")]
    [InlineData(3600 + 1, " 1h")]
    [InlineData(86400 + 1, "1d")]
    public void The_first_tick_shows_days_hours_and_minutes(int seconds, string expected)
    {
        _timer.StartTimer(seconds);

        Stage.StepSeconds(1);

        Assert.Equal(expected, _text.Content);
    }

    [Fact]
    public void A_countdown_of_59_seconds_shows_one_minute_until_it_runs_out()
    {
        _timer.StartTimer(59);

        // These 58 ticks bring the count from 59 down to 1; the 59th, after the loop, reaches zero
        // and hides the three objects.
        for (int tick = 1; tick < 59; tick++)
        {
            Stage.StepSeconds(1);
            Assert.Equal(" 1min", _text.Content);
        }
        Assert.True(_timer.SceneObject.Active);

        Stage.StepSeconds(1);
        Assert.False(_timer.SceneObject.Active);
        Assert.False(_parent.Active);
        Assert.False(_grandparent.Active);
    }

    [Fact]
    public void A_countdown_of_one_second_hides_itself_and_its_two_parents_at_the_first_tick()
    {
        _timer.StartTimer(1);

        Stage.StepSeconds(1);

        Assert.False(_timer.SceneObject.Active);
        Assert.False(_parent.Active);
        Assert.False(_grandparent.Active);
    }

    [Fact]
    public void A_hidden_countdown_does_not_tick()
    {
        _timer.StartTimer(100);
        _timer.SceneObject.SetActive(false);

        Stage.StepSeconds(5);

        // Five seconds passed while the label was inactive, and none were taken off.
        Assert.Equal(100, _timer.secTimer);
    }
}
