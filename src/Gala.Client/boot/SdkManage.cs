using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The SDK manager of the first scene, kept until logout: it starts the overseas SDK when the host's activity
/// is created, uploads the errors the client logs, and runs the purchase screens' delayed payment check.
/// Game code reaches the SDK only through <see cref="SdkBridgeSame"/>.
/// </summary>
public partial class SdkManage : Behaviour
{
    private static SdkManage? instatice;
    private Action? paymentAction;

    static SdkManage() => ProcessState.Register(() => instatice = null);

    public static SdkManage? Instatice => instatice.IsAlive() ? instatice : null;

    protected override void Start()
    {
        // A second manager (a later visit of the first scene before logout) gives way, so the registered one
        // and its log listener stay the only ones.
        if (Instatice is { } live && live != this)
        {
            Destroy(SceneObject);
            return;
        }
        instatice = this;
        Scenes.KeepAcrossScenes(SceneObject);
        SdkBridgeSame.serverId = (int)HttpPublishClient.severMode;
        SDKBridge.SetSdkOnCreateDelegate(() => SDKBridge.SdkInit(result =>
        {
            SDKBridge.KvLog("SDKInit result返回值：   " + (result ? "True" : "False"));
            SdkBridgeSame.KvSdkInitCallBack(result);
        }));
        Log.Received += OnLogCallPrint;
    }

    protected override void OnDestroy()
    {
        Log.Received -= OnLogCallPrint;
        if (instatice == this) instatice = null;
    }

    /// <summary>
    /// Keeps the action and runs the action kept then once after <paramref name="fTime"/> seconds of game time.
    /// Each call waits on its own: a later call does not cancel an earlier one's check.
    /// </summary>
    public void InvokePaymentVerification(Action paymentAction, float fTime)
    {
        this.paymentAction = paymentAction;
        StartRoutine(VerifyAfter(fTime));
    }

    private System.Collections.IEnumerator VerifyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PaymentVerification();
    }

    public void PaymentVerification() => paymentAction?.Invoke();
}
