/*
 * Drives SDKBridge from both sides: tests call its static methods as the game would, then post
 * "Name:argument" messages as the host would, and check which handler ran and what the scripted
 * activity was asked to do. The constructor installs the host, adds the bridge to a scene object
 * and delivers the creation notice, so each test starts with a bound, created bridge. Handlers,
 * start-up status and host are process-wide state, which is why the last test resets it before
 * trying the facade with no activity.
 */
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Tests.Boot;

/// <summary>
/// The overseas SDK facade against a scripted activity: its start-up state, the callbacks the host delivers to
/// "sdkBridge", and the JSON texts it hands over.
/// </summary>
public sealed class SdkFacadeTests : ClientTest
{
    private readonly ScriptedActivity _activity = new();
    private readonly SceneObject _bridge;

    public SdkFacadeTests()
    {
        HostApplication.Current = new ScriptedHost { Activity = _activity };
        _bridge = new SceneObject("facade");
        _bridge.AddComponent<SDKBridge>();
        Stage.Step();
        Deliver("SdkLife:onCreate");
    }

    /// <summary>
    /// Posting queues the message and the following stage step lets it be dispatched, so a test may
    /// assert right after this returns. The part before the first colon names the receiving method;
    /// the JSON arguments contain colons of their own.
    /// </summary>
    private void Deliver(string message)
    {
        HostMessages.Current.Post(message);
        Stage.Step();
    }

    [Fact]
    public void The_scene_object_takes_the_name_the_host_delivers_to()
    {
        Assert.Equal(SDKBridge.ObjectName, _bridge.Name);
        Assert.True(AndroidSDKBridge.IsBound);
    }

    [Fact]
    public void An_early_start_up_result_waits_for_the_next_start_up_request()
    {
        // No request is pending when this result arrives, so it is kept. The first SdkInit
        // consumes it within the call and never reaches the activity's initSDK.
        Deliver("SdkInitCallBack:0");
        var results = new List<bool>();
        SDKBridge.SdkInit(results.Add);
        Assert.Equal([true], results);
        Assert.Equal(AndroidSDKBridge.InitDelivered, AndroidSDKBridge.tempInitStatus);
        Assert.Empty(_activity.CallsOf("initSDK"));

        // The kept result is spent, so this request goes to the host and stays waiting; the
        // handler is not called a second time.
        SDKBridge.SdkInit(results.Add);
        Assert.Equal(AndroidSDKBridge.InitWaiting, AndroidSDKBridge.tempInitStatus);
        Assert.Single(_activity.CallsOf("initSDK"));
        Assert.Contains(Logged, e => e.Message == "kvLog:InitSDK");
    }

    /// <summary>
    /// A second request replaces the pending handler rather than joining it, so the first caller
    /// hears nothing. The argument 1 reports failure; 0 is success.
    /// </summary>
    [Fact]
    public void While_waiting_only_the_latest_handler_gets_the_result()
    {
        var first = new List<bool>();
        var second = new List<bool>();
        SDKBridge.SdkInit(first.Add);
        SDKBridge.SdkInit(second.Add);
        Deliver("SdkInitCallBack:1");
        Assert.Empty(first);
        Assert.Equal([false], second);
    }

    /// <summary>
    /// Success needs statusCode to be the text "0": the number 0 is a refusal. Session and platform
    /// ids may be numbers and are turned into text, so 77 arrives as "77". On failure both are
    /// blanked even when the JSON carries them, as in the cancelled case, and desc is passed on.
    /// </summary>
    [Theory]
    [InlineData("""{"statusCode":"0","vnSessionId":"s-1","platfromId":"12"}""", true, "s-1", "12", "")]
    [InlineData("""{"statusCode":"0","vnSessionId":77,"platfromId":12}""", true, "77", "12", "")]
    [InlineData("""{"statusCode":0,"vnSessionId":"s-1","platfromId":"12","desc":"number"}""", false, "", "", "number")]
    [InlineData("""{"statusCode":"3","desc":"refused"}""", false, "", "", "refused")]
    [InlineData("""{"statusCode":"1","vnSessionId":"s-1","platfromId":"12","desc":"cancelled"}""", false, "", "", "cancelled")]
    public void A_login_result_reaches_the_login_handler(string json, bool ok, string session, string platform, string desc)
    {
        var seen = new List<(bool, string, string, string)>();
        SDKBridge.Login((r, s, p, d) => seen.Add((r, s, p, d)));
        Deliver("LoginCallBack:" + json);
        Assert.Equal([(ok, session, platform, desc)], seen);
        // The session id must stay out of the log, whatever the outcome.
        Assert.DoesNotContain(Logged, e => e.Message.Contains("s-1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The three cases are a success that lacks platfromId, text that does not parse, and JSON that
    /// is an array instead of an object. The login handler stays silent, so the logged error is the
    /// sole sign of the failure.
    /// </summary>
    [Theory]
    [InlineData("""{"statusCode":"0","vnSessionId":"s-1"}""")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    public void A_login_result_without_its_keys_logs_an_error_and_calls_nobody(string json)
    {
        int calls = 0;
        SDKBridge.Login((_, _, _, _) => calls++);
        Deliver("LoginCallBack:" + json);
        Assert.Equal(0, calls);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith("LoginCallBack", StringComparison.Ordinal));
    }

    [Fact]
    public void Share_results_go_by_platform_and_the_share_texts_keep_their_order()
    {
        var fb = new List<bool>();
        var kk = new List<bool>();
        SDKBridge.ShareWithFb("https://example.org", "/tmp/a.png", fb.Add);
        SDKBridge.ShareWithKakao("8962", null, kk.Add);
        // The results come back in the reverse order of the requests, which shows that each is
        // matched by its platform word and not by its turn.
        Deliver("""ShareCallBack:{"statusCode":"2","platform":"KK"}""");
        Deliver("""ShareCallBack:{"statusCode":"0","platform":"FB"}""");

        Assert.Equal([true], fb);
        Assert.Equal([false], kk);
        // The texts are compared whole, so key order matters. Facebook goes out as sharePlatform
        // "1" although its result comes back as "FB", and the null passed to ShareWithKakao adds
        // no key.
        var shares = _activity.CallsOf("share").Select(c => c.Argument(0)).ToArray();
        Assert.Equal("""{"sharePlatform":"1","shareUrl":"https://example.org","imgPath":"/tmp/a.png"}""", shares[0]);
        Assert.Equal("""{"sharePlatform":"KK","templateId":"8962"}""", shares[1]);
    }

    [Fact]
    public void The_user_centre_takes_over_the_logout_result_and_tracking_keeps_its_shape()
    {
        var logout = new List<bool>();
        var centre = new List<bool>();
        // Both calls wait for the same LogoutCallBack, so the later registration displaces the
        // earlier one.
        SDKBridge.Logout(logout.Add);
        SDKBridge.ShowUserCenter(centre.Add);
        Deliver("LogoutCallBack:0");
        Assert.Empty(logout);
        Assert.Equal([true], centre);

        SDKBridge.ReportShareResult("FB", "one draw", 1);
        // The share result is passed as the number 1 but must go out as the text "1".
        Assert.Equal("""{"eventId":"500319","properties":{"share_type":"FB","share_des":"one draw","share_res":"1"},"isFlush":true}""",
            Assert.Single(_activity.CallsOf("kvSensorsTrack")).Argument(0));
    }

    [Fact]
    public void A_life_cycle_notice_other_than_creation_does_nothing()
    {
        int created = 0;
        // The constructor has already delivered onCreate; it is not replayed to a delegate set
        // afterwards, so the count starts at 0.
        SDKBridge.SetSdkOnCreateDelegate(() => created++);
        Deliver("SdkLife:onResume");
        Assert.Equal(0, created);
        Deliver("SdkLife:onCreate");
        Assert.Equal(1, created);
    }

    /// <summary>
    /// A name with a folder part, a root or a parent step, or an empty one, ends without any
    /// finishCapture call. An accepted name is handed over joined to the persistent folder.
    /// </summary>
    [Theory]
    [InlineData("shot.png", true)]
    [InlineData("../outside.png", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("sub/shot.png", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    public void A_screenshot_is_only_written_to_a_plain_file_of_the_persistent_folder(string name, bool taken)
    {
        Deliver("CaptureScreenShots:" + name);
        var finished = _activity.CallsOf("finishCapture").Select(c => c.Argument(0)).ToArray();
        Assert.Equal(taken ? [Folders.Persistent + "/" + name] : [], finished);
    }

    [Fact]
    public void Without_an_activity_every_result_is_refused_at_once()
    {
        // The reset removes the activity the constructor installed. No message is delivered
        // afterwards, so both handlers must have been called with false inside Pay and SdkInit
        // themselves.
        ProcessState.ResetAll();
        var results = new List<bool>();
        SDKBridge.Pay(new SDKPaymentInfo(), results.Add);
        SDKBridge.SdkInit(results.Add);
        Assert.Equal([false, false], results);
        Assert.Equal(-1, SDKBridge.CheckSdkInit());
    }
}
