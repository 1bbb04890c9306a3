/*
 * Checks the offset ServerTime keeps between the server's clock and the device's. SetServerTime
 * takes the offset from a reply's text, and ServerTime.Now then runs on with the device clock. The
 * device clock here is a manual one, so the tests move time themselves and compare exact
 * differences through Ahead.
 */
using Gala.Client.Foundation.Clock;

namespace Gala.Client.Tests.Foundation.Clock;

using Gala.Engine;

public sealed class ServerTimeTests : ClientTest
{
    private static ManualClock Device => (ManualClock)Gala.Engine.Clock.Current;

    private static DateTime DeviceLocal => Device.LocalNow.DateTime;

    /// <summary>
    /// Writes whole seconds and no zone; a fraction on the device clock would be cut off here and
    /// could show up in the measured offset.
    /// </summary>
    private static string Stamp(DateTime at) => at.ToString("yyyy-MM-dd HH:mm:ss");

    private static TimeSpan Ahead => ServerTime.Now - DeviceLocal;

    [Fact]
    public void Before_any_reply_the_server_time_is_the_device_time()
    {
        Assert.Equal(TimeSpan.Zero, Ahead);
    }

    /// <summary>
    /// The same 30 s must come out with no zone, +0800 and -0330, so the digits of the time count
    /// as written and the zone does not shift them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" +0800")]
    [InlineData(" -0330")]
    public void A_time_30_s_ahead_keeps_the_clock_30_s_ahead_as_the_device_runs(string zone)
    {
        ServerTime.SetServerTime(Stamp(DeviceLocal.AddSeconds(30)) + zone);
        Assert.Equal(TimeSpan.FromSeconds(30), Ahead);

        Device.Advance(125);

        Assert.Equal(TimeSpan.FromSeconds(30), Ahead);
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("")]
    [InlineData("2026-13-45 99:00:00")]
    public void A_text_that_is_no_date_keeps_the_previous_offset(string bad)
    {
        // Starts from -90 s rather than zero, so that a bad text which reset the offset would be
        // noticed.
        ServerTime.SetServerTime(Stamp(DeviceLocal.AddSeconds(-90)));

        ServerTime.SetServerTime(bad);

        Assert.Equal(TimeSpan.FromSeconds(-90), Ahead);
    }

    [Fact]
    public void A_later_reply_replaces_the_offset()
    {
        ServerTime.SetServerTime(Stamp(DeviceLocal.AddSeconds(30)));
        ServerTime.SetServerTime(Stamp(DeviceLocal.AddHours(-2)));

        Assert.Equal(TimeSpan.FromHours(-2), Ahead);
    }

    [Fact]
    public void The_clock_text_shows_the_server_time_each_frame()
    {
        var clock = new SceneObject("Pump").AddComponent<ServerTime>();
        clock._text = new SceneObject("Label").AddComponent<Text>();
        ServerTime.SetServerTime(Stamp(DeviceLocal.AddMinutes(5)));

        Stage.Step();

        Assert.Equal(ServerTime.Now.ToString(), clock._text.Content);
    }

    [Fact]
    public void The_clock_object_stays_across_scene_changes()
    {
        // Load is given a registered scene with an empty builder, so nothing but the scene change
        // itself can affect the clock object.
        Scenes.Register("GameLogin", () => { });
        var clock = new SceneObject("Pump").AddComponent<ServerTime>();

        Scenes.Load("GameLogin");
        Stage.Step();

        Assert.True(clock.IsAlive());
    }
}
