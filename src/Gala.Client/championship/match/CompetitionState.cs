namespace Game.Match;

/// <summary>The competition's holders as one: what an account change must forget.</summary>
public static class CompetitionState
{
    /// <summary>Empties the status, the entry pool, both rankings and the pair, so a new account sees none of the old one's.</summary>
    public static void Clear()
    {
        SetCompetitionDressSmg.Clear();
        GetCompetitionFriend.Clear();
        GetCompetitionPush.Clear();
        MatchCrystalSmg.error = 0;
    }
}
