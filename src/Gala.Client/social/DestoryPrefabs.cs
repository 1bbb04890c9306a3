/*
 * Keeps the friends list in step with its stores, with each row a child of this component's
 * object. PrefabsDestoryer clears stores and rows before it returns, so new rows can be built
 * straight after it. PerfabsDesAndCreate starts a routine that removes the rows, waits, and then
 * asks the server again for requests and friends.
 */
using System.Collections;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>On the list content: empties and rebuilds the list, and shows the empty tip exactly while it has no rows.</summary>
public class DestoryPrefabs : Behaviour
{
    protected override void Start() => ShowTip();

    protected override void Update() => ShowTip();

    private void ShowTip()
    {
        // Runs on every update and overwrites the active flag, which is why ChangeUI hides the tip
        // through its colour and text instead.
        if (FriendScreen.Root is { } root) FriendsLayout.NoFriendTip.Find(root).SetActive(SceneObject.ChildCount == 0);
    }

    public void PrefabsDestoryer()
    {
        SaveFriendsInvent.InformationList.Clear();
        SaveFriendsInformation.InformationList.Clear();
        // Goes from the last child down, since removing one shifts the indexes after it.
        for (int i = SceneObject.ChildCount - 1; i >= 0; i--) DestroyImmediate(SceneObject.GetChild(i));
    }

    public void PerfabsDesAndCreate()
    {
        if (FriendScreen.Root is { } root) FriendsLayout.MainPanel.Find(root).SetActive(true);
        StartRoutine(Rebuild());
    }

    private IEnumerator Rebuild()
    {
        for (int i = SceneObject.ChildCount - 1; i >= 0; i--) Destroy(SceneObject.GetChild(i));
        yield return Wait.Seconds(0);
        string me = UserPlayer.Instance.uid;
        SaveFriendsInvent.InformationList.Clear();
        _ = new HttpGetFriendInvent(me);
        SaveFriendsInformation.InformationList.Clear();
        _ = new HttpClientFriendsGetter(me);
        if (SceneObject.ChildCount > 0 && FriendScreen.Root is { } root) FriendsLayout.NoFriendTip.Find(root).SetActive(false);
    }
}
