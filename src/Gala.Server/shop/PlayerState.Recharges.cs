using Gala.Server.Shop;

namespace Gala.Server.Net;

// Every settled real-money purchase with what it cost and when: the activities that count recharges in a window sum them.
public sealed partial class PlayerState
{
    public List<RechargeRecord> Recharges { get; set; } = [];
}
