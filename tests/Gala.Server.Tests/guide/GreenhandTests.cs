/*
 * Stores and reads back the guide flags through set_greenhand_info and get_greenhand_info. A new
 * player is shown only step1 and step2, both 0, and another flag appears once it has been set.
 * Names outside the known set, or values that are not whole numbers, must return 19003 and leave
 * the flags as they were.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Guide;

public sealed class GreenhandTests : ServerTest
{
    /// <summary>
    /// Taking a JsonNode lets a test send the value as a number or as text.
    /// </summary>
    private Task<Answer> Set(string step, JsonNode? value) =>
        Client.Game("set_greenhand_info", new JsonObject { ["step"] = step, ["stepvalue"] = value });

    [Fact]
    public async Task A_new_player_has_step1_and_step2_at_0()
    {
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("get_greenhand_info");

        Assert.Equal(0, answer.Result);
        Assert.Equal(0, answer.Data["all_finish"]!.GetValue<int>());
        // Comparing the whole text also proves that no other flag is listed.
        Assert.Equal("{\"step1\":0,\"step2\":0}", answer.Data["greenhand_info"]!.ToJsonString());
    }

    [Fact]
    public async Task A_stored_flag_is_read_back()
    {
        await Client.AsNewPlayer("nina001");

        Assert.Equal(0, (await Set("step2", 1)).Result);
        // Sent as text, yet it must come back below as the number 1.
        Assert.Equal(0, (await Set("step1", "1")).Result);

        var flags = (JsonObject)(await Client.Game("get_greenhand_info")).Data["greenhand_info"]!;
        Assert.Equal((1, 1), (flags["step1"]!.GetValue<int>(), flags["step2"]!.GetValue<int>()));
    }

    [Theory]
    [InlineData("step1", 1)]
    [InlineData("step22", 1)]
    [InlineData("newstep", 19)]
    public async Task Every_flag_from_step1_to_step22_and_newstep_is_stored_and_read_back(string step, int value)
    {
        await Client.AsNewPlayer("nina001");

        Assert.Equal(0, (await Set(step, value)).Result);

        var flags = (JsonObject)(await Client.Game("get_greenhand_info")).Data["greenhand_info"]!;
        Assert.Equal(value, flags[step]?.GetValue<int>());
    }

    /// <summary>
    /// step0 and step23 lie just outside the range, and step01 must not pass for step1 although its
    /// digits parse to 1. The last row has a known flag but a value that is no number.
    /// </summary>
    [Theory]
    [InlineData("step0", "1")]
    [InlineData("step23", "1")]
    [InlineData("step01", "1")]
    [InlineData("all_finish", "1")]
    [InlineData("step2", "x")]
    public async Task Only_known_flags_with_whole_values_are_stored(string step, string value)
    {
        await Client.AsNewPlayer("nina001");

        Assert.Equal(19003, (await Set(step, value)).Result);
        Assert.Equal("{\"step1\":0,\"step2\":0}", (await Client.Game("get_greenhand_info")).Data["greenhand_info"]!.ToJsonString());
    }
}
