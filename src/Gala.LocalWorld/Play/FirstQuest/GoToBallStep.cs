using Gala.Client.Ball.Invitation;
using Gala.Client.Foundation.Ui;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>From the hub's task window, the task's go button to the invitations of its ball.</summary>
public sealed class GoToBallStep(QuestPlan plan) : RoadStep
{
    public override string Name => "go to the ball's invitation";
    public override string Waiting => "the task's go button in the task window";

    public override bool Act(Road road)
    {
        if (Screen.In(ScenceName.SNinvat)) return true;
        if (TalkHands.ReadOn(road) || Screen.DismissPopUp(road)) return false;
        if (TaskWindowHands.OpenDetails(road, plan) is { taskFail: { } go } && go.Interactable && Hands.CanTap(go)) road.Tap(go);
        return false;
    }
}
