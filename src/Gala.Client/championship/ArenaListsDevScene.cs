using ChampionShip;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's arena with its ranking open, and with its defence log open: development scenes, answered
/// by the local server from the fixture player's standing and log.
/// </summary>
public class ArenaListsDevScene : Behaviour
{
    public const string Ranking = "DevArenaRanking", Log = "DevArenaDefenceLog";
    public static readonly string[] All = [Ranking, Log];

    public string list = Ranking;

    public static void Build(string name)
    {
        ChampionshipScene.Build();
        new SceneObject(name).AddComponent<ArenaListsDevScene>().list = name;
    }

    protected override void Update()
    {
        // Once the menu stands with her doll dressed, as the arena's entry and then the list's button open them.
        if (SceneObject.Find(Foundation.Ui.ScenceName.SNChampionship + "(Clone)")?.GetComponent<ChampionShipMainMenu>() is not { bodyEft: not null } menu) return;
        menu.ChampionshipCircusShow();
        if (menu.mainCircusl?.GetComponent<ChampionshipCircusView>() is not { } arena) return;
        if (list == Log) arena.DefenseRecord();
        else arena.ChampionshipArenRanking();
        Destroy(SceneObject);
    }
}
