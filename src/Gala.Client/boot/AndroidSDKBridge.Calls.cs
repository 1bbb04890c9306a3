/*
 * Sends requests to the publisher's SDK by calling the host activity's methods by name, with
 * structured arguments packed as JSON text. An operation that expects an answer puts its handler
 * in a static field and returns; the matching callback method of this class later reads that field
 * and invokes it. Logout and the user centre share one field, while the two share targets have one
 * each. OnCreate must have bound the activity first: before that, result operations report failure
 * immediately and plain queries give a default value.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Client.Boot;

// The operations: each keeps its result handler first, then calls the activity's method by name.
public static partial class AndroidSDKBridge
{
    /// <summary>
    /// The outcome depends on tempInitStatus. At -1 a result is still due, so only the handler is
    /// kept and SdkInitCallBack serves it later. At 0 or 1 a result arrived before anyone asked,
    /// and DeliverInit hands it over now. At 2 the previous result has been used up, so a new
    /// start-up is requested.
    /// </summary>
    public static void SdkInit(SDKBridge.SDKResultDelegate sdkDelegate)
    {
        if (!IsBound)
        {
            KvLog("InitSDK");
            sdkDelegate(false);
            return;
        }
        initResultDelegate = sdkDelegate;
        if (tempInitStatus == InitDelivered)
        {
            // Set before the call, because an answer arriving during initSDK writes its own
            // status, which a later assignment would overwrite.
            tempInitStatus = InitWaiting;
            KvLog("InitSDK");
            Call("initSDK");
        }
        else if (tempInitStatus is InitSucceeded or InitFailed) DeliverInit();
    }

    /// <summary>
    /// Gives -1 without an activity. A bound activity whose answer is not an integer gives 0,
    /// because CallInt falls back to that.
    /// </summary>
    public static int CheckSdkInit()
    {
        int result = IsBound ? CallInt("checkSdkInit") : -1;
        KvLog("CheckSdkInit: " + result.ToString(CultureInfo.InvariantCulture));
        return result;
    }

    /// <summary>
    /// The handler takes four values, so the refusal is written out here instead of going through
    /// Refused. On success LoginCallBack passes the session id and platform id; on failure it
    /// passes only the description.
    /// </summary>
    public static void Login(SDKBridge.SdkloginResultDelegate sdkDelegate)
    {
        KvLog("Login");
        if (!IsBound) { sdkDelegate(false, "", "", "no SDK"); return; }
        loginResultDelegate = sdkDelegate;
        Call("login");
    }

    public static void Logout(SDKBridge.SDKResultDelegate sdkDelegate)
    {
        KvLog("登出--Logout");
        if (Refused(sdkDelegate)) return;
        logoutResultDelegate = sdkDelegate;
        Call("logout");
    }

    /// <summary>A logout from the user centre comes back as a logout result, so it takes the logout handler's place.</summary>
    public static void ShowUserCenter(SDKBridge.SDKResultDelegate sdkDelegate)
    {
        if (Refused(sdkDelegate)) return;
        logoutResultDelegate = sdkDelegate;
        Call("showUserCenter");
    }

    public static bool IsShowUserCenterButton() => CallBool("isShowUserCenterButton");

    /// <summary>
    /// The request names its target "1", but ShareCallBack picks the handler by the answer's own
    /// platform: "FB" comes here, and any other text goes to the Kakao handler.
    /// </summary>
    public static void ShareWithFb(string shareUrl, string imgPath, SDKBridge.SDKResultDelegate sdkDelegate)
    {
        KvLog("ShareWithFb");
        if (Refused(sdkDelegate)) return;
        fbShareResultDelegate = sdkDelegate;
        var json = new JsonObject { ["sharePlatform"] = "1", ["shareUrl"] = shareUrl, ["imgPath"] = imgPath };
        Call("share", json.ToJsonString());
    }

    public static void ShareWithKakao(string templateId, IReadOnlyDictionary<string, string>? extra, SDKBridge.SDKResultDelegate sdkDelegate)
    {
        KvLog("ShareWithKakao");
        if (Refused(sdkDelegate)) return;
        kkShareResultDelegate = sdkDelegate;
        var json = new JsonObject { ["sharePlatform"] = "KK", ["templateId"] = templateId };
        // With a null map the key is left out entirely; an empty map is still sent, as {}.
        if (extra is not null) json["extra"] = TextMap(extra);
        Call("share", json.ToJsonString());
    }

    public static void OpenForumWidget() { KvLog("OpenForumWidget"); Call("openForumWidget"); }
    public static void RateUs() { KvLog("RateUs"); Call("rateUs"); }
    public static void TrackEvent(string eventName, string eventToken) { KvLog("TrackEvent"); Call("trackEvent", eventName, eventToken); }
    /// <summary>
    /// Gives 0 when unbound or when the answer is not an integer, so 0 does not prove that the SDK
    /// replied.
    /// </summary>
    public static int GetFlavors() { KvLog("GetFlavors"); return CallInt("getFlavors"); }
    public static string GetGameId() { KvLog("GetGameId"); return Call("getGameId"); }
    public static string GetGamePlatformId() { KvLog("GetGamePlatformId"); return Call("getGamePlatformId"); }
    public static string GetGameChannelId() { KvLog("GetGameChannelId"); return Call("getGameChannelId"); }
    public static string GetSdkEnvironment() { KvLog("GetSdkEnvironment"); return Call("getSdkEnvironment"); }

    public static void Pay(SDKPaymentInfo sdkPayment, SDKBridge.SDKResultDelegate sdkDelegate)
    {
        KvLog("Pay");
        if (Refused(sdkDelegate)) return;
        // Stored before the call so that an answer arriving while pay is still running finds this
        // handler and not the previous one.
        payResultDelegate = sdkDelegate;
        Call("pay", JsonRecords.ToJson(sdkPayment));
    }

    public static void CreatRole(GameRoleInfo info) { KvLog("CreatRole"); Call("creatRole", JsonRecords.ToJson(info)); }
    public static void EnterGame(GameRoleInfo info) { KvLog("EnterGame"); Call("enterGame", JsonRecords.ToJson(info)); }
    public static void UpgradRole(GameRoleInfo info) { KvLog("UpgradRole"); Call("upgradRole", JsonRecords.ToJson(info)); }
    public static void OnEnterSeriveFail(string eCode) { KvLog("OnEnterSeriveFail"); Call("onEnterSeriveFail", eCode); }
    public static void OnCreatPlayerFail(string eCode) { KvLog("OnCreatPlayerFail"); Call("onCreatPlayerFail", eCode); }
    public static void OnFinishNewRoleTutorial() { KvLog("OnFinishNewRoleTutorial"); Call("onFinishNewRoleTutorial"); }
    public static void OnObtainNewRolePack() { KvLog("OnObtainNewRolePack"); Call("onObtainNewRolePack"); }

    public static void SensorsTrack(string eventId, IReadOnlyDictionary<string, string> properties, bool isFlush)
    {
        KvLog("SensorsTrack");
        Call("sensorsTrack", Tracking(eventId, properties, isFlush));
    }

    public static void KvSensorsTrack(string eventId, IReadOnlyDictionary<string, string> properties, bool isFlush)
    {
        KvLog("KvSensorsTrack");
        Call("kvSensorsTrack", Tracking(eventId, properties, isFlush));
    }

    public static void ExitGame(SDKBridge.SDKResultDelegate sdkDelegate)
    {
        KvLog("ExitGame");
        if (Refused(sdkDelegate)) return;
        exitResultDelegate = sdkDelegate;
        Call("exit");
    }
    public static void CloseGame() { KvLog("CloseGame"); Call("closeGame"); }
    /// <summary>
    /// True only if the activity answers "true", in any letter case, or "1"; an empty answer, as
    /// when unbound, counts as false.
    /// </summary>
    public static bool SetLanguage(string language) { KvLog("SetLanguage: " + language); return CallBool("setLanguage", language); }
    public static bool IsMobileContected() => CallBool("isMobileContected");
    /// <summary>
    /// The activity is asked by the string, whose spelling differs from this method's name, so
    /// renaming one must not change the other.
    /// </summary>
    public static bool IsNetworkContected() => CallBool("isNetworkConnected");
    public static string GetDevJson() => Call("getDevJson");
    public static string GetCurrentUserId() => Call("getCurrentUserId");

    /// <summary>Tells the host the file the screenshot it asked for was written to.</summary>
    public static void FinishCapture(string path) => Call("finishCapture", path);

    // Without an activity no answer would ever come, and callers (a login retry, an exit that saves first)
    // wait for one: an absent SDK refuses at once instead.
    private static bool Refused(SDKBridge.SDKResultDelegate sdkDelegate)
    {
        // After a true result the handler has already been told false, so the caller must return
        // without storing it or calling the activity.
        if (IsBound) return false;
        sdkDelegate(false);
        return true;
    }

    /// <summary>
    /// For event "e" with one property k = v and a flush, the text is
    /// {"eventId":"e","properties":{"k":"v"},"isFlush":true}: property values stay strings, while
    /// the flag is a JSON boolean.
    /// </summary>
    private static string Tracking(string eventId, IReadOnlyDictionary<string, string> properties, bool isFlush) =>
        new JsonObject { ["eventId"] = eventId, ["properties"] = TextMap(properties), ["isFlush"] = isFlush }.ToJsonString();

    /// <summary>
    /// Builds a new object on each call, since a JSON node can have only one parent.
    /// </summary>
    private static JsonObject TextMap(IReadOnlyDictionary<string, string> map)
    {
        var o = new JsonObject();
        foreach (var (key, value) in map) o[key] = value;
        return o;
    }
}
