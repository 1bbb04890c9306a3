using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>The hub's task window: opened from the menu, the task's entry turned into its details.</summary>
public static class TaskWindowHands
{
    public const string Window = "Task_Plane(Clone)";

    /// <summary>The task's details in the window once they show; until then the taps that lead there.</summary>
    public static TaskDetails? OpenDetails(Road road, QuestPlan plan)
    {
        if (!Screen.In(ScenceName.SNmain)) return null;
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        if (Screen.Shown(Window) is not { } window)
        {
            var entry = GameMainLayout.MenuChild.FindOrNull(hub, PartyMainDown.Tasks);
            if (Hands.CanTap(entry)) road.Tap(entry!);
            return null;
        }
        var list = TaskPlaneLayout.List.Get(window);
        int at = list.sut_brif.FindIndex(e => e.IsAlive() && e.ust_brifTitle?.Content.StartsWith(plan.Name + "\n", StringComparison.Ordinal) == true);
        if (at < 0) return null;
        if (at < list.sut_deil.Count && list.sut_deil[at] is { } panel && panel.SceneObject.IsAlive() && panel.SceneObject.ActiveInHierarchy)
            return panel.SceneObject.GetComponent<TaskDetails>();
        if (Hands.CanTap(list.sut_brif[at])) road.Tap(list.sut_brif[at]);
        return null;
    }
}
