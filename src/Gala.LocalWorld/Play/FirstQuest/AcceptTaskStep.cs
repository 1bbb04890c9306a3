/*
 * Taps accept on the hub's task details and is over once the player's task list holds the plan's
 * task; each call makes at most one move and leaves the rest to later calls.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>Accept on the task's details, its talk read through, and the gift it brings tapped away.</summary>
public sealed class AcceptTaskStep(QuestPlan plan) : RoadStep
{
    private string _waiting = "the accept button";

    public override string Name => "accept the task";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        // Away from the hub the list alone decides. At the hub the same test waits below the talk
        // and the pop-up, so the step cannot end with either still open.
        if (UserPlayer.Instance.InTaskList(plan.TaskId) && !Screen.In(ScenceName.SNmain)) return true;
        if (!Screen.In(ScenceName.SNmain)) return false;
        if (TalkHands.ReadOn(road))
        {
            _waiting = "the accept talk's next button";
            return false;
        }
        if (Screen.DismissPopUp(road))
        {
            _waiting = "the gift to be tapped away";
            return false;
        }
        if (UserPlayer.Instance.InTaskList(plan.TaskId)) return true;
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        if (TaskAccpetLayout.Detail.GetOrNull(hub) is { taskFinish: { } accept } && accept.Interactable && Hands.CanTap(accept))
            road.Tap(accept);
        return false;
    }
}
