using System.Globalization;
using System.Numerics;
using Gala.Client.Hub.Rewards;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// Clothes: shown in the cloth pop-up, which a tap only hides, so the next cloth reuses it under its own parent.
/// The callers mark the cloth as owned themselves.
/// </summary>
public class AwardCloth() : AwardBase("Loots_Cloth", "AwardClothEnd")
{
    /// <summary>The lottery pool of the probability-up mark; kept for every later cloth until the next call.</summary>
    public string? mLotteryId;

    public void SetLotteryId(string? id) => mLotteryId = id;

    public override void AwardShow(int mGoodId, Transform? mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
    {
        mAction = action;
        var popUp = mAwardGame;
        if (popUp is null)
        {
            popUp = MakePopUp(path, mParent);
            if (popUp is null) return;
        }
        else if (mParent is not null) popUp.Transform.SetParent(mParent);
        popUp.Transform.LocalPosition = Vector3.Zero;
        popUp.SetActive(true);
        popUp.GetComponent<TaskClothReward>()?.Cloth_Loots(mGoodId.ToString(CultureInfo.InvariantCulture), num, isJump, false, mEventName,
            isLottery, isLotteryType, null, mLotteryId);
        if (order != 0 && popUp.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = order;
    }
}
