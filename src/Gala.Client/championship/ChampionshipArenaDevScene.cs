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

    /// <summary>Once the menu stands with her doll dressed, opens the arena as its entry does.</summary>
    private sealed class ArenaOpener : Behaviour
    {
        protected override void Update()
        {
            if (SceneObject.Find(Foundation.Ui.ScenceName.SNChampionship + "(Clone)")?.GetComponent<ChampionShipMainMenu>() is not { bodyEft: not null } menu) return;
            menu.ChampionshipCircusShow();
            Enabled = false;
        }
    }
}
