namespace Gala.Client.Education;

/// <summary>
/// One running work as the client knows it: the player's own, one she follows, or a friend's she may follow.
/// <see cref="end_time"/> holds the seconds left when the reply came, or as a row showed them when it was opened.
/// </summary>
public class CanFollowWork
{
    public List<string> partner_list = [];
    public int end_time;
    /// <summary>The players already following a friend's work; a work with any cannot be followed.</summary>
    public List<string> follow = [];
    public int work_id;
    /// <summary>The server's id of the running work: the owner's uid, '_', the work id.</summary>
    public string _id = "";
    public int userid;
    /// <summary>Own work: the follower's uid, empty when nobody follows. Followed work: the followed work's id.</summary>
    public string follow_id = "";
    /// <summary>The portrait number of the other player.</summary>
    public string Iconid = "";
    public string nickname = "";
}
