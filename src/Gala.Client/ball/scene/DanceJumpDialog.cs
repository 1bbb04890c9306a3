using Gala.Client.Story;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The skip button over a ball dialogue: a chat goes back to the NPC menu, a general talk jumps to its tree's
/// end node. It shows only while one of them plays; showing or hiding it drops whatever its button did before.
/// </summary>
public class DanceJumpDialog : Behaviour, IPointerDownHandler
{
    public const int ToNpcMenu = 0, ToEndNode = 1;

    public DanceManage? danceManage;
    public int menType;

    private DanceManage? Director
    {
        get
        {
            // The director sits two levels above the button: on the panel's parent, the scene's root.
            if (!danceManage.IsAlive()) danceManage = SceneObject.Parent?.Parent?.GetComponent<DanceManage>() ?? DanceManage.Instance;
            return danceManage;
        }
    }

    public void OnShow(bool isShow, int type)
    {
        GetComponent<Button>()?.OnClick.RemoveAllListeners();
        SceneObject.Active = isShow;
        LoadNpcTask.isPlotToReview = isShow;
        menType = type;
    }

    public void OnPointerDown(PointerEventData e) => JumpDown();

    public void JumpDown()
    {
        if (menType == ToEndNode) JumpGenDialog();
        else if (Director is { } director)
        {
            director.isHobbyAskCorrect();
            director.NpcMenuView();
        }
        OnShow(false, ToNpcMenu);
    }

    /// <summary>The current tree's end node, when it has one, plays next.</summary>
    public void JumpGenDialog()
    {
        if (Director is not { } director) return;
        string end = director.mDanceLgc.mCurrDialogTree?.GetNextDialog() ?? "";
        if (end.Length > 0) director.GenDirectJumpEndDialog(end, ToEndNode);
    }
}
