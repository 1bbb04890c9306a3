/*
 * Adds the diamonds to the player's balance on each show, then hands the display to the base
 * class.
 */
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The reward handler of diamonds: credits them to the player and shows the amount.</summary>
public class AwardDiamond() : AwardGift(DiamondText)
{
    public const string DiamondText = "20010";

    public override void AwardShow(int mGoodId, Transform mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
    {
        // Credited before the base call and on every show, so a caller that also adds the amount
        // would count it twice.
        UserPlayer.Instance.Masonry += num;
        base.AwardShow(mGoodId, mParent, action, num, isJump, isLottery, isLotteryType, order);
    }

    /// <summary>
    /// The id plays no part; a num of 50 gives the DiamondText wording followed by " x50".
    /// </summary>
    protected override string Caption(int id, int num) =>
        Language.Instance.Get(DiamondText) + " x" + num.ToString(CultureInfo.InvariantCulture);
}
