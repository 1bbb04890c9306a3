using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Story.Tasks;

namespace Gala.Client.Shop;

// What a delivered recharge good gives, shown one pop-up after another.
public partial class LotPayUIForm
{
    /// <summary>
    /// Queues the good bought: its item, its bonus added in when it is the same item or queued after it, a bundle
    /// opened into its rewards; a good with a limit counts one purchase and leaves the grid when none are left.
    /// </summary>
    public void RewardList()
    {
        if (mMon_RMB is not { } good) return;
        bool merged = false;
        if (good.payType != BigBag)
        {
            int amount = good.payMansony;
            if (good.pay_ShopTime > 0 && good.pay_Type == good.payType && good.pay_ShopId == good.payShopId)
            {
                good.pay_ShopTime--;
                amount += good.pay_ShopNum;
                merged = true;
            }
            bigReward.Add(CreatRewardTask(good.payShopId, amount.ToString(CultureInfo.InvariantCulture), good.payType));
        }
        else AddBundle(FontTool.tryParse(good.payShopId));
        if (!merged && good.pay_ShopTime > 0)
        {
            good.pay_ShopTime--;
            // The bonus is opened by its own kind: a bundle's bonus of coins is coins, not a bundle of that id.
            if (good.pay_Type != BigBag)
                bigReward.Add(CreatRewardTask(good.pay_ShopId, good.pay_ShopNum.ToString(CultureInfo.InvariantCulture), good.pay_Type));
            else AddBundle(FontTool.tryParse(good.pay_ShopId));
        }
        if (good.payShopCount > 0 && --good.payShopCount == 0) mListLotPay.Remove(good);
        Init();
        RewardShow();
    }

    // A bundle's rewards; a suit in it is its pieces that are not body types, one cloth each. A bundle or suit the
    // tables lack adds nothing.
    private void AddBundle(int bundle)
    {
        BigBagVersion.ReadBigBagVersion();
        if (!BigBagVersion.mDicBigBag.ContainsKey(bundle)) return;
        var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
        foreach (var (type, id, num) in BigBagVersion.Rewards(bundle))
        {
            if (type != "set")
            {
                bigReward.Add(CreatRewardTask(id, num, type));
                continue;
            }
            foreach (int piece in SuitModleMgr.Instance.GetSuit(FontTool.tryParse(id))?.suitPartModle ?? [])
                if (!bodies.Contains(piece)) bigReward.Add(CreatRewardTask(piece.ToString(CultureInfo.InvariantCulture), "1", "cloth"));
        }
    }

    public RewardTask CreatRewardTask(string id, string amount, string type) => new() { rewardId = id, rewardNum = amount, rewardType = type };

    /// <summary>The next known reward's pop-up over the screen; its closing shows the one after. A cloth is counted as owned first.</summary>
    public void RewardShow()
    {
        while (bigcurrIndex < bigReward.Count)
        {
            var reward = bigReward[bigcurrIndex++];
            var kind = AwardMgr.GetType(reward.rewardType);
            if (kind == eAwardType.eNone) continue;
            int id = FontTool.tryParse(reward.rewardId);
            if (kind == eAwardType.eCloth) IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
            if (AwardMgr.Get(kind) is not { } award) continue;
            award.AwardShow(id, Transform, RewardShow, FontTool.tryParse(reward.rewardNum), false, false, 0, 0);
            return;
        }
    }
}
