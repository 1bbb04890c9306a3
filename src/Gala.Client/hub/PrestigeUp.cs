using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The prestige pop-up that takes over from the favour pop-up of an NPC already at the top level. A least form:
/// it asks nothing and shows nothing; made off screen, it closes unseen on its first frame and releases the
/// dialogue the favour pop-up held, so a ball never waits on it.
/// </summary>
public class PrestigeUp : Behaviour
{
    private bool closed;

    protected override void Awake() => TalkWord.isPopUP = false;

    protected override void Start() => Close();

    public void Close()
    {
        if (closed) return;
        closed = true;
        // The favour reward that gave way to this pop-up goes on now.
        (AwardMgr.Get(eAwardType.eNpcFavor, 1) as AwardFavor)?.AddAction();
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        Destroy(SceneObject);
    }
}
