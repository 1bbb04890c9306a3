/*
 * Asks the hub's opening commands what a new player sees, then clears badges by name. The first
 * test expects empty lists and data, every badge at 0 and the check-in open. The second compares
 * only result codes: 0 for a known badge, 19003 for an unknown or empty name.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hub;

/// <summary>The hub's start and badge commands, answered from the stored player.</summary>
public sealed class HubCommandTests : ServerTest
{
    [Fact]
    public async Task A_new_player_has_no_adventure_no_event_no_month_card_and_every_badge_at_0()
    {
        await Client.AsNewPlayer("hubby01");

        var adventure = await Client.Game("get_adventure");
        Assert.Equal(0, adventure.Result);
        Assert.Empty(adventure.List!);
        Assert.Empty((await Client.Game("get_event")).Data);
        Assert.Empty((await Client.Game("get_user_card_info")).Data);
        var push = (await Client.Game("get_push")).Data;
        // The hub's eleven flags and the adventure lobby's "achievement" dot.
        Assert.Equal(12, push.Count);
        // Together with the count above, this fails both when a badge is added or dropped and when
        // one starts lit.
        Assert.All(push, flag => Assert.Equal(0, flag.Value!.GetValue<int>()));
        Assert.Equal(1, (await Client.Game("enter_checkin")).Data["is_can_checkin"]!.GetValue<int>());
    }

    [Theory]
    [InlineData("friend", 0)]
    [InlineData("prize", 0)]
    [InlineData("weather", 19003)]
    [InlineData("", 19003)]
    public async Task Only_a_badge_the_hub_knows_is_cleared(string field, int result)
    {
        await Client.AsNewPlayer("hubby02");

        var answer = await Client.Game("set_push", new JsonObject { ["push_field"] = field });

        Assert.Equal(result, answer.Result);
    }
}
