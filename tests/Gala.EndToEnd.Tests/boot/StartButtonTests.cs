/*
 * Checks how the login screen moves through its isSending states and what it logs on the way. Some
 * tests hand the screen a login answer directly through SessionIdSdkSucces, so no server is
 * involved; others start at SessionIdSdk, which sends the session to the local server and needs
 * pumping until the answer arrives. In these tests isSending is 2 while a login runs, 1 after a
 * refusal, 3 after a failed transfer and 4 once the start button has opened the loading scene.
 */
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>The start button of the SDK road, which the development modes leave to the account form.</summary>
public sealed class StartButtonTests : LoginScreenTest
{
    private const string Accepted = """{"result":0,"data":{"uid":"17","token":"abc","log":0}}""";

    [Fact]
    public void After_an_accepted_login_the_start_button_opens_the_loading_scene()
    {
        OpenLoginScreen();
        Screen.SessionIdSdkSucces(Accepted, 0);
        Assert.Equal("17", UserPlayer.Instance.uid);
        Assert.Equal("abc", HttpPublishClient.Token);

        TestInput.Tap(LoginBackGroundLayout.StartButton.Find(Background));
        Stage.Step();

        Assert.Equal(LoadingScene, Scenes.Active);
        Assert.Equal(4, Screen.isSending);
    }

    [Fact]
    public void A_press_while_logging_in_says_so_and_a_refused_login_lets_the_button_start_again()
    {
        OpenLoginScreen();
        // Set by hand so that the press meets a login in progress without any request having been
        // sent.
        Screen.isSending = 2;
        TestInput.Tap(LoginBackGroundLayout.StartButton.Find(Background));
        Assert.Contains(Logged, e => e.Message.Contains(TextOf(21181), StringComparison.Ordinal));

        Screen.SessionIdSdkSucces("""{"result":19101,"data":{}}""", 19101);

        Assert.Equal(1, Screen.isSending);
        Assert.False(Screen.isEnter);
        Assert.Contains(Logged, e => e.Message.Contains(TextOf(21184), StringComparison.Ordinal));
        // From state 1 a press begins a new login, seen as the move to 2; from state 2 the earlier
        // press only logged a text.
        TestInput.Tap(LoginBackGroundLayout.StartButton.Find(Background));
        Assert.Equal(2, Screen.isSending);
    }

    [Fact]
    public void A_malformed_sdk_message_shows_it_and_starts_the_sdk_login_again_after_two_seconds()
    {
        OpenLoginScreen();
        Screen.isSending = 3;

        Screen.SessionIdSdk("garbled");

        Assert.Contains(Logged, e => e.Message.Contains("SDKLogin failed: garbled", StringComparison.Ordinal));
        // The two steps bracket the delay: at 1.9 s the state is still 3, at 2.1 s the login has
        // restarted.
        Stage.StepSeconds(1.9);
        Assert.Equal(3, Screen.isSending);
        Stage.StepSeconds(0.2);
        Assert.Equal(2, Screen.isSending);
    }

    [Fact]
    public void The_local_server_refuses_an_sdk_session_and_the_screen_says_so()
    {
        OpenLoginScreen();

        // Three parts joined by ampersands, unlike the malformed message above. The session id was
        // not issued by the local server, so the answer is a refusal.
        Screen.SessionIdSdk("0&a-session-id&platform-1");
        Assert.Equal(2, Screen.isSending);

        Assert.True(PumpUntil(() => Screen.isSending == 1));
        Assert.False(Screen.isEnter);
        Assert.Equal(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        Assert.Contains(Logged, e => e.Message.Contains(TextOf(21184), StringComparison.Ordinal));
    }

    /// <summary>
    /// Number 1 and string "1" both switch logging on; 0, an empty string and a missing field
    /// switch it off. Each field brings its own leading comma, so the empty case still leaves valid
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData(",\"log\":1", true)]
    [InlineData(",\"log\":\"1\"", true)]
    [InlineData(",\"log\":0", false)]
    [InlineData(",\"log\":\"\"", false)]
    [InlineData("", false)]
    public void The_accepted_login_switches_the_clients_logging_by_its_log_field(string field, bool on)
    {
        OpenLoginScreen();
        // Starts from the opposite value, so the assertion holds only if the login really changed
        // it.
        Log.Enabled = !on;

        Screen.SessionIdSdkSucces("{\"result\":0,\"data\":{\"uid\":\"17\",\"token\":\"abc\"" + field + "}}", 0);

        Assert.Equal(on, Log.Enabled);
    }

    [Theory]
    [InlineData("http", "(0502)")]
    [InlineData("dropped", "(0-1)")]
    [InlineData("garbage", "(-0-1)")]
    public void A_failed_sdk_login_transfer_shows_the_answers_status_or_the_transfers_code(string bad, string code)
    {
        OpenLoginScreen();
        // The fault has to be in place before SessionIdSdk sends the request it is to spoil.
        Server.Faults.Add("morvane_SDK", bad switch
        {
            "http" => Gala.Server.Testing.Fault.Http(502),
            "dropped" => Gala.Server.Testing.Fault.DropConnection(),
            _ => Gala.Server.Testing.Fault.GarbageBody(),
        });

        Screen.SessionIdSdk("0&a-session-id&platform-1");

        // A transfer that fails ends in state 3, whereas a refusal the server answered properly
        // ends in 1.
        Assert.True(PumpUntil(() => Screen.isSending == 3));
        Assert.Contains(Logged, e => e.Message.Contains(TextOf(21183) + code, StringComparison.Ordinal));
    }
}
