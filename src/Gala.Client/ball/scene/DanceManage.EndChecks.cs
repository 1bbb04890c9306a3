using System.Collections;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// The checks run when the player taps past an end node: a pending follow-up (liked clothes, the name question,
// a hobby answer, a favour question, the opening special dialogue, a dance) takes over before the menus.
public partial class DanceManage
{
    public const string FavorAskPool = "5000035";

    public bool isHobbyAsk, isNpcPraise;
    public int nFavorAsk;
    public NetLikeCloth? mHttpSendLikeAddFavor;
    public NetNpcCorrect? mHttpSendAddCorrect;
    /// <summary>The favour pop-up of a first meeting while it is shown.</summary>
    public SceneObject? dance_game;

    public int isNpcFavorOfCloth()
    {
        if (!isNpcPraise) return 0;
        isNpcPraise = false;
        mHttpSendLikeAddFavor.OrNull()?.FavorReward();
        return 1;
    }

    public int isNpcLikeCloth()
    {
        switch (mDanceLgc.IsDanceNpcFavor)
        {
            case DanceLogic.WalkType.NpcFavor:
                ClearDialogPlay();
                HttpWalkMeetNpcFavor();
                return 1;
            case DanceLogic.WalkType.NpcGirl:
                mDanceLgc.IsDanceNpcFavor = DanceLogic.WalkType.NpcNone;
                if (mDanceLgc.mCurrDanceNpc is not { } npc) return 0;
                mLeftNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
                mRightNpcStand.OrNull()?.SetStandFacial(npc.PartyNpc?.npc_pic, "", "", false);
                mDialogWord.OrNull()?.SetWord("", 1);
                NextAccepts(false);
                string[] families = mDanceLgc.SpecialNpcMenuAsk(out string[] firstNames);
                OrNameOption(0, families, firstNames, false);
                return 1;
            case DanceLogic.WalkType.NpcPvp:
                mDanceLgc.danceType = DanceLogic.DanceType.Pvp;
                PVPEmemyLoad();
                return 1;
            case DanceLogic.WalkType.NpcPvpBack:
                mDanceLgc.IsDanceNpcFavor = DanceLogic.WalkType.NpcNone;
                isLoveMainMeun = true;
                ReleaseRivalDoll();
                NpcCurrLoveCheck();
                return 1;
            default: return 0;
        }
    }

    public int isTreesDailogFavorAsk()
    {
        if (nFavorAsk != 1) return 0;
        nFavorAsk = 0;
        DialogFormPoolSend(FavorAskPool, false);
        return 1;
    }

    public int isCurrTreesSpecialStart()
    {
        if (!isStartSpecial) return 0;
        mDanceLgc.mCurrDanceNpc = null;
        isStartSpecial = false;
        StartRoutine(SpecialStartBegin());
        return 1;
    }

    public int isDanceNpcCorrect()
    {
        if (mDanceLgc.nDanceInfluence < 1)
        {
            mDanceLgc.isDanceNpcWith = false;
            EndDanceDialog(2);
            return 0;
        }
        if (!mDanceLgc.isDanceNpcWith) return 0;
        mDanceLgc.isDanceNpcWith = false;
        SendWithNpcDance(mDanceLgc.mCurrDanceNpc?.NPCId ?? "");
        return 1;
    }

    /// <summary>The skip button's hobby check: the answer is asked for, the dialogue is not held.</summary>
    public int isHobbyAskCorrect()
    {
        if (isHobbyAsk)
        {
            HttpNpcCorrect();
            isHobbyAsk = false;
        }
        return 0;
    }

    public void HttpWalkMeetNpcFavor()
    {
        if (!mHttpSendLikeAddFavor.IsAlive())
        {
            mHttpSendLikeAddFavor = NetLikeCloth.Instance ?? SceneObject.AddComponent<NetLikeCloth>();
            mHttpSendLikeAddFavor.SetParent(m_Parent.OrNull() ?? Transform);
            mHttpSendLikeAddFavor.LikeClothEvent -= Like_Cloth;
            mHttpSendLikeAddFavor.LikeClothEvent += Like_Cloth;
        }
        if (mDanceLgc.IsDanceNpcFavor != DanceLogic.WalkType.NpcFavor) return;
        mDanceLgc.IsDanceNpcFavor = DanceLogic.WalkType.NpcNone;
        NextAccepts(false);
        mHttpSendLikeAddFavor!.Send(mDanceLgc.mCurrDanceNpc?.NPCId ?? cNoneOne);
    }

    /// <summary>The tree the NPC's liking of the dress names; its end shows the favour pop-up.</summary>
    public void Like_Cloth(string treeId)
    {
        mDanceLgc.mCurrDialogTree = string.IsNullOrEmpty(treeId) ? null : ModleJson<DialogTreeModle>.InitParty().GetItemObject(treeId);
        NextAccepts(true);
        // With no tree to play nothing ends it: the favour shows now, or the next dialogue's end would show it as
        // the favour of whoever she talks to next.
        if (CurrTree?.First_id is { } first && CurrTree.trees_Dic.ContainsKey(first)) isNpcPraise = true;
        else mHttpSendLikeAddFavor.OrNull()?.FavorReward();
        DirectJumpNextDialog();
    }

    public void HttpNpcCorrect()
    {
        if (mDanceLgc.mCurrDanceNpc is not { } npc) return;
        NextAccepts(false);
        if (!mHttpSendAddCorrect.IsAlive())
        {
            mHttpSendAddCorrect = NetNpcCorrect.Instance ?? SceneObject.AddComponent<NetNpcCorrect>();
            mHttpSendAddCorrect.NpcCorrectEvent -= NpcCorrectDel;
            mHttpSendAddCorrect.NpcCorrectEvent += NpcCorrectDel;
        }
        mHttpSendAddCorrect!.Send(npc);
    }

    /// <summary>The NPC's feeling after a hobby answer: each heart gained asks for a pleased NPC's special dialogue.</summary>
    public void NpcCorrectDel(int level, DanceNPC? npc)
    {
        NextAccepts(true);
        if (npc is null || level == NetNpcCorrect.ErrorLevel || level <= npc.Anity) return;
        NpcLoves.DanceNpcLoves = new DanceLoves(npc, npc.NPCId, level);
        PlaySounds.Instance.PlayBtnSounds(0);
        for (int gained = level - npc.Anity; gained > 0; gained--)
            HttpSpecialSend(npc, NetSpecialDialog.HappySpecialType, 0);
    }

    /// <summary>After the walk met an NPC: whether this is the first meeting that shows a favour pop-up.</summary>
    public void isMeetFirstCorrect()
    {
        isFirstMeet = mDanceLgc.isFirstNpc = false;
        if (mDanceLgc.CurrDance?.Type == Dance.rChineseType || mDanceLgc.mCurrDanceNpc is not { } npc) return;
        if (npc.PartyNpc is { } record && record.NpcNeet(mDanceLgc.CurrDance?.Type) && !DanceNPC.IsNorFavor(npc.NPCId))
            isFirstMeet = mDanceLgc.isFirstNpc = true;
    }

    public void isMeetFirstFavor()
    {
        if (isFirstMeet && mDanceLgc.mCurrDanceNpc?.PartyNpc is { IsFirst: false } record)
        {
            // The pop-up of an earlier node is still open: the next end node tries again.
            if (dance_game.IsAlive()) return;
            dance_game = HttpInitCreat.InitHttpInitCreat(FavorPopUp.Folder + FavorPopUp.Plain, m_Parent.OrNull() ?? Transform, FavorPopUp.Centre, 0);
            dance_game?.GetComponent<Npc.NpcFavorUp>()?.Add_Exp_First(record);
        }
        isFirstMeet = mDanceLgc.isFirstNpc = false;
    }

    /// <summary>After the opening special dialogue: back from its background to the hall, then the favour check.</summary>
    public IEnumerator SpecialStartBegin()
    {
        if (mEndBackName == NoBack) mEndBackName = "";
        if (string.IsNullOrEmpty(mEndBackName) || mEndBackName == mDanceLgc.MSprBackTuextur)
        {
            NpcCurrLoveCheck();
            yield break;
        }
        ReplayCut();
        yield return Wait.Seconds(LongCut);
        if (m_Dialog_back.IsAlive()) m_Dialog_back!.SceneObject.Active = false;
        if (m_Dialog_Currback.IsAlive()) m_Dialog_Currback!.SceneObject.Active = false;
        mLeftNpcStand.OrNull()?.SetStandFacial("", "", "", true);
        mRightNpcStand.OrNull()?.SetStandFacial("", "", "", true);
        ClearDialogPlay();
        yield return Wait.Seconds(LongCut);
        NpcCurrLoveCheck();
    }
}
