namespace Gala.Server.Net;

// The friend votes she has given in the outfit-vote competition.
public sealed partial class PlayerState
{
    /// <summary>The entries she has given a friend vote today, by entry id; emptied with the day's judging votes.</summary>
    public List<string> CompetitionFriendVotes { get; set; } = [];
}
