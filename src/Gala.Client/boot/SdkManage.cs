using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The SDK manager. For now only the two role reports of a level rise and the game's exit, which no back end receives yet and
/// which are therefore only logged; the SDK issue builds the back ends on this class.
/// </summary>
public partial class SdkManage : Behaviour
{
    public static partial class SdkBridgeSame
    {
        /// <summary>Reports the role's upgrade to the SDK.</summary>
        public static void UpgradRole() => Log.Info("sdk upgradRole");

        /// <summary>Reports the level the player reached to the SDK's analytics.</summary>
        public static void LevelUpSDK(int level) => Log.Info("sdk level up " + level);

        /// <summary>
        /// Tells the SDK the game ends. The host-SDK back ends, which quit here by themselves, are not built
        /// yet, so for now it only logs; callers quit afterwards in every mode.
        /// </summary>
        public static void GameExit() => Log.Info("sdk game exit");
    }
}
