/*
 * Plays one stay in the login queue, from the first queued answer to the last resend. The test
 * scripts five login replies, fills the form with the helpers of LoginScreenTest, then moves game
 * time with Stage.StepSeconds and collects replies with DeliverUntil, which holds game time still.
 * The count of scripted replies still pending tells how many logins went out.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>The server answers the form login with its queue; the screen counts down in game time.</summary>
public sealed class LoginQueueTests : LoginScreenTest
{
    [Fact]
    public void A_queue_of_25_waits_63_to_150_seconds_and_logs_in_again_at_each_minute_mark_and_at_zero()
    {
        Server.Script.Next("login", 74002, new JsonObject { ["queue_len"] = 25 });
        for (int i = 0; i < 4; i++) Server.Script.Next("login", 19101);
        OpenLoginScreen();
        CloseNotice();
        Fill(LoginBackGroundLayout.NameBox, "nina001");
        Fill(LoginBackGroundLayout.PasswordBox, "secret12");
        TapFrameButton(LoginBackGroundLayout.LoginButton);

        var panel = NoticeUIFormLayout.Queue.Find(Screen.SceneObject);
        Assert.True(DeliverUntil(() => panel.ActiveSelf));
        Assert.Equal("<color=#EDF052FF>25</color>", NoticeUIFormLayout.QueueSeat.Get(Screen.SceneObject).Content);
        int wait = (int)TimeSpan.ParseExact(Screen.QueueTime, @"hh\:mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;
        Assert.InRange(wait, 63, 150);
        Assert.Equal(4, Server.Script.Pending("login"));

        Stage.StepSeconds(58.5);
        Assert.False(DeliverUntil(() => Server.Script.Pending("login") < 4, 0.3));
        Stage.StepSeconds(2);
        Assert.True(DeliverUntil(() => Server.Script.Pending("login") == 3));

        Stage.StepSeconds(wait);
        // One resend for each minute mark before zero, plus the one at zero: a wait of 63 gives 62
        // / 60 + 1 = 2, 120 gives 2 because its second mark is zero itself, and 150 gives 3. So at
        // least one of the four replies is left.
        int resends = (wait - 1) / 60 + 1;
        Assert.True(DeliverUntil(() => Server.Script.Pending("login") == 4 - resends));
        Assert.False(DeliverUntil(() => Server.Script.Pending("login") < 4 - resends, 0.3));
        Assert.Equal("00:00:00", Screen.QueueTime);
    }
}
