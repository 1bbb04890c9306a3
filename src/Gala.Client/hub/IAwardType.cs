using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>A reward kind: credits a reward of that kind locally and shows it in its pop-up.</summary>
public interface IAwardType
{
    /// <param name="mGoodId">The reward's id; for experience the player's experience after the gain; 0 where the kind needs none.</param>
    /// <param name="mParent">Where the pop-up is made; none for the shared default parent.</param>
    /// <param name="action">Runs when the pop-up closes; none for no call.</param>
    /// <param name="num">The count gained.</param>
    /// <param name="isJump">Shows the skip button of a ten-draw.</param>
    /// <param name="isLottery">The reward comes from a lottery draw (clothes only).</param>
    /// <param name="isLotteryType">The draw currency when this reward is the last of a paid draw, else 0.</param>
    /// <param name="order">A drawing order for the cloth pop-up; 0 keeps the template's.</param>
    void AwardShow(int mGoodId, Transform? mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order);
}
