using ChampionShip;
using Gala.Client.Championship;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The championship reached from the hub, its arena by the menu's entry, and the arena's challengers by its challenge button.</summary>
public abstract class ChallengerTest : ChampionshipTest
{
    protected Gala.Server.Net.PlayerState Stored =>
        Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(UserPlayer.Instance.uid))!;

    protected static ChampionshipCircusView Arena => Menu.mainCircusl!.GetComponent<ChampionshipCircusView>()!;

    /// <summary>The arena, by its entry on the menu, until it shows her standing.</summary>
    protected ChampionshipCircusView OpenArena()
    {
        OpenChampionship();
        TapAfterHold(ChampionShipMainMenuLayout.Arena.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Menu.mainCircusl is { ActiveInHierarchy: true }
            && ChampionshipCircusLayout.Rank.Get(Menu.mainCircusl).Content.Length > 0, 10), "no arena");
        return Arena;
    }

    protected ChampionshipCircusView OpenChallengers()
    {
        var arena = OpenArena();
        TapAfterHold(ChampionshipCircusLayout.Challenge.Get(arena.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => arena.arenaChallenger is { ActiveSelf: true }), "the challengers never came");
        Assert.False(arena.SceneObject.ActiveSelf);
        return arena;
    }
}
