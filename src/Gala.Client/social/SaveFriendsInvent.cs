using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>The friend requests shown as request rows, for the client run.</summary>
public static class SaveFriendsInvent
{
    static SaveFriendsInvent() => ProcessState.Register(() =>
    {
        InformationList.Clear();
        newFriendNum = 0;
    });

    /// <summary>The requesters, in reply order.</summary>
    public static readonly List<UserFriends> InformationList = new();

    /// <summary>The number of request rows, which stand before the friend rows in the list.</summary>
    public static int newFriendNum;
}
