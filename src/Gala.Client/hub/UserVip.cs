using Gala.Client.Foundation.Events;

namespace Gala.Client.Hub;

/// <summary>
/// The player's VIP standing. A stub: only the values the player-data and refresh replies write; the VIP
/// table lookups come with the hub.
/// </summary>
public class UserVip : Singleton<UserVip>
{
    public int VipLevel;
    public int RMBexp;
    public string Last_Refresh_Time = "";
}
