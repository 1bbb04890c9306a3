using Gala.Client.Foundation.Clock;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Net;

public sealed class PumpServerClockTests : PumpTest
{
    // The device's clock runs 30 s behind the server's.
    protected override TimeSpan ServerAhead => TimeSpan.FromSeconds(30);

    [Fact]
    public void The_heartbeat_reply_of_a_server_30_s_ahead_puts_the_clock_30_s_ahead()
    {
        var device = World.ManualClock;
        UserPlayer.Instance.uid = LogIn();

        Assert.True(Run(() => Math.Abs((ServerTime.Now - device.LocalNow.DateTime).TotalSeconds) > 20));

        // The server's text has whole seconds, so the clock may lag by up to one.
        Assert.InRange((ServerTime.Now - device.LocalNow.DateTime).TotalSeconds, 28.5, 30.5);
        device.Advance(60);
        Assert.InRange((ServerTime.Now - device.LocalNow.DateTime).TotalSeconds, 28.5, 30.5);
    }
}
