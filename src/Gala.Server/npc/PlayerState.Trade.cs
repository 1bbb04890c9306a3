namespace Gala.Server.Net;

// The intelligence trade the player is offered today.
public sealed partial class PlayerState
{
    public NpcTrade Trade { get; set; } = new();
}

public sealed class NpcTrade
{
    /// <summary>The local day the offer is for, "yyyy-MM-dd"; empty before the first offer.</summary>
    public string Day { get; set; } = "";
    public string TradeId { get; set; } = "";
    public bool Finished { get; set; }

    /// <summary>The favour each finished trade still owes its NPC, granted by the next favour change.</summary>
    public Dictionary<string, int> FavorOwed { get; set; } = [];
}
