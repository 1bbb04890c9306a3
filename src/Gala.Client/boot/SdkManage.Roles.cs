/*
 * Reports the player's role to the back end that serverId picks: the host bridge gets the record
 * SDKGAMEInfo builds, the overseas facade gets the one from RoleInfo, and in other modes nothing
 * is sent. RoleInfo reads UserPlayer and the times in SDKGAMEInfo at the moment of the call, so
 * they must be set first, as SendNewName does with the nick.
 */
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

public partial class SdkManage
{
    // The role reports: after a new name (create and enter), after the player data (enter), on a level rise (upgrade).
    public static partial class SdkBridgeSame
    {
        public static void CreatRole()
        {
            if (HostModes) AppBridge.createRole(SDKGAMEInfo.ToSDKGAMEInfo());
            else if (OverseasModes) SDKBridge.CreatRole(RoleInfo());
        }

        public static void EnterGame()
        {
            Log.Info("serverId:   " + serverId);
            if (HostModes) AppBridge.enterGame(SDKGAMEInfo.ToSDKGAMEInfo());
            else if (OverseasModes)
            {
                var info = RoleInfo();
                Log.Info("EnterGame");
                SDKBridge.EnterGame(info);
            }
        }

        public static void UpgradRole()
        {
            Log.Info("sdk upgradRole");
            if (HostModes) AppBridge.upgradRole(SDKGAMEInfo.ToSDKGAMEInfo());
            else if (OverseasModes) SDKBridge.UpgradRole(RoleInfo());
        }

        private static GameRoleInfo RoleInfo()
        {
            Log.Info(SDKBridge.GetSdkEnvironment());
            var player = UserPlayer.Instance;
            // One value serves as both the role's creation time and its registration time.
            long created = Seconds(SDKGAMEInfo.registerTime);
            return new GameRoleInfo
            {
                type = 2,
                roleId = player.uid,
                roleName = player.Nick,
                roleLevel = player.Level,
                serverId = "100030",
                serverName = "morvane_" + ServerName(),
                roleCTime = created,
                lastLogoutTime = Seconds(SDKGAMEInfo.loginTime),
                registerTime = created,
            };
        }

        /// <summary>
        /// Text that is null, empty or not a whole number counts as 0: "1500" gives 1500, "12.5"
        /// gives 0.
        /// </summary>
        private static long Seconds(string text) =>
            long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long n) ? n : 0;
    }
}
