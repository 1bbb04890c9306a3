using ChampionShip;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's menu with the fixture player, and a fight played on it from a reply of the server's shape:
/// development entries, so both can be looked at in the window.
/// </summary>
public static class ChampionshipDevScene
{
    public const string Menu = "DevChampionship", Fight = "DevChampionshipFight";
    public static readonly string[] All = [Menu, Fight];

    /// <summary>A won fight: her score and her rival's, the points and the rank it moved.</summary>
    public const string FightReply =
        "{\"result\":0,\"data\":{\"score\":3260,\"npc_score\":2810,\"is_win\":1,\"score_point\":640,\"score_change\":24,\"index\":18,\"index_change\":3}}";

    public static void Register()
    {
        Scenes.Register(Menu, ChampionshipScene.Build);
        Scenes.Register(Fight, () =>
        {
            ChampionshipScene.Build();
            var stand = new SceneObject(nameof(ChampionshipDevScene));
            stand.AddComponent<FightStarter>();
        });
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
