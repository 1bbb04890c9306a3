using System.Text.Json.Serialization;

namespace Gala.Server.Net;

// The coin purchases a player has made.
public sealed partial class PlayerState
{
    /// <summary>Coin purchases made so far; the allowance comes from her VIP level.</summary>
    public int CoinsBought { get; set; }

    /// <summary>
    /// Older documents kept the purchases left of a fixed three; read once into <see cref="CoinsBought"/> and
    /// never written again.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? BuyCoinTimes { get; set; }

    private void ReadOlderCoinPurchases()
    {
        if (BuyCoinTimes is not { } left) return;
        CoinsBought = Math.Max(CoinsBought, NewPlayer.PurchasesPerDay - Math.Clamp(left, 0, NewPlayer.PurchasesPerDay));
        BuyCoinTimes = null;
    }
}
