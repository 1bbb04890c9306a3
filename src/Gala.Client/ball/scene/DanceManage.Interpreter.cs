/*
 * Plays dialogue trees one node at a time, moved on by taps on the next button. PlayDialogTree
 * looks up mNextTreeId in the tree held by mDanceLgc, settles the background and shows the line,
 * directly or after a cut run as a coroutine. PlayDialogNext then acts on nDialogJumpType, while
 * FirstJumpTerms turns a successor id into a node, another tree or a pool request. An id without a
 * node ends the dialogue through EndBackCut, which opens the NPC or the player menu. mNextTreeId
 * must therefore be set before PlayDialogTree is called.
 */
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// The dialogue-tree interpreter: starting a tree, choosing the next node on a tap, and handing back to a
// menu when the tree ends. Showing one node is in the Show part.
public partial class DanceManage
{
    public const string cNoneOne = "-1", cNoneZore = "0", cPlayerName = "主角", cPlayerDT = "DT", cPlayerS = "S", cPlayer5000 = "5000";
    public const char cAtChat = (char)64;
    public const string RightNamePool = "5000044", WrongNamePool = "5000048";
    /// <summary>
    /// In seconds. IDialog_Back waits LongCut on each side of the layer swap, 0.75 + 0.75 = 1.5,
    /// which equals the single EndCut wait before a menu.
    /// </summary>
    public const float LongCut = 0.75f, EndCut = 1.5f;
    /// <summary>The background name that stands for none.</summary>
    public const string NoBack = "BG1";

    /// <summary>
    /// What the next tap does, as switched on in PlayDialogNext; -1 matches no case, so under a
    /// menu the switch does nothing.
    /// </summary>
    public int nDialogJumpType = -1;
    /// <summary>
    /// The node that Dance_Save_Data stores for the return to the ball, whereas mNextTreeId is the
    /// one PlayDialogTree looks up.
    /// </summary>
    public string mCurrTreeId = "";
    public string mNextTreeId = cNoneOne;
    /// <summary>
    /// While this is not 0, PlayDialogNext stops before any jump; ResetNextNum opens the way again.
    /// </summary>
    public int nNextTcothNum;
    public bool isHaveBack;
    /// <summary>
    /// Name of the picture on the current layer, compared to avoid reloading it; null once
    /// BackActionFalse has cleared the layers.
    /// </summary>
    public string? m_back_name;
    public DanceNPC? loveNpc;

    /// <summary>
    /// Read afresh from mDanceLgc at each use, so a tree swapped in by FirstJumpTerms counts at
    /// once.
    /// </summary>
    private DialogTreeModle? CurrTree => mDanceLgc.mCurrDialogTree;

    public void DirectJumpNextDialog()
    {
        InstallParameterNextDialog();
        PlayDialogTree(false);
    }

    /// <summary>
    /// Points both ids at the tree's first node and takes over that node's jump type. Without a
    /// tree nothing changes; if the first id has no node, the old jump type stays.
    /// </summary>
    public void InstallParameterNextDialog()
    {
        if (CurrTree is not { } tree) return;
        mCurrTreeId = mNextTreeId = tree.First_id ?? cNoneOne;
        if (tree.trees_Dic.TryGetValue(mNextTreeId, out var first)) nDialogJumpType = first.Jump_Type;
    }

    /// <summary>
    /// Takes only the first id from the argument. PlayDialogTree looks that id up in
    /// mDanceLgc.mCurrDialogTree, so the caller must have put the same tree there beforehand.
    /// </summary>
    public void Set_TreesObject(DialogTreeModle? tree)
    {
        if (tree is null)
        {
            PlayerMenuView(false);
            return;
        }
        mNextTreeId = tree.First_id ?? cNoneOne;
        PlayDialogTree(false);
    }

    public void PlayDialogTree(bool isLoves)
    {
        ClearDialogPlay();
        if (CurrTree is not { } tree || !tree.trees_Dic.TryGetValue(mNextTreeId, out var node))
        {
            // No node is left to play: 16 leads to the menu of the current NPC, 6 to the player
            // menu when there is none.
            StartRoutine(EndBackCut(mDanceLgc.mCurrDanceNpc is not null ? 16 : 6));
            return;
        }
        bool isBack = PlayDialogShow_Back(node.Back);
        // loveNpc, when set, takes precedence over the NPC of the current conversation.
        PlayDialogBack(isBack, node, loveNpc ?? mDanceLgc.mCurrDanceNpc, isLoves);
    }

    /// <summary>Puts the node's background on the current layer; true when the change must be shown.</summary>
    public bool PlayDialogShow_Back(string? back)
    {
        if (back is null)
        {
            BackActionFalse();
            return false;
        }
        // A picture is already up. The same name only needs showing again; for another name the
        // old material moves to m_Dialog_back, which covers the change while the current layer
        // stays hidden until SwapBackLayers.
        if (m_Dialog_Currback.IsAlive() && m_Dialog_Currback!.Material is { } shown)
        {
            if (m_back_name == back)
            {
                m_Dialog_Currback.SceneObject.Active = true;
                return false;
            }
            if (m_Dialog_back.IsAlive())
            {
                m_Dialog_back!.Material = shown;
                m_Dialog_back.SceneObject.Active = shown.Name != "Default UI Material";
            }
            m_Dialog_Currback.SceneObject.Active = false;
        }
        if (m_Dialog_Currback.IsAlive()) m_Dialog_Currback!.Material = Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleMateBack("", back);
        m_back_name = back;
        if (mEndBackName == NoBack) mEndBackName = "";
        // Chooses the cut: a name other than mEndBackName gets the long one, and a match gets the
        // short one only if it is also the hall's own background. For example, an mEndBackName of
        // "BG1" has just become "", so a node with back "BG1" differs from it and takes the long
        // cut.
        if (mEndBackName != back) isEnterFirstDialog = true;
        else if (back == mDanceLgc.mSprBackTuextur) isEnterFirstDialog = false;
        return true;
    }

    public void PlayDialogBack(bool isBack, Trees node, DanceNPC? npc, bool isLoves)
    {
        if (!isBack)
        {
            PlayDialogShow(node, npc, isLoves);
            return;
        }
        // The cut effect starts before the coroutine so that its first LongCut wait runs alongside
        // the effect.
        if (isEnterFirstDialog)
        {
            ReplayCut();
            mLeftNpcStand.OrNull()?.SetPartModlePlayer();
        }
        StartRoutine(IDialog_Back(node, npc, isLoves));
    }

    /// <summary>
    /// Taps are refused until the swap is done, otherwise one could move the dialogue on before
    /// this node's line is shown. The short way waits t_wait once and then sets isEnterFirstDialog
    /// again, so it holds for one change only.
    /// </summary>
    public System.Collections.IEnumerator IDialog_Back(Trees node, DanceNPC? npc, bool isLoves)
    {
        NextAccepts(false);
        if (isEnterFirstDialog)
        {
            yield return Wait.Seconds(LongCut);
            SwapBackLayers();
            yield return Wait.Seconds(LongCut);
        }
        else
        {
            yield return t_wait;
            isEnterFirstDialog = true;
            SwapBackLayers();
        }
        NextAccepts(true);
        PlayDialogShow(node, npc, isLoves);
        isHaveBack = true;
    }

    /// <summary>
    /// The order of the checks matters: the old background is dropped even when the tap is
    /// otherwise ignored, and the favour, settlement and partner-dance cases each return before the
    /// jump type is looked at.
    /// </summary>
    public virtual void PlayDialogNext()
    {
        if (isHaveBack)
        {
            isHaveBack = false;
            if (m_Dialog_back.IsAlive()) m_Dialog_back!.SceneObject.Active = false;
        }
        if (nNextTcothNum != 0) return;
        if (!isStartSpecial && !isLoveNpcPlay)
        {
            NpcLovesContiue();
            return;
        }
        if (isEndDance)
        {
            DialogFeaturesEndDance();
            return;
        }
        // A node that names no partner returns false and goes on to its ordinary jump type.
        if (mDanceLgc.isDanceNpc && NpcDanceWith()) return;
        switch (nDialogJumpType)
        {
            case 0: TreesDialogNextJumpDirect(); break;
            case 1:
                ClearDialogPlay();
                PlayDialogTree(false);
                break;
            case 2: PlayDialogTree(false); break;
            case 3: TreesDialogNextJumpEnd(); break;
            case 4:
                // Type 4 differs from type 8 only in recording the NPC's id for the battle first.
                DanceLogic.RivalPvpLgc.NpcId = mDanceLgc.mCurrDanceNpc?.NPCId ?? "";
                NpcRivalLoad();
                break;
            case 8: NpcRivalLoad(); break;
            case 6: StartRoutine(EndBackCut(6)); break;
            case 10: DialogFormPoolSend(RightNamePool, false); break;
            case 11: DialogFormPoolSend(WrongNamePool, false); break;
        }
    }

    public void TreesDialogNextJumpDirect()
    {
        ClearDialogPlay();
        // After 2 the id in mNextTreeId still names a pool, not a node, so playing now would end
        // the dialogue before the pool's answer. After 0 or 1 it is "-1", and PlayDialogTree
        // closes the dialogue.
        if (FirstJumpTerms(mNextTreeId) != 2) PlayDialogTree(false);
    }

    public void TreesDialogOptionJumpNext()
    {
        NextEnabled(true);
        mCurrTreeId = mNextTreeId;
        // With no option chosen the id becomes "-1", which FirstJumpTerms classifies as 1, and the
        // dialogue ends.
        mNextTreeId = mNpcOptionInDialogs.OrNull()?.Wordid ?? cNoneOne;
        nDialogJumpType = 0;
        if (FirstJumpTerms(mNextTreeId) != 2) PlayDialogTree(false);
    }

    /// <summary>Classifies a successor id: 0 none, 1 none after all, 2 a pool asked for, 3 a node to play.</summary>
    public int FirstJumpTerms(string? id)
    {
        NextAccepts(true);
        if (string.IsNullOrEmpty(id))
        {
            HidePicture();
            mNextTreeId = cNoneOne;
            return 0;
        }
        // The marks are matched anywhere in the id, case-sensitively and in this order: "DT" wins
        // over "5000", and "5000" over "S". So "5000044" gives 2.
        if (id.Contains(cPlayerDT, StringComparison.Ordinal))
        {
            HidePicture();
            // This replaces the current tree even when nothing is found; the id then falls through
            // to the end and counts as 1.
            mDanceLgc.mCurrDialogTree = ModleJson<DialogTreeModle>.InitParty().GetItemObject(id);
            if (CurrTree is { } tree)
            {
                mCurrTreeId = mNextTreeId;
                mNextTreeId = tree.First_id ?? cNoneOne;
                return 3;
            }
        }
        else if (id.Contains(cPlayer5000, StringComparison.Ordinal))
        {
            HidePicture();
            DialogFormPoolSend(id, true);
            return 2;
        }
        else if (id.Contains(cPlayerS, StringComparison.Ordinal))
        {
            // A further node of the same tree; unlike the other branches, this one leaves the
            // picture showing.
            mCurrTreeId = mNextTreeId;
            mNextTreeId = id;
            return 3;
        }
        mNextTreeId = cNoneOne;
        return 1;
    }

    public void ClearDialogPlay()
    {
        try
        {
            foreach (var shown in talkList)
                if (shown.IsAlive()) shown.Active = false;
            talkList.Clear();
            if (m_Dialog_Game.IsAlive()) m_Dialog_Game!.Active = false;
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            Log.Info("clearing the dialogue: " + e.Message);
        }
    }

    public virtual void ResetNextNum()
    {
        nNextTcothNum = 0;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
    }

    public void BackActionFalse()
    {
        if (m_Dialog_back.IsAlive())
        {
            m_Dialog_back!.Sprite = null;
            m_Dialog_back.SceneObject.Active = false;
        }
        if (m_Dialog_Currback.IsAlive())
        {
            m_Dialog_Currback!.Material = null;
            m_Dialog_Currback.SceneObject.Active = false;
        }
        // Forgetting the name together with the material makes the next named background load
        // anew, even if it is the one just removed.
        m_back_name = null;
    }

    public void TreesDialogJumpEnd(Trees node)
    {
        isMeetFirstFavor();
        ShowLine(node, -1);
    }

    public void TreesDialogNextJumpEnd()
    {
        Foundation.Sound.SoundMusic.Get(Foundation.Sound.eSoundMusic.DialogMusic).Stop();
        if (isEndSpecial)
        {
            isEndSpecial = false;
            mPartyMgr.OrNull()?.EventAccounts(this);
            return;
        }
        int taken = isNpcFavorOfCloth() + isNpcLikeCloth();
        if (isHobbyAsk)
        {
            HttpNpcCorrect();
            isHobbyAsk = false;
        }
        // The checks are added, not joined with ||, so each one runs even after an earlier one has
        // taken over. Any non-zero sum leaves the continuation to them.
        taken += isTreesDailogFavorAsk() + isCurrTreesSpecialStart() + isDanceNpcCorrect();
        if (taken != 0) return;
        // The dialogue followed a hand-off such as a rival battle or a dance. The type is reset
        // first, so the next ending takes the ordinary way below.
        if (mDanceLgc.danceType != DanceLogic.DanceType.DNone)
        {
            mDanceLgc.danceType = DanceLogic.DanceType.DNone;
            BackActionFalse();
            NpcCurrLoveCheck();
            return;
        }
        StartRoutine(EndBackCut(mDanceLgc.isMenuView ? 16 : 6));
    }

    public void DialogFeaturesEndDance()
    {
        mPartyMgr.OrNull()?.EventAccounts(this);
        isEndDance = false;
    }

    public System.Collections.IEnumerator EndBackCut(int value)
    {
        if (mEndBackName == NoBack) mEndBackName = "";
        if (!string.IsNullOrEmpty(mEndBackName) && mEndBackName != mDanceLgc.MSprBackTuextur)
        {
            // Noted before the wait, so only a closing dialogue that starts during the cut cancels
            // the menu; one already under way does not.
            bool closing = isEndSpecial;
            ReplayCut();
            yield return Wait.Seconds(EndCut);
            // The ball's closing dialogue began during the cut (the time ran out, or a reply said she must leave):
            // a menu now would wipe its tree and leave her before a line whose next goes nowhere.
            if (!closing && isEndSpecial) yield break;
        }
        if (value == 16) NpcMenuView();
        else if (value == 6) PlayerMenuView(false);
    }

    // Turning the cut off and on again replays it.
    private void ReplayCut()
    {
        if (!m_Effect_Cut.IsAlive()) return;
        m_Effect_Cut!.Active = false;
        m_Effect_Cut.Active = true;
    }

    private void SwapBackLayers()
    {
        if (m_Dialog_Currback.IsAlive()) m_Dialog_Currback!.SceneObject.Active = true;
        if (m_Dialog_back.IsAlive()) m_Dialog_back!.SceneObject.Active = false;
    }

    /// <summary>Whether the next button takes taps; it stays shown either way.</summary>
    private void NextAccepts(bool accepts)
    {
        if (mNextTcoth.IsAlive()) mNextTcoth!.Interactable = accepts;
    }

    /// <summary>A disabled next button does not react at all, as while the options are offered.</summary>
    private void NextEnabled(bool enabled)
    {
        if (mNextTcoth.IsAlive()) mNextTcoth!.Enabled = enabled;
    }
}
