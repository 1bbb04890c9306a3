/*
 * Decides what the pop-up's bottom button offers and carries it out. Selecting a condition stores
 * its id, updates the description, tells the condition views and then works out the button's state
 * from the node's server state, the page and the selection. setBtnBottomState keeps that state,
 * and onBtnBottomClicked acts on it without checking again, so reflushBtnBottom has to run after
 * any change to these inputs.
 */
using System.Globalization;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questtree;

// The selected condition and the bottom button: go to the condition, submit the node or review its dialogues.
public partial class TaskNewPropup
{
    public const string GoText = "102002", SubmitText = "102003", ReviewText = "102004";
    public const string InvitationScene = "GameInvi", PlaceScene = "GameAddr";

    /// <summary>A condition view was tapped (its id as text).</summary>
    public void conditionItemClicked(string conditionId)
    {
        if (int.TryParse(conditionId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) setCurSelectConditionId(id);
    }

    public void setCurSelectConditionId(int id)
    {
        // Stored first, because SelectedCondition, and through it the button, reads this field.
        m_curSelectConditionId = id;
        // An id the condition table lacks, such as the 0 passed for a step without conditions,
        // empties the description.
        if (m_textConditionDesc.IsAlive())
            m_textConditionDesc!.Content = csvDict is not null && csvDict.TryGetValue(id, out var row) ? row.nodes_complete_condition_text : "";
        // Reaches the condition views below this object by method name, with the id as text, so
        // that they can follow the new selection.
        SceneObject.BroadcastMessage(nameof(TaskConditionItem.selectConditionChange), id.ToString(CultureInfo.InvariantCulture));
        reflushBtnBottom();
    }

    /// <summary>
    /// Null when the list is empty or no living view has the selected id, as on the reward page,
    /// where the views have been removed.
    /// </summary>
    public TaskConditionItem? SelectedCondition =>
        conditonList.Find(v => v.IsAlive() && v.getItemDate().nodes_complete_condition_id == m_curSelectConditionId);

    /// <summary>
    /// An unfinished node offers the go button on a step page where the selected condition can be followed; a
    /// finished one the submit button on every page, then the review once submitted when it has dialogues.
    /// </summary>
    public void reflushBtnBottom()
    {
        // States other than 0 and 1 match neither branch and leave the button as it was.
        if (m_serverDate.iState == 0)
        {
            if (IsRewardPage || SelectedCondition is not { } selected)
            {
                setBtnBottomState(BtnBottom_State.BtnBottom_State_01);
                return;
            }
            var row = selected.getItemDate();
            // A condition that is a task must also be in progress. On an open page with a target,
            // a task in state CanGet hides the button, one in state Doing shows it, and a
            // condition that is no task shows it whatever its state.
            bool go = row.GoTarget() is not null && m_isCurPageOpen == 1
                && (!row.IsTask || selected.getItemState() == ConditionItemState.ConditionItemState_Doing);
            setBtnBottomState(go ? BtnBottom_State.BtnBottom_State_02 : BtnBottom_State.BtnBottom_State_01);
        }
        else if (m_serverDate.iState == 1)
        {
            if (m_serverDate.iIsSubmit == 0) setBtnBottomState(BtnBottom_State.BtnBottom_State_03);
            else setBtnBottomState(csvDate?.nodes_dt.FirstOrDefault() is { Length: > 0 } ? BtnBottom_State.BtnBottom_State_04 : BtnBottom_State.BtnBottom_State_01);
        }
    }

    public void setBtnBottomState(BtnBottom_State state)
    {
        m_btnBottomState = state;
        // A state without a text has no action, so the button is hidden; this is how state 01
        // works.
        string? text = state switch
        {
            BtnBottom_State.BtnBottom_State_02 => GoText,
            BtnBottom_State.BtnBottom_State_03 => SubmitText,
            BtnBottom_State.BtnBottom_State_04 => ReviewText,
            _ => null,
        };
        m_btnBottom?.SceneObject.SetActive(text is not null);
        if (text is not null && m_btnBottomText.IsAlive()) m_btnBottomText!.Content = Language.Instance.Get(text);
    }

    public void onBtnBottomClicked()
    {
        switch (m_btnBottomState)
        {
            case BtnBottom_State.BtnBottom_State_04:
                OnClickLoadDT();
                break;
            case BtnBottom_State.BtnBottom_State_03:
                // Without a node there is nothing to submit. The result comes back through
                // getSubmitBack.
                if (csvDate is null) return;
                var record = new RequestTreeNodeDate { uid = UserPlayer.Instance.uid, node_id = csvDate.node_id.ToString(CultureInfo.InvariantCulture) };
                _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Submit_Quest_Tree_Node, getSubmitBack, HttpPublishClient.GamePort);
                break;
            case BtnBottom_State.BtnBottom_State_02:
                if (SelectedCondition?.getItemDate().GoTarget() is { } target) Go(target.Word, target.Argument);
                break;
        }
    }

    /// <summary>
    /// Follows a condition's target by its word; a word without a case does nothing.
    /// </summary>
    private void Go(string word, string argument)
    {
        switch (word)
        {
            case CSV_NodesCompleteConditionDate.GoParty:
                // Set before the scene is loaded, so that the dance type is already in place when
                // it opens.
                DanceMgr.Instance.TaskDance = DanceMgr.Instance.DanceTypeGet(argument);
                LoadScene(InvitationScene);
                break;
            case CSV_NodesCompleteConditionDate.GoPlace:
                LoadScene(PlaceScene);
                break;
            case CSV_NodesCompleteConditionDate.GoNodes:
                // The map above scrolls to the node named by the argument, then the pop-up hides
                // so that the node can be seen. TaskNewMain keeps the pop-up and shows it again on
                // the next click.
                SceneObject.SendMessageUpwards(nameof(TaskNewMain.skipToNode), argument);
                SceneObject.SetActive(false);
                break;
        }
    }

    private static void LoadScene(string scene)
    {
        // A scene still to be built stands in as the shared placeholder.
        FeaturePlaceholder.StandIn(scene);
        GameStartLogic.Instance.loadCurrendScene(scene);
    }

    /// <summary>Opens the task window of a task condition (its task id as text), by the condition's state.</summary>
    public void showConditionStory(string taskId)
    {
        if (!int.TryParse(taskId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) return;
        // Matches the condition's task id, condition_id, and not the nodes_complete_condition_id
        // used for selection.
        if (conditonList.Find(v => v.IsAlive() && v.getItemDate().condition_id == id) is not { } view) return;
        // A task that can be taken opens the accept window, one in progress or ready to hand in
        // opens the detail window, and other states open nothing.
        switch (view.getItemState())
        {
            case ConditionItemState.ConditionItemState_CanGet:
                ShowAccept(id);
                break;
            case ConditionItemState.ConditionItemState_Doing:
            case ConditionItemState.ConditionItemState_StoryCommit:
                ShowDetail(id);
                break;
        }
    }
}
