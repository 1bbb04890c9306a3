using Gala.Client.Ball.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Favour rises, pictures and the text shake of ball dialogues. A least form: no rise waits, so the check
// returns to the player menu; the favour change is sent, pictures and effects are only noted.
public partial class DanceManage
{
    public const string NoNpcId = "-1";

    public bool isShock;
    public SceneObject? dialog_CG;
    public NetNpcFavor? mHttpSendNpcFavor;

    public void NpcLovesContiue()
    {
        isLoveNpcPlay = true;
        PlayerMenuView(false);
    }

    public void NpcCurrLoveCheck() => PlayerMenuView(false);

    /// <summary>Changes an NPC's favour: the node's NPC, or the current one for an empty id or "-1".</summary>
    public void NpcFavorSend(string npcId, string amount)
    {
        isFirstMeet = false;
        mDanceLgc.isFirstNpc = false;
        string id = string.IsNullOrEmpty(npcId) || npcId == NoNpcId ? mDanceLgc.mCurrDanceNpc?.NPCId ?? "" : npcId;
        if (id.Length == 0) return;
        if (!mHttpSendNpcFavor.IsAlive())
        {
            mHttpSendNpcFavor = SceneObject.AddComponent<NetNpcFavor>();
            mHttpSendNpcFavor.SetParent(m_Parent.OrNull() ?? Transform);
        }
        mHttpSendNpcFavor!.Send(amount, id, false);
    }

    public void PlayCG(string id) => Log.Info("ball picture " + id);

    public void StopCG(string id) => Log.Info("ball picture closed " + id);

    public void PlayEffect(string id) => Log.Info("ball effect " + id);

    public void StopEffect(string id) => Log.Info("ball effect closed " + id);

    private void StopShock() { }

    private void StartShock() => isShock = true;
}
