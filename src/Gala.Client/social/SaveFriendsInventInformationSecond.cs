using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>A second list of requesters, kept beside <see cref="SaveFriendsInvent"/>; nothing fills or reads it.</summary>
public static class SaveFriendsInventInformationSecond
{
    static SaveFriendsInventInformationSecond() => ProcessState.Register(() => InformationList1.Clear());

    public static readonly List<UserFriends> InformationList1 = new();
}
