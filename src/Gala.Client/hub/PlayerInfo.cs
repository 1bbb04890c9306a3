using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The purchase counters of the player window. A least stub: the counters the player data sets; the window
/// that shows and spends them comes with the hub.
/// </summary>
public static class PlayerInfo
{
    static PlayerInfo() => ProcessState.Register(() => powerBuyCount = powerBuyTotal = coinBuyCount = coinBuyTotal = 0);

    /// <summary>Power purchases left today, and allowed at the player's VIP level.</summary>
    public static int powerBuyCount, powerBuyTotal;
    /// <summary>Coin purchases made today, and allowed at the player's VIP level.</summary>
    public static int coinBuyCount, coinBuyTotal;
}
