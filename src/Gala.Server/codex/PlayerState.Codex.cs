namespace Gala.Server.Net;

// The suit collection: the awards taken, the votes given to each suit and the vote tickets held; the
// workshop blueprints and the codex prices; the tasks completed (read by the suit stories).
public sealed partial class PlayerState
{
    public const int StartingVoteTickets = 5;

    /// <summary>Suits whose completion award was paid.</summary>
    public List<int> SuitAwardsTaken { get; set; } = [];

    /// <summary>Suits whose story she watched.</summary>
    public List<int> SuitStoriesWatched { get; set; } = [];

    /// <summary>Suit id (decimal text) to the votes this player gave it.</summary>
    public Dictionary<string, int> SuitVotes { get; set; } = new();

    public int VoteTickets { get; set; } = StartingVoteTickets;

    /// <summary>Cloth id (decimal text) to the blueprints of it held.</summary>
    public Dictionary<string, int> Blueprints { get; set; } = new();

    /// <summary>The percentage of the store price the codex charges; 0 reads as the full price.</summary>
    public int CodexPricePercent { get; set; } = 100;

    /// <summary>Suits taken out of the suit list for this player; the list never shows them.</summary>
    public List<int> ClosedSuits { get; set; } = [];

}
