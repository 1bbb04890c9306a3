using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>On the add-friend panel: the success tip of an earlier add is hidden whenever the panel shows.</summary>
public class CloseTips : Behaviour
{
    protected override void OnEnable()
    {
        if (FriendScreen.Root is { } root) FriendsLayout.SuccessTip.Find(root).SetActive(false);
    }
}
