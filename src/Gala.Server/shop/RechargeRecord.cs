namespace Gala.Server.Shop;

/// <summary>One settled real-money purchase: its pay id, the price paid and when it settled (UTC).</summary>
public sealed class RechargeRecord
{
    public int PayId { get; set; }
    public decimal Amount { get; set; }
    public DateTimeOffset At { get; set; }
}
