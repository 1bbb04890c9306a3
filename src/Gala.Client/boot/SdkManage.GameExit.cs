using Gala.Engine;

namespace Gala.Client.Boot;

// The SDK's own exit. A least form until the SDK back ends exist: the back end's mode is the build's mode.
public partial class SdkManage
{
    public static partial class SdkBridgeSame
    {
        /// <summary>The server mode number of the SDK back end.</summary>
        public static int serverId => (int)GameApkVersion.EMode;

        /// <summary>Quits at once in the host-SDK modes (3 and 4); in any other mode the caller quits.</summary>
        public static void GameExit()
        {
            if (serverId is 3 or 4) HostApplication.Current.Exit();
        }
    }
}
