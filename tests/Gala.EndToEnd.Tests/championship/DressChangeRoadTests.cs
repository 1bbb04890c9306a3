using ChampionShip;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// A new player by taps from the hub: the championship, the arena, a challenger's challenge button, three of her
/// own pieces put on through the part menus and the grid, the confirm, the fight played, and the arena again
/// with her new rank.
/// </summary>
public sealed class DressChangeRoadTests : DressChangeTest
{
    // Opens a kind's grid and taps the first cloth in it that her body can wear.
    private int WearFirst(string kind)
    {
        TapMenu(kind);
        Assert.True(World.Driver.PumpUntil(() => Logic.Length > 0 && Shown(Logic.mClothModle![0]) >= 0, 2), $"no {kind} of hers");
        int id = Logic.mClothModle!.First(c => GeneralReplacemenlControl.Fits(ClothModleMgr.Instance.ClothIdToClothModleGet(c)!, Logic.eBodyEnum));
        TapCell(id);
        TapBack();
        return id;
    }

    [Fact]
    public void She_dresses_three_pieces_for_a_challenge_fights_and_comes_back_to_the_arena_with_her_new_rank()
    {
        var arena = OpenChallengers();
        var screen = OpenChallenge(open: false);
        // Her first challenge has no old dress: the body alone stands there, rated nothing.
        Assert.Equal(0, Logic.GetClothCustomizeSelectId(Gala.Client.Codex.IllustrationsClothTypeEnum.UnitSuitPer));
        Assert.True(L.SuitButton.Get(screen).SceneObject.ActiveSelf);
        Assert.False(L.Demand.Get(screen).SceneObject.ActiveSelf);

        int[] pieces = [WearFirst("UnitDress"), WearFirst("UnitShoes"), WearFirst("UnitHair")];
        Confirm();

        Assert.True(World.Driver.PumpUntil(() => Menu.GetComponentInChildren<ChampionshipRival>() is { SceneObject.ActiveInHierarchy: true } r
            && ChampionshipRivalLayout.Playback.Find(r.SceneObject).ActiveSelf, 30), "the fight was never played");
        Assert.False(screen.ActiveSelf);
        Assert.Equal(pieces.Order(), Stored.ChallengeDresses[^1].ClothList.Order());
        var rival = Menu.GetComponentInChildren<ChampionshipRival>()!;

        // She skips to the settlement, taps it away and goes back to the arena.
        TapAfterHold(ChampionshipRivalLayout.Skip.Get(rival.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => rival.Settlement is { ActiveSelf: true }, 10), "no settlement");
        string rank = ChampionshipSettlementLayout.Rank.Get(rival.Settlement!).Content;
        TapAfterHold(ChampionshipSettlementLayout.Tap.Get(rival.Settlement!));
        TapAfterHold(ChampionshipRivalLayout.Back.Get(rival.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => arena.SceneObject.ActiveInHierarchy
            && ChampionshipCircusLayout.Rank.Get(arena.SceneObject).Content == "Rank: " + rank, 10), "the arena did not come back with her rank");
        Assert.Empty(Errors);

        // Her next challenge starts from the outfit she fought in.
        TapAfterHold(ChampionshipCircusLayout.Challenge.Get(arena.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => arena.arenaChallenger is { ActiveSelf: true }), "the challengers never came");
        TapAfterHold(ChampionshipChallengeLayout.Challenge[1].Get(arena.arenaChallenger!));
        Assert.True(World.Driver.PumpUntil(() => Change.ActiveInHierarchy && DollBack, 10), "the dress-change screen never stood again");
        Assert.Equal(pieces[0], Logic.GetClothCustomizeSelectId(Gala.Client.Codex.IllustrationsClothTypeEnum.UnitDress));
    }
}
