using System.Collections;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The first dressing as the prologue hands a player over to it, for the logged-in player: the room opened with the
/// prologue's stage, and its first guided click made, so the hand shows on the first dress of the grid.
/// </summary>
public class FirstDressingDevScene : Behaviour
{
    public const string Scene = "DevFirstDressing";
    public const int FramesBeforeTap = 10;

    public static void Build()
    {
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.MianEnum;
        Ball.State.DanceLogic.Instance.CurrDance = null;
        SituationSave.situation = NewChangeCloth.Situation;
        var opener = new SceneObject(Scene);
        Scenes.KeepAcrossScenes(opener);
        opener.AddComponent<FirstDressingDevScene>();
    }

    protected override void Start() => StartRoutine(Open());

    private IEnumerator Open()
    {
        yield return Wait.NextFrame;
        Scenes.Load(ScenceName.SNParty);
        for (int i = 0; i < FramesBeforeTap; i++) yield return Wait.NextFrame;
        // The player's tap on the dress category, where the hand points first.
        SceneObject.Find(ScenceName.SNParty)?.GetComponent<NewChangeCloth>()?.dress?.OnClick.Invoke();
        Destroy(SceneObject);
    }
}
