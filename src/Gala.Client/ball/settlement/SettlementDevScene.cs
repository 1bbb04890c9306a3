using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The ball's settlement over the darkened hall of a party with goals, as the end of a ball opens it: a development
/// scene, so that the panel and its filling bar can be looked at without playing a ball to its end.
/// </summary>
public static class SettlementDevScene
{
    public const string Name = "DevDanceSettlement", Party = "3001003", Back = "bg_ballroom";
    public const float AfterStart = 0.3f;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        // A ball is entered from the dressing room, which hands her doll on: the settlement stands her beside its column.
        Foundation.Devtools.DollHolder.HandOn(Scene.DanceNodeDevScene.OpeningOutfit);
        DanceMgr.Instance.ReadData();
        var ball = DanceLogic.Instance;
        ball.SetCurDance(DanceMgr.Instance.DanceTypeGet(Party) as Dance, Back);
        ball.danceType = DanceLogic.DanceType.DNone;
        GameDanceScene.Build().AddComponent<SettlementStarter>();
    }
}

/// <summary>Ends the ball into its settlement once the director has started.</summary>
public class SettlementStarter : Behaviour
{
    protected override void Start() => Invoke(nameof(Settle), SettlementDevScene.AfterStart);

    public void Settle()
    {
        if (GetComponent<DanceManage>() is { } director && SceneObject.GetComponentInChildren<PartyManger>(true) is { } screen)
            screen.EventAccounts(director);
    }
}
