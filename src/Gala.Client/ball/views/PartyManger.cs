using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The ball screen's prompts and the way to the settlement. A least form: the end-of-time prompt, whose
/// button ends the ball, and the settlement asked for; the other prompts and the settlement screens come later.
/// </summary>
public class PartyManger : Behaviour
{
    public const string EndDanceCostEvent = "EndDanceCost";

    public DanceManage? danceManage;
    /// <summary>The prompt object: a text and a button.</summary>
    public SceneObject? m_Prompt;
    public Button? m_PromptOk;

    /// <summary>The prompt shown last; 0 while none is.</summary>
    public int PromptKind { get; private set; }

    /// <summary>How often the settlement was asked for.</summary>
    public int Accounts { get; private set; }

    protected override void Awake() => m_PromptOk?.OnClick.AddListener(PromptOk);

    /// <summary>Prompt 1: the time has run out; any kind but 1 and 2 is the leave question.</summary>
    public void Dance_Prompt(int kind)
    {
        if (kind is not (1 or 2))
        {
            if (DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType) ChineseExitDance();
            else VersionUpdataUI();
            return;
        }
        PromptKind = kind;
        if (m_Prompt.IsAlive()) m_Prompt!.Active = true;
    }

    public void EventAccounts()
    {
        Accounts++;
        Log.Info("the ball's settlement");
    }

    public const string LeaveText = "21074", LeaveGoalsText = "21073", LeaveBodyText = "21075", LeaveConfirmText = "20008",
        ChineseLeaveText = "60281", LeavePicture = "UI/Dance/Player/2_likaiwuhui_1";
    public const int LeaveEnd = 3, LeaveSortingOrder = 700;

    /// <summary>The leave question of a "chinese" party.</summary>
    public void ChineseExitDance()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(ChinesePromptLayout.Of.Template, Transform.Parent ?? Transform, Vector3.Zero, 0);
        if (prompt is null) return;
        ChinesePromptLayout.Body.Get(prompt).Content = Language.Instance.Get(ChineseLeaveText);
        ChinesePromptLayout.Confirm.Get(prompt).OnClick.AddListener(() => Leave(prompt));
        ChinesePromptLayout.Cancel.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
    }

    /// <summary>The leave question of every other party.</summary>
    public void VersionUpdataUI()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Transform.Parent ?? Transform, Vector3.Zero, 0);
        if (prompt is null) return;
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = LeaveSortingOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        var title = RefreshPromptLayout.CostText.Get(prompt);
        title.Content = Language.Instance.Get(DanceTarget.isHave ? LeaveGoalsText : LeaveText);
        title.Transform.AnchoredPosition3D = new Vector3(13, -10, 0);
        var body = RefreshPromptLayout.Body.Get(prompt);
        body.Content = Language.Instance.Get(LeaveBodyText);
        body.Transform.AnchoredPosition3D = new Vector3(7, 60, 0);
        RefreshPromptLayout.Icon.Find(prompt).Active = false;
        RefreshPromptLayout.Price.Find(prompt).Active = false;
        var picture = RefreshPromptLayout.Picture.Get(prompt);
        picture.Sprite = Resources.Load<Sprite>(LeavePicture);
        picture.SetNativeSize();
        picture.Transform.AnchoredPosition3D = new Vector3(-356, -9, 0);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Language.Instance.Get(LeaveConfirmText);
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(() => Leave(prompt));
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
    }

    private static void Leave(SceneObject prompt)
    {
        Destroy(prompt);
        EventDispatch.Instance.TriggerEvent(EndDanceCostEvent, LeaveEnd);
    }

    private void PromptOk()
    {
        if (m_Prompt.IsAlive()) m_Prompt!.Active = false;
        int kind = PromptKind;
        PromptKind = 0;
        if (kind == 1) EventDispatch.Instance.TriggerEvent(EndDanceCostEvent, 1);
    }
}
