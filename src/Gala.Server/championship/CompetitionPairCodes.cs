namespace Gala.Server.Championship;

/// <summary>The refusals of the dress competition's judging; each has a row of the client's error-code table.</summary>
public static class CompetitionPairCodes
{
    /// <summary>Fewer than two other players have entered an outfit: there is no pair to judge.</summary>
    public const int NoPair = 63005;

    /// <summary>The vote names entries other than the pair on show, or the pair was judged already.</summary>
    public const int NotOnShow = 19851;

    /// <summary>No judging votes are left.</summary>
    public const int NoTickets = 19852;

    /// <summary>Judging is closed.</summary>
    public const int VotingClosed = 19853;
}
