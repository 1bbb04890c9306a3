using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The player window and top bar. A least form: the purchase counters the player data sets, and the refresh
/// calls a change of coins or diamonds makes; the window that shows and spends them comes with the hub.
/// </summary>
public class PlayerInfo : Behaviour
{
    static PlayerInfo() => ProcessState.Register(() => powerBuyCount = powerBuyTotal = coinBuyCount = coinBuyTotal = 0);

    /// <summary>Power purchases left today, and allowed at the player's VIP level.</summary>
    public static int powerBuyCount, powerBuyTotal;
    /// <summary>Coin purchases made today, and allowed at the player's VIP level.</summary>
    public static int coinBuyCount, coinBuyTotal;

    /// <summary>How often each display was refreshed; the displays themselves come with the hub.</summary>
    public int CoinRefreshes { get; private set; }
    public int MasonryRefreshes { get; private set; }
    public int VipRefreshes { get; private set; }

    public void Player_Coin_Infomation() => CoinRefreshes++;
    public void Player_Masonry_Infomation() => MasonryRefreshes++;
    public void Player_VIP_Information() => VipRefreshes++;
}
