using Gala.Client.Ball.Invitation;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// From the hub's task window, the task's go button to the invitations of its ball; or the guide followed where it
/// shows, which leads her out its own way (the lottery, then the way out).
/// </summary>
public sealed class GoToBallStep(QuestPlan plan) : RoadStep
{
    private string _waiting = "the task's go button in the task window";
    private int _quiet;

    public override string Name => "go to the ball's invitation";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (Screen.In(ScenceName.SNinvat)) return true;
        if (TalkHands.ReadOn(road)) return false;
        // The lottery's draw, made as the guide showed: its egg opened and its prize taken before the guide goes on.
        if (LotteryHands.PlayTheDraw(road))
        {
            _waiting = "the draw's egg and prize";
            return false;
        }
        if (Screen.DismissPopUp(road)) return false;
        if (SceneGuideHands.Follow(road, out string shown))
        {
            _waiting = shown;
            _quiet = 0;
            return false;
        }
        // The lottery the guide took her to, drawn: she closes it, which is also the guide's next step.
        if (Screen.Shown(TeachMainTask.LotteryFrame) is { } frame && Gala.Client.Hub.PalyerMenuPlaneLayout.Exit.GetOrNull(frame) is { } close)
        {
            _waiting = "the lottery's close button: " + Hands.WhyNot(close.SceneObject);
            if (Hands.CanTap(close)) road.Tap(close);
            return false;
        }
        // The hub's guide looks again once she has taken her task: she gives it a moment before going her own way.
        if (SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>() is { } guide && guide.IsAlive() && ++_quiet < FollowGuideStep.QuietFrames)
        {
            _waiting = "the hub's guide to look again";
            return false;
        }
        _waiting = "the task's go button in the task window";
        if (TaskWindowHands.OpenDetails(road, plan) is { taskFail: { } go } && go.Interactable && Hands.CanTap(go)) road.Tap(go);
        return false;
    }
}
