namespace Gala.Server.Championship;

/// <summary>The friend votes' refusals, each with a text of the client's error table.</summary>
public static class CompetitionFriendCodes
{
    /// <summary>A friend vote for an entry that is not a friend's: her own, a stranger's or none.</summary>
    public const int NotAFriend = 19861;

    /// <summary>A second friend vote for the same entry on one day.</summary>
    public const int AlreadyVoted = 19862;

    /// <summary>A vote for all friends below the VIP level that allows it.</summary>
    public const int VipTooLow = 19863;

    /// <summary>A vote for all friends with every friend's entry already voted for today.</summary>
    public const int NoneLeft = 19864;
}
