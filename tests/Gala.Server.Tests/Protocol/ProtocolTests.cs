/*
 * Exercises the command endpoint from the outside: bodies that cannot be read or are too large,
 * command names, the HTTP method and repeated request tokens. Protocol failures arrive as a result
 * code inside a normal reply, except for a wrong HTTP method, which gets a status of its own. The
 * tests on repeats count table rows, because an equal answer alone would not show that the command
 * ran only once.
 */
using System.Net;
using System.Text.Json.Nodes;
using Gala.LocalWorld;
using Gala.Server.Tests.Support;
using Game.Sockets;

namespace Gala.Server.Tests.Protocol;

public sealed class ProtocolTests : ServerTest
{
    /// <summary>
    /// The rows fail at successive stages: no content, no Base64, 20 bytes that do not fill 16-byte
    /// blocks, and finally two texts that decipher well but are not a JSON object.
    /// </summary>
    public static TheoryData<string, string> GarbageBodies => new()
    {
        { "empty", "" },
        { "not Base64", "this is not base64!" },
        { "not whole blocks", Convert.ToBase64String(new byte[20]) },
        { "cipher of text", UEncryptOf("hello there") },
        { "cipher of an array", UEncryptOf("[1,2,3]") },
    };

    private static string UEncryptOf(string text)
    {
        // The key must be set before encrypting. The static theory data calls this without a test
        // instance, so it cannot count on a test's setup having done so.
        TestClient.UseKeyOf(RepoFiles.BuildSettings);
        return UEncrypt.Encrypt(text);
    }

    [Theory]
    [MemberData(nameof(GarbageBodies))]
    public async Task Unreadable_bodies_get_their_code(string _, string body)
    {
        await Client.AsNewPlayer("ruth001");

        var answer = await Client.PostRaw(Server.GameUrl + "change_nickname", body);

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.Equal(10001, answer.Result);
    }

    [Fact]
    public async Task Oversized_bodies_are_refused_unread()
    {
        await Client.AsNewPlayer("sara001");
        // The padding alone is 307,200 characters. The uid and nickname are valid, so size is the
        // only ground for refusal, and the nickname still being empty afterwards shows that the
        // rename was not carried out.
        var huge = new JsonObject { ["uid"] = Client.Uid, ["text"] = "Huge", ["pad"] = new string('x', 300 * 1024) };

        var answer = await Client.Post(Server.GameUrl, "change_nickname", huge.ToJsonString());

        Assert.Equal(10002, answer.Result);
        Assert.Equal("", (await Client.Game("get_player_data")).Text("nickname"));
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(4 * 1024)]
    [InlineData(16 * 1024)]
    public async Task Bodies_of_megabytes_get_the_refusal_as_a_reply(int kilobytes)
    {
        await Client.AsNewPlayer("vera001");

        // Sends 1, 4 or 16 MiB. The client must receive a complete reply with status 200 and an
        // enciphered body, not a broken connection, and the server must go on answering
        // afterwards.
        var (status, body) = await RawPost.SendAsync(Server.Port, "/game/change_nickname", Client.Token, kilobytes * 1024);

        Assert.Equal(200, status);
        var reply = System.Text.Json.Nodes.JsonNode.Parse(UEncrypt.DecryptWithoutFill(body))!;
        Assert.Equal(10002, reply["result"]!.GetValue<int>());
        Assert.Equal(0, (await Client.Game("get_player_data")).Result);
    }

    /// <summary>
    /// The second and third names differ from the real heart_beat only by a trailing space and a
    /// capital letter, so neither trimming nor ignoring case would pass.
    /// </summary>
    [Theory]
    [InlineData("no_such_command")]
    [InlineData("heart_beat ")]
    [InlineData("Heart_beat")]
    [InlineData("get_customize_shop_info")]
    public async Task Names_are_matched_exactly_and_unknown_ones_get_a_code(string command)
    {
        await Client.AsNewPlayer("tina001");

        var answer = await Client.Game(command);

        Assert.Equal(19001, answer.Result);
    }

    [Fact]
    public async Task Command_names_are_url_decoded()
    {
        await Client.AsNewPlayer("ursa001");

        // %5F is an underscore, so the path decodes to get_player_data. PostRaw sends the body as
        // given, hence the encryption here.
        var answer = await Client.PostRaw(Server.GameUrl + "get%5Fplayer%5Fdata", UEncryptOf($$"""{"uid":"{{Client.Uid}}"}"""));

        Assert.Equal(0, answer.Result);
    }

    [Fact]
    public async Task Only_post_is_a_command()
    {
        using var http = new HttpClient();
        var response = await http.GetAsync(Server.GameUrl + "get_player_data");

        Assert.Equal(HttpStatusCode.MethodNotAllowed, response.StatusCode);
    }

    [Fact]
    public async Task A_repeated_request_token_with_the_same_body_is_answered_not_applied_again()
    {
        await Client.AsNewPlayer("vera001");
        var fields = new JsonObject { ["content"] = "once" };

        var first = await Client.Game("send_feedback", fields, requestToken: "same-token-0001");
        var again = await Client.Game("send_feedback", fields, requestToken: "same-token-0001");

        Assert.Equal(first.Raw, again.Raw);
        Assert.Equal(1, Rows("feedback"));
    }

    [Fact]
    public async Task A_repeated_heartbeat_gets_the_same_new_token()
    {
        await Client.AsNewPlayer("wendy01");
        // Counted after the login, so that the heartbeat's own new session is the only one added.
        // If the repeat were carried out as well, the count would rise by two.
        long sessions = Rows("sessions");
        var beat = new JsonObject { ["token"] = Client.Token, ["failed"] = 0, ["total"] = 0, ["average"] = 0 };

        var first = await Client.Game("heart_beat", beat, requestToken: "beat-0001");
        var again = await Client.Game("heart_beat", beat, requestToken: "beat-0001");

        Assert.Equal(first.Text("new_token"), again.Text("new_token"));
        Assert.Equal(sessions + 1, Rows("sessions"));
    }

    /// <summary>
    /// The first row changes only the token and the second only the body; either difference must
    /// make the request count as new.
    /// </summary>
    [Theory]
    [InlineData("token-a", "twice", "token-b", "twice")]
    [InlineData("token-a", "first", "token-a", "second")]
    public async Task Another_token_or_another_body_is_a_new_request(string token1, string body1, string token2, string body2)
    {
        await Client.AsNewPlayer("xena001");

        await Client.Game("send_feedback", new() { ["content"] = body1 }, requestToken: token1);
        await Client.Game("send_feedback", new() { ["content"] = body2 }, requestToken: token2);

        Assert.Equal(2, Rows("feedback"));
    }

    [Fact]
    public async Task A_repeat_after_the_window_is_applied_again()
    {
        await Client.AsNewPlayer("yola001");
        var fields = new JsonObject { ["content"] = "late" };

        await Client.Game("send_feedback", fields, requestToken: "late-0001");
        // Moves the test clock, with no real waiting. Token and body stay the same, so the elapsed
        // two minutes are the only reason for the second row.
        Time.Advance(TimeSpan.FromMinutes(2));
        await Client.Game("send_feedback", fields, requestToken: "late-0001");

        Assert.Equal(2, Rows("feedback"));
    }
}
