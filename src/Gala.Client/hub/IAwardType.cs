using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The handler of one reward kind: credits a reward of that kind and shows it in its pop-up.</summary>
public interface IAwardType
{
    /// <param name="action">Runs when the pop-up is closed; none for no call.</param>
    void AwardShow(int mGoodId, Transform mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order);
}
