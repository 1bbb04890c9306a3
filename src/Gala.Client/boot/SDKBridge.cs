using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The overseas SDK facade. For now the least its callers need: this build has no overseas SDK behind it, so
/// every operation writes its log line and answers at once as an SDK that is absent would (false, -1, 0 or
/// empty); the handler of the creation notice is kept but never called. The SDK issue builds the bridge to
/// the host on this class.
/// </summary>
public static class SDKBridge
{
    public delegate void SDKLifeDelegate();
    public delegate void SDKResultDelegate(bool result);
    public delegate void SdkloginResultDelegate(bool result, string vnSessionId, string platfromId, string desc);

    private static SDKLifeDelegate? sdkOnCreateDelegate;

    static SDKBridge() => ProcessState.Register(() => sdkOnCreateDelegate = null);

    public static void SetSdkOnCreateDelegate(SDKLifeDelegate sdkDelegat) => sdkOnCreateDelegate = sdkDelegat;
    public static bool HasSdkOnCreateDelegate => sdkOnCreateDelegate is not null;

    public static void SdkInit(SDKResultDelegate sdkDelegate) { KvLog("InitSDK"); sdkDelegate(false); }
    public static int CheckSdkInit() { KvLog("CheckSdkInit: -1"); return -1; }
    public static void Login(SdkloginResultDelegate sdkDelegate) { KvLog("Login"); sdkDelegate(false, "", "", "no SDK"); }
    public static void Logout(SDKResultDelegate sdkDelegate) { KvLog("登出--Logout"); sdkDelegate(false); }
    public static void ShowUserCenter(SDKResultDelegate sdkDelegate) => sdkDelegate(false);
    public static bool IsShowUserCenterButton() => false;
    public static void ShareWithFb(string shareUrl, string imgPath, SDKResultDelegate sdkDelegate) { KvLog("ShareWithFb"); sdkDelegate(false); }
    public static void ShareWithKakao(string templateId, IReadOnlyDictionary<string, string> extra, SDKResultDelegate sdkDelegate)
    {
        KvLog("ShareWithKakao");
        sdkDelegate(false);
    }
    public static void OpenForumWidget() => KvLog("OpenForumWidget");
    public static void RateUs() => KvLog("RateUs");
    public static void TrackEvent(string eventName, string eventToken) => KvLog("TrackEvent");
    public static int GetFlavors() { KvLog("GetFlavors"); return 0; }
    public static string GetGameId() { KvLog("GetGameId"); return ""; }
    public static string GetGamePlatformId() { KvLog("GetGamePlatformId"); return ""; }
    public static string GetGameChannelId() { KvLog("GetGameChannelId"); return ""; }
    public static string GetSdkEnvironment() { KvLog("GetSdkEnvironment"); return ""; }
    public static void Pay(SDKPaymentInfo sdkPayment, SDKResultDelegate sdkDelegate) { KvLog("Pay"); sdkDelegate(false); }
    public static void CreatRole(GameRoleInfo gameRoleInfo) => KvLog("CreatRole");
    public static void EnterGame(GameRoleInfo gameRoleInfo) => KvLog("EnterGame");
    public static void ReportShareResult(string shareType, string shareDes, bool shareRes) => KvLog("ReportShareResult");
    public static void SensorsTrack(string eventId, IReadOnlyDictionary<string, string> properties, int isFlush) => KvLog("SensorsTrack");
    public static void ExitGame(SDKResultDelegate sdkDelegate) { KvLog("ExitGame"); sdkDelegate(false); }
    public static void CloseGame() => KvLog("CloseGame");
    public static bool SetLanguage(string language) { KvLog("SetLanguage: " + language); return false; }

    /// <summary>The SDK's own log; without an SDK, the engine's.</summary>
    public static void KvLog(string msg) => Log.Info("kvLog:" + msg);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds on the component's timers.</summary>
    public static void StartCoroutine(Behaviour component, Action action, float delay) => component.Invoke(action, delay);
}
