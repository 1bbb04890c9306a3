using Gala.Client.Ball.Net;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Dialogue pools: the server picks a tree of a pool for the ball, and the answer plays it where it belongs.
public partial class DanceManage
{
    public const string EarPool = "5000033", LovePool = "5000023", MaidLovePool = "5000051", RivalFoundPool = "5000052";
    public const string MaidSpecialPool = "5000047", SpecialPlayPool = "5000049";

    // Pools whose answer plays at once, whatever is shown.
    private static readonly IReadOnlyList<string> PlayedPools = [FavorAskPool, RightNamePool, MaidSpecialPool, WrongNamePool, SpecialPlayPool];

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
            // A line on screen: the next tap continues with the installed tree.
            if (m_Dialog_Words is { Active: true }) return;
            PlayDialogTree(false);
            return;
        }
        if (n is >= 5000001 and <= 5000010) DirectJumpNextDialog();
        else InstallParameterNextDialog();
        switch (poolId)
        {
            case EarPool: WalkMeetEnd(); break;
            case LovePool or MaidLovePool:
                PlayDialogTree(true);
                Foundation.Sound.PlaySounds.Instance.PlayBtnSounds(0);
                break;
            case RivalFoundPool:
                // Before the walk's two-second step has ended its end step plays the tree.
                if (isWalkMeetEnd) PlayDialogTree(false);
                break;
            default:
                if (PlayedPools.Contains(poolId) || m_Dialog_Words is not { Active: true }) PlayDialogTree(false);
                break;
        }
    }
}
