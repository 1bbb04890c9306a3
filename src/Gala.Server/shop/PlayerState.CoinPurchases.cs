using System.Text.Json.Serialization;

namespace Gala.Server.Net;

// The coin and power purchases a player has made.
public sealed partial class PlayerState
{
    /// <summary>Coin purchases made on <see cref="PurchasesDay"/>; the allowance comes from her VIP level.</summary>
    public int CoinsBought { get; set; }

    /// <summary>Power purchases made on <see cref="PurchasesDay"/>; the allowance comes from her VIP level.</summary>
    public int PowersBought { get; set; }

    /// <summary>
    /// The server day ("yyyy-MM-dd") the two counts are of; empty in older documents, whose counts are of no known
    /// day and so of an earlier one.
    /// </summary>
    public string PurchasesDay { get; set; } = "";

    /// <summary>
    /// Older documents kept the purchases left of a fixed three; read once into <see cref="CoinsBought"/> and
    /// never written again.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? BuyCoinTimes { get; set; }

    /// <summary>Older documents kept the power purchases left of a fixed three; read once into <see cref="PowersBought"/>.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? PowerResetChance { get; set; }

    private void ReadOlderCoinPurchases()
    {
        if (BuyCoinTimes is { } left)
        {
            CoinsBought = Math.Max(CoinsBought, NewPlayer.PurchasesPerDay - Math.Clamp(left, 0, NewPlayer.PurchasesPerDay));
            BuyCoinTimes = null;
        }
        if (PowerResetChance is { } powerLeft)
        {
            PowersBought = Math.Max(PowersBought, NewPlayer.PurchasesPerDay - Math.Clamp(powerLeft, 0, NewPlayer.PurchasesPerDay));
            PowerResetChance = null;
        }
    }
}
