/*
 * Lets the client call the publisher's SDK through static methods that hold no state and hand
 * their arguments to AndroidSDKBridge. Queries return their answer at once, while operations that
 * take a delegate get a later one: the host sends a named message, the sdkBridge component's
 * Deliver picks the callback method, and that passes the payload to AndroidSDKBridge. Only the
 * share report, which builds its own event, and the timer helper do more than forward.
 */
using Gala.Engine;

namespace Gala.Client.Boot;

// The facade's operations, one to one onto the activity's side.
public partial class SDKBridge
{
    /// <summary>
    /// Assigns the delegate instead of adding to it, so a second call replaces the first one and
    /// HasSdkOnCreateDelegate tells whether one is set.
    /// </summary>
    public static void SetSdkOnCreateDelegate(SDKLifeDelegate sdkDelegat) => AndroidSDKBridge.sdkOnCreateDelegate = sdkDelegat;
    public static bool HasSdkOnCreateDelegate => AndroidSDKBridge.sdkOnCreateDelegate is not null;

    public static void SdkInit(SDKResultDelegate sdkDelegate) => AndroidSDKBridge.SdkInit(sdkDelegate);
    public static int CheckSdkInit() => AndroidSDKBridge.CheckSdkInit();
    /// <summary>
    /// Unlike the plain result delegates, this one also carries the session id, the platform id and
    /// a description. The host's answer comes as a "LoginCallBack" message, which reaches
    /// AndroidSDKBridge only while the sdkBridge component is enabled, since OnDisable drops its
    /// subscription.
    /// </summary>
    public static void Login(SdkloginResultDelegate sdkDelegate) => AndroidSDKBridge.Login(sdkDelegate);
    public static void Logout(SDKResultDelegate sdkDelegate) => AndroidSDKBridge.Logout(sdkDelegate);
    public static void ShowUserCenter(SDKResultDelegate sdkDelegate) => AndroidSDKBridge.ShowUserCenter(sdkDelegate);
    /// <summary>
    /// The login screen reads this once, in its Start, to show or hide the user centre button.
    /// </summary>
    public static bool IsShowUserCenterButton() => AndroidSDKBridge.IsShowUserCenterButton();
    public static void ShareWithFb(string shareUrl, string imgPath, SDKResultDelegate sdkDelegate) =>
        AndroidSDKBridge.ShareWithFb(shareUrl, imgPath, sdkDelegate);
    public static void ShareWithKakao(string templateId, IReadOnlyDictionary<string, string>? extra, SDKResultDelegate sdkDelegate) =>
        AndroidSDKBridge.ShareWithKakao(templateId, extra, sdkDelegate);
    public static void OpenForumWidget() => AndroidSDKBridge.OpenForumWidget();
    public static void RateUs() => AndroidSDKBridge.RateUs();
    /// <summary>
    /// The token may be empty: SdkManage's Token gives "" for an event the build has no token for,
    /// and the event is still sent.
    /// </summary>
    public static void TrackEvent(string eventName, string eventToken) => AndroidSDKBridge.TrackEvent(eventName, eventToken);
    public static int GetFlavors() => AndroidSDKBridge.GetFlavors();
    public static string GetGameId() => AndroidSDKBridge.GetGameId();
    public static string GetGamePlatformId() => AndroidSDKBridge.GetGamePlatformId();
    public static string GetGameChannelId() => AndroidSDKBridge.GetGameChannelId();
    public static string GetSdkEnvironment() => AndroidSDKBridge.GetSdkEnvironment();
    public static void Pay(SDKPaymentInfo sdkPayment, SDKResultDelegate sdkDelegate) => AndroidSDKBridge.Pay(sdkPayment, sdkDelegate);
    public static void CreatRole(GameRoleInfo gameRoleInfo) => AndroidSDKBridge.CreatRole(gameRoleInfo);
    public static void EnterGame(GameRoleInfo gameRoleInfo) => AndroidSDKBridge.EnterGame(gameRoleInfo);
    public static void UpgradRole(GameRoleInfo gameRoleInfo) => AndroidSDKBridge.UpgradRole(gameRoleInfo);
    public static void OnEnterSeriveFail(string eCode) => AndroidSDKBridge.OnEnterSeriveFail(eCode);
    public static void OnCreatPlayerFail(string eCode) => AndroidSDKBridge.OnCreatPlayerFail(eCode);
    public static void OnFinishNewRoleTutorial() => AndroidSDKBridge.OnFinishNewRoleTutorial();
    public static void OnObtainNewRolePack() => AndroidSDKBridge.OnObtainNewRolePack();
    public static void SensorsTrack(string eventId, IReadOnlyDictionary<string, string> properties, bool isFlush) =>
        AndroidSDKBridge.SensorsTrack(eventId, properties, isFlush);
    public static void KvSensorsTrack(string eventId, IReadOnlyDictionary<string, string> properties, bool isFlush) =>
        AndroidSDKBridge.KvSensorsTrack(eventId, properties, isFlush);

    /// <summary>
    /// Goes out through KvSensorsTrack with isFlush true. The properties are all text, so the
    /// result code is written with the invariant culture and reads the same on any device: a
    /// shareRes of -1 becomes "-1".
    /// </summary>
    public static void ReportShareResult(string shareType, string shareDes, int shareRes) =>
        KvSensorsTrack("500319", new Dictionary<string, string>
        {
            ["share_type"] = shareType, ["share_des"] = shareDes,
            ["share_res"] = shareRes.ToString(System.Globalization.CultureInfo.InvariantCulture),
        }, true);

    public static void ExitGame(SDKResultDelegate sdkDelegate) => AndroidSDKBridge.ExitGame(sdkDelegate);
    public static void CloseGame() => AndroidSDKBridge.CloseGame();
    public static bool SetLanguage(string language) => AndroidSDKBridge.SetLanguage(language);
    public static bool IsMobileContected() => AndroidSDKBridge.IsMobileContected();
    public static bool IsNetworkContected() => AndroidSDKBridge.IsNetworkContected();
    public static string GetDevJson() => AndroidSDKBridge.GetDevJson();
    public static string GetCurrentUserId() => AndroidSDKBridge.GetCurrentUserId();
    public static void KvLog(string msg) => AndroidSDKBridge.KvLog(msg);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds on the component's timers.</summary>
    public static void StartCoroutine(Behaviour component, Action action, float delay) => component.Invoke(action, delay);
}
