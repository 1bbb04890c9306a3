namespace Gala.Server.Championship;

/// <summary>The refusals of the judging of pairs; each has a row of the client's error-code table.</summary>
public static class CompetitionPairCodes
{
    /// <summary>Fewer than two other entries are in the competition: there is no pair to judge.</summary>
    public const int NoPair = 63005;

    /// <summary>The vote names entries other than the pair on show, or the pair was judged already.</summary>
    public const int NotOnShow = 19851;
}
