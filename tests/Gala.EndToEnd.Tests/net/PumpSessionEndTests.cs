/*
 * Holds a player-data reply at the server, changes or keeps the session while it is out, then
 * checks whether the callback ran. The base class's pump delivers replies frame by frame, so the
 * session change falls between the send and the delivery. The log and the prompt list show what
 * became of a reply that was not delivered.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Net;

/// <summary>
/// An answer still on its way when its session ends belongs to nobody on screen: it reaches no callback and
/// asks for no prompt. Within one session, a renewed token changes nothing.
/// </summary>
public sealed class PumpSessionEndTests : PumpTest
{
    [Theory]
    [InlineData("logged out", false)]
    [InlineData("another player logged in", false)]
    [InlineData("the heartbeat renewed the token", true)]
    [InlineData("the session went on", true)]
    public void An_answer_reaches_its_callback_only_while_its_session_is_on(string meanwhile, bool delivered)
    {
        UserPlayer.Instance.uid = LogIn();
        Assert.True(Run(() => HeartBeatsSent == 1));
        string beatToken = HttpPublishClient.Token;
        // The heartbeat's reply replaces the token. Waiting for that here keeps the change from
        // landing while the held request is out and mixing with the case under test.
        Assert.True(Run(() => HttpPublishClient.Token != beatToken), "the first beat brought no token");
        Server.Faults.Add("get_player_data", Fault.HoldFor(TimeSpan.FromSeconds(0.5)));
        var answers = new List<int>();
        var held = new HttpPublishClient(new JsonObject { ["uid"] = UserPlayer.Instance.uid }.ToJsonString(), "get_player_data",
            (_, error) => answers.Add(error), HttpPublishClient.GamePort);

        switch (meanwhile)
        {
            case "logged out": Gala.Client.Hub.PlayerInfoPlane.LoadLogin("0"); break;
            case "another player logged in": LogIn("nina002"); break;
            case "the heartbeat renewed the token": HttpPublishClient.RenewToken(HttpPublishClient.Token + "x"); break;
        }
        Assert.True(Run(() => held.Request!.IsDone), "the held answer never came");
        // A finished request has not necessarily run its callback yet. These extra 0.3 s of frames
        // give an answer that should have been dropped the time to show up.
        Run(() => answers.Count > 0, 0.3);

        Assert.Equal(delivered ? 1 : 0, answers.Count);
        Assert.Empty(Prompts);
        Assert.Equal(!delivered, Logged.Any(e => e.Message.StartsWith("get_player_data: the answer", StringComparison.Ordinal)));
    }
}
