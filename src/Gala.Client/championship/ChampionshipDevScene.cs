using ChampionShip;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's menu with the fixture player, and a fight played on it from a reply of the server's shape:
/// development entries, so both can be looked at in the window.
/// </summary>
public static class ChampionshipDevScene
{
    public const string Menu = "DevChampionship", Fight = "DevChampionshipFight", Settlement = "DevChampionshipSettlement";
    public static readonly string[] All = [Menu, Fight, Settlement];

    /// <summary>A won fight in four natures against a base of 1000: the scores and flowers of both, a material and coins, the points and the rank it moved.</summary>
    public const string FightReply =
        "{\"result\":0,\"data\":{\"score\":[[\"lovely\",1450],[\"pure\",980],[\"grace\",1200],[\"sexy\",400]],"
        + "\"npc_score\":[[\"lovely\",900],[\"pure\",1300],[\"grace\",700],[\"sexy\",600]],\"flower\":[2,0,1,0],\"npc_flower\":[0,2,0,0],"
        + "\"is_win\":1,\"difficulty\":1000,\"gifts\":[{\"type\":\"material\",\"id\":2000002,\"num\":1},{\"type\":\"coin\",\"id\":0,\"num\":200}],"
        + "\"score_point\":640,\"score_change\":20,\"index\":18,\"index_change\":3}}";

    public static void Register()
    {
        Scenes.Register(Menu, ChampionshipScene.Build);
        Scenes.Register(Fight, () =>
        {
            ChampionshipScene.Build();
            var stand = new SceneObject(nameof(ChampionshipDevScene));
            stand.AddComponent<FightStarter>();
        });
        // The same fight skipped as soon as it plays, so the settlement comes after the finale's round.
        Scenes.Register(Settlement, () =>
        {
            ChampionshipScene.Build();
            var stand = new SceneObject(nameof(ChampionshipDevScene));
            stand.AddComponent<FightStarter>();
            stand.AddComponent<Skipper>();
        });
    }

    private sealed class Skipper : Behaviour
    {
        protected override void Update()
        {
            // The skip exists, active, only once the duel plays.
            if (SceneObject.Find(ChampionshipRivalLayout.Skip.Path)?.Parent?.Parent?.GetComponent<ChampionshipRival>() is not { } rival) return;
            rival.PlayStop();
            Enabled = false;
        }
    }

    /// <summary>Once the menu stands, hands it a fight in the moonlit gown against a rival in the rose tea dress.</summary>
    private sealed class FightStarter : Behaviour
    {
        protected override void Start() => Invoke(Play, 0.5f);

        private void Play()
        {
            var info = ChampionShipMainMenu.PVPInfo;
            info.nickname2 = "Odile";
            info.clothlist2 = [1005062, 1000001, 1000026, 1000011, 1000013];
            // Hers as the dress-change screen leaves it: the body last.
            info.clothlist1 = [1000002, 1000026, 1000003, 1000004, 1005062];
            Foundation.Events.EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.PvpEvent, FightReply);
        }
    }
}
