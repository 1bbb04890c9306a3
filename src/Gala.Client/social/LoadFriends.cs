using System.Collections;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// A second loader of the friends list: when its object is made it asks for the request list, a frame later for
/// the friend list, and from then on shows the empty-list tip exactly while the list has no rows.
/// </summary>
public class LoadFriends : Behaviour
{
    protected override void Awake() => StartRoutine(Load());

    protected override void Update() => ShowTip();

    private IEnumerator Load()
    {
        string me = UserPlayer.Instance.uid;
        _ = new HttpGetFriendInvent(me);
        yield return Wait.Seconds(0);
        _ = new HttpClientFriendsGetter(me);
        ShowTip();
    }

    private static void ShowTip()
    {
        if (FriendScreen.Root is not { } root) return;
        FriendsLayout.NoFriendTip.Find(root).SetActive(FriendsLayout.List.Find(root).ChildCount == 0);
    }
}
