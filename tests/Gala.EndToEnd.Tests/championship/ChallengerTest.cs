using Gala.Client.Championship;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The championship reached from the hub, then its arena and the arena's challenger panel with the challengers in.</summary>
public abstract class ChallengerTest : ChampionshipTest
{
    protected Gala.Server.Net.PlayerState Stored =>
        Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(UserPlayer.Instance.uid))!;

    protected ChampionshipCircusView OpenChallengers()
    {
        OpenChampionship();
        // As the arena entry leaves it: the menu hidden, the dolls out of sight.
        Screen.SetActive(false);
        Menu.EnemyClothMove();
        var holder = new SceneObject("Arena");
        holder.SetParent(Menu.SceneObject, false);
        var arena = holder.AddComponent<ChampionshipCircusView>();
        arena.ArenaChallenger();
        Assert.True(World.Driver.PumpUntil(() => arena.arenaChallenger is { ActiveSelf: true }), "the challengers never came");
        return arena;
    }
}
