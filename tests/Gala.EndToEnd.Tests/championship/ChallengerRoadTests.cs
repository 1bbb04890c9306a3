using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// A new player at the championship's level, by taps from the hub: the championship, the arena, its challengers,
/// one challenger viewed on the doll and closed again, a challenge confirmed in her own outfit, the fight played
/// back, and the arena again with the fight in her standing.
/// </summary>
public sealed class ChallengerRoadTests : DressChangeTest
{
    private const int CottonDress = 1000118;
    private const string Ticket = "2000010";
    private const int ArenaWin = Gala.Server.Championship.ArenaFightRules.WinPoints;

    [Fact]
    public void She_views_a_challenger_challenges_her_watches_the_fight_and_comes_back_to_the_arena()
    {
        // She wears a dress of her own, so the outfit she confirms is complete.
        EditPlayer(p =>
        {
            p.Clothes.TryAdd(CottonDress, new Gala.Server.Net.OwnedCloth { Num = 1 });
            p.Dress = new Gala.Server.Net.Outfit { IdiosomaId = Body, ClothList = [CottonDress] };
        });
        var arena = OpenChallengers();
        var panel = arena.arenaChallenger!;
        var first = arena.Challengers[0];
        // The day's arena tickets, as the server tops them up.
        int tickets = Stored.Materials.GetValueOrDefault(Ticket);
        Assert.True(tickets > 0);
        Assert.Equal(tickets.ToString(System.Globalization.CultureInfo.InvariantCulture), ChampionshipChallengeLayout.TicketCount.Get(panel).Content);

        TapAfterHold(ChampionshipChallengeLayout.View[0].Get(panel));
        Assert.True(arena.opponentInfo!.ActiveInHierarchy);
        Assert.Equal(first.Nickname, ChampionshipOpponentInfoLayout.Nickname.Get(arena.opponentInfo).Content);
        TapAfterHold(ChampionshipOpponentInfoLayout.Close.Get(arena.opponentInfo));
        Assert.True(panel.ActiveSelf);

        var change = OpenChallenge(open: false);
        // Her first challenge has no old dress to start from: she puts her dress on.
        Wear("UnitDress", CottonDress);
        int pointsBefore = Stored.Arena.RankScore;
        Confirm();

        // The server judges the fight; the playback shows both names and starts once both dolls stand.
        Assert.True(World.Driver.PumpUntil(() => Menu.GetComponentInChildren<ChampionshipRival>() is { SceneObject.ActiveInHierarchy: true } r
            && ChampionshipRivalLayout.Playback.Find(r.SceneObject).ActiveSelf, 30), "the fight was never played");
        var rival = Menu.GetComponentInChildren<ChampionshipRival>()!;
        Assert.Equal(first.Nickname, ChampionshipRivalLayout.Name2.Get(rival.SceneObject).Content);
        Assert.False(change.ActiveSelf);
        var stored = Stored;
        Assert.Contains(first.Id, stored.Challengers.Fought);
        Assert.Equal(tickets - 1, stored.Materials.GetValueOrDefault(Ticket));
        Assert.Equal(1, stored.Arena.Challenges);

        // She skips: the totals the server sent at once, then the settlement with her new rank and points.
        TapAfterHold(ChampionshipRivalLayout.Skip.Get(rival.SceneObject));
        Assert.Equal(rival.score.Sum().ToString(System.Globalization.CultureInfo.InvariantCulture), ChampionshipRivalLayout.Total1.Get(rival.SceneObject).Content);
        Assert.True(World.Driver.PumpUntil(() => rival.Settlement is { ActiveSelf: true }, 10), "no settlement");
        var settlement = rival.Settlement!;
        string rank = ChampionshipSettlementLayout.Rank.Get(settlement).Content;
        int moved = Stored.Arena.RankScore - pointsBefore;
        Assert.Equal(moved < 0 ? $"{pointsBefore} <color=#91F791>{moved}</color>" : $"{pointsBefore} <color=#91F791>+{moved}</color>",
            ChampionshipSettlementLayout.Points.Get(settlement).Content);
        Assert.Equal(rival.win == 1 ? ArenaWin : -Math.Min(pointsBefore, Gala.Server.Championship.ArenaFightRules.LossPoints), moved);

        // Back to the arena, which asks anew and shows the fight among her challenges and her new rank.
        var progress = ChampionshipCircusLayout.TaskProgress.Get(arena.SceneObject);
        progress.Content = "";
        TapAfterHold(ChampionshipSettlementLayout.Tap.Get(settlement));
        Assert.False(settlement.IsAlive());
        TapAfterHold(ChampionshipRivalLayout.Back.Get(rival.SceneObject));
        Assert.False(rival.SceneObject.ActiveSelf);
        Assert.True(World.Driver.PumpUntil(() => arena.SceneObject.ActiveInHierarchy && progress.Content.StartsWith("1/", StringComparison.Ordinal), 10),
            $"the arena did not come back with her challenge: '{progress.Content}'");
        Assert.Equal("Rank: " + rank, ChampionshipCircusLayout.Rank.Get(arena.SceneObject).Content);
    }
}
