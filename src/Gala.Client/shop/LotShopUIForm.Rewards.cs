using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Story.Tasks;

namespace Gala.Client.Shop;

// What a purchase gives, shown one pop-up after another.
public partial class LotShopUIForm
{
    /// <summary>The bundle's rewards times the count, then the bonus once while it is due.</summary>
    public void QueueRewards(MallVersion good, int quantity)
    {
        bigReward.Clear();
        GetGiftList(good.bigID, quantity);
        if (good.GiftTime <= 0) return;
        good.GiftTime--;
        if (good.GiftType == "bigbag") GetGiftList(good.GiftId, 1, setAmountOne: true);
        else GetRewardTask(good.GiftType, good.GiftId.ToString(CultureInfo.InvariantCulture), good.GiftNum.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A bundle's rewards with their amounts times the count; a suit becomes its pieces that are not bodies.</summary>
    public void GetGiftList(int bundle, int quantity, bool setAmountOne = false)
    {
        if (!BigBagVersion.mDicBigBag.TryGetValue(bundle, out var bag)) return;
        foreach (var reward in bag.mLisBigBag)
        {
            string num = (FontTool.tryParse(reward.rewardNum) * quantity).ToString(CultureInfo.InvariantCulture);
            if (reward.rewardType != "set")
            {
                GetRewardTask(reward.rewardType ?? "", reward.rewardId ?? "", num);
                continue;
            }
            if (SuitModleMgr.Instance.GetSuit(FontTool.tryParse(reward.rewardId)) is not { } suit) continue;
            var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
            foreach (int piece in suit.suitPartModle)
                if (!bodies.Contains(piece)) GetRewardTask("cloth", piece.ToString(CultureInfo.InvariantCulture), setAmountOne ? "1" : num);
        }
    }

    public void GetRewardTask(string type, string id, string num) => bigReward.Add(new RewardTask { rewardType = type, rewardId = id, rewardNum = num });

    /// <summary>Shows the next known reward; its pop-up's close shows the one after. At the end, the suits the new clothes advance.</summary>
    public void GetRewardShow()
    {
        while (bigcurrIndex < bigReward.Count)
        {
            var reward = bigReward[bigcurrIndex++];
            var kind = AwardMgr.GetType(reward.rewardType);
            if (kind == eAwardType.eNone) continue;
            int id = FontTool.tryParse(reward.rewardId);
            if (kind == eAwardType.eCloth)
            {
                IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
                SuitCollectInterface.AddNewClothId = id;
            }
            var shown = AwardMgr.Get(reward.rewardType, 0);
            if (shown is null) continue;
            shown.AwardShow(id, Transform, GetRewardShow, FontTool.tryParse(reward.rewardNum), false, false, 0, 0);
            return;
        }
        if (bigcurrIndex < bigReward.Count || SceneObject.Parent is not { } holder) return;
        (holder.GetComponent<SuitCollectInterface>() ?? holder.AddComponent<SuitCollectInterface>()).SetSuitCollectPanel();
        bigReward.Clear();
        bigcurrIndex = 0;
    }
}
