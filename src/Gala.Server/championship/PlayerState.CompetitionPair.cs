namespace Gala.Server.Net;

// The pair of entries the player was last given to judge.
public sealed partial class PlayerState
{
    /// <summary>
    /// The two entry ids of the pair on show, left first; empty once it is judged. A vote counts only for this
    /// pair, and only once.
    /// </summary>
    public List<string> CompetitionPair { get; set; } = [];
}
