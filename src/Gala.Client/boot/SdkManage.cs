using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The SDK manager. For now only the two role reports of a level rise, which no back end receives yet and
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
    }
}
