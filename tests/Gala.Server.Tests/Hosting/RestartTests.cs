/*
 * Registers a player and renames her, restarts the server over its data, then checks that her
 * client still works without a new login and that her password is still accepted.
 */
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hosting;

public sealed class RestartTests : ServerTest
{
    [Fact]
    public async Task A_restart_on_the_same_data_keeps_accounts_sessions_and_state()
    {
        await Client.AsNewPlayer("keeper1");
        Assert.Equal(0, (await Client.Game("change_nickname", new() { ["text"] = "Keeper" })).Result);
        var before = (await Client.Game("get_player_data")).Data;

        await RestartAsync();

        // The client logs in nowhere after the restart, so result 0 means its old token still
        // holds.
        var kept = await Client.Game("get_player_data");
        Assert.Equal(0, kept.Result);
        Assert.Equal("Keeper", kept.Text("nickname"));
        Assert.Equal(before["cloth"]!.ToJsonString(), kept.Data["cloth"]!.ToJsonString());
        Assert.Equal(before["coin"]!.GetValue<int>(), kept.Data["coin"]!.GetValue<int>());
        Assert.Equal(0, (await NewClient().Login("keeper1", "secret12")).Result);
    }
}
