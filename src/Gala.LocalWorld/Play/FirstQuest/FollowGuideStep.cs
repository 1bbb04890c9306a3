using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// At the hub: the guide followed as a player follows it, by tapping what lies under its hand, or the guide picture
/// where one shows, and the talks and pop-ups on the way read through; over once the guide is gone, has shown
/// nothing for a while after its first check, or has led her out of the hub.
/// </summary>
public sealed class FollowGuideStep : RoadStep
{
    /// <summary>Frames with nothing of the guide on show after which the hub counts as free.</summary>
    public const int QuietFrames = 120;

    private string _waiting = "the hub";
    private int _quiet;
    private bool _tapped;

    public override string Name => "follow the guide";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        // The guide may lead her out of the hub (to the invitations); the stages after this one go on from there.
        if (!Screen.In(ScenceName.SNmain)) return _tapped;
        // A talk or a gift the guided steps brought is read and tapped away before anything else, the guide gone or not.
        if (TalkHands.ReadOn(road))
        {
            _waiting = "the guide's talk to be read";
            _quiet = 0;
            return false;
        }
        if (Screen.DismissPopUp(road)) return false;
        if (road.Wayward?.RefuseTrade(road) == true) return false;
        var guide = SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>();
        if (guide is null || !guide.IsAlive()) return true;
        if (SceneGuideHands.Follow(road, out _waiting))
        {
            _quiet = 0;
            _tapped |= road.Hands.Busy;
            return false;
        }
        _waiting = "the guide's next step";
        return guide.ChecksDone > 0 && ++_quiet >= QuietFrames;
    }

    /// <summary>
    /// What a tap at the tip of the mask's hand reaches: the middle of the finger's rounded end, which a player sees
    /// touch the control and taps; nothing while the tip is off the screen.
    /// </summary>
    public static SceneObject? UnderHand(SceneObject mask)
    {
        if (TeachBackLayout.Hand.FindOrNull(mask) is not { } hand) return null;
        var at = Tip(hand);
        return Hands.OnScreen(at) ? UiRaycast.TopObjectAt(at) : null;
    }

    /// <summary>The screen point of the hand's drawn fingertip: the middle of the finger's rounded end.</summary>
    public static System.Numerics.Vector2 Tip(SceneObject hand)
    {
        CanvasSystem.PlaceAll();
        var camera = Canvas.EnabledCanvasFrom(hand)?.EventCamera;
        return RectTransformUtility.WorldToScreenPoint(camera, TeachOverlay.FingerEnd(hand.Transform));
    }
}
