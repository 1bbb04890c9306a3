using Gala.Client.Social;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>
/// The second loader of the friends list, on the friends screen against the server: made, it asks for the
/// requests, a frame later for the friends, and keeps the empty-list tip shown exactly while the list is empty.
/// </summary>
public sealed class LoadFriendsTests : HubTest
{
    [Fact]
    public void Made_it_loads_the_requests_then_the_friends_and_shows_the_tip_exactly_while_the_list_is_empty()
    {
        Reach();
        TapAfterHold(EntryButton(1));
        Assert.True(World.Driver.PumpUntil(() => FriendScreen.Root is not null && Sent("send_friend_data") > 0), $"in {Scenes.Active}");
        Pump(0.5);
        var root = FriendScreen.Root!;
        var list = FriendsLayout.List.Find(root);
        // The list's own tip rule stands aside, so what follows is the loader's alone.
        EngineObject.DestroyImmediate(FriendsLayout.List.Get(root));
        var tip = FriendsLayout.NoFriendTip.Find(root);
        tip.SetActive(false);
        int requests = Sent("get_friend_request_list"), friends = Sent("send_friend_data");

        new SceneObject("Loader").AddComponent<LoadFriends>();
        Assert.True(World.Driver.PumpUntil(() => Sent("get_friend_request_list") > requests && Sent("send_friend_data") > friends, 5), "the loader asked for nothing");
        Pump(0.3);

        Assert.Equal((requests + 1, friends + 1), (Sent("get_friend_request_list"), Sent("send_friend_data")));
        Assert.True(tip.ActiveSelf, "an empty list without its tip");
        var row = new SceneObject("Row");
        row.SetParent(list, false);
        Stage.Step();
        Assert.False(tip.ActiveSelf, "a row under the tip");
        EngineObject.DestroyImmediate(row);
        Stage.Step();
        Assert.True(tip.ActiveSelf);
        Assert.Empty(Errors);
    }
}
