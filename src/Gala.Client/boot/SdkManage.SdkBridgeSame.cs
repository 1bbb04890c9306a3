using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

public partial class SdkManage
{
    /// <summary>
    /// The one entry for everything the host's SDK does: each operation goes to the host bridge in the server
    /// modes 3 and 4, to the overseas facade in 6 and 7, and does nothing (or answers its default) in the others.
    /// </summary>
    public static partial class SdkBridgeSame
    {
        /// <summary>The server mode that picks the back end; set when the SDK manager starts.</summary>
        public static int serverId;

        /// <summary>The last start-up result of the overseas SDK.</summary>
        public static bool sdkInit;

        /// <summary>The handlers of host messages in the overseas modes; the first for a type stays until removed.</summary>
        public static readonly Dictionary<string, Action<string>> eventSdkBridge = new(StringComparer.Ordinal);

        static SdkBridgeSame() => ProcessState.Register(() =>
        {
            serverId = 0;
            sdkInit = false;
            eventSdkBridge.Clear();
            UseEventTokens(new Dictionary<string, string>());
        });

        private static bool HostModes => serverId is 3 or 4;
        private static bool OverseasModes => serverId is 6 or 7;
        private static bool DevModes => serverId is (int)eSeverMode.dev_pc or (int)eSeverMode.dev_test;

        // The host bridge is made by the first scene; before it (or without a first scene) the host modes do nothing.
        private static AppBridge? Bridge => AppBridge.Instance;

        public static void SdkInit()
        {
            if (OverseasModes) SDKBridge.SdkInit(KvSdkInitCallBack);
        }

        /// <summary>Starts the SDK's login; the answer arrives as an "AccountLogined" message.</summary>
        public static void Login()
        {
            if (HostModes) AppBridge.login();
            else if (OverseasModes) SDKBridge.Login(KvLoginCallBack);
        }

        public static void LoginOut()
        {
            if (HostModes) AppBridge.loginOut();
            else if (OverseasModes) SDKBridge.Logout(KvLogoutCallBack);
        }

        /// <summary>
        /// Ends the game. The overseas SDK shows its own exit dialog when its activity is there; every other
        /// way (no SDK, a desktop) quits at once, since the many callers rely on this to end the game.
        /// </summary>
        public static void GameExit()
        {
            if (OverseasModes && AndroidSDKBridge.IsBound) SDKBridge.ExitGame(KvExitCallBack);
            else HostApplication.Current.Exit();
        }

        public static int GetPlatformId()
        {
            if (HostModes) return AppBridge.GetPaltformId();
            if (OverseasModes) return FontTool.tryParse(SDKBridge.GetGamePlatformId());
            return 0;
        }

        /// <summary>The SDK's device description as JSON text; an empty object without an SDK.</summary>
        public static string getDevJson()
        {
            if (serverId == 0) serverId = (int)HttpPublishClient.severMode;
            if (HostModes) return Bridge?.getDevJson() ?? "{}";
            if (OverseasModes) return SDKBridge.GetDevJson();
            return "{}";
        }

        public static void OnFinishNewRoleTutorial()
        {
            if (OverseasModes) SDKBridge.OnFinishNewRoleTutorial();
        }

        /// <summary>Tells the overseas SDK that entering the game server failed.</summary>
        public static void GameLoginFail(string smg)
        {
            if (OverseasModes) SDKBridge.OnEnterSeriveFail(smg);
        }

        public static void UpgradeAccount()
        {
            if (HostModes) AppBridge.UpgradeAccount();
        }

        public static void SdkDownVersion(string eventId, string reason, string totalSize, string second, string rate, string fileName,
            string fileSize)
        {
            if (HostModes) AppBridge.DownDataParams(eventId, reason, totalSize, second, rate, fileName, fileSize);
        }

        /// <summary>Registers the handler of a host message type; game code never registers with a back end itself.</summary>
        public static void AddSdkBridgeSameEvent(string str, Action<string> del)
        {
            if (HostModes && Bridge is { } bridge)
            {
                bridge.UnRegisterAppMsg(str);
                bridge.RegisterAppMsg(str, del);
            }
            else if (OverseasModes) eventSdkBridge.TryAdd(str, del);
        }

        public static void RemoveSdkBridgeSameEvent(string str)
        {
            if (HostModes) Bridge?.UnRegisterAppMsg(str);
            else if (OverseasModes) eventSdkBridge.Remove(str);
        }
    }
}
