/*
 * Checks the refresh_player_data request for a newly made player and for a client that has not
 * signed in. The currencies, the level and the power limit come as text, while the two VIP values
 * are numbers nested in their own object.
 */
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Net;

public sealed class RefreshPlayerDataTests : ServerTest
{
    [Fact]
    public async Task A_refresh_answers_every_currency_with_level_power_limit_and_vip()
    {
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("refresh_player_data");

        Assert.Equal(0, answer.Result);
        Assert.Equal("5000", answer.Text("coin"));
        Assert.Equal("300", answer.Text("diamond"));
        Assert.Equal("0", answer.Text("money_festival"));
        Assert.Equal("1", answer.Text("level"));
        Assert.Equal("100", answer.Text("power_max"));
        Assert.Equal(0, answer.Data["vip"]!["level"]!.GetValue<int>());
        Assert.Equal(0, answer.Data["vip"]!["exp"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_refresh_needs_a_session()
    {
        // No player was created first, so the request carries no valid session and gets 74000.
        var answer = await Client.Game("refresh_player_data");
        Assert.Equal(74000, answer.Result);
    }
}
