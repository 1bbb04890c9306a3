using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Championship;

// What the challengers read of the arena screen until the arena itself is built here: the panels and values it keeps.
public partial class ChampionshipCircusView
{
    public SceneObject? arenaChallenger, opponentInfo, bodyPart, bodyEft, mainMenuChange;
    public Material? material;
    public int sce, scoreSelf;

    /// <summary>The arena's challenge entry.</summary>
    public void ArenaChallenger() => OpenArenaChallenger();

    partial void OpenArenaChallenger();

    protected override void Awake() => AddChallengerEvents();

    protected override void OnDestroy() => RemoveChallengerEvents();

    private static int ArenaTicketOffer() =>
        GameReadCtl.Instatic.ReadCsv<ChampionshipCsv>(false).GetChampionshipModle(ChampionShip.ChampionShipMainMenu.ChampionShipId)
            ?.championship_arena_challenge_token_buy ?? 0;
}
