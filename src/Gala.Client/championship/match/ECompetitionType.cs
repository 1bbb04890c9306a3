namespace Game.Match;

/// <summary>Which ranking the friends screen shows.</summary>
public enum ECompetitionType
{
    None = 0,
    Friend = 1,
    Ranking = 2,
}
