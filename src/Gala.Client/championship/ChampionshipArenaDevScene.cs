using ChampionShip;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The championship's arena with the fixture player's standing: a development entry, to look at it in the window.</summary>
public static class ChampionshipArenaDevScene
{
    public const string Name = "DevChampionshipArena";

    public static void Register() => Scenes.Register(Name, () =>
    {
        ChampionshipScene.Build();
        new SceneObject(nameof(ChampionshipArenaDevScene)).AddComponent<ArenaOpener>();
    });

    /// <summary>Once the menu stands, opens the arena as its entry does.</summary>
    private sealed class ArenaOpener : Behaviour
    {
        protected override void Start() => Invoke(Open, 0.5f);

        private static void Open() =>
            SceneObject.Find(Foundation.Ui.ScenceName.SNChampionship + "(Clone)")?.GetComponent<ChampionShipMainMenu>()?.ChampionshipCircusShow();
    }
}
