using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Battle.Debut;
using Gala.Client.Battle.Rival;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Ball;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>
/// The debut and the rival battle built from their shipped templates for a logged-in player in the first party
/// (base score 1000), as the ball opens them, against the real server.
/// </summary>
public abstract class BattleSceneTest : BallSenderTest
{
    /// <summary>A gown strong in grace, the first party's nature, and the rival NPC of the battles.</summary>
    protected const int Gown = 1000120;
    protected const string Rival = "4000040";

    protected SceneObject Scene { get; set; } = null!;
    protected DanceLogic Ball => DanceLogic.Instance;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        DanceMgr.Instance.ReadData();
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(Party)!, "bg_ballroom");
        CountionDance.ClothList = [Gown.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        // The outfit a battle sends is the one worn.
        PartModleData.Init();
        PartModleData.instance.DicCurrClothes[Gown] = new ClothModle { cCDid = Gown };
        // The loading scene stands in plain, so that leaving can be seen without the ball's own start.
        Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));
    }

    /// <summary>The scene went through the loading scene on its way to the ball.</summary>
    protected void AssertLeftForTheBall()
    {
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNoverdo), $"stayed in {Scenes.Active}");
        Assert.Equal(ScenceName.SNdance, GameStartLogic.Instance.loadNextScence());
    }

    protected DebutDanceManage Debut => GameDebutLayout.Director.Get(Scene);
    protected RivalManger Battle => GameRivalOrDanceLayout.Director.Get(Scene);

    /// <summary>Opens the debut and runs a frame, so that the flower view announces itself.</summary>
    protected DebutDanceManage OpenDebut()
    {
        Scene = GameDebutScene.Build();
        Stage.Step();
        return Debut;
    }

    /// <summary>Opens the battle against the rival NPC, as the ball does after "HttpRival".</summary>
    protected RivalManger OpenBattle(string npc = Rival)
    {
        Ball.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalNpc, null);
        DanceLogic.RivalPvpLgc.NpcId = npc;
        Ball.mCurrDanceNpc = Ball.GetItemCurrAllLoveNpc(npc);
        Scene = GameRivalOrDanceScene.Build();
        Stage.Step();
        return Battle;
    }

    protected static bool Shown(ChildPath path, SceneObject root) => path.Find(root).ActiveInHierarchy;

    protected static SceneObject? ErrorPrompt() => SceneObject.Find("NetErrorInfomation(Clone)");

    protected static string Ints(IEnumerable<int> values) => string.Join(",", values);

    protected RivalPvpLogic Handoff => DanceLogic.RivalPvpLgc;
}
