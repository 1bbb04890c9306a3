using Gala.Client.Championship;
using Gala.Client.Net;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The championship reached from the hub, then its arena and the arena's challenger panel with the challengers in.</summary>
public abstract class ChallengerTest : ChampionshipTest
{
    protected Gala.Server.Net.PlayerState Stored =>
        Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(UserPlayer.Instance.uid))!;

    /// <summary>The menu's arena entry, then the arena's challenge button, tapped.</summary>
    protected ChampionshipCircusView OpenChallengers()
    {
        OpenChampionship();
        TapAfterHold(ChampionShip.ChampionShipMainMenuLayout.Arena.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Menu.mainCircusl is { ActiveInHierarchy: true }), "no arena");
        var arena = Menu.mainCircusl!.GetComponent<ChampionshipCircusView>()!;
        Pump(0.3);
        TapAfterHold(ChampionshipCircusLayout.Challenge.Get(arena.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => arena.arenaChallenger is { ActiveSelf: true }), "the challengers never came");
        return arena;
    }
}
