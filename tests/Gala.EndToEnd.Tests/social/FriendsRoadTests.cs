using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>
/// Two players on one local server, each played by taps: Anna adds Bella by uid from the hub's friends button,
/// Bella accepts, each lists the other, and Anna opens Bella's panel and deletes her.
/// </summary>
public sealed class FriendsRoadTests : HubTest
{
    private string _anna = "", _annaToken = "", _bella = "", _bellaToken = "";

    private void MakeBoth()
    {
        _anna = UserPlayer.Instance.uid;
        _annaToken = HttpPublishClient.Token;
        _bella = FixturePlayer.Seed(World.Driver, "bella001");
        _bellaToken = HttpPublishClient.Token;
        Assert.True(StoredPlayers.Edit(World.ServerFolder, long.Parse(_anna), p => p.Nickname = "Anna"));
        Assert.True(StoredPlayers.Edit(World.ServerFolder, long.Parse(_bella), p => { p.Nickname = "Bella"; p.Level = 7; }));
        PlayAs(_anna, _annaToken);
    }

    private static void PlayAs(string uid, string token)
    {
        UserPlayer.Instance.uid = uid;
        HttpPublishClient.Token = token;
    }

    private static SceneObject Screen => FriendScreen.Root!;
    private static SceneObject List => FriendsLayout.List.Find(Screen);

    private SceneObject[] Rows(string template) =>
        Enumerable.Range(0, List.ChildCount).Select(List.GetChild).Where(r => r.Name.StartsWith(template, StringComparison.Ordinal)).ToArray();

    /// <summary>The body layer in the panel doll's first child, its body group; none when the doll has no body to draw on.</summary>
    private static Gala.Client.Dressing.BodyItem? DollBody() =>
        FriendsLayout.Doll.Find(Screen).GetChild(0).GetComponentsInChildren<Gala.Client.Dressing.BodyItem>(true).FirstOrDefault();

    /// <summary>Opens the friends scene as the current player and waits for both lists.</summary>
    private void OpenFriends(int rows)
    {
        Scenes.Load(GameFriendScene.Name);
        Assert.True(World.Driver.PumpUntil(() => FriendScreen.Root is not null && List.ChildCount == rows && Sent("send_friend_data") > 0),
            $"the list has {(FriendScreen.Root is null ? -1 : List.ChildCount)} rows");
        Pump(0.3);
    }

    [Fact]
    public void Anna_adds_Bella_who_accepts_then_Anna_deletes_her()
    {
        MakeBoth();
        Reach();
        TapAfterHold(EntryButton(1));
        Assert.True(World.Driver.PumpUntil(() => FriendScreen.Root is not null && Sent("send_friend_data") > 0), $"in {Scenes.Active}");
        Pump(0.3);
        Assert.Equal("0", FriendsLayout.FriendNum.Get(Screen).Content);
        Assert.Equal("/20", FriendsLayout.FriendLimit.Get(Screen).Content);
        Assert.True(FriendsLayout.NoFriendTip.Find(Screen).ActiveSelf);

        TapAfterHold(FriendsLayout.OpenAdd.Get(Screen));
        Assert.True(FriendsLayout.AddPanel.Find(Screen).ActiveSelf);
        FriendsLayout.FriendUid.Get(Screen).Text = _bella;
        TapAfterHold(FriendsLayout.Add.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => FriendsLayout.SuccessTip.Find(Screen).ActiveSelf), "no success tip");
        Assert.Contains("Bella", FriendsLayout.SuccessText.Get(Screen).Content);
        Assert.Equal("", FriendsLayout.FriendUid.Get(Screen).Text);
        Stage.StepSeconds(2.1);
        Assert.False(FriendsLayout.SuccessTip.Find(Screen).ActiveSelf);
        Assert.Equal([long.Parse(_anna)], StoredPlayers.Read(World.ServerFolder, long.Parse(_bella))!.FriendRequests);

        // Bella: one request row, Anna's panel with accept and refuse, and after the accept Anna as her friend.
        PlayAs(_bella, _bellaToken);
        OpenFriends(rows: 1);
        var request = Assert.Single(Rows("NewFriendPerfab"));
        Assert.Equal(1, SaveFriendsInvent.newFriendNum);
        TapAfterHold(FriendRowLayout.OpenButton.Get(request));
        Assert.True(World.Driver.PumpUntil(() => FriendsLayout.InfoNickname.Get(Screen).Content == "Anna"), "the requester's panel stayed empty");
        Assert.True(FriendsLayout.Information.Find(Screen).ActiveSelf);
        Assert.True(FriendsLayout.Accept.Get(Screen).Interactable);
        Assert.False(FriendsLayout.Delete.Get(Screen).Interactable);
        Assert.False(FriendsLayout.LastOnline.Find(Screen).ActiveSelf);
        TapAfterHold(FriendsLayout.Accept.Get(Screen));
        Assert.True(FriendsLayout.MainPanel.Find(Screen).ActiveSelf);
        Assert.True(World.Driver.PumpUntil(() => Rows("FriendPerfab").Length == 1 && Rows("NewFriendPerfab").Length == 0), "the list was not rebuilt");
        Assert.Equal("Anna", FriendRowLayout.Nickname.Get(Rows("FriendPerfab")[0]).Content);
        Assert.Equal("1", FriendsLayout.FriendNum.Get(Screen).Content);

        // Anna: Bella as her friend, her panel, and the deletion.
        PlayAs(_anna, _annaToken);
        OpenFriends(rows: 1);
        var row = Assert.Single(Rows("FriendPerfab"));
        Assert.Equal("Bella", FriendRowLayout.Nickname.Get(row).Content);
        TapAfterHold(FriendRowLayout.PortraitButton.Get(row));
        Assert.True(FriendsLayout.Information.Find(Screen).ActiveSelf);
        Assert.Equal("Bella", FriendsLayout.InfoNickname.Get(Screen).Content);
        Assert.Equal(_bella, FriendsLayout.InfoId.Get(Screen).Content);
        // Bella wears nothing yet and names no body: her doll stands on the body every new player has, not without one.
        Assert.True(World.Driver.PumpUntil(() => DollBody() is { SceneObject.ActiveInHierarchy: true }), "the friend's doll has no body layer");
        Assert.Equal(Gala.Client.Data.Clothes.ClothModleMgr.InitId, DollBody()!.Cloth_id);
        Assert.True(FriendsLayout.LastOnline.Find(Screen).ActiveSelf);
        Assert.True(FriendsLayout.Delete.Get(Screen).Interactable);
        Assert.False(FriendsLayout.Accept.Get(Screen).Interactable);
        TapAfterHold(FriendsLayout.Delete.Get(Screen));
        Assert.True(FriendsLayout.DeletePanel.Find(Screen).ActiveSelf);
        TapAfterHold(FriendsLayout.DeleteYes.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => List.ChildCount == 0 && Sent("send_friend_data") > 3), "the row stayed");
        Assert.Empty(StoredPlayers.Read(World.ServerFolder, long.Parse(_anna))!.Friends);
        Assert.Empty(StoredPlayers.Read(World.ServerFolder, long.Parse(_bella))!.Friends);

        TapAfterHold(FriendsLayout.Close.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain), $"in {Scenes.Active}");
        Assert.Empty(Errors);
    }
}
