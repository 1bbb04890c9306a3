using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Guide;

public sealed class GreenhandTests : ServerTest
{
    [Fact]
    public async Task A_new_player_is_at_the_first_step_and_stored_steps_come_back()
    {
        await Client.AsNewPlayer("gina001");

        var fresh = await Client.Game("get_greenhand_info");
        Assert.Equal(0, fresh.Result);
        Assert.Equal("""{"step1":0}""", fresh.Data["greenhand_info"]!.ToJsonString());
        Assert.Equal("0", fresh.Text("all_finish"));

        Assert.Equal(0, (await Client.Game("set_greenhand_info", new JsonObject { ["step"] = "step2", ["stepvalue"] = 1 })).Result);
        Assert.Equal(0, (await Client.Game("set_greenhand_info", new JsonObject { ["step"] = "step1", ["stepvalue"] = 1 })).Result);

        var done = await Client.Game("get_greenhand_info");
        Assert.Equal(1, done.Data["greenhand_info"]!["step1"]!.GetValue<int>());
        Assert.Equal(1, done.Data["greenhand_info"]!["step2"]!.GetValue<int>());
        Assert.Equal("1", done.Text("all_finish"));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("step 1", 1)]
    [InlineData("step1", "one")]
    public async Task A_bad_step_is_refused(string step, object value)
    {
        await Client.AsNewPlayer("hugo001");
        var body = new JsonObject { ["step"] = step, ["stepvalue"] = JsonValue.Create(value) };

        Assert.Equal(19003, (await Client.Game("set_greenhand_info", body)).Result);
    }
}
