namespace Gala.Server.Net;

// The gift codes the player has redeemed, each once.
public sealed partial class PlayerState
{
    /// <summary>The redeemed codes, upper-cased.</summary>
    public List<string> GiftCodesUsed { get; set; } = [];
}
