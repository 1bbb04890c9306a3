using Gala.Client.Foundation.Events;

namespace Gala.Client.Hub;

/// <summary>
/// The player's VIP standing. A stub: the values the player-data and refresh replies write, and the lookup of
/// the VIP table, which is not shipped yet and so allows nothing; the table comes with the hub.
/// </summary>
public class UserVip : Singleton<UserVip>
{
    /// <summary>Columns of the VIP table: power and coin purchases a day.</summary>
    public const int Power = 1, Coin = 2;

    public int VipLevel;
    public int RMBexp;
    public string Last_Refresh_Time = "";

    /// <summary>The number in a column of the VIP row <paramref name="viplevel"/> + <paramref name="countadd"/>; 0 when missing.</summary>
    public int GetTotalCount(int column, int viplevel, int countadd) => 0;
}
