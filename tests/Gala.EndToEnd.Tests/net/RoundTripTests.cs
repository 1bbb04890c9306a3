/*
 * Follows single commands from HttpPublishClient to the server and back: the URL, headers and
 * encrypted body that go out, then the error code, data and text that come in. Send returns the
 * answer together with its request, so both directions can be checked from one value. Game
 * commands the real server is to accept need LogIn first, because it replaces the initial token;
 * the port 2 commands here go without it. Replies with a special shape are armed in Server.Faults
 * under the command's name before the send.
 */
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Net;

public sealed class RoundTripTests : ProtocolTest
{
    [Fact]
    public void A_command_posts_its_body_with_the_three_headers_to_the_base_plus_its_name()
    {
        string uid = LogIn();

        var answer = Send("get_player_data", new JsonObject { ["uid"] = uid });

        Assert.Equal(0, answer.Error);
        Assert.Equal(1, answer.Data["level"]!.GetValue<int>());
        var request = answer.Request.Request!;
        Assert.Equal(Server.GameUrl + "get_player_data", request.Url);
        Assert.Equal("POST", request.Method);
        Assert.Equal(TimeSpan.FromSeconds(60), request.Timeout);
        // The order counts as well as the names: the checks below pick the content type, the
        // session token and the request token by index 0, 1 and 2.
        Assert.Equal(["Content-type", "Authorization", "REQUEST-TOKEN"], request.Headers.Select(h => h.Key));
        Assert.Equal("text/html;charset=utf-8", request.Headers[0].Value);
        Assert.Equal(HttpPublishClient.Token, request.Headers[1].Value);
        Assert.Matches("^[0-9a-f]{30}$", request.Headers[2].Value);
        Assert.Equal(answer.Request.SendMessage, Encoding.UTF8.GetString(request.Body!));
        // The cipher works on blocks of 16 and fills the last one with zeros, so decrypting leaves
        // trailing NULs that have to go before the text can be compared.
        Assert.Equal($"{{\"uid\":\"{uid}\"}}", UEncrypt.Decrypt(answer.Request.SendMessage).TrimEnd('\0'));
        Assert.Equal(1, answer.Request.SendCount);
    }

    [Fact]
    public void Before_login_the_token_is_Login_and_the_server_refuses_a_game_command()
    {
        var answer = Send("get_player_data");

        Assert.Equal("Login", answer.Request.Request!.Headers[1].Value);
        Assert.Equal(74000, answer.Error);
    }

    [Fact]
    public void The_gateway_answers_on_port_2_and_its_address_becomes_the_game_server()
    {
        var info = Send("get_game_server_info", port: 2);

        Assert.Equal(0, info.Error);
        Assert.StartsWith(Server.GateUrl, info.Request.Request!.Url);
        string? address = HttpPublishClient.GameServerUrl(info.Data["ip"]!.GetValue<string>(), info.Data["port"]!.GetValue<int>());
        Assert.Equal(Server.BaseAddress.ToString(), address);

        // Game commands go to URL, so the login and the command that follow show that the address
        // built from the gateway's reply can really be used.
        HttpPublishClient.URL = address;
        string uid = LogIn();
        Assert.Equal(0, Send("get_player_data", new JsonObject { ["uid"] = uid }).Error);
    }

    [Fact]
    public void A_command_name_ending_in_a_blank_is_posted_with_the_blank()
    {
        // Armed under the name with its blank: only a post that keeps the blank takes this answer.
        Server.Faults.Add("get_customize_shop_info ", Fault.ResultCode(0, new JsonObject { ["shop"] = "open" }));

        var answer = Send("get_customize_shop_info ");

        Assert.EndsWith("/get_customize_shop_info%20", answer.Request.Request!.Url);
        Assert.Equal(0, answer.Error);
        Assert.Equal("open", answer.Data["shop"]!.GetValue<string>());
    }

    /// <summary>
    /// The cases separate a null result, which reads as -1 like other null values, from a missing
    /// one, which counts as 0. A non-zero code such as 20004 does not keep the data from the
    /// callback: n is 7 in each case. The quoted cases wrap the encrypted text in JSON quotes, and
    /// it must decrypt just as the bare text does.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":0,\"data\":{\"n\":7}}", false, 0)]
    [InlineData("{\"result\":0,\"data\":{\"n\":7}}", true, 0)]
    [InlineData("{\"result\":null,\"data\":{\"n\":7}}", false, -1)]
    [InlineData("{\"data\":{\"n\":7}}", false, 0)]
    [InlineData("{\"result\":20004,\"data\":{\"n\":7}}", true, 20004)]
    public void A_reply_reads_its_result_as_the_error_code(string reply, bool quoted, int error)
    {
        string body = quoted ? "\"" + UEncrypt.Encrypt(reply) + "\"" : UEncrypt.Encrypt(reply);
        Server.Faults.Add("get_announcement", Fault.Answer(body));

        var answer = Send("get_announcement", port: 2);

        Assert.Equal(error, answer.Error);
        Assert.Equal(7, answer.Data["n"]!.GetValue<int>());
    }

    [Fact]
    public void Null_values_reach_the_callback_as_minus_one_and_the_cipher_fill_stays()
    {
        // A null may be bare, quoted or preceded by a space, and each form must read as -1. The
        // text "x:null" must survive, so simply replacing ":null" wherever it occurs would break
        // it by giving "x:-1".
        string reply = "{\"result\":0,\"data\":{\"a\":null,\"b\":\"null\",\"c\": null,\"t\":\"x:null\"}}";
        // Short of a whole block, so the cipher fills the last one with zeros.
        if (reply.Length % 16 == 0) reply += " ";
        Server.Faults.Add("get_announcement", Fault.Answer(UEncrypt.Encrypt(reply)));

        var answer = Send("get_announcement", port: 2);

        Assert.Equal(-1, answer.Data["a"]!.GetValue<int>());
        Assert.Equal(-1, answer.Data["b"]!.GetValue<int>());
        Assert.Equal(-1, answer.Data["c"]!.GetValue<int>());
        Assert.Equal("x:null", answer.Data["t"]!.GetValue<string>());
        Assert.EndsWith("\0", answer.Text);
    }

    [Fact]
    public void A_request_without_a_callback_is_posted_and_its_reply_dropped_unread()
    {
        string uid = LogIn();
        var request = new HttpPublishClient(new JsonObject { ["uid"] = uid, ["text"] = "Quiet" }.ToJsonString(), "change_nickname", null, 1);

        Assert.True(PumpUntil(() => request.Request!.IsDone));
        // IsDone says only that the reply has arrived. Delivering after it means the zero count
        // below shows a dropped reply and not one still waiting its turn.
        Deliver();

        Assert.Equal(0, HttpPublishClient.PendingReplies);
        // A reply that was read with success would have set this to 0, so -1 shows it was left
        // unread. That the command ran at all is visible only in the stored nickname.
        Assert.Equal(-1, request.Error);
        Assert.Equal("Quiet", Send("get_player_data", new JsonObject { ["uid"] = uid }).Data["nickname"]!.GetValue<string>());
    }

    [Fact]
    public void An_empty_body_is_never_posted()
    {
        Server.Faults.Add("get_announcement", Fault.DropConnection());
        bool called = false;

        var request = new HttpPublishClient("", "get_announcement", (_, _) => called = true, 2);
        PumpFor(0.3);

        Assert.Null(request.Request);
        Assert.Equal(0, request.SendCount);
        Assert.False(called);
        Assert.Empty(Failures);
        // A post would have used up the armed drop, so finding it still pending shows that nothing
        // reached the server.
        Assert.Equal(1, Server.Faults.Pending("get_announcement"));
    }

    [Fact]
    public void Tokens_passwords_and_bodies_never_reach_the_log()
    {
        string uid = LogIn("secretive1", "hush4242");
        var answer = Send("get_player_data", new JsonObject { ["uid"] = uid });

        string log = string.Join("\n", Logged.Select(e => e.Message + e.Detail));
        Assert.DoesNotContain("hush4242", log);
        Assert.DoesNotContain(HttpPublishClient.Token, log);
        Assert.DoesNotContain(answer.Request.SendMessage, log);
        Assert.DoesNotContain(answer.Request.RequestToken, log);
        // The login did leave its line, so the absences above do not come from an empty log.
        Assert.Contains(Logged, e => e.Message.StartsWith("send login:", StringComparison.Ordinal));
    }
}
