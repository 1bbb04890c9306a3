using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The prologue scene's root "Canvas": when the scene starts it starts the part of the prologue the stage names.</summary>
public class CheckSituation : Behaviour
{
    public SceneObject? setNameFrame;
    public SceneObject? talkFrame;
    public PartyTaskDialog? changeDialog;

    protected override void Start()
    {
        Log.Info("prologue stage: " + SituationSave.situation);
        HttpLoop.Instance.OrNull()?.SetCamera(1);
        var plane = GameNewNameLayout.TalkPlane.GetOrNull(SceneObject);
        if (plane is null) return;
        switch (SituationSave.situation)
        {
            case SituationSave.NewPeople:
                plane.PlayMovie1();
                break;
            case SituationSave.NotConcertChange:
                plane.PlayNewDialog();
                break;
            case SituationSave.FinishedChange:
                plane.SceneObject.Active = true;
                plane.talkFrame = talkFrame = GameNewNameLayout.TalkFrame.FindOrNull(SceneObject);
                plane.PlayThirdDialog();
                break;
        }
    }

    /// <summary>The name entry over the talk plane, as at the end of the first talk, without storing a step.</summary>
    public void NextDia()
    {
        var plane = GameNewNameLayout.TalkPlane.GetOrNull(SceneObject);
        if (plane is null) return;
        plane.SceneObject.Active = true;
        plane.ShowNameEntry();
        setNameFrame = plane.setNameFrame;
        talkFrame = plane.talkFrame;
        changeDialog = plane.changeDialog;
    }
}
