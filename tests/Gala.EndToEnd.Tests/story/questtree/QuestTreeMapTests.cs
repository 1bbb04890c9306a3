using Gala.Client.Hub;
using Gala.Client.Story.Questtree;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Questtree;

/// <summary>The quest-tree map opened from the hub's offer panel and tapped as a player taps it.</summary>
public sealed class QuestTreeMapTests : QuestTreeTest
{
    [Fact]
    public void The_map_lays_out_every_node_joins_it_to_its_parent_and_shows_the_servers_states()
    {
        TaskNewMain.csvDict = null;
        ReachWith(s => { s.Level = 120; s.CompletedTasks.Add(2020007); s.SubmittedQuestTreeNodes.Add(Root); });
        var map = OpenMap();

        Assert.Equal(TaskNewMain.LoadCsv().Count, map.objList.Count);
        Assert.Equal(ItemState.ItemState_Reward, map.getObjFormNodeId(Root)!.getServerDate().item_state);
        Assert.Equal(ItemState.ItemState_Unlock, map.getObjFormNodeId(Silver)!.getServerDate().item_state);
        // A node without steps is done as soon as its parent is submitted; one below an open node stays locked.
        Assert.Equal(ItemState.ItemState_Complete, map.getObjFormNodeId(Rose)!.getServerDate().item_state);
        Assert.Equal(ItemState.ItemState_Lock, map.getObjFormNodeId(Waltz)!.getServerDate().item_state);
        var lines = map.m_LineLayer!.SceneObject.ChildrenList.Select(c => c.Name).ToList();
        // Below its parent in the same column: one line; two columns to the left: three.
        Assert.Contains($"Line:{Silver}--{Root}", lines);
        Assert.Equal(3, lines.Count(l => l.EndsWith($"{Rose}--{Root}", StringComparison.Ordinal)));
        Assert.Equal("The Invitation", TaskNewItemLayout.Name.Get(map.getObjFormNodeId(Root)!.SceneObject).Content);
    }

    [Fact]
    public void A_locked_node_ignores_a_tap_and_an_open_one_opens_the_pop_up_the_overview_and_back_recentre_on_the_root()
    {
        ReachWith(s => s.Level = 120);
        var map = OpenMap();
        var start = map.m_scrollView!.NormalizedPosition;
        // The map covers the hub whole, its top bar included.
        Assert.False(GameMainLayout.Information.Find(Hub).ActiveSelf);

        Tap(map.getObjFormNodeId(Silver)!.SceneObject);
        Assert.Null(Shown(PropupClone));
        Tap(map.getObjFormNodeId(Root)!.SceneObject);
        Assert.NotNull(Shown(PropupClone));
        Shown(PropupClone)!.SetActive(false);

        Tap(TaskNewMainLayout.Global.Get(map.SceneObject).SceneObject);
        Assert.True(map.IsGlobal);
        Assert.Equal(0.3f, map.m_viewContent!.LocalScale.X, 3);
        Tap(TaskNewMainLayout.ReturnDetailed.Get(map.SceneObject).SceneObject);
        Assert.False(map.IsGlobal);
        Assert.Equal(start, map.m_scrollView.NormalizedPosition);

        Tap(TaskNewMainLayout.Exit.Get(map.SceneObject).SceneObject);
        Assert.Null(Shown("TaskNewMain(Clone)"));
        Assert.True(GameMainLayout.TopBar.Get(Hub).SceneObject.ActiveInHierarchy);
    }
}
