using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// At the hub: the task bubble, the first story task on the offer, and on to its details (through the quest book where it
/// opens); nothing to do when the guide has led her to accept her task already.
/// </summary>
public sealed class OpenTaskStep(QuestPlan plan) : RoadStep
{
    private string _waiting = "the hub";

    public override string Name => "open the task";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        // The guide may have led her through the task's acceptance already.
        if (plan.Task is null && plan.ReadHeld()) return true;
        if (!Screen.In(ScenceName.SNmain) || Screen.DismissPopUp(road)) return false;
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        if (TaskAccpetLayout.Detail.GetOrNull(hub) is { } detail && detail.SceneObject.ActiveInHierarchy)
        {
            // The bubble may open the details at once; its title names the task.
            string title = detail.taskTit?.Content.Split('\n')[0] ?? "";
            if (plan.Task is not null || plan.Read(title)) return true;
            _waiting = $"a task named '{title}' in the tables";
            return false;
        }
        if (TaskViewBackGroundLayout.Open() is { ActiveInHierarchy: true } book)
        {
            _waiting = "the quest book's current story";
            var current = SceneObject.Walk(book).FirstOrDefault(o => o.Name == "Current" && o.ActiveInHierarchy);
            if (current?.Parent is { } row && StoryRowLayout.CurrentButton.GetOrNull(row) is { } go && Hands.CanTap(go)) road.Tap(go);
            return false;
        }
        if (Screen.Shown(AcceptThreadBranchLineLayout.Template.Split('/')[^1] + "(Clone)") is { } panel)
        {
            _waiting = "the first story task on the offer";
            if (AcceptThreadBranchLineLayout.StoryEntry.GetOrNull(panel) is not { } entry || !Hands.CanTap(entry)) return false;
            string name = entry.GetComponentInChildren<Text>()?.Content ?? "";
            if (!plan.Read(name))
            {
                _waiting = $"a task named '{name}' in the tables";
                return false;
            }
            road.Tap(entry);
            return false;
        }
        var bubble = TaskAccpetLayout.Bubble.FindOrNull(hub);
        _waiting = "the task bubble: " + Hands.WhyNot(bubble);
        if (Hands.CanTap(bubble)) road.Tap(bubble!);
        return false;
    }
}
