using Gala.Engine;

namespace Gala.Client.Boot;

public partial class SdkManage
{
    public static partial class SdkBridgeSame
    {
        /// <summary>
        /// The shared handler of the SDK's logout result. For now the least the development test scene needs:
        /// the result is logged; the SDK issue builds the logout on it.
        /// </summary>
        public static void KvLogoutCallBack(bool result) => Log.Info("sdk logout " + result);
    }
}
