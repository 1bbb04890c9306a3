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
/// The debut and the rival battle of the first party, in a gown, for the logged-in player: development scenes,
/// so that the window can be looked at without playing up to them.
/// </summary>
public static class BattleDevScenes
{
    public const string Debut = "DevDebut", RivalBattle = "DevRivalBattle", RivalResult = "DevRivalResult";
    public const string Party = "3001001", Rival = "4000040", Back = "bg_ballroom";
    /// <summary>A gown strong in grace, the party's nature, and its hair.</summary>
    public static readonly int[] Outfit = [1000120, 1000001];

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Debut, BuildDebut),
        (RivalBattle, () => BuildBattle(skip: false)),
        (RivalResult, () => BuildBattle(skip: true)),
    ];

    public static bool NeedsPlayer(string scene) => scene is Debut or RivalBattle or RivalResult;

    private static DanceLogic StartBall()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        DanceMgr.Instance.ReadData();
        var ball = DanceLogic.Instance;
        ball.SetCurDance(DanceMgr.Instance.DanceTypeGet(Party) as Dance, Back);
        CountionDance.ClothList = Outfit.Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        PartModleData.Init();
        foreach (int id in Outfit)
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth) PartModleData.instance.DicCurrClothes[id] = cloth;
        return ball;
    }

    private static void BuildDebut()
    {
        StartBall();
        DebutDanceLogic.Instance.NameType = "";
        GameDebutScene.Build();
    }

    private static void BuildBattle(bool skip)
    {
        var ball = StartBall();
        ball.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalNpc, null);
        DanceLogic.RivalPvpLgc.NpcId = Rival;
        ball.mCurrDanceNpc = ball.GetItemCurrAllLoveNpc(Rival);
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
