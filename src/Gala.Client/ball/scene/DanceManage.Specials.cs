/*
 * Plays the special dialogues for the ball's start, its walk meeting, an NPC's talk, the end and a
 * "chinese" NPC, each with a fallback where no tree is given. The pattern is to put the tree in
 * mCurrDialogTree first and then start it, through DirectJumpNextDialog, WalkMeetEnd, or
 * InstallParameterNextDialog followed by PlayDialogTree. In the first three handlers named says
 * whether the server's answer decides the tree; the last two compare the tree id with
 * NetSpecialNone instead.
 */
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// What the ball does with the special dialogues the server holds for its moments.
public partial class DanceManage
{
    public const string ChineseSpecialPool = "5000238";

    /// <summary>
    /// Unnamed, a tree already in mCurrDialogTree is kept and played; named with a null tree clears
    /// it, which leads to the favour check.
    /// </summary>
    public void DanceDialogSpecialStart(bool named, DialogTreeModle? tree)
    {
        if (named) mDanceLgc.mCurrDialogTree = tree;
        if (mDanceLgc.mCurrDialogTree is null)
        {
            NpcCurrLoveCheck();
            return;
        }
        isStartSpecial = true;
        DirectJumpNextDialog();
    }

    public void DanceDialogSpecialEar(bool named, DialogTreeModle? tree)
    {
        if (!named)
        {
            // The pool's answer sets isWalkHttpEnd and calls WalkMeetEnd in DialogFormPool, so
            // both paths join there.
            DialogFormPoolSend(EarPool, false);
            return;
        }
        mDanceLgc.mCurrDialogTree = tree;
        isWalkHttpEnd = true;
        WalkMeetEnd();
    }

    /// <summary>The NPC's chat tree is stored already; an open NPC menu for it is shown again to offer it.</summary>
    public void DanceDialogSpecialTalk(bool named, DialogTreeModle? tree, DanceNPC? npc)
    {
        _ = named;
        if (tree is null) return;
        if (npc is not null && npc == mDanceLgc.mCurrDanceNpc && GameDanceLayout.NpcMenu.FindOrNull(SceneObject) is { Active: true })
            NpcMenuView();
    }

    /// <summary>
    /// A named end without a tree falls back like an unnamed one. For example, endType 2 at a party
    /// of rChineseType picks TPEEndChineseInful, while 4 picks no pool and goes straight to
    /// EventAccounts.
    /// </summary>
    public void DanceDialogSpecialEnd(bool named, DialogTreeModle? tree, int endType)
    {
        if (!named || tree is null)
        {
            bool chinese = mDanceLgc.CurrDance?.Type == Dance.rChineseType;
            TalkPoolEnum? pool = endType switch
            {
                1 => chinese ? TalkPoolEnum.TPEEndChineseTime : TalkPoolEnum.TPEEndTime,
                2 => chinese ? TalkPoolEnum.TPEEndChineseInful : TalkPoolEnum.TPEEndInful,
                3 => chinese ? TalkPoolEnum.TPEEndChineseActive : TalkPoolEnum.TPEEndActive,
                _ => null,
            };
            tree = pool is { } p ? Pools.OtherPools(p) : null;
            if (tree is null)
            {
                mPartyMgr.OrNull()?.EventAccounts(this);
                return;
            }
        }
        MuenNpcOptionAction(false);
        if (mMenuPlayer.IsAlive()) mMenuPlayer!.SceneObject.Active = false;
        isEndSpecial = true;
        // While this is set, SetNpcMainOption asks for no love pool and SetNpcSpecialLoveDialog
        // returns before playing its tree.
        isLoveNpcPlay = true;
        mDanceLgc.mCurrDialogTree = tree;
        DirectJumpNextDialog();
    }

    /// <summary>A "chinese" NPC's special: the tree the server named, else the NPC's tree of its special pool.</summary>
    public void PlayDialogChineseDT(string treeId)
    {
        mDanceLgc.mCurrDialogTree = treeId != NetSpecialNone
            ? ModleJson<DialogTreeModle>.InitParty().GetItemObject(treeId)
            : Pools.HobbyChineseTree(mDanceLgc.mCurrDanceNpc?.NPCId);
        // Clears the flag and the tap lock that DialogFormPoolSend sets, so that the tree can be
        // tapped through.
        isDirlogIdPool = false;
        NextAccepts(true);
        InstallParameterNextDialog();
        PlayDialogTree(false);
    }

    /// <summary>A "chinese" NPC's favour rise: the named tree, else its love tree; the party's favour follow-up runs.</summary>
    public void SetNpcSpecialLoveDialog(DanceNPC npc, string treeId)
    {
        mDanceLgc.mCurrDialogTree = treeId != NetSpecialNone
            ? ModleJson<DialogTreeModle>.InitParty().GetItemObject(treeId)
            : Pools.HobbyChineseLoveTree(npc.NPCId);
        mDanceLgc.NpcGenFavorDanceDialog(npc, null);
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        // The follow-up and the event above run in either case; only the playing is skipped.
        if (isLoveNpcPlay) return;
        isDirlogIdPool = false;
        NextAccepts(true);
        InstallParameterNextDialog();
        // With a line on screen the installed tree waits for the next tap instead of cutting the
        // line off.
        if (m_Dialog_Words is not { Active: true }) PlayDialogTree(true);
    }

    private const string NetSpecialNone = Net.NetSpecialDialog.None;
}
