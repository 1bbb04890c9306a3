using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The ball scene back from a dance: the favour pop-up over the hall, the partner raised from level 2 (40 of
/// 100) to level 3. A development scene, so that the pop-up can be looked at without dancing.
/// </summary>
public static class DanceFavorDevScene
{
    public const string Name = "DevDanceFavor";
    public const string Partner = "4000040";

    /// <summary>The dance's favour result: the new experience, the new level-up experience, the new level, the flowers won.</summary>
    public static readonly int[] Result = [0, 10, 120, 3, 2];

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        DanceMgr.Instance.ReadData();
        var ball = DanceLogic.Instance;
        ball.SetCurDance(DanceMgr.Instance.DanceTypeGet(DanceNodeDevScene.Party) as Dance, DanceNodeDevScene.Back);
        ball.danceType = DanceLogic.DanceType.DNone;
        (ball.nDanceInfluence, ball.nDanceTime, ball.nDanceLoveNum) = (DanceNodeDevScene.ShownFlowers, DanceNodeDevScene.ShownTime, DanceNodeDevScene.ShownHearts);
        GameDanceScene.Build().AddComponent<DanceFavorStarter>();
    }
}

/// <summary>Opens the dance's favour pop-up once the director has shown its player menu.</summary>
public class DanceFavorStarter : Behaviour
{
    protected override void Start() => Invoke(nameof(Play), DanceManage.SelectModeDelay + DanceNodeStarter.AfterMenu);

    public void Play()
    {
        if (GetComponent<DanceManage>() is not { } director) return;
        // The partner's record as it stood before the dance.
        var record = NpcModleMgr.Instance.GetNpcModle(DanceFavorDevScene.Partner);
        var before = new NpcModle
        {
            npc_id = DanceFavorDevScene.Partner, npc_true_name = record?.npc_true_name ?? "", npc_pic = record?.npc_pic ?? "",
            curr_exp = 40, upexp = 100,
        };
        before.Npc_Favor = 2;
        director.NpcDanceFavor(DanceFavorDevScene.Result, before);
    }
}
