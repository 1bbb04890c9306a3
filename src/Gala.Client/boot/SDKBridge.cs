using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The overseas publisher's SDK as the client sees it: static operations that forward to
/// <see cref="AndroidSDKBridge"/>, and the scene object "sdkBridge" to which the host delivers the SDK's
/// answers, as host messages typed by the callback's name ("LoginCallBack:{...}").
/// </summary>
public partial class SDKBridge : Behaviour
{
    public const string ObjectName = "sdkBridge";

    public delegate void SDKLifeDelegate();
    public delegate void SDKResultDelegate(bool result);
    public delegate void SdkloginResultDelegate(bool result, string vnSessionId, string platfromId, string desc);

    /// <summary>The answers the host delivers by name.</summary>
    public static readonly IReadOnlySet<string> Callbacks = new HashSet<string>(StringComparer.Ordinal)
    {
        nameof(SdkInitCallBack), nameof(LoginCallBack), nameof(LogoutCallBack), nameof(ShareCallBack), nameof(PayCallBack),
        nameof(OnExitCallBack), nameof(SdkLife), nameof(CaptureScreenShots),
    };

    protected override void OnEnable() => HostMessages.Current.Received += Deliver;
    protected override void OnDisable() => HostMessages.Current.Received -= Deliver;

    protected override void Start() => SceneObject.Name = ObjectName;

    private void Deliver(string text)
    {
        var message = HostMessage.Parse(text);
        if (Callbacks.Contains(message.Type)) SceneObject.SendMessage(message.Type, message.Payload);
    }

    public void SdkInitCallBack(string status) => AndroidSDKBridge.SdkInitCallBack(status);
    public void LoginCallBack(string json) => AndroidSDKBridge.LoginCallBack(json);
    public void LogoutCallBack(string status) => AndroidSDKBridge.LogoutCallBack(status);
    public void ShareCallBack(string json) => AndroidSDKBridge.ShareCallBack(json);
    public void PayCallBack(string status) => AndroidSDKBridge.PayCallBack(status);
    public void OnExitCallBack(string status) => AndroidSDKBridge.OnExitCallBack(status);
    public void SdkLife(string name) => AndroidSDKBridge.SdkLife(name);

    /// <summary>
    /// Writes a screenshot for the host. The host names only a file in the persistent folder: any name with a
    /// folder in it, or that climbs out, is refused, since it comes from outside the game.
    /// </summary>
    public void CaptureScreenShots(string fileName)
    {
        if (!IsPlainFileName(fileName))
        {
            Log.Warning("CaptureScreenShots: refused a file name that is not a plain name");
            return;
        }
        ScreenCapture.Request(fileName);
        AndroidSDKBridge.FinishCapture(Folders.Persistent + "/" + fileName);
    }

    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
