/*
 * Drives SdkManage through messages posted on HostMessages, with a scripted host and activity
 * standing behind it. Each test calls Start first, which builds the scene and posts the creation
 * message. Two tests then post an SdkInitCallBack message that decides the outcome, 0 for success
 * and 1 for failure, and read the result from the server script, the retry dialog or the calls the
 * activity recorded.
 */
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The overseas SDK's start-up as the SDK manager drives it: the host's creation notice starts it, success
/// sends the device report to the server, failure opens the retry dialog.
/// </summary>
public sealed class SdkStartTests : ProtocolTest
{
    private readonly ScriptedActivity _activity = new();
    private readonly ScriptedHost _host = new();

    private void Start()
    {
        _host.Activity = _activity;
        HostApplication.Current = _host;
        PlaceShippedRoot();
        Gala.Engine.Resources.Load<Template>(Gala.Client.Boot.ForeCanvasLayout.Template)!.Instantiate().Name = NetErrorPopup.ForeCanvasName;
        new SceneObject(SDKBridge.ObjectName).AddComponent<SDKBridge>();
        HttpPublishClient.severMode = eSeverMode.morvane_om;
        new SceneObject(nameof(SdkManage)).AddComponent<SdkManage>();
        Stage.Step();
        Deliver("SdkLife:onCreate");
    }

    private void Deliver(string message)
    {
        // Posting and stepping go together so that a frame runs on the message before the caller
        // asserts.
        HostMessages.Current.Post(message);
        Stage.Step();
    }

    private static SceneObject? Dialog => SceneObject.Find("InitSDK(Clone)");

    [Fact]
    public void A_started_SDK_reports_the_device_to_the_server()
    {
        Start();
        // Queued before the success message, because that message sets off the report; Pending
        // falls to 0 once the request has used the entry up.
        Server.Script.Next(HttpTcpPort.Activate_Game);
        Deliver("SdkInitCallBack:0");
        Assert.True(SdkManage.SdkBridgeSame.sdkInit);
        Assert.True(PumpUntil(() => Server.Script.Pending(HttpTcpPort.Activate_Game) == 0), "the server never got the device report");
        Assert.Null(Dialog);
    }

    [Fact]
    public void A_failed_start_offers_to_try_again_or_to_quit()
    {
        Start();
        Deliver("SdkInitCallBack:1");
        Assert.False(SdkManage.SdkBridgeSame.sdkInit);
        Assert.True(Dialog.IsAlive() && Dialog!.ActiveInHierarchy, "no retry dialog");

        // Kept because Dialog searches by name on each read, while the check after the tap is
        // about this same object.
        var first = Dialog!;
        TestInput.Tap(InitSDKLayout.Ok.Find(first));
        Stage.Step();
        Assert.False(first.ActiveInHierarchy);
        Assert.Single(_activity.CallsOf("initSDK"));

        Deliver("SdkInitCallBack:1");
        Assert.True(Dialog.IsAlive() && Dialog!.ActiveInHierarchy, "no retry dialog after the second failure");
        TestInput.Tap(InitSDKLayout.Cancel.Find(Dialog));
        Stage.Step();
        // The SDK's own exit dialog takes over where the SDK is there to show it.
        Assert.Single(_activity.CallsOf("exit"));
    }

    [Fact]
    public void A_payment_check_runs_the_action_kept_when_each_delay_ends()
    {
        Start();
        var ran = new List<string>();
        SdkManage.Instatice!.InvokePaymentVerification(() => ran.Add("a"), 3);
        Stage.StepSeconds(1);
        SdkManage.Instatice.InvokePaymentVerification(() => ran.Add("b"), 3);
        Stage.StepSeconds(3.5);
        // The second call replaces the kept action but not the first delay: the delays end at 3 s
        // and 4 s, both within the 4.5 s played, so b runs twice and a not at all.
        Assert.Equal(["b", "b"], ran);
    }
}
