using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.LocalWorld.Play.FirstChapter;

/// <summary>
/// A task met away from a ball, as the guide leads a new player through it: to the shop street, a shopkeeper's
/// talk and her menu, the workshop's run; where nothing of the guide shows, a shopkeeper the guide has added a talk
/// to without pointing at her is called on, and the way back to the hub. Over once she is at the hub with the task
/// met and nothing of the guide on show, or back from the talk that meets it.
/// </summary>
public sealed class ErrandStep(QuestPlan plan, string keeperStep = "") : RoadStep
{
    private string _waiting = "the guide";
    private readonly WorkshopExit _workshop = new();
    private bool _talked;

    public override string Name => $"the errand of '{plan.Name}'";
    public override string Waiting => _waiting;

    private bool Met => TaskListSave.tasklistDic.GetValueOrDefault(plan.TaskId) == 1;

    public override bool Act(Road road)
    {
        if (TalkHands.ReadOn(road))
        {
            _waiting = "the talk's next button";
            return false;
        }
        if (Screen.DismissPopUp(road)) return false;
        // The hub's picture of a task under way stays while she walks the street; it points at the street's entry,
        // which she has already taken.
        if (Screen.In(ScenceName.SNmain) && Screen.Shown("Shop(Clone)") is { } open && SceneGuideHands.OnTop() is { } top
            && top.GetComponent<TeachImageIsView>() is not null && PrefabTeachImageLayout.Button.GetOrNull(top) is { Interactable: false })
            return OnTheStreet(road, open);
        if (SceneGuideHands.Follow(road, out string guide))
        {
            _waiting = guide;
            _workshop.GuideShown();
            return false;
        }
        if (_workshop.Leave(road, out string leaving))
        {
            _waiting = leaving;
            return false;
        }
        if (!Screen.In(ScenceName.SNmain)) return false;
        if (Screen.Shown("Shop(Clone)") is { } street) return OnTheStreet(road, street);
        if (Met && TeachMainTask.Over || Met && SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>() is { ChecksDone: > 0 }) return true;
        // A shopkeeper's first talk meets its task on the server; the hub learns of it when she opens her tasks.
        if (_talked && SaveTeachInfo.Flag(keeperStep) != 0) return true;
        _waiting = $"'{plan.Name}' met (the hub reads it at its guide's next check)";
        return false;
    }

    private bool OnTheStreet(Road road, SceneObject street)
    {
        // A shopkeeper the guide has given her first talk to, though it points at no one.
        if (!_talked && keeperStep.Length > 0 && SaveTeachInfo.Flag(keeperStep) == 0)
        {
            int keeper = FirstOpenShop.Keepers.ToList().FindIndex(k => k.Step == keeperStep);
            var button = PartyMainShopLayout.Keeper.GetOrNull(street, keeper);
            _waiting = "the shopkeeper to call on: " + Hands.WhyNot(button?.SceneObject);
            if (Hands.CanTap(button))
            {
                road.Tap(button!);
                _talked = true;
            }
            return false;
        }
        var leave = PartyMainShopLayout.Exit.GetOrNull(street);
        _waiting = "the shop street's exit: " + Hands.WhyNot(leave?.SceneObject);
        if (Hands.CanTap(leave)) road.Tap(leave!);
        return false;
    }
}
