using System.Text.Json.Nodes;
using Gala.Client.Foundation.Clock;
using Gala.Client.Net;

namespace Gala.EndToEnd.Tests.Foundation;

using Gala.Engine;

public sealed class ServerClockTests : ProtocolTest
{
    [Fact]
    public void A_heartbeat_reply_from_a_server_30_s_ahead_puts_the_clock_30_s_ahead()
    {
        LogIn();

        var beat = Send("heart_beat", new JsonObject { ["token"] = HttpPublishClient.Token, ["failed"] = 0, ["total"] = 1, ["average"] = 1.0 });
        Assert.Equal(0, beat.Error);
        // The device runs 30 s behind the machine the server read its time from. Set when the reply is
        // taken, as the headless frames move the device clock at their own pace while the reply travels.
        var device = (ManualClock)Gala.Engine.Clock.Current;
        device.SetWallTime(DateTimeOffset.UtcNow.AddSeconds(-30));
        ServerTime.SetServerTime(beat.Data["server_time"]!.GetValue<string>());

        // The server's text has whole seconds, so the clock may lag by up to one.
        double ahead = (ServerTime.Now - device.LocalNow.DateTime).TotalSeconds;
        Assert.InRange(ahead, 28.5, 30.5);

        device.Advance(60);
        Assert.InRange((ServerTime.Now - device.LocalNow.DateTime).TotalSeconds, 28.5, 30.5);
    }
}
