using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// The dialogues the NPC menu's options start, the way the ball goes on when the scene comes back from a
// battle or a dance, and the skip button over some dialogues.
public partial class DanceManage
{
    public const string SkipButtonName = "jumpall";

    private DanceJumpDialog? jumpDialog;

    /// <summary>Special talk: the NPC's next special tree, else its talk, else its task dialogue; each plays once.</summary>
    public void NpcSpecialDialog()
    {
        isCostInfluence = true;
        var npc = mDanceLgc.mCurrDanceNpc;
        DialogTreeModle? tree = null;
        if (npc is not null)
        {
            if (npc.specialTrees.Count > 0)
            {
                tree = npc.specialTrees[0];
                npc.specialTrees.RemoveAt(0);
            }
            else if (npc.mNpcDailog is not null)
            {
                tree = npc.mNpcDailog;
                npc.mNpcDailog = null;
            }
            else if (npc.questDialog is { } quest)
            {
                tree = quest.Trees;
                npc.questDialog = null;
            }
        }
        if (tree is null)
        {
            // The menu takes the flower the talk would have cost.
            NpcMenuView();
            return;
        }
        mDanceLgc.mCurrDialogTree = tree;
        DirectJumpNextDialog();
    }

    /// <summary>A dance with the mini-game.</summary>
    public void NpcDanceDialog() => StartDance(true);

    /// <summary>A dance without the mini-game.</summary>
    public void NpcPassDialog() => StartDance(false);

    // The dance is asked for at the end of the before-dance tree, or at once without one.
    private void StartDance(bool withGame)
    {
        DanceSelect.PlayDanceGame = withGame;
        isDanceWithNpc = true;
        mDanceLgc.isDanceNpcWith = true;
        var npc = mDanceLgc.mCurrDanceNpc;
        if (npc?.NpcDanceDialog.GetTreesObject(true) is not { } before)
        {
            SendWithNpcDance(npc?.NPCId ?? "");
            return;
        }
        mDanceLgc.mCurrDialogTree = before;
        mNextTreeId = before.First_id ?? cNoneOne;
        nDialogJumpType = 0;
        PlayDialogTree(false);
    }

    /// <summary>The favour question: costs a flower and a favour question of the NPC.</summary>
    public void NpcFavorDialog()
    {
        isCostInfluence = true;
        nFavorAsk = 1;
        if (mDanceLgc.mCurrDanceNpc is { } npc) npc.m_Favor -= 1;
        JumpDialogSet();
        if (Pools.OtherPools(TalkPoolEnum.TPEFavor) is not { } tree)
        {
            NpcMenuView();
            return;
        }
        mDanceLgc.mCurrDialogTree = tree;
        DirectJumpNextDialog();
    }

    /// <summary>The challenge: the NPC's challenge tree, used once in the ball.</summary>
    public void NpcRivalDialog()
    {
        ClearDialogPlay();
        var npc = mDanceLgc.mCurrDanceNpc;
        DanceLogic.RivalPvpLgc.NpcId = npc?.NPCId ?? "";
        DialogTreeModle? tree = null;
        if (npc?.NpcRival is not { } rival || !rival.GetTreesObject(out tree) || tree is null)
        {
            NpcMenuView();
            return;
        }
        mDanceLgc.mCurrDialogTree = tree;
        mNextTreeId = tree.First_id ?? cNoneOne;
        nDialogJumpType = 0;
        PlayDialogTree(false);
    }

    /// <summary>General talk: the NPC's next intelligence tree, which the skip button can end at once.</summary>
    public void NpcGenDialog()
    {
        isCostInfluence = true;
        mDanceLgc.SpecialNpcTreesGen();
        ClearDialogPlay();
        if (mDanceLgc.mCurrDialogTree is not { } tree)
        {
            NpcMenuView();
            return;
        }
        mNextTreeId = tree.First_id ?? cNoneOne;
        PlayDialogTree(false);
        jumpDialogstate()?.OnShow(true, DanceJumpDialog.ToEndNode);
        if (mDanceLgc.mCurrDanceNpc is { } npc)
        {
            var sender = NetGiveGenServer.Instance ?? SceneObject.AddComponent<NetGiveGenServer>();
            sender.SendIntelligenceDialog(npc.NPCId);
        }
    }

    /// <summary>What the scene saved when it was left comes back: the node, the flags, the intelligence found, the hearts.</summary>
    public void DanceBackResetDate()
    {
        mCurrTreeId = mDanceLgc.mDialogWordId;
        isStartSpecial = isLoveMainMeun = mDanceLgc.isDanceBegin;
        (NetLoots.my_NetLoot ?? NetLoots.Instance)?.Reset_Gen_Num(mDanceLgc.nDanceGenNum);
        mDanceLgc.DanceLoveNum = mDanceLgc.DanceLoveNum;
    }

    /// <summary>Back from a rival battle: a challenge goes on at its win or loss line, a feature's battle after its node.</summary>
    public void NpcRivalBackDialog()
    {
        DanceBackResetDate();
        if (!mDanceLgc.isTreamRival)
        {
            NpcPlayRavil();
            return;
        }
        mDanceLgc.isTreamRival = false;
        mNextTreeId = CurrentNode()?.Direct_id ?? cNoneOne;
        PlayDialogTree(false);
    }

    /// <summary>Back from a dance: the favour it brought, then the dialogue after it, else the favour rises.</summary>
    public void NpcDanceBackDialog()
    {
        if (dance_game.IsAlive()) return;
        DanceBackResetDate();
        mDanceLgc.isDanceNpcWith = false;
        var dance = DebutDanceLogic.Instance;
        NpcDanceFavor(dance.favorLevel, NpcModleMgr.Instance.GetNpcModle(dance.npcStand));
        if (mDanceLgc.mCurrDialogTree is not { } tree)
        {
            NpcCurrLoveCheck();
            mDanceLgc.danceType = DanceLogic.DanceType.DNone;
            return;
        }
        if (mDanceLgc.isDanceNpc)
        {
            mDanceLgc.isDanceNpc = false;
            mNextTreeId = mDanceLgc.mDialogWordId;
        }
        else mNextTreeId = tree.First_id ?? cNoneOne;
        PlayDialogTree(false);
    }

    /// <summary>Hides the skip button.</summary>
    public void JumpDialogSet() => jumpDialogstate()?.OnShow(false, DanceJumpDialog.ToNpcMenu);

    /// <summary>Hides the skip button, leaving it set for the kind given.</summary>
    public void HideSkip(int kind) => jumpDialogstate()?.OnShow(false, kind);

    /// <summary>The skip button the text box made, equipped on first use; null while there is none.</summary>
    public DanceJumpDialog? jumpDialogstate()
    {
        if (jumpDialog.IsAlive()) return jumpDialog;
        // The text box puts it beside itself.
        if (m_Dialog_Words.OrNull()?.Parent?.FindChild(SkipButtonName) is not { } button) return null;
        button.Active = true;
        jumpDialog = button.GetComponent<DanceJumpDialog>() ?? button.AddComponent<DanceJumpDialog>();
        return jumpDialog;
    }

    /// <summary>The skip of a general talk: the tree goes straight to its end node.</summary>
    public void GenDirectJumpEndDialog(string id, int jump)
    {
        if (jump != DanceJumpDialog.ToEndNode) return;
        mCurrTreeId = mNextTreeId = id;
        nDialogJumpType = 0;
        ClearDialogPlay();
        PlayDialogTree(false);
    }
}
