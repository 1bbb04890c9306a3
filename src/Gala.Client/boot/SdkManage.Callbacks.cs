/*
 * Receives the overseas SDK's answers to start-up, login, logout, payment and exit. Login, logout
 * and payment results go as text to the handler kept in eventSdkBridge under their message type,
 * so it must be registered before the answer comes; with no entry the result reaches no game code.
 * Start-up and exit use no handler: a failed start-up offers a retry dialog, and a confirmed exit
 * closes the game.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

public partial class SdkManage
{
    public const string InitDialogTemplate = "Prefab/System/Dialog/InitSDK";

    // The overseas SDK's results, turned into the host-message form so that game handlers serve both back ends.
    public static partial class SdkBridgeSame
    {
        public static void KvSdkInitCallBack(bool result)
        {
            sdkInit = result;
            if (result)
            {
                _ = new HttpPublishClient(JsonRecords.ToJson(new DevjsonSDK("")), HttpTcpPort.Activate_Game, null, HttpPublishClient.GamePort);
                return;
            }
            var parent = SceneObject.Find(NetErrorPopup.ForeCanvasName)?.Transform;
            if (HttpInitCreat.InitHttpInitCreat(InitDialogTemplate, parent, System.Numerics.Vector3.Zero, 1) is not { } dialog) return;
            InitSDKLayout.Ok.Get(dialog).OnClick.AddListener(() =>
            {
                // The retry answers to this same callback, so another failure builds a new dialog.
                SdkInit();
                dialog.SetActive(false);
            });
            InitSDKLayout.Cancel.Get(dialog).OnClick.AddListener(GameExit);
        }

        public static void KvLoginCallBack(bool result, string vnSessionId, string platfromId, string desc)
        {
            // The session id lets anyone in as the player; only the platform goes to the log.
            Log.Info("sdk login " + (result ? "succeeded" : "failed") + "#外" + platfromId);
            // A failure is told to the SDK and still goes on to the handler, which sees it as code
            // 1.
            if (!result) SDKBridge.OnEnterSeriveFail(Language.Instance.Get("21153"));
            if (!eventSdkBridge.TryGetValue(AppMsg.AccountLogined, out var handler)) return;
            Log.Info("sdk login#里" + platfromId);
            // Session "abc" on platform "7" gives "0&abc&7&"; a failure with null ids gives
            // "1&&&".
            handler(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}&{1}&{2}&",
                result ? 0 : 1, vnSessionId ?? "", platfromId ?? ""));
        }

        public static void KvLogoutCallBack(bool result)
        {
            SDKBridge.KvLog("try get value from eventSdkBridge:" + (result ? "True" : "False") + "---" + AppMsg.AccountLoginOut);
            if (eventSdkBridge.TryGetValue(AppMsg.AccountLoginOut, out var handler))
            {
                SDKBridge.KvLog("get it");
                handler(result ? "0" : "1");
            }
            else SDKBridge.KvLog("get failed");
        }

        public static void KvPayCallBack(bool result)
        {
            if (eventSdkBridge.TryGetValue(AppMsg.Payment, out var handler)) handler(result ? "0" : "1");
        }

        public static void KvExitCallBack(bool result)
        {
            // A false result leaves the game running.
            if (result) SDKBridge.CloseGame();
        }
    }
}
