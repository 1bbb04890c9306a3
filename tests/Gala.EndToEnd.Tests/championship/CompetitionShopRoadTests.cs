using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The competition and the championship as a player past both opening levels goes through them, by taps from the
/// hub: a friend's vote and her share in the competition, a cloth from its store, then a cloth from the
/// championship's first shop and back to its menu. She entered her outfit before (the dressing road is the
/// competition's own test) and has the coins of both stores.
/// </summary>
public sealed class CompetitionShopRoadTests : MatchTest
{
    private const int OpenLevel = ChampionshipTest.OpenLevel, Gown = 1000120, Ringlets = 1000111, Braid = 1000081, Lucia = 900001;

    private sealed class FileCapture : ICaptureBackend
    {
        public void Capture(CaptureResult request)
        {
            File.WriteAllBytes(request.Path, [0xFF, 0xD8, 0xFF, 0xD9]);
            request.Succeed();
        }
    }

    private void ThroughTheChooser(ChildPath<Button> choice)
    {
        TapAfterHold(EntryButton(ChampionshipTest.ChampionshipEntry));
        Assert.True(Chooser is { ActiveInHierarchy: true }, "no chooser");
        TapAfterHold(choice.Get(Chooser!));
    }

    [Fact]
    public void A_friend_vote_a_share_and_a_cloth_in_the_competition_then_a_cloth_in_the_championship_s_shop()
    {
        EditPlayer(p =>
        {
            (p.Level, p.Currencies["money_competition"], p.Currencies["money_duel"]) = (OpenLevel, 40, 150);
            p.Clothes.Remove(Ringlets);
            p.Clothes.Remove(Braid);
            // Her entry's gown is hers whatever pieces the server's random pick gave her.
            p.Clothes.TryAdd(Gown, new Gala.Server.Net.OwnedCloth { Num = 1 });
        });
        Reach();
        Enter("Spring", Gown);
        var host = new ScriptedHost();
        HostApplication.Current = host;
        ScreenCapture.Backend = new FileCapture();

        ThroughTheChooser(KaufhausShopEnterLayout.First);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNMatch, 20), $"in {Scenes.Active}");
        Pump(1);

        // Her friends, and one vote for Lucia.
        TapAfterHold(_MatchChangePairLayout.SupportFriends.Get(Scene));
        var rankings = _MatchChangeFreindsLayout.Screen.Get(Scene);
        Assert.True(World.Driver.PumpUntil(() => rankings.SceneObject.ActiveInHierarchy && !rankings.isPartChange
            && GetCompetitionFriend.mCompetitionFriendList.Any(e => e.VotedId == Lucia.ToString()), 10), "no friends");
        int at = GetCompetitionFriend.mCompetitionFriendList.FindIndex(e => e.VotedId == Lucia.ToString());
        var lucia = GetCompetitionFriend.mCompetitionFriendList[at];
        int votes = lucia.Voted;
        TapAfterHold(RankTicketFriendLayout.Row.Get(rankings.friendRankinglist[at]));
        Assert.True(World.Driver.PumpUntil(() => !rankings.isPartChange, 10));
        TapAfterHold(_MatchChangeFreindsLayout.ChangeMatchFreinds.Get(Scene));
        Assert.True(World.Driver.PumpUntil(() => lucia.Voted == votes + 1, 10), "the vote was not counted");
        Assert.Equal(1, lucia.IsVotes);

        // Her own entry shared: the picture is written and handed over, and closing it shows her friends again.
        TapAfterHold(_MatchChangeFreindsLayout.OwnRow.Get(Scene));
        Assert.True(World.Driver.PumpUntil(() => !rankings.isPartChange, 10));
        TapAfterHold(_MatchChangeFreindsLayout.MatchShare.Get(Scene));
        Assert.True(World.Driver.PumpUntil(() => host.CallsOf("Share").Any(), 5), "nothing was shared");
        Assert.True(File.Exists(MatchShare.PicturePath));
        TapAfterHold(MatchShareLayout.Close.Get(Scene));
        // Closing shows her friends again, which asks anew and dresses the doll on the answer: the exit is ignored
        // while the doll dresses, so it waits for that answer too.
        Assert.True(World.Driver.PumpUntil(() => rankings.SceneObject.ActiveInHierarchy && Stage.RequestsInFlight == 0 && !rankings.isPartChange, 10));

        // Back to the entry screen, and a cloth from the store.
        TapAfterHold(_MatchChangeFreindsLayout.Exit.Get(Scene));
        Assert.True(World.Driver.PumpUntil(() => Pair.SceneObject.ActiveInHierarchy, 5), "the entry screen did not come back");
        var store = OpenStore();
        BuyCloth(store, Ringlets);
        Assert.True(World.Driver.PumpUntil(() => !store.isBuy, 5));
        Assert.Equal(1, RewardPopUps.Close(Scene, Stage));
        EditPlayer(p => Assert.Equal((10, 1), (p.Currency("money_competition"), p.Clothes[Ringlets].Num)));
        TapAfterHold(_MatchExchangeLayout.Exit.Get(store.SceneObject));
        TapAfterHold(_MatchChangePairLayout.Exit.Get(Scene));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 20), $"in {Scenes.Active}");
        Settle();

        // The championship's first shop, a cloth, and back to its menu.
        ThroughTheChooser(KaufhausShopEnterLayout.Second);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNChampionship
            && SceneObject.Find(ScenceName.SNChampionship + "(Clone)")?.GetComponent<ChampionShipMainMenu>() is { bodyPart: not null }, 20), $"in {Scenes.Active}");
        Pump(0.5);
        var menu = SceneObject.Find(ScenceName.SNChampionship + "(Clone)")!.GetComponent<ChampionShipMainMenu>()!;
        var screen = menu.mainMenuTran!.SceneObject;
        TapAfterHold(ChampionShipMainMenuLayout.Shop1.Get(screen));
        Assert.True(World.Driver.PumpUntil(() => menu.mainMenuShop?.GetComponent<_MatchExchange>() is { CloseListReplies: > 0 }, 10), "no shop");
        Pump(0.3);
        var shop = menu.mainMenuShop!.GetComponent<_MatchExchange>()!;
        int braid = shop.IconList!.FindIndex(i => i.id == Braid);
        TapAfterHold(StoreExchangeLayout.CellChoose.Get(ClothCells(shop)[braid]));
        TapAfterHold(_MatchExchangeLayout.Buy.Get(shop.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => !shop.isBuy && Sent("buy_championship_shop") == 2, 5));
        Assert.Equal(1, RewardPopUps.Close(menu.SceneObject, Stage));
        EditPlayer(p => Assert.Equal((30, 1), (p.Currency("money_duel"), p.Clothes[Braid].Num)));
        TapAfterHold(_MatchExchangeLayout.Exit.Get(shop.SceneObject));
        Pump(0.5);
        Assert.True(screen.ActiveInHierarchy);
        Assert.Empty(Errors);
    }
}
