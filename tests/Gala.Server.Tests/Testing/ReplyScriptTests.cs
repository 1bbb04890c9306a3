/*
 * Queues replies with Server.Script.Next and checks what the client then receives. An entry with a
 * result code stands in for the command's own outcome, while one with data alone is laid over the
 * handler's reply; either serves one call and is then used up.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Testing;

public sealed class ReplyScriptTests : ServerTest
{
    [Fact]
    public async Task A_scripted_login_queue_answers_74002_without_a_session()
    {
        Assert.Equal(0, (await Client.Register("queue01", "secret12")).Result);
        Server.Script.Next("login", 74002, new JsonObject { ["queue_len"] = 25 });

        var queued = await Client.Login("queue01", "secret12");

        Assert.Equal(74002, queued.Result);
        Assert.Equal(25, queued.Data["queue_len"]!.GetValue<int>());
        // No session row shows that the scripted answer kept the login from taking effect, though
        // the password was right.
        Assert.Equal(0, Rows("sessions"));
        Assert.Equal(0, (await Client.Login("queue01", "secret12")).Result);
    }

    [Fact]
    public async Task Scripted_fields_are_carried_over_the_handlers_reply_once()
    {
        await Client.AsNewPlayer("script1");
        Server.Script.Next("get_player_data", data: new JsonObject { ["coin"] = 42, ["extra"] = "yes" });

        var scripted = await Client.Game("get_player_data");
        var next = await Client.Game("get_player_data");

        Assert.Equal(42, scripted.Data["coin"]!.GetValue<int>());
        Assert.Equal("yes", scripted.Text("extra"));
        Assert.True(scripted.Data.ContainsKey("cloth"));
        Assert.NotEqual(42, next.Data["coin"]!.GetValue<int>());
        Assert.Equal(0, Server.Script.Pending("get_player_data"));
    }

    [Fact]
    public async Task A_script_does_not_open_a_door_the_session_keeps_shut()
    {
        Server.Script.Next("get_player_data", data: new JsonObject { ["coin"] = 1 });

        var answer = await Client.Game("get_player_data");

        // This client never logged in, so its token is still "Login". The refusal comes without
        // using up the script, which stays pending.
        Assert.Equal(74000, answer.Result);
        Assert.Equal(1, Server.Script.Pending("get_player_data"));
    }
}
