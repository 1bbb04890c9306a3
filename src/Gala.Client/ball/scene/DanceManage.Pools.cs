using Gala.Client.Ball.Net;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Dialogue pools and special dialogues. A least form: pools asked for by a node or the name question, and
// the special dialogues of the ball's start, end and listening in; topics and NPC specials come later.
public partial class DanceManage
{
    public const string EarPool = "5000033";

    public bool isDirlogIdPool;
    public NetDialogPool? mHttpSendDialogPool;

    public void DialogFormPoolSend(string poolId, bool isPool)
    {
        Log.Info("当前对话池的ID: " + poolId);
        try
        {
            if (!mHttpSendDialogPool.IsAlive())
            {
                mHttpSendDialogPool = SceneObject.AddComponent<NetDialogPool>();
                mHttpSendDialogPool.DialogPoolEvent += DialogFormPool;
            }
            NextAccepts(false);
            isDirlogIdPool = isPool;
            mHttpSendDialogPool!.Send(poolId);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            Log.Warning("the pool was not asked for: " + e.Message);
            NextAccepts(true);
        }
    }

    public void DialogFormPool(string treeId, string poolId)
    {
        isWalkHttpEnd = true;
        Log.Info("当前对话树的ID：" + treeId + "\n当前对话池的ID: " + poolId);
        int n = FontTool.tryParse(poolId);
        mDanceLgc.mCurrDialogTree = string.IsNullOrEmpty(treeId) ? null : ModleJson<DialogTreeModle>.InitParty().GetItemObject(treeId);
        NextAccepts(true);
        if (isDirlogIdPool)
        {
            isDirlogIdPool = false;
            InstallParameterNextDialog();
            if (m_Dialog_Words is { Active: true }) return;
            PlayDialogTree(false);
            return;
        }
        if (n is >= 5000001 and <= 5000010) DirectJumpNextDialog();
        else InstallParameterNextDialog();
        switch (poolId)
        {
            case EarPool: WalkMeetEnd(); break;
            case "5000023" or "5000051": PlayDialogTree(true); break;
            case "5000052":
                if (isWalkMeetEnd) PlayDialogTree(false);
                break;
            default: PlayDialogTree(false); break;
        }
    }

    public void OrNameOption(int id, string[] texts, string[] ids, bool flag)
    {
        if (id == 6) PlayerMenuView(false);
        else Log.Info($"maid menu option {id} ({texts?.Length ?? 0}, {ids?.Length ?? 0}, {flag})");
    }

    public void ChatOrNameOption(int option, string id) => Log.Info($"chat option {option} {id}");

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
            DialogFormPoolSend(EarPool, false);
            return;
        }
        mDanceLgc.mCurrDialogTree = tree;
        isWalkHttpEnd = true;
        WalkMeetEnd();
    }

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
            tree = pool is { } p ? (mDialogPool ?? LovePools.initPools()).OtherPools(p) : null;
            if (tree is null)
            {
                mPartyMgr.OrNull()?.EventAccounts();
                return;
            }
        }
        MuenNpcOptionAction(false);
        if (mMenuPlayer.IsAlive()) mMenuPlayer!.SceneObject.Active = false;
        isEndSpecial = true;
        isLoveNpcPlay = true;
        mDanceLgc.mCurrDialogTree = tree;
        DirectJumpNextDialog();
    }

    public void DanceDialogSpecialTalk(bool named, DialogTreeModle? tree, DanceNPC? npc) => _ = (named, tree, npc);
}
