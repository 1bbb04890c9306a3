using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The ball scene's director. A least form: the two calls the loot display and the change senders make of it;
/// the director itself comes with the ball scene.
/// </summary>
public class DanceManage : Behaviour
{
    static DanceManage() => ProcessState.Register(() => instance = null);

    private static DanceManage? instance;

    public static DanceManage? Instance => instance.OrNull();

    /// <summary>How often the dialogue was released, and the end types the ball was ended with.</summary>
    public int Releases { get; private set; }
    public List<int> TimeWorkOuts { get; } = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Ends the dialogue's wait for a display: the text box may go on.</summary>
    public void ResetNextNum()
    {
        Releases++;
        EventDispatch.Instance.TriggerEvent("TalkWord");
    }

    /// <summary>The next buttons the dialogue was continued with.</summary>
    public List<SceneObject?> Continued { get; } = [];

    /// <summary>Continues the dialogue as a tap on its next button does.</summary>
    public void PlayDialogNext(SceneObject? next) => Continued.Add(next);

    /// <summary>Ends the ball for lack of time (1) or another end type.</summary>
    public void DanceTimeWorkOut(int type) => TimeWorkOuts.Add(type);
}
