using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Ball;

// Moving on from a node, and the ways a dialogue ends.
public partial class PartyTaskDialog
{
    public const string AgainDialogEvent = "AgainDialog";

    public void Dialog_Not_Option_Next_Words()
    {
        if (isFinShow && (tree_current is null || (tree_current.Direct_id == StrZero && termsId.Length == 0)))
        {
            EndStayingShown();
            return;
        }
        if (is_option || is_terms || isTerms || InTransition) return;
        if (tree_current is null)
        {
            EndHere();
            return;
        }
        if (termsId.Length == 0)
        {
            Dialog_Option_Next_Words(tree_current.Direct_id ?? "");
            return;
        }
        // Emptied before following: the node it leads to may choose a goal of its own.
        string goal = termsId;
        termsId = "";
        FollowId(goal);
    }

    public void Dialog_Option_Next_Words(string id)
    {
        var logic = DialogLogic.Instance;
        tree_current = id == StrZero ? null : logic.Dialog_Logic_Tree_Option(id);
        // Only a "DT" id can name a tree; asking the store for anything else would only log a refused key.
        if (tree_current is null && id.Contains("DT", StringComparison.Ordinal)) tree_current = logic.Dialog_Logic_Tree_First(id);
        if (tree_current is null)
        {
            if (dialog_CG.IsAlive()) dialog_CG!.SceneObject.Active = false;
            EndHere();
            return;
        }
        Windows_Dialog_Left_Right(tree_current);
    }

    /// <summary>Cancels the dialogue: the skip button of a review.</summary>
    public void CancelPlay()
    {
        is_option = false;
        SceneObject.Active = false;
        Is_finish = true;
        RemoveAudio();
    }

    // The skip button: ends the dialogue and takes the whole screen away.
    private void SkipAll()
    {
        try
        {
            Is_finish = true;
            RemoveAudio();
            Destroy(SceneObject);
        }
        catch (Exception e)
        {
            Log.Error($"PartyTaskDialog 80 line error: {e.Message}");
        }
    }

    private void EndHere()
    {
        SceneObject.Active = isFinShow;
        Is_finish = true;
        RemoveAudio();
    }

    // A dialogue that stays shown ends with the screen and the muted music left as they are, for the caller's next tree.
    private void EndStayingShown()
    {
        TalkWord.isPopUP = false;
        isFan = false;
        Is_finish = true;
        RemoveAudio();
        isFinShow = false;
        PartyMainDown.Instance?.SetBobyGame(false);
        PartyTaskDialogEvent?.Invoke();
        EventDispatch.Instance.TriggerEvent(AgainDialogEvent, eventID);
        eventID = 0;
    }

    private void Finish()
    {
        is_finish = true;
        TreeBack = "";
        if (isFinShow) return;
        isFan = false;
        GameObjectDont.GDInstance?.Mute(false);
        PartyMainDown.Instance?.SetBobyGame(false);
        PartyTaskDialogEvent?.Invoke();
    }
}
