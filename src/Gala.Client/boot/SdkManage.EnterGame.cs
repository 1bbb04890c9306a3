using Gala.Engine;

namespace Gala.Client.Boot;

// The role report of entering the game; no back end receives it yet, so it is only logged.
public partial class SdkManage
{
    public static partial class SdkBridgeSame
    {
        public static void EnterGame() => Log.Info("sdk enterGame");
    }
}
