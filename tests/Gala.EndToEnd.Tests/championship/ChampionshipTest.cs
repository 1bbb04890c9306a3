using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>A player at the championship's level, taken from the hub into the scene "Championship" by taps.</summary>
public abstract class ChampionshipTest : HubTest
{
    public const int ChampionshipEntry = 13, OpenLevel = 10;

    protected ChampionShipMainMenu Menu { get; private set; } = null!;

    protected Gala.Server.Net.PlayerState Stored =>
        Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(UserPlayer.Instance.uid))!;

    /// <summary>From the hub through the chooser to the championship's menu, its season reply in.</summary>
    protected ChampionShipMainMenu OpenChampionship()
    {
        EditPlayer(p => p.Level = OpenLevel);
        Reach();
        TapAfterHold(EntryButton(ChampionshipEntry));
        var chooser = SceneObject.Find("KaufhausShopEnter(Clone)");
        Assert.NotNull(chooser);
        TapAfterHold(KaufhausShopEnterLayout.Second.Get(chooser!));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNChampionship && MenuOrNull() is not null, 30), $"stayed in {Scenes.Active}");
        Menu = MenuOrNull()!;
        Assert.True(World.Driver.PumpUntil(() => ChampionShipMainMenuLayout.Countdown.Get(Menu.mainMenuTran!.SceneObject).Content.Length > 0),
            "the season never came");
        return Menu;
    }

    private static ChampionShipMainMenu? MenuOrNull() =>
        (SceneObject.Find(ScenceName.SNChampionship + "(Clone)") ?? SceneObject.Find(ScenceName.SNChampionship))?.GetComponent<ChampionShipMainMenu>();

    /// <summary>The championship, its arena, and the arena's challenger panel with the challengers in.</summary>
    protected ChampionshipCircusView OpenChallengers()
    {
        OpenChampionship();
        // As the arena entry leaves it: the menu hidden, the dolls out of sight.
        Menu.mainMenuTran!.SceneObject.SetActive(false);
        Menu.EnemyClothMove();
        var holder = new SceneObject("Arena");
        holder.SetParent(Menu.SceneObject, false);
        var arena = holder.AddComponent<ChampionshipCircusView>();
        arena.ArenaChallenger();
        Assert.True(World.Driver.PumpUntil(() => arena.arenaChallenger is { ActiveSelf: true }), "the challengers never came");
        return arena;
    }
}
