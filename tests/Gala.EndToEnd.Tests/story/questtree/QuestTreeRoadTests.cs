using Gala.Client.Ball;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Questtree;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using P = Gala.Client.Story.Questtree.TaskNewPropupLayout;

namespace Gala.EndToEnd.Tests.Story.Questtree;

/// <summary>The quest tree played through by taps, from the hub's offer panel to a replayed dialogue.</summary>
public sealed class QuestTreeRoadTests : QuestTreeTest
{
    private const int Debut = 2020007, Silk = 6200002;

    [Fact]
    public void A_player_takes_a_nodes_task_hands_it_in_submits_the_node_replays_its_dialogue_and_hands_items_in_to_the_next()
    {
        // The quest book lists no task here, so the task condition opens its own window.
        ReachWith(s => { s.Level = 120; s.CompletedTasks.AddRange(FirstChapter.BeforeDebut); s.Materials["2000001"] = 3; }, () => Book());
        var map = OpenMap();
        var propup = OpenNode(map, Root);
        var task = Rows(propup)[0];
        Assert.Equal(ConditionItemState.ConditionItemState_CanGet, task.getItemState());

        // Take the task from its window.
        Tap(task.SceneObject);
        var accept = SceneObject.Find("TaskNewAccept(Clone)")!.GetChild(TaskNewPropup.AcceptWindowChild);
        Tap(accept.GetComponentInChildren<TaskDetails>()!.taskFinish!.SceneObject);
        Pump(0.5);
        if (PartyTaskDialog.Instance.OrNull() is { Is_finish: false } talk) PlayTalk(talk);
        AwaitNode(propup);
        // The task's accept gifts come one by one.
        for (int i = 0; i < 10 && RewardShown() is { } gift; i++) TapReward(gift);
        Assert.Equal(ConditionItemState.ConditionItemState_Doing, Rows(propup)[0].getItemState());

        // Its goal is met at the ball; hand it in from its detail window.
        EditPlayer(s => s.Accepted(Debut)!.Status = 1);
        propup.reflushDate("");
        AwaitNode(propup);
        Assert.Equal(ConditionItemState.ConditionItemState_StoryCommit, Rows(propup)[0].getItemState());
        Tap(Rows(propup)[0].SceneObject);
        var detail = Shown("TaskNewDetail(Clone)")!;
        Pump(0.5);
        Tap(detail.GetComponentInChildren<TaskDetails>()!.taskFinish!.SceneObject);
        Pump(0.5);
        AwaitNode(propup);
        Assert.Contains(Debut, Stored().CompletedTasks);

        // The node is done: submit it and take its rewards one by one.
        Assert.Equal(BtnBottom_State.BtnBottom_State_03, propup.m_btnBottomState);
        // The finish talk asks her a question this road does not answer: it is put away, and the map comes back
        // as it does when a talk ends.
        if (PartyTaskDialog.Instance.OrNull() is { } finishTalk) finishTalk.SceneObject.SetActive(false);
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(TaskDialogTrees.TaskNewMainTaskDialog, true);
        Tap(P.Bottom.Get(propup.SceneObject).SceneObject);
        Assert.Contains("Loots_Cloth(Clone)", TapThroughRewards(propup));
        PutSuitProgressAway();
        Assert.Contains(Root, Stored().SubmittedQuestTreeNodes);
        Pump(0.5);
        Assert.Equal(ItemState.ItemState_Reward, map.getObjFormNodeId(Root)!.getServerDate().item_state);

        // Open it again and replay its dialogue.
        propup = OpenNode(map, Root);
        Assert.Equal(BtnBottom_State.BtnBottom_State_04, propup.m_btnBottomState);
        Tap(P.Bottom.Get(propup.SceneObject).SceneObject);
        var review = Shown(ReplayListLayout.Clone)!;
        Tap(ReplayTreeLayout.Play.Get(Children(ReplayListLayout.Trees.Find(review))[0]).SceneObject);
        Assert.Equal(TaskNewMain.DialogAside, map.Transform.AnchoredPosition.X);
        PlayTalk(PartyTaskDialog.Instance!);
        Pump(0.3);
        Assert.Equal(0, map.Transform.AnchoredPosition.X);
        Tap(ReplayListLayout.Close.Get(review).SceneObject);
        Tap(P.Close.Get(propup.SceneObject).SceneObject);

        // The next node has opened: hand the silk in.
        Assert.Equal(ItemState.ItemState_Unlock, map.getObjFormNodeId(Silver)!.getServerDate().item_state);
        propup = OpenNode(map, Silver);
        Tap(Rows(propup)[0].SceneObject);
        Tap(ConfirmFrameLayout.Sure.Get(Shown("ConfirmFrame(Clone)")!).SceneObject);
        AwaitNode(propup);
        Assert.Equal(ConditionItemState.ConditionItemState_Complete, Rows(propup)[0].getItemState());
        Assert.Contains(Silk, Stored().CommittedQuestTreeConditions);
        Assert.Empty(Errors);
    }
}
