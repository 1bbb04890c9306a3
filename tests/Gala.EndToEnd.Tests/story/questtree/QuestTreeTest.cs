using Gala.Client.Npc;
using Gala.Client.Story.Questtree;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Story.Questbook;
using Gala.Engine;
using L = Gala.Client.Story.Tasks.AcceptThreadBranchLineLayout;

namespace Gala.EndToEnd.Tests.Story.Questtree;

/// <summary>The quest tree reached from the hub's offer panel, over the shipped node and condition tables.</summary>
public abstract class QuestTreeTest : QuestBookTest
{
    protected const int Root = 6100001, Silver = 6100002, Rose = 6100003, Waltz = 6100004;

    protected TaskNewMain OpenMap()
    {
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        var panel = Shown(L.Template.Split('/')[^1] + "(Clone)")!;
        Assert.True(World.Driver.PumpUntil(() => L.TreePress.Get(panel).OnClick.ListenerCount > 0, 10), "the offer panel did not hear from the quest tree");
        Tap(L.TreePress.Get(panel).SceneObject);
        var map = Shown("TaskNewMain(Clone)")?.GetComponent<TaskNewMain>();
        Assert.NotNull(map);
        Assert.True(World.Driver.PumpUntil(() => map!.getObjFormNodeId(Root)?.getServerDate().item_state != ItemState.ItemState_Lock, 10), "the node states did not arrive");
        return map!;
    }

    /// <summary>Taps a node on the map and waits for its pop-up to hear from the server.</summary>
    protected TaskNewPropup OpenNode(TaskNewMain map, int node)
    {
        Tap(map.getObjFormNodeId(node)!.SceneObject);
        var propup = Shown(PropupClone)?.GetComponent<TaskNewPropup>();
        Assert.NotNull(propup);
        Assert.True(World.Driver.PumpUntil(() => !propup!.socketLoad.IsAlive(), 10), "the node's progress did not arrive");
        Pump(0.1);
        return propup!;
    }

    protected const string PropupClone = "TaskNewPropup(Clone)";

    protected static SceneObject Part(TaskNewPropup propup, ChildPath path) => path.Find(propup.SceneObject);

    protected static List<TaskConditionItem> Rows(TaskNewPropup propup) =>
        [.. Children(TaskNewPropupLayout.Conditions.Find(propup.SceneObject)).Select(c => c.GetComponent<TaskConditionItem>()!)];

    protected static int Dots(TaskNewPropup propup) => Children(TaskNewPropupLayout.Pages.Find(propup.SceneObject)).Count;

    protected static bool Visible(TaskNewPropup propup, ChildPath path) => path.Find(propup.SceneObject).ActiveInHierarchy;

    /// <summary>Waits for the node's progress to come back after a change made through the pop-up.</summary>
    protected void AwaitNode(TaskNewPropup propup)
    {
        World.Driver.PumpUntil(() => !propup.socketLoad.IsAlive(), 10);
        Pump(0.2);
    }

    protected static readonly string[] PopUps = ["Loots_ExpNew(Clone)", "Loots_Cloth(Clone)", "Npc_Favor(Clone)"];

    /// <summary>Taps each reward pop-up away as it comes and names them in order, until the pop-up has hidden itself.</summary>
    protected List<string> TapThroughRewards(TaskNewPropup propup)
    {
        var seen = new List<string>();
        for (int i = 0; i < 40 && propup.SceneObject.ActiveSelf; i++)
        {
            Pump(1.2);
            if (PopUps.Select(Shown).FirstOrDefault(p => p is not null) is not { } popUp) continue;
            seen.Add(popUp.Name);
            if (popUp.Name == "Npc_Favor(Clone)") TestInput.Tap(NpcFavorUpLayout.Close.Get(popUp).SceneObject);
            else TestInput.Tap(popUp);
            Stage.Step();
            if (Shown("Loots_ExpNew(Clone)") is { } exp && popUp.Name == exp.Name) { TestInput.Tap(exp); Stage.Step(); }
        }
        Assert.False(propup.SceneObject.ActiveSelf, "the pop-up did not close after its rewards");
        return seen;
    }
}
