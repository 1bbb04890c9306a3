/*
 * Injects broken answers and lost connections and checks where the client reports them: the
 * Failures list, the request's callback or the log. Faults and settings come before the request,
 * because constructing an HttpPublishClient already posts it. The test then pumps until the
 * failure shows, often a little longer so that an unwanted callback has time to arrive. Two
 * commands have rules of their own: a failed send_feedback is only logged, and party_walk depends
 * on whether resends are switched on.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Net;

public sealed class FailureTests : ProtocolTest
{
    public enum Bad { NotBase64, PartialBlock, NotJson, Http502, Dropped, TimedOut }

    /// <summary>
    /// The first three faults break one decoding stage each: text that is not Base64, valid Base64
    /// whose 20 bytes are no whole number of cipher blocks, and a properly encrypted body that only
    /// fails when parsed as JSON. The last arm, TimedOut, answers after 3 seconds, well past the
    /// timeout its test sets.
    /// </summary>
    private Fault Arm(Bad bad) => bad switch
    {
        Bad.NotBase64 => Fault.GarbageBody(),
        Bad.PartialBlock => Fault.Answer(Convert.ToBase64String(new byte[20])),
        Bad.NotJson => Fault.Answer(UEncrypt.Encrypt("<html>not json</html>")),
        Bad.Http502 => Fault.Http(502),
        Bad.Dropped => Fault.DropConnection(),
        _ => Fault.Wait(TimeSpan.FromSeconds(3)),
    };

    /// <summary>
    /// Only an HTTP failure keeps its own status as the error; the other kinds are all recorded as
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(Bad.NotBase64, -1)]
    [InlineData(Bad.PartialBlock, -1)]
    [InlineData(Bad.NotJson, -1)]
    [InlineData(Bad.Http502, 502)]
    [InlineData(Bad.Dropped, -1)]
    [InlineData(Bad.TimedOut, -1)]
    public void Bad_answers_become_failure_records_and_never_reach_the_callback(Bad bad, int error)
    {
        // Must stay below the 3 second wait of the TimedOut fault, or that case would get a normal
        // answer.
        HttpPublishClient.PostTimeout = TimeSpan.FromMilliseconds(400);
        Server.Faults.Add("get_announcement", Arm(bad));
        int calls = 0;

        var request = new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2);
        Assert.True(PumpUntil(() => Failures.Count > 0));
        // Without this extra time the zero callback count would be checked before a late callback
        // could have run.
        PumpFor(0.2);

        var failure = Assert.Single(Failures);
        Assert.Equal("get_announcement", failure.tcpPort);
        Assert.Equal(error, failure.error);
        Assert.Same(request, failure.http);
        Assert.False(string.IsNullOrEmpty(failure.e.Message));
        Assert.Equal(0, calls);
        // The failed reply must not stay queued, where a later frame could still deliver it.
        Assert.Equal(0, HttpPublishClient.PendingReplies);
    }

    [Theory]
    [InlineData(Bad.NotBase64)]
    [InlineData(Bad.Http502)]
    [InlineData(Bad.Dropped)]
    public void A_failed_feedback_upload_is_only_logged_as_a_warning(Bad bad)
    {
        Server.Faults.Add("send_feedback", Arm(bad));
        int calls = 0;

        var request = new HttpPublishClient("{\"content\":\"x\"}", "send_feedback", (_, _) => calls++, 1);
        // No failure record is expected here, so the end of the transfer itself is what the test
        // waits for.
        Assert.True(PumpUntil(() => request.Request!.IsDone));
        PumpFor(0.2);

        Assert.Empty(Failures);
        Assert.Equal(0, calls);
        var entry = Assert.Single(Logged, e => e.Message.StartsWith("player feedback send to background failed. ", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, entry.Level);
        // An error entry would be uploaded as feedback in turn.
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("send_feedback", StringComparison.Ordinal));
    }

    /// <summary>
    /// With resends off, this one lost transfer is reported twice: to the callback and as a failure
    /// record, both with -2.
    /// </summary>
    [Fact]
    public void Without_the_resend_variable_a_lost_party_walk_reaches_its_callback_with_minus_2_and_the_failure_queue()
    {
        Server.Faults.Add("party_walk", Fault.DropConnection());
        var errors = new List<int>();

        var request = new HttpPublishClient("{}", "party_walk", (_, error) => errors.Add(error), 1);
        Assert.True(PumpUntil(() => errors.Count > 0));

        Assert.Equal(NetworkResend.DISABLE, HttpPublishClient.networkResend);
        Assert.Equal([-2], errors);
        var failure = Assert.Single(Failures);
        Assert.Equal(("party_walk", -2), (failure.tcpPort, failure.error));
        Assert.Same(request, failure.http);
    }

    /// <summary>
    /// The same dropped connection as for party_walk, but here the callback stays silent and the
    /// record carries -1 instead of -2.
    /// </summary>
    [Fact]
    public void Other_commands_hear_nothing_of_a_lost_transfer_from_the_reply_path()
    {
        Server.Faults.Add("get_announcement", Fault.DropConnection());
        int calls = 0;

        new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2);
        Assert.True(PumpUntil(() => Failures.Count > 0));
        PumpFor(0.2);

        Assert.Equal(0, calls);
        Assert.Equal(-1, Assert.Single(Failures).error);
    }

    [Fact]
    public void With_resends_on_a_lost_party_walk_is_left_to_the_resend_policy()
    {
        // Chosen before the request is posted. With resends on, party_walk loses its special
        // treatment: no callback, and -1 in the record.
        SelectVariables(("enable_network_process", HttpPublishClient.ResendOnValue));
        Server.Faults.Add("party_walk", Fault.DropConnection());
        int calls = 0;

        new HttpPublishClient("{}", "party_walk", (_, _) => calls++, 1);
        Assert.True(PumpUntil(() => Failures.Count > 0));
        PumpFor(0.2);

        Assert.Equal(NetworkResend.ENABLE, HttpPublishClient.networkResend);
        Assert.Equal(0, calls);
        Assert.Equal(-1, Assert.Single(Failures).error);
    }

    [Fact]
    public void A_server_that_cannot_be_reached_is_a_transfer_failure()
    {
        // Port 1 on the local machine, where normally nothing listens, so the connection fails
        // before any HTTP status exists and the error is -1.
        HttpPublishClient.URL = "http://127.0.0.1:1/";

        new HttpPublishClient(new JsonObject { ["uid"] = "1" }.ToJsonString(), "get_player_data", (_, _) => { }, 1);

        Assert.True(PumpUntil(() => Failures.Count > 0));
        Assert.Equal(-1, Failures[0].error);
    }

    /// <summary>
    /// Unlike the injected 502, this failure comes from the command's own handler: the null list
    /// makes it throw, the server answers 500, and the client records that status as the error.
    /// </summary>
    [Fact]
    public void A_command_the_server_fails_inside_is_a_500_and_the_session_log_says_what_was_thrown()
    {
        string uid = LogIn();
        // A stored state no command writes: its month cards missing, which the month card command cannot list.
        Assert.True(World.Server.EditPlayer(long.Parse(uid), s => s.MonthCards = null!));

        new HttpPublishClient(new JsonObject { ["uid"] = uid }.ToJsonString(), "get_user_card_info", (_, _) => { }, 1);

        Assert.True(PumpUntil(() => Failures.Count > 0));
        Assert.Equal(500, Failures[0].error);
        Assert.Contains(World.Logged, e => e.Level == LogLevel.Error
            && e.Message.StartsWith("server: get_user_card_info failed: NullReferenceException", StringComparison.Ordinal));
    }
}
