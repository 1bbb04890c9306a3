/*
 * Checks when the client sends its heart_beat and what the answer changes: the token, the notices,
 * the banner text and whether further beats follow. Scripted answers and faults must be in place
 * before LogInAndBeat, because the first beat follows the login at once. HeartBeatsSent counts
 * beats sent, not answered, so tests of an answer go on to wait for a new token, a prompt or a log
 * line.
 */
using System.Text.Json.Nodes;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Net;

public sealed class PumpHeartBeatTests : PumpTest
{
    /// <summary>
    /// Returns as soon as the first beat is out, while its answer may still be on the way. Callers
    /// use that gap to note the login token or to log out first.
    /// </summary>
    private void LogInAndBeat()
    {
        UserPlayer.Instance.uid = LogIn();
        Assert.True(Run(() => HeartBeatsSent == 1));
    }

    [Fact]
    public void Nothing_beats_before_login()
    {
        // One second more than the 300 second interval, so a beat that did not depend on the login
        // would have gone out.
        Stage.StepSeconds(301);
        Assert.Equal(0, HeartBeatsSent);
    }

    [Fact]
    public void The_first_beat_after_login_gives_a_new_token_that_the_next_commands_carry()
    {
        LogInAndBeat();
        string loginToken = HttpPublishClient.Token;

        Assert.True(Run(() => HttpPublishClient.Token != loginToken));
        var answer = Send("get_player_data", new JsonObject { ["uid"] = UserPlayer.Instance.uid });

        Assert.Equal(0, answer.Error);
        // The token travels as the request's second header.
        Assert.Equal(HttpPublishClient.Token, answer.Request.Request!.Headers[1].Value);
        Assert.Empty(Prompts);
    }

    [Fact]
    public void A_beat_answered_after_a_logout_does_not_bring_its_new_token_back()
    {
        // The banner text shows when the late reply has been read.
        Server.Script.Next("heart_beat", 0, new JsonObject { ["big_horn"] = "late beat" });
        // Holds the answer for a second of game time, long enough for the logout below to come
        // first.
        Server.Faults.Add("heart_beat", Gala.Server.Testing.Fault.HoldFor(TimeSpan.FromSeconds(1)));
        LogInAndBeat();

        PlayerInfoPlane.LoadLogin("0");
        Assert.Equal(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        // The beat's session ended with the logout, so its answer is dropped whole, banner and token alike.
        Assert.True(Run(() => Logged.Any(e => e.Message.StartsWith("heart_beat: the answer came after its session ended", StringComparison.Ordinal))),
            "the late beat was never answered");

        Assert.Equal(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        Assert.NotEqual("late beat", TrumprtUIWindows.SmgCtx);
    }

    [Fact]
    public void It_beats_again_after_300_seconds_of_the_clock_and_not_before()
    {
        LogInAndBeat();

        // 299 seconds fall just short of the interval; the further 1.1 bring the total to 300.1
        // and the second beat.
        Stage.StepSeconds(299);
        Assert.Equal(1, HeartBeatsSent);
        Stage.StepSeconds(1.1);
        Assert.Equal(2, HeartBeatsSent);
    }

    [Fact]
    public void Maintenance_shows_its_notice_keeps_the_token_and_stops_the_heartbeat()
    {
        // Supplies the wording the notice looks up, so it must be set before the beat is answered.
        Texts((21420, "Under maintenance"));
        Server.Script.Next("heart_beat", 0, new JsonObject { ["is_vindicate"] = 1 });
        LogInAndBeat();
        string loginToken = HttpPublishClient.Token;

        Assert.True(Run(() => Prompts.Count > 0));
        Assert.Equal((PumpPrompt.Tip, "Under maintenance"), (Prompts[0].Prompt, Prompts[0].Text));
        Assert.Equal(1, Pump.isNetServer);
        // Two further beats would fall due within 601 seconds, so a count still at 1 shows that
        // they have stopped.
        Stage.StepSeconds(601);

        Assert.Equal(1, HeartBeatsSent);
        Assert.Equal(loginToken, HttpPublishClient.Token);
    }

    /// <summary>
    /// One answer carries both texts, and they part ways: the risk notice becomes an Info prompt,
    /// the banner goes to the static TrumprtUIWindows.SmgCtx.
    /// </summary>
    [Fact]
    public void The_risk_notice_and_the_banner_text_come_with_the_beat()
    {
        Server.Script.Next("heart_beat", 0, new JsonObject { ["risk_prompt"] = "Unusual sign-in", ["big_horn"] = "Ball tonight" });
        LogInAndBeat();

        Assert.True(Run(() => Prompts.Count > 0));
        Assert.Equal((PumpPrompt.Info, "Unusual sign-in"), (Prompts[0].Prompt, Prompts[0].Text));
        Assert.Equal("Ball tonight", TrumprtUIWindows.SmgCtx);
    }

    [Fact]
    public void Logging_out_and_in_again_beats_at_once_with_the_new_token()
    {
        LogInAndBeat();
        Stage.StepSeconds(10);

        PlayerInfoPlane.LoadLogin("0");
        // Only about 20 seconds pass in the whole test, far below 300, so the second beat can only
        // come from the new login and not from the interval.
        Stage.StepSeconds(10);
        Assert.Equal(1, HeartBeatsSent);
        UserPlayer.Instance.uid = LogIn("nina002");

        Assert.True(Run(() => HeartBeatsSent == 2));
    }
}
