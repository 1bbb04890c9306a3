namespace Gala.Server.Education;

/// <summary>What the server keeps of the player's education works: the offer, the refreshes and the running works.</summary>
public sealed class EducationWorksState
{
    /// <summary>The works offered to accept, by id, in the order shown.</summary>
    public List<int> Offered { get; set; } = [];

    /// <summary>False until the first offer is drawn.</summary>
    public bool OfferDrawn { get; set; }

    public int FreeRefreshes { get; set; }
    public int PaidRefreshes { get; set; }

    /// <summary>When, in Unix seconds, the refreshes are next renewed; 0 for a player who has had none yet.</summary>
    public long RenewAt { get; set; }

    /// <summary>Counts the running works ever started, so each gets an id of its own.</summary>
    public int Started { get; set; }

    public List<RunningWork> Own { get; set; } = [];
    public List<FollowedWork> Followed { get; set; } = [];
}

/// <summary>One of the player's own running works.</summary>
public sealed class RunningWork
{
    /// <summary>"owner uid _ work id _ serial": the client takes the work id from the second part.</summary>
    public string Id { get; set; } = "";
    public int WorkId { get; set; }
    public List<int> Partners { get; set; } = [];
    public long EndsAt { get; set; }
    /// <summary>The friend who follows it, 0 for none, and the partner he sent.</summary>
    public long Follower { get; set; }
    public int FollowerPartner { get; set; }
}

/// <summary>A friend's work the player follows with one partner.</summary>
public sealed class FollowedWork
{
    public string Id { get; set; } = "";
    /// <summary>The followed work's id, whose first part is its owner's uid.</summary>
    public string FollowId { get; set; } = "";
    public int WorkId { get; set; }
    public long Owner { get; set; }
    public int Partner { get; set; }
    public long EndsAt { get; set; }
}
