using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The view of a guide picture: while it shows, a dialogue under it does not move on by itself and the back key
/// presses nothing under it; when it goes, the dialogue is told it may go on.
/// </summary>
public partial class TeachImageIsView : Behaviour
{
    public SceneObject? topback;

    protected override void Awake() => AndroidBackButtonController.playerMask = SceneObject;

    protected override void OnEnable()
    {
        TalkWord.isTouchView = false;
        TeachTopBack.HubEffects(false);
        topback = TeachTopBack.Find(topback);
        TeachTopBack.Show(topback, true);
    }

    protected override void Update() => TeachTopBack.Show(topback, true);

    protected override void OnDisable()
    {
        TeachTopBack.Show(topback, false);
        TalkWord.isTouchView = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        TeachTopBack.HubEffects(true);
    }
}
