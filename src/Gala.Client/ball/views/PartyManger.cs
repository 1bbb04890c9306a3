using Gala.Client.Ball.Scene;
using Gala.Client.Foundation.Events;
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

    /// <summary>Prompt 1: the time has run out.</summary>
    public void Dance_Prompt(int kind)
    {
        PromptKind = kind;
        if (m_Prompt.IsAlive()) m_Prompt!.Active = true;
    }

    public void EventAccounts()
    {
        Accounts++;
        Log.Info("the ball's settlement");
    }

    private void PromptOk()
    {
        if (m_Prompt.IsAlive()) m_Prompt!.Active = false;
        int kind = PromptKind;
        PromptKind = 0;
        if (kind == 1) EventDispatch.Instance.TriggerEvent(EndDanceCostEvent, 1);
    }
}
