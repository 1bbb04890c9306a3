using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Battle.Debut;
using Gala.Client.Battle.Rival;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Battle;

/// <summary>
/// The debut and the rival battle of the first party (and the battle of the adventure's banquet), in a gown, for
/// the logged-in player: development scenes,
/// so that the window can be looked at without playing up to them.
/// </summary>
public static class BattleDevScenes
{
    public const string Debut = "DevDebut", RivalBattle = "DevRivalBattle", RivalResult = "DevRivalResult", RivalAdventure = "DevRivalAdventure";
    public const string DanceStroke = "DevDanceStroke", DanceClearing = "DevDanceClearing";
    public const string Party = "3001001", AdventureParty = "3004001", Rival = "4000040", AdventureRival = "4000060", Back = "bg_ballroom";
    /// <summary>A gown strong in grace, the party's nature, and its hair.</summary>
    public static readonly int[] Outfit = [1000120, 1000001];
    /// <summary>The gown, its hair and a kitten, as she may wear them to her debut: a pet is the piece that stands apart from the doll.</summary>
    public static readonly int[] DebutOutfit = [1000120, 1000001, 1000048];

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Debut, BuildDebut),
        (RivalBattle, () => BuildBattle(skip: false)),
        (RivalResult, () => BuildBattle(skip: true)),
        (RivalAdventure, () => BuildBattle(skip: false, AdventureParty, AdventureRival)),
        (DanceStroke, () => BuildDance(clearing: false)),
        (DanceClearing, () => BuildDance(clearing: true)),
    ];

    public static bool NeedsPlayer(string scene) => scene is Debut or RivalBattle or RivalResult or RivalAdventure or DanceStroke or DanceClearing;

    private static DanceLogic StartBall(string party = Party, int[]? outfit = null)
    {
        outfit ??= Outfit;
        if (Language.Lazh is null) Language.LaZH = "English";
        DanceMgr.Instance.ReadData();
        var ball = DanceLogic.Instance;
        ball.SetCurDance(DanceMgr.Instance.DanceTypeGet(party) as Data.Parties.Dance, Back);
        CountionDance.ClothList = outfit.Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        PartModleData.Init();
        foreach (int id in outfit)
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth) PartModleData.instance.DicCurrClothes[id] = cloth;
        return ball;
    }

    private static void BuildDebut()
    {
        StartBall(outfit: DebutOutfit);
        DebutDanceLogic.Instance.NameType = "";
        Foundation.Devtools.DollHolder.HandOn(DebutOutfit);
        GameDebutScene.Build();
    }

    /// <summary>
    /// An NPC dance playing the five-section dance straight to its game, the first stroke traced by the pointer;
    /// or, for the clearing screen, the game cut short at once.
    /// </summary>
    private static void BuildDance(bool clearing)
    {
        StartBall();
        var logic = DebutDanceLogic.Instance;
        logic.NameType = DebutDanceLogic.DanceMode;
        logic.NpcStand = Rival;
        logic.debutScore = DebutDanceLogic.ReadScores(new System.Text.Json.Nodes.JsonObject
        {
            ["score"] = new System.Text.Json.Nodes.JsonArray(new System.Text.Json.Nodes.JsonArray("lovely", 2500), new System.Text.Json.Nodes.JsonArray("warm", 1800)),
            ["flower"] = new System.Text.Json.Nodes.JsonArray(2, 1),
        });
        DanceSelect.PlayDanceGame = true;
        DanceSelect.Dance_ID = Dance.DanceTracer.FiveSections;
        Net.UserPlayer.Instance.passAnim = 1;
        Settings.SetInt(Net.UserPlayer.Instance.uid + "dance2", 0);
        GameDebutScene.Build().AddComponent<Dance.DanceTracer>().EndAtOnce = clearing;
    }

    private static void BuildBattle(bool skip, string party = Party, string rival = Rival)
    {
        var ball = StartBall(party);
        ball.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalNpc, null);
        DanceLogic.RivalPvpLgc.NpcId = rival;
        ball.mCurrDanceNpc = ball.GetItemCurrAllLoveNpc(rival);
        Foundation.Devtools.DollHolder.HandOn(Outfit);
        var scene = GameRivalOrDanceScene.Build();
        if (skip) scene.AddComponent<RivalSkipper>();
    }
}

/// <summary>Skips the battle as soon as its verdict has come, as a player's first tap would.</summary>
public class RivalSkipper : Behaviour
{
    protected override void Update()
    {
        if (RivalManger.RMInstance is not { RNNrivalDic.Count: > 0 } battle) return;
        battle.RMJump();
        Destroy(this);
    }
}
