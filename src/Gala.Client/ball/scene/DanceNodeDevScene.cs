using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The ball scene in the rehearsal party, showing the first node of a tree with a speaker on each stand: a
/// development scene, so that the window can be looked at without playing up to a ball.
/// </summary>
public static class DanceNodeDevScene
{
    public const string Name = "DevDanceNode";
    public const string Party = "3001006", Back = "bg_ballroom", Tree = "DT371";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        DanceMgr.Instance.ReadData();
        var ball = DanceLogic.Instance;
        ball.SetCurDance(DanceMgr.Instance.DanceTypeGet(Party) as Dance, Back);
        ball.danceType = DanceLogic.DanceType.DNone;
        var scene = GameDanceScene.Build();
        scene.AddComponent<DanceNodeStarter>();
    }
}

/// <summary>Plays the development scene's tree once the director has shown its player menu.</summary>
public class DanceNodeStarter : Behaviour
{
    public const float AfterMenu = 0.1f;

    protected override void Start() => Invoke(nameof(Play), DanceManage.SelectModeDelay + AfterMenu);

    public void Play()
    {
        if (GetComponent<DanceManage>() is not { } director) return;
        DanceLogic.Instance.mCurrDialogTree = ModleJson<DialogTreeModle>.InitParty().GetItemObject(DanceNodeDevScene.Tree);
        director.DirectJumpNextDialog();
    }
}
