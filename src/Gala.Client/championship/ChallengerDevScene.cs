using ChampionShip;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship with the arena's challenger panel open, and the same with the first challenger's outfit on the
/// opponent panel and its natures: development scenes, answered by the local server's house challengers.
/// </summary>
public class ChallengerDevScene : Behaviour
{
    public const string Panel = "DevArenaChallengers", Opponent = "DevArenaOpponent";
    public static readonly string[] All = [Panel, Opponent];

    public bool opponent;
    private const double SettleSeconds = 1.5;
    private ChampionshipCircusView? _arena;
    private double? _seasonAt;

    public static void Build(string name)
    {
        ChampionshipScene.Build();
        new SceneObject(name).AddComponent<ChallengerDevScene>().opponent = name == Opponent;
    }

    protected override void Update()
    {
        if (_arena is null)
        {
            if (SceneObject.Find(Foundation.Ui.ScenceName.SNChampionship + "(Clone)")?.GetComponent<ChampionShipMainMenu>() is not { mainMenuTran: not null } menu) return;
            // The season's reply dresses her doll; the arena opens once it stands, as a player's tap would find it.
            if (ChampionShipMainMenuLayout.Countdown.Get(menu.mainMenuTran.SceneObject).Content.Length == 0) return;
            _seasonAt ??= Time.Now;
            if (Time.Now - _seasonAt < SettleSeconds) return;
            // As the menu's arena entry and the arena's challenge button open it.
            menu.ChampionshipCircusShow();
            if (menu.mainCircusl?.GetComponent<ChampionshipCircusView>() is not { } arena) return;
            _arena = arena;
            _arena.ArenaChallenger();
            if (!opponent) Destroy(SceneObject);
            return;
        }
        if (_arena.Challengers.Count == 0 || _arena.arenaChallenger is not { ActiveSelf: true } panel) return;
        var first = _arena.Challengers[0];
        _arena.ChampionOpponentInfo(first.ClothList, first.Flower, first.IdiosomaId, first.Nickname, panel);
        Destroy(SceneObject);
    }
}
