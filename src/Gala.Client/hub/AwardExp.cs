using Gala.Client.Hub.Rewards;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// Player experience: shown on the experience pop-up's bar, which writes the level and experience; the stamina
/// maximum rises here by one for each level gained, before the pop-up opens.
/// </summary>
public class AwardExp() : AwardBase("Loots_ExpNew", "AwardExpEnd")
{
    public ExpReward? mExpReward;

    /// <summary>The player's level after the gain, and the experience of that level's span.</summary>
    public int Level { get; private set; }
    public int UpExp { get; private set; }

    /// <summary>Set by the callers before each experience show.</summary>
    public void SetLevel(int level, int upexp) => (Level, UpExp) = (level, upexp);

    protected override void OnClose(bool isDestory) => NorCatchExit(isDestory);

    public void NorCatchExit(bool isCatch) => AwardDestroy(isCatch);

    public override void AwardShow(int mGoodId, Transform? mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
    {
        mAction = action;
        var popUp = mAwardGame;
        if (popUp is null || !mExpReward.IsAlive())
        {
            popUp = MakePopUp(path, mParent);
            if (popUp is null) return;
            mExpReward = popUp.AddComponent<ExpReward>();
        }
        popUp.SetActive(true);
        var user = mUserPlay;
        if (user.Level < Level) user.PowerMax += Level - user.Level;
        mExpReward!.SetExpShow(mGoodId, UpExp, Level, num, mEventName, isJump, isLotteryType);
    }
}
