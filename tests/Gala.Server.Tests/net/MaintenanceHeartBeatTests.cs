/*
 * Checks the heartbeat of a server started under maintenance with a broadcast already set in its
 * options. The beat still succeeds, but it flags the maintenance and gives no new token, so the
 * client must be able to go on with the one it has.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Net;

public sealed class MaintenanceHeartBeatTests : ServerTest
{
    internal override ServerOptions Options()
    {
        var normal = base.Options();
        // The base options are copied value by value to add two more; an option that the base sets
        // and this list omits would fall back to its default.
        return new ServerOptions
        {
            DataFolder = normal.DataFolder,
            TablesFolder = normal.TablesFolder,
            SettingsPath = normal.SettingsPath,
            RandomSeed = normal.RandomSeed,
            Time = normal.Time,
            PasswordIterations = normal.PasswordIterations,
            Maintenance = true,
            BigHorn = "Tea at five in the rose garden",
        };
    }

    [Fact]
    public async Task Under_maintenance_the_beat_says_so_hands_out_the_banner_and_keeps_the_old_token()
    {
        await Client.AsNewPlayer("vera001");
        string old = Client.Token;

        var answer = await Client.Game("heart_beat", new JsonObject { ["token"] = old, ["failed"] = 0, ["total"] = 0, ["average"] = 0 });

        Assert.Equal(0, answer.Result);
        Assert.Equal(1, answer.Data["is_vindicate"]!.GetValue<int>());
        Assert.Equal("Tea at five in the rose garden", answer.Text("big_horn"));
        Assert.Equal("", answer.Text("new_token"));
        // Not expired by a rotation that never happened.
        Time.Advance(TimeSpan.FromMinutes(30));
        // Thirty minutes is well past the point where a replaced token is refused.
        Assert.Equal(0, (await Client.Game("get_player_data")).Result);
    }
}
