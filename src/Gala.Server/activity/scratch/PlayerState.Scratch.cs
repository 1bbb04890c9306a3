using Gala.Server.Activity;

namespace Gala.Server.Net;

// What she has scratched of each scratch card; her chances are the currency "money_scratch", shared by every card.
public sealed partial class PlayerState
{
    /// <summary>By card id; a card she never opened has no entry.</summary>
    public Dictionary<int, ScratchProgress> ScratchCards { get; set; } = [];
}
