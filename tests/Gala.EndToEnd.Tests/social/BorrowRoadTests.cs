using System.Text.Json.Nodes;
using Gala.Client.Ball.Invitation;
using Gala.Client.Battle.Debut;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>
/// A new player at level 5 with one friend, made through the server's own commands: from the hub by taps to a
/// ball's dressing room, the friends' tab lists the friend's stored outfit, a tap wears it on the second doll,
/// the way back puts her own on again, and the ball is entered in the borrowed outfit, naming the lender.
/// </summary>
public sealed class BorrowRoadTests : HubTest
{
    private const int InvitationsEntry = 6;
    private const int ThemeDress = 1000120, RoseDress = 1000011, RoseBonnet = 1000012, DaylifeHair = 1000027, AcornEarrings = 1000061, JadeRobe = 1000090;
    // Outfits carrying each first-level party's theme.
    private static readonly Dictionary<string, int[]> ThemeOutfits = new()
    {
        ["3001001"] = [ThemeDress, RoseBonnet], ["3001002"] = [RoseDress, RoseBonnet], ["3001006"] = [ThemeDress, RoseBonnet],
        ["3002001"] = [ThemeDress, DaylifeHair], ["3007001"] = [ThemeDress, AcornEarrings], ["3004001"] = [JadeRobe],
    };

    private string _me = "", _myToken = "", _anna = "";

    /// <summary>Anna registers, asks to be her friend, and she accepts: all through the server's commands.</summary>
    private void MakeAFriend()
    {
        _me = UserPlayer.Instance.uid;
        _myToken = HttpPublishClient.Token;
        _anna = FixturePlayer.Seed(World.Driver, "anna001");
        World.Driver.Send("send_friend_request", new JsonObject { ["uid"] = _anna, ["target_user_id"] = _me });
        UserPlayer.Instance.uid = _me;
        HttpPublishClient.Token = _myToken;
        World.Driver.Send("process_friend_request", new JsonObject { ["uid"] = _me, ["target_user_id"] = _anna });
        Assert.True(World.Server.EditPlayer(long.Parse(_anna), p => p.Nickname = "Anna"));
        EditPlayer(p => p.Level = 5);
    }

    private void Tap(SceneObject target)
    {
        Assert.True(World.Driver.PumpUntil(() => target.ActiveInHierarchy, 10), $"{target.Path} never showed");
        TestInput.Tap(target);
        Stage.Step(2);
    }

    private SceneObject ReachScene(string scene, double seconds = 30)
    {
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == scene && SceneObject.Find(scene) is not null, seconds), $"stayed in {Scenes.Active}");
        return SceneObject.Find(scene)!;
    }

    [Fact]
    public void She_borrows_her_friends_outfit_goes_back_to_her_own_and_enters_the_ball_in_the_borrowed_one()
    {
        MakeAFriend();
        Reach();
        Assert.Equal(5, UserPlayer.Instance.Level);

        Tap(EntryObject(InvitationsEntry));
        var invitations = ReachScene(ScenceName.SNinvat);
        var offered = GameStartLogic.Instance.Invitation;
        Assert.True(World.Driver.PumpUntil(() => offered.PIPartyCount > 0, 10), "no invitations came");
        string party = offered.DanceUserGet(0).Id;
        Assert.True(ThemeOutfits.ContainsKey(party), $"{party} is not a first-level party");
        Assert.True(World.Server.EditPlayer(long.Parse(_anna), p => p.Dress.ClothList = [.. ThemeOutfits[party]]));
        Tap(GameInviLayout.Enter.Find(invitations));
        var room = ReachScene(ScenceName.SNParty);
        Assert.True(World.Driver.PumpUntil(() => PartManage.Instance is { director: true } r && r.cPMPCPartModle.Count > 0));
        var heroine = PartManage.Instance!;
        var ownOutfit = PartModleData.instance.cWDlist.Select(i => i.id).ToList();

        // The tab glows below level 17; choosing it asks whose outfits she may borrow.
        var tab = GameClothLayout.FriendsTab.Get(room);
        Assert.True(tab.SceneObject.ActiveInHierarchy);
        Assert.NotNull(tab.SceneObject.GetChild(0).ChildrenList.SingleOrDefault(c => c.Name.StartsWith("Eft_UI_Prompt_04", StringComparison.Ordinal)));
        Tap(tab.SceneObject);
        var rows = GameClothLayout.BorrowRows.Find(room);
        Assert.True(World.Driver.PumpUntil(() => rows.ChildCount > 0), "no borrow rows");
        Assert.True(GameClothLayout.BorrowList.Find(room).ActiveInHierarchy);
        Assert.False(GameClothLayout.NewClothesView.Find(room).ActiveSelf);
        var row = Assert.Single(rows.ChildrenList);
        Assert.Equal("Anna", IconNewLayout.Name.Get(row).Content);
        Assert.False(IconNewLayout.Pushed.Find(row).ActiveSelf);
        Assert.Equal("3", GameClothLayout.BorrowsLeft.Get(room).Content);

        // Wearing it: the second doll in her place, the panel with the price and the limit, every tab held.
        Tap(IconNewLayout.Frame.Find(row));
        Assert.Equal(long.Parse(_anna), SaveFriendsInformation.frienduid);
        Assert.Equal(ThemeOutfits[party].OrderBy(i => i), SaveFriendsInformation.ClothModleDic.Keys.OrderBy(i => i));
        Assert.False(heroine.SceneObject.ActiveSelf);
        var show = FriendBorrow.show!;
        Assert.True(show.ActiveInHierarchy);
        Assert.Same(heroine.SceneObject.Parent, show.Parent);
        Assert.NotNull(show.GetComponent<Gala.Client.Ball.DancePvp>());
        Assert.True(GameClothLayout.FriendClothImage.Find(room).ActiveInHierarchy);
        Assert.False(GameClothLayout.BorrowList.Find(room).ActiveSelf);
        Assert.Equal("x5", GameClothLayout.BorrowPrice.Get(room).Content);
        Assert.Equal("/3", GameClothLayout.BorrowsMax.Get(room).Content);
        Assert.False(GameClothLayout.BorrowAddFriend.Find(room).ActiveSelf);
        Assert.All(GameClothLayout.Tabs.Get(room).buttons.OfType<Button>(), b => Assert.False(b.Interactable));

        // The way back: her own doll in her own outfit, no lender, the list again.
        Tap(GameClothLayout.BorrowOwnOutfit.Find(room));
        Assert.True(heroine.SceneObject.ActiveSelf);
        Assert.False(show.ActiveSelf);
        Assert.Equal(0, SaveFriendsInformation.frienduid);
        Assert.Equal(ownOutfit.OrderBy(i => i), PartModleData.instance.cWDlist.Select(i => i.id).OrderBy(i => i));
        Assert.True(GameClothLayout.BorrowList.Find(room).ActiveInHierarchy);

        // Borrowed again, to the ball: the debut names Anna, and the server takes the borrow and its hearts.
        int hearts = StoredPlayers.Read(World.ServerFolder, long.Parse(_me))!.Currency("heart");
        Assert.Equal(hearts, UserPlayer.Instance.Love);
        Tap(IconNewLayout.Frame.Find(rows.GetChild(0)));
        Tap(GameClothLayout.Enter.Find(room));
        var debut = ReachScene(ScenceName.SNdecut, 40);
        Assert.True(World.Driver.PumpUntil(() => StoredPlayers.Read(World.ServerFolder, long.Parse(_me))!.Chapter?.ChapterId == party, 20), "the ball was not entered");
        var stored = StoredPlayers.Read(World.ServerFolder, long.Parse(_me))!;
        Assert.Equal([long.Parse(_anna)], stored.Borrows.Lenders);
        Assert.Equal(hearts - 5, stored.Currency("heart"));
        // The top bar shows the hearts gone as soon as the server has taken the entry.
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.Love == hearts - 5, 10),
            $"the hearts held are still {UserPlayer.Instance.Love}");
        var sent = JsonNode.Parse(GameDebutLayout.Director.Get(debut).netSocket!.m_MsgSend)!;
        Assert.Equal(_anna, sent["friend_user_id"]!.GetValue<string>());
        Assert.Equal(ThemeOutfits[party].OrderBy(i => i), sent["cloth_id_list"]!.AsArray().Select(n => n!.GetValue<int>()).OrderBy(i => i));
        Assert.Empty(Errors);
    }
}
