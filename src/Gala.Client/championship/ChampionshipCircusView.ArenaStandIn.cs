using Gala.Engine;

namespace Gala.Client.Championship;

// What the challengers read of the arena screen until the arena itself is built here: its mode and target
// of the next fight, and the panels and values it keeps.
public partial class ChampionshipCircusView
{
    public enum EChampionshipType { None = 0, Defense = 1, Change = 2 }

    public static EChampionshipType eChampionshipType;
    public static string target_id = "";
    public static int is_defender;

    public SceneObject? arenaChallenger, opponentInfo, bodyPart, bodyEft, mainMenuChange;
    public Material? material;
    public int sce, scoreSelf;

    protected override void Awake() => AddChallengerEvents();

    protected override void OnDestroy() => RemoveChallengerEvents();

    private static int ArenaTicketOffer() => 0;

    private static void ResetArenaStandIn()
    {
        eChampionshipType = EChampionshipType.None;
        target_id = "";
        is_defender = 0;
    }
}
