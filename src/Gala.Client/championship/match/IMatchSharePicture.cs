namespace Game.Match;

/// <summary>
/// The share picture of the player's own entry, as the rankings screen opens it: the votes, the percentile line,
/// the entry name, her nickname and her uid. Closing it shows the rankings screen again.
/// </summary>
public interface IMatchSharePicture
{
    void Active(string votes, string rank, string name, string nick, string uid);
}
