/*
 * Checks what identifies a request across sends: a resend keeps its body and request token, the
 * server answers that pair from its first run, and separate requests get different tokens. A
 * resend is made by passing the request's own SendMessage back to PostHttpRequest, which puts a
 * new object in Request and raises SendCount. A test that needs the earlier post must therefore
 * keep a reference to it before resending.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Net;

public sealed class ResendTests : ProtocolTest
{
    [Fact]
    public void A_resend_posts_the_same_body_with_the_same_request_token()
    {
        // The drop is spent on the first post and surfaces in Failures, not in the callback. The
        // resend then meets a working server, which is why the callback's list holds a single 0.
        Server.Faults.Add("get_announcement", Fault.DropConnection());
        var errors = new List<int>();
        var request = new HttpPublishClient("{}", "get_announcement", (_, error) => errors.Add(error), 2);
        var first = request.Request!;
        Assert.True(PumpUntil(() => Failures.Count > 0));

        Failures[0].http.PostHttpRequest(Failures[0].http.SendMessage);
        Assert.True(PumpUntil(() => errors.Count > 0));

        var second = request.Request!;
        Assert.NotSame(first, second);
        Assert.Equal(first.Body, second.Body);
        Assert.Equal(first.Headers, second.Headers);
        Assert.Equal(2, request.SendCount);
        Assert.Equal([0], errors);
    }

    [Fact]
    public void The_server_answers_a_resend_from_its_first_run_instead_of_running_it_again()
    {
        string uid = LogIn();
        var first = Send("change_nickname", new JsonObject { ["uid"] = uid, ["text"] = "Alice" });
        Assert.Equal(0, Send("change_nickname", new JsonObject { ["uid"] = uid, ["text"] = "Berta" }).Error);

        var request = first.Request;
        request.PostHttpRequest(request.SendMessage);
        // Request already points at the resend's post, so this waits for the second answer and not
        // for the finished first one.
        Assert.True(PumpUntil(() => request.Request!.IsDone));

        Assert.Equal(2, request.SendCount);
        Assert.Equal(0, request.Error);

        // Had the server not matched the token and body, the resend would have renamed her back.
        Assert.Equal("Berta", Send("get_player_data", new JsonObject { ["uid"] = uid }).Data["nickname"]!.GetValue<string>());
    }

    [Fact]
    public void Two_requests_in_the_same_second_get_different_tokens()
    {
        // The headless clock stands still, so both are made in the same second.
        var a = new HttpPublishClient("{}", "get_announcement", null, 2);
        // Device and second are equal for both, so the generator's draw is what has to tell the
        // tokens apart.
        var b = new HttpPublishClient("{}", "get_announcement", null, 2);

        Assert.Matches("^[0-9a-f]{30}$", a.RequestToken);
        Assert.Matches("^[0-9a-f]{30}$", b.RequestToken);
        Assert.NotEqual(a.RequestToken, b.RequestToken);
        PumpUntil(() => a.Request!.IsDone && b.Request!.IsDone);
    }

    [Theory]
    [InlineData("device-a")]
    [InlineData("device-b")]
    public void The_request_token_is_the_digest_of_the_device_the_second_and_the_first_draw_of_the_days_generator(string device)
    {
        HttpPublishClient.deviceUniqueIdentifier = device;

        var request = new HttpPublishClient("{}", "get_announcement", null, 2);

        // Halves round away from zero: 10.5 s gives 11, where the default rounding to even would
        // give 10. A second that is off by one changes the whole digest.
        long seconds = (long)Math.Round((Gala.Engine.Clock.Current.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds, MidpointRounding.AwayFromZero);
        // The generator is seeded with the local date of the world's clock at the first draw.
        var expected = new[] { World.Clock }
            .Select(c => new Random(unchecked((int)c.LocalNow.Date.Ticks)).Next())
            .Select(draw => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(
                System.Text.Encoding.UTF8.GetBytes(device + seconds + draw)))[..30]);
        // MD5 gives 32 hex digits, of which the token keeps the first 30. The expected draw is the
        // first one from a fresh generator, so a request made earlier in this test would take that
        // draw and the match would fail.
        Assert.Contains(request.RequestToken, expected);
        PumpUntil(() => request.Request!.IsDone);
    }
}
