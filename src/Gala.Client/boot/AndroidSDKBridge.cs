using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The publisher's SDK in the host's activity: the activity once the host reported it created, the result
/// handlers waiting for answers (each replaced by the next operation of its kind), and the start-up state.
/// Until the activity is bound every call does nothing and answers its default, and an operation that waits
/// for a result is refused at once.
/// </summary>
public static partial class AndroidSDKBridge
{
    /// <summary>Waiting for the host's start-up result.</summary>
    public const int InitWaiting = -1;
    public const int InitSucceeded = 0, InitFailed = 1;
    /// <summary>The result was delivered; a new start-up may be asked for.</summary>
    public const int InitDelivered = 2;

    public static SDKBridge.SDKLifeDelegate? sdkOnCreateDelegate;
    public static SDKBridge.SDKResultDelegate? initResultDelegate;
    public static SDKBridge.SDKResultDelegate? logoutResultDelegate;
    public static SDKBridge.SDKResultDelegate? fbShareResultDelegate;
    public static SDKBridge.SDKResultDelegate? kkShareResultDelegate;
    public static SDKBridge.SDKResultDelegate? payResultDelegate;
    public static SDKBridge.SDKResultDelegate? exitResultDelegate;
    public static SDKBridge.SdkloginResultDelegate? loginResultDelegate;
    public static int tempInitStatus = InitWaiting;

    /// <summary>The host's activity; none until its "onCreate".</summary>
    public static IHostActivity? jo;

    static AndroidSDKBridge() => ProcessState.Register(() =>
    {
        sdkOnCreateDelegate = null;
        initResultDelegate = logoutResultDelegate = fbShareResultDelegate = kkShareResultDelegate = null;
        payResultDelegate = exitResultDelegate = null;
        loginResultDelegate = null;
        tempInitStatus = InitWaiting;
        jo = null;
    });

    public static bool IsBound => jo is not null;

    /// <summary>Binds the activity the host now has, then tells whoever waits for it.</summary>
    public static void OnCreate()
    {
        jo = HostApplication.Current.Activity;
        sdkOnCreateDelegate?.Invoke();
    }

    private static string Call(string method, params string[] arguments) => jo?.Call(method, arguments) ?? "";

    private static int CallInt(string method) =>
        int.TryParse(Call(method), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private static bool CallBool(string method, params string[] arguments) =>
        Call(method, arguments).Trim() is var s && (s.Equals("true", StringComparison.OrdinalIgnoreCase) || s == "1");

    public static void KvLog(string msg)
    {
        Log.Info("kvLog:" + msg);
        Call("kvLog", "kvLog:" + msg);
    }
}
