/*
 * Posts host messages to the bridge and checks what it does: reports to the server, calls back to
 * the host, quitting, or leaving for the login scene. OpenBridge puts the scripted host in place
 * and creates the bridge, and must come before Deliver, which posts one message and steps a frame
 * so that it is handled. A message is a type name, optionally followed by a colon and a payload.
 * The scripted host records the calls it gets, which the tests read back.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The host bridge's handling of the host's messages, with the reports it sends answered by the real server.
/// </summary>
public sealed class HostBridgeTests : ProtocolTest
{
    /// <summary>
    /// Stands in for the platform: it supplies the device data and keeps what the bridge asked of
    /// it, such as the exit request and named calls with their arguments.
    /// </summary>
    private readonly ScriptedHost _host = new();
    private AppBridge _bridge = null!;

    /// <summary>
    /// The host is set before the bridge exists, because the bridge turns to it as soon as it
    /// starts; the splash is already hidden after this one frame.
    /// </summary>
    private void OpenBridge()
    {
        HostApplication.Current = _host;
        PlaceShippedRoot();
        _bridge = new SceneObject(nameof(AppBridge)).AddComponent<AppBridge>();
        Stage.Step();
    }

    /// <summary>
    /// Posting only queues the message. The frame that follows hands it to the bridge, so its
    /// direct effects can be checked right after the call.
    /// </summary>
    private void Deliver(string message)
    {
        HostMessages.Current.Post(message);
        Stage.Step();
    }

    [Fact]
    public void The_bridge_hides_the_splash_and_a_second_bridge_gives_way()
    {
        OpenBridge();
        Assert.True(_host.SplashHidden);
        var second = new SceneObject("again").AddComponent<AppBridge>();
        Stage.Step();
        Assert.False(second.IsAlive());
        Assert.Same(_bridge, AppBridge.Instance);
    }

    [Fact]
    public void A_started_SDK_sends_the_device_report_which_the_server_takes()
    {
        OpenBridge();
        // Set before the message, since the message is what triggers the report with this data.
        _host.Device = _host.Device with { DeviceJson = """{"model":"desk"}""" };
        Server.Script.Next("activate_game");
        Deliver("SDKInit:1,0");
        // The scripted answer is used up only when the request arrives, so a pending count of 0
        // proves that the server got the report.
        Assert.True(PumpUntil(() => Server.Script.Pending("activate_game") == 0), "the server never got the device report");
        Assert.Empty(Failures);
        Assert.Empty(_host.CallsOf("checkOneSDKInitResult"));
    }

    [Fact]
    public void A_failed_SDK_start_shows_its_text_and_hands_the_status_back()
    {
        OpenBridge();
        Server.Script.Next("activate_game");
        // The second number is the status: 0 in the test above starts the device report, while 5
        // here shows the text and goes back to the host as "5".
        Deliver("SDKInit:1,5");
        Assert.Equal(Language.Instance.Get("21154"), ShownTip());
        Assert.Equal("5", Assert.Single(_host.CallsOf("checkOneSDKInitResult")).Argument(0));
        // The scripted answer is still waiting, which proves that no device report was sent after
        // the failed start.
        Assert.Equal(1, Server.Script.Pending("activate_game"));
    }

    /// <summary>
    /// Only a readable, non-zero second field keeps the game open, as in "0,1". A missing field or
    /// one that is no number counts as a success and quits.
    /// </summary>
    [Theory]
    [InlineData("GameExit:0,0", true)]
    [InlineData("GameExit:0,1", false)]
    [InlineData("GameExit:0", true)]
    [InlineData("GameExit:x,y", true)]
    public void The_exit_result_quits_unless_the_host_says_it_failed(string message, bool quits)
    {
        OpenBridge();
        Deliver(message);
        Assert.Equal(quits, _host.ExitRequested);
    }

    [Fact]
    public void A_message_for_a_type_without_a_handler_calls_nobody_and_a_bare_type_has_no_payload()
    {
        OpenBridge();
        var seen = new List<string>();
        _bridge.RegisterAppMsg(AppMsg.Payment, seen.Add);
        // Share and PicturePicked have no handler registered here and must pass without an error
        // and without reaching the Payment handler.
        Deliver("Share:0&/tmp/x.png");
        Deliver("PicturePicked:0&/tmp/x.png");
        Deliver("Payment");
        Deliver("Payment:0");
        // "Payment" without a colon arrives as an empty payload and "Payment:0" as "0", in the
        // order of posting.
        Assert.Equal(["", "0"], seen);
        // A type takes one handler; registering a second time throws instead of replacing or
        // adding, even with the same delegate.
        Assert.Throws<ArgumentException>(() => _bridge.RegisterAppMsg(AppMsg.Payment, seen.Add));
    }

    [Theory]
    [InlineData(false, "0")]
    [InlineData(false, "1")]
    [InlineData(true, "0")]
    public void A_host_logout_resets_the_player_and_leaves_for_the_login_scene_unless_it_is_already_there(bool inFirstScene, string payload)
    {
        OpenBridge();
        LogIn();
        Scenes.Register(ScenceName.SNlogin, () => _ = new SceneObject("login again"));
        var sdk = new SceneObject(nameof(SdkManage)).AddComponent<SdkManage>();
        // The presence of this component is what tells the bridge that the first scene is open. It
        // is disabled before the next frame because the test needs only its presence.
        var first = inFirstScene ? new SceneObject(nameof(HttpServerIp)).AddComponent<HttpServerIp>() : null;
        if (first is not null) first.Enabled = false;
        Stage.Step();
        var seen = new List<string>();
        _bridge.RegisterAppMsg(AppMsg.AccountLoginOut, seen.Add);
        // Any non-zero value would do: it makes the reset to 0 visible, and also shows when the
        // mask is left alone.
        AndroidBackButtonController.levelMask = 12;

        Deliver("AccountLoginOut:" + payload);
        // Deliver has already stepped once; this further frame lets the scene change and the
        // removal of the old objects finish before they are checked.
        Stage.Step();

        Assert.Equal([payload], seen);
        // The first scene handles its own logout; anywhere else the bridge resets the session.
        Assert.Equal(!inFirstScene, HttpPublishClient.Token == HttpPublishClient.LoggedOutToken);
        Assert.Equal(inFirstScene ? 12 : 0, AndroidBackButtonController.levelMask);
        Assert.Equal(inFirstScene, sdk.IsAlive());
        Assert.Equal(inFirstScene, GameObjectDont.GDInstance.IsAlive());
        Assert.Equal(!inFirstScene, SceneObject.Find("login again").IsAlive());
    }

    [Fact]
    public void A_logout_the_player_window_started_is_not_reloaded_twice()
    {
        OpenBridge();
        Scenes.Register(ScenceName.SNlogin, () => _ = new SceneObject("login again"));
        // The flag marks a logout that the player window began. The bridge uses it up on the next
        // logout message: it skips the reload and clears the flag, so a later logout is handled
        // normally.
        PlayerInfoPlane.loginOutCount = true;
        Deliver("AccountLoginOut:0");
        Stage.Step();
        Assert.False(SceneObject.Find("login again").IsAlive());
        Assert.False(PlayerInfoPlane.loginOutCount);
    }
}
