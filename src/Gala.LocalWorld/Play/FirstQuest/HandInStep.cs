using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// Back at the hub: the task window, the task's hand-in, its talk, the result panel continued past each level
/// reached, and every reward tapped away, until the task has left her list.
/// </summary>
public sealed class HandInStep(QuestPlan plan) : RoadStep
{
    private const string ResultPanel = "Task_Finish(Clone)";
    private string _waiting = "the task window";
    private bool _handedIn;

    public override string Name => "hand the task in";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (!Screen.In(ScenceName.SNmain)) return false;
        if (TalkHands.ReadOn(road))
        {
            _waiting = "the finish talk's next button";
            return false;
        }
        if (Screen.DismissPopUp(road))
        {
            _waiting = "a reward to be tapped away";
            return false;
        }
        if (Screen.Shown(ResultPanel) is { } result)
        {
            _waiting = "the result panel's continue button";
            if (result.GetComponentInChildren<TaskOther>()?.taskBtn is { } next && Hands.CanTap(next)) road.Tap(next);
            return false;
        }
        // The guide may lead the hand-in itself, from the task window's entry to its close button.
        if (SceneGuideHands.Follow(road, out _waiting)) return false;
        if (_handedIn || !UserPlayer.Instance.InTaskList(plan.TaskId))
        {
            if (UserPlayer.Instance.InTaskList(plan.TaskId)) return false;
            // Handed in: she closes the task window and is back at the hub.
            _waiting = "the task window's close button";
            if (Screen.Shown(TaskWindowHands.Window) is not { } window) return true;
            if (Hands.CanTap(TaskPlaneLayout.Close.GetOrNull(window))) road.Tap(TaskPlaneLayout.Close.Get(window));
            return false;
        }
        if (TaskWindowHands.OpenDetails(road, plan) is not { } detail)
        {
            _waiting = "the task's entry in the task window";
            return false;
        }
        bool offered = detail.taskFinish is { } button && button.SceneObject.ActiveInHierarchy
            && button.GetComponentInChildren<Text>()?.Content == Language.Instance.Get(TaskDetails.HandInText);
        _waiting = offered ? "the hand-in button" : $"the hand-in button; the goals read '{detail.taskCdt?.Content.Trim()}'";
        if (offered && Hands.CanTap(detail.taskFinish))
        {
            road.Tap(detail.taskFinish!);
            _handedIn = true;
        }
        return false;
    }
}
