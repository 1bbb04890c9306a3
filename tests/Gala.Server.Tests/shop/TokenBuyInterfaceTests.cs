using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

public sealed class TokenBuyInterfaceTests : ServerTest
{
    [Theory]
    [InlineData("7", 1)]
    [InlineData("8", 0)]
    [InlineData("9", 0)]
    [InlineData("seven", 0)]
    public async Task A_poster_shows_only_when_the_table_has_it_open(string id, int show)
    {
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("check_token_buy_interface", new JsonObject { ["id"] = id, ["interface_active"] = 0 });

        Assert.Equal(0, answer.Result);
        Assert.Equal(show.ToString(), answer.Text("show"));
    }

    [Fact]
    public async Task The_report_of_a_shown_poster_is_taken()
    {
        await Client.AsNewPlayer("nina001");
        var answer = await Client.Game("show_token_buy_interface", new JsonObject { ["id"] = 7, ["interface_active"] = 0 });
        Assert.Equal(0, answer.Result);
    }
}
