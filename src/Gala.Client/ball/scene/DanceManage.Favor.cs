using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Scene;

// Favour rises and favour pop-ups. Every NPC whose favour rose while the ball was away (a dance, a battle, the
// opening) gets one favour-rise dialogue in turn, last rise first; the flowers, lowered by one per rise waiting,
// climb back as each of those dialogues ends.
public partial class DanceManage
{
    public const string NoNpcId = "-1";
    public const float FirstRiseDelay = 0.1f, NextRiseDelay = 0.2f;

    public NetNpcFavor? mHttpSendNpcFavor;

    /// <summary>Asks the server for the flowers held (a change of 0); the favour rises follow its answer.</summary>
    public void NpcCurrLoveCheck() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new ConsumeMode(UserPlayer.Instance.uid, 0)), HttpTcpPort.Change_Party_Flower,
            NpcCurrLoveCheck, HttpPublishClient.GamePort);

    /// <summary>The flowers held, less one for each rise still to play; with a flower left the first rise follows.</summary>
    public void NpcCurrLoveCheck(string smg, int code)
    {
        // The answer may come after the ball scene has gone.
        if (code != 0 || !this.IsAlive()) return;
        int flowers = BallReply.Int(BallReply.Data(smg), "party_flower");
        mDanceLgc.DanceInfluence = Math.Max(flowers - nNpcLoveNum, 0);
        if (mDanceLgc.DanceInfluence > 0) Invoke(nameof(NpcCurrsLoveCheck), FirstRiseDelay);
        // An outfit that earned no flower at all (or the last one spent) leaves nothing to do at the ball: it ends
        // as it does when a dance leaves none, where waiting for a rise would leave her before an empty hall.
        else if (flowers <= 0) EndDanceDialog(2);
    }

    public void NpcCurrsLoveCheck()
    {
        if (nNpcLoveNum < 1)
        {
            NpcLovesEnd();
            return;
        }
        isLoveNpcPlay = false;
        MuenNpcOptionAction(false);
        if (!TakeNextRise())
        {
            NpcLovesEnd();
            return;
        }
        string kind = NetSpecialDialog.HappySpecialType;
        if (IsChineseParty)
        {
            mDanceLgc.DanceLoveNum += 1;
            kind = NetSpecialDialog.LoveSpecialType;
        }
        HttpSpecialSend(loveNpc, kind, 0);
    }

    /// <summary>A tap in a favour-rise dialogue; true when the last one has ended and a menu is shown.</summary>
    public bool NpcLovesContiue()
    {
        if (mNextTreeId != cNoneOne)
        {
            PlayDialogTree(false);
            return false;
        }
        mDanceLgc.DanceInfluence = mDanceLgc.DanceInfluence + 1;
        ClearDialogPlay();
        if (nNpcLoveNum < 1)
        {
            NpcLovesEnd();
            return true;
        }
        StartRoutine(WaitLoveScoend());
        return false;
    }

    public System.Collections.IEnumerator WaitLoveScoend()
    {
        yield return Wait.Seconds(NextRiseDelay);
        if (!TakeNextRise())
        {
            NpcLovesEnd();
            yield break;
        }
        if (IsChineseParty)
        {
            var sender = NetSpecialDialog.Instance ?? SceneObject.AddComponent<NetSpecialDialog>();
            sender.danceManage = this;
            mDanceLgc.DanceLoveNum += 1;
            sender.SendSpicalLoveDialog(loveNpc);
        }
        else HttpSpecialSend(loveNpc, NetSpecialDialog.HappySpecialType, 0);
    }

    public void NpcLovesEnd()
    {
        mDanceLgc.CurrLoveNpc.Clear();
        loveNpc = null;
        isLoveNpcPlay = true;
        nNpcLoveNum = 0;
        if (!isLoveMainMeun)
        {
            NpcMenuView();
            return;
        }
        PlayerMenuView(false);
        mDanceLgc.danceType = DanceLogic.DanceType.DNone;
        isLoveMainMeun = false;
    }

    /// <summary>Opens the favour pop-up of the party's style under the pop-up parent; none when its template is missing.</summary>
    public NpcFavorUp? ShowNpcFavor()
    {
        TalkWord.DialogOver = false;
        string name = IsChineseParty ? FavorPopUp.Chinese : FavorPopUp.Plain;
        dance_game = HttpInitCreat.InitHttpInitCreat(FavorPopUp.Folder + name, m_Parent.OrNull() ?? Transform, FavorPopUp.Centre, 0);
        return dance_game?.GetComponent<NpcFavorUp>();
    }

    /// <summary>
    /// The favour a dance brought its partner: the pop-up with the gain and the new bar, then the flowers the
    /// dance changed. <paramref name="result"/> is the dance's favour result (1 the new experience, 2 the new
    /// level-up experience, 3 the new level, 4 the flower change); <paramref name="before"/> the partner's record
    /// before the dance.
    /// </summary>
    public void NpcDanceFavor(int[] result, NpcModle? before)
    {
        int Element(int i) => i < result.Length ? result[i] : 0;
        var up = ShowNpcFavor();
        if (before is not null && up is not null)
        {
            up.Exp_Play(DanceFavorGain(Element(1), Element(3), before));
            up.Add_Exp_Bar(Element(1), Element(2), Element(3), before);
        }
        mDanceLgc.DanceInfluence = Math.Max(mDanceLgc.DanceInfluence + Element(4), 0);
    }

    /// <summary>The experience a dance added: to the new experience, and the rest of the old level when the level rose.</summary>
    public static int DanceFavorGain(int newExp, int newLevel, NpcModle before)
    {
        int gain = newExp - before.curr_exp;
        if (newLevel > before.Npc_Favor) gain += before.upexp - before.curr_exp;
        return gain;
    }

    /// <summary>Changes an NPC's favour: the node's NPC, or the current one for an empty id or "-1".</summary>
    public void NpcFavorSend(string npcId, string amount)
    {
        if (!mHttpSendNpcFavor.IsAlive())
        {
            mHttpSendNpcFavor = SceneObject.AddComponent<NetNpcFavor>();
            mHttpSendNpcFavor.SetParent(m_Parent.OrNull() ?? Transform);
        }
        isFirstMeet = false;
        mDanceLgc.isFirstNpc = false;
        string id = string.IsNullOrEmpty(npcId) || npcId == NoNpcId ? mDanceLgc.mCurrDanceNpc?.NPCId ?? "" : npcId;
        if (id.Length == 0) return;
        mHttpSendNpcFavor!.Send(amount, id, false);
    }

    private bool IsChineseParty => mDanceLgc.CurrDance?.Type == Dance.rChineseType;

    // The rise at the count's place becomes the one playing, and the count goes down; false when the list is shorter.
    private bool TakeNextRise()
    {
        var rises = mDanceLgc.CurrLoveNpc;
        if (nNpcLoveNum < 1 || nNpcLoveNum > rises.Count) return false;
        loveNpc = rises[nNpcLoveNum - 1].DanceNpcs;
        nNpcLoveNum -= 1;
        return true;
    }
}
