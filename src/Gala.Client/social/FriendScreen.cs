using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Finds the friends screen of the loaded scene; null once the scene is gone, so late replies build nothing.</summary>
public static class FriendScreen
{
    public static SceneObject? Root => SceneObject.Find(FriendsLayout.RootName) is { } root && root.IsAlive() ? root : null;

    /// <summary>The friend limit: the VIP privilege of the player's level.</summary>
    public static int Limit => Hub.UserVip.Instance.GetTotalCount(Hub.UserVip.FriendLimitColumn, Hub.UserVip.Instance.VipLevel, 0);
}
