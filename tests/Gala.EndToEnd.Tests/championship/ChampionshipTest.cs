using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The championship reached as a player reaches it: a player as the server makes her, raised to the level that
/// opens the championship, taps the hub's championship button and the chooser's championship, and the scene
/// asks for the season.
/// </summary>
public abstract class ChampionshipTest : HubTest
{
    protected override bool PosterTipPutAway => true;

    public const int OpenLevel = 10, ChampionshipEntry = 13;
    public const string InfoCommand = "get_championship_info";

    protected static ChampionShipMainMenu? MenuOrNull =>
        SceneObject.Find(ScenceName.SNChampionship + "(Clone)")?.GetComponent<ChampionShipMainMenu>();

    protected static ChampionShipMainMenu Menu => MenuOrNull!;

    protected static SceneObject Screen => Menu.mainMenuTran!.SceneObject;

    protected static string Countdown => ChampionShipMainMenuLayout.Countdown.Get(Screen).Content;

    /// <summary>From the hub, by the championship button and the chooser, until the season's answer is shown.</summary>
    protected void OpenChampionship(Action<Gala.Server.Net.PlayerState>? change = null)
    {
        EditPlayer(p =>
        {
            p.Level = OpenLevel;
            change?.Invoke(p);
        });
        Reach();
        TapAfterHold(EntryButton(ChampionshipEntry));
        Assert.True(Chooser is { ActiveInHierarchy: true }, "no chooser");
        TapAfterHold(KaufhausShopEnterLayout.Second.Get(Chooser!));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNChampionship && MenuOrNull?.mainMenuTran is not null
            && Sent(InfoCommand) > 0, 20), $"no championship; the scene is {Scenes.Active}");
        Assert.True(World.Driver.PumpUntil(() => Menu.bodyPart is not null, 10), "the season's answer never came");
        Pump(0.5);
    }

    /// <summary>The next season answer over the server's own, then the menu asked again as on coming back from the arena.</summary>
    protected void Season(JsonObject data)
    {
        // Each answer names a season of its own, so the test knows the frame it arrives in.
        int season = ++_seasons + 900;
        data["championship_id"] = season;
        Script(InfoCommand, 0, data);
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.MainMenuEvent);
        Assert.True(World.Driver.PumpUntil(() => ChampionShipMainMenu.ChampionShipId == season, 10), "no answer");
    }

    private int _seasons;

    protected static (bool Pressable, float Alpha, bool Closed) Entry(int index)
    {
        int at = index - ChampionShipMainMenuLayout.FirstEntry;
        return (ChampionShipMainMenuLayout.Entries[at].Get(Screen).Interactable, ChampionShipMainMenuLayout.Pictures[at].Get(Screen).Color.A,
            ChampionShipMainMenuLayout.Closed[at].Find(Screen).ActiveSelf);
    }
}
