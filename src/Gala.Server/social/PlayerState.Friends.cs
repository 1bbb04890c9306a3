namespace Gala.Server.Net;

public sealed partial class PlayerState
{
    /// <summary>The account ids of her friends, in the order the friendships were made.</summary>
    public List<long> Friends { get; set; } = [];

    /// <summary>The account ids of the players waiting for her answer, oldest first.</summary>
    public List<long> FriendRequests { get; set; } = [];
}
