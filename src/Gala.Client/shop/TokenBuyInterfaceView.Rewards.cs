using System.Globalization;
using Gala.Client.Championship;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Story.Adventure;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Shop;

// What a purchase gives, shown one pop-up after another, and the real-money goods that give it.
public partial class TokenBuyInterfaceView
{
    public const string BagType = "bigbag", SetType = "set", ClothType = "cloth";
    /// <summary>The reward that also fills the adventure's treasure dice.</summary>
    public const int TreasureDice = 2042007;
    public const string ChampionshipScene = "Championship";

    /// <summary>Starts the real-money purchase of an area's good; the purchase controller asks and verifies.</summary>
    public void MoneryRecover(float price, int id)
    {
        if (LotPayUIForm.GetLotPayModle(id) is not { } good) return;
        PaymentControl.PaymentBuyGood(good.PayID, good.PayRmb, good.payName, good.payType, PaymentBuyGoodShow, good.kvPayGoodsId);
    }

    /// <summary>A verified real-money purchase: the good, its bonus while one is due, then the rewards one by one.</summary>
    public void PaymentBuyGoodShow(int id)
    {
        if (!SceneObject.IsAlive() || LotPayUIForm.GetLotPayModle(id) is not { } good) return;
        bigReward ??= new List<RewardTask>();
        bool merged = false;
        if (good.payType != BagType)
        {
            int amount = good.payMansony;
            if (good.pay_ShopTime > 0 && good.pay_Type == good.payType && good.pay_ShopId == good.payShopId)
            {
                good.pay_ShopTime--;
                amount += good.pay_ShopNum;
                merged = true;
            }
            bigReward.Add(GetRewardTask(good.payType, good.payShopId, amount));
        }
        else AddBag(FontTool.tryParse(good.payShopId));
        if (!merged && good.pay_ShopTime > 0)
        {
            good.pay_ShopTime--;
            if (good.pay_Type != BagType) bigReward.Add(GetRewardTask(good.pay_Type, good.pay_ShopId, good.pay_ShopNum));
            else AddBag(FontTool.tryParse(good.pay_ShopId));
        }
        if (good.payShopCount > 0) good.payShopCount--;
        GetRewardShow();
    }

    /// <summary>The extra gift of a mall good: a bag's rewards as they stand, or the one reward.</summary>
    public List<RewardTask> GetGiftList(string type, int id, int num)
    {
        if (type == BagType)
            return BigBagVersion.mDicBigBag.TryGetValue(id, out var bag) ? [.. bag.mLisBigBag] : [];
        return [GetRewardTask(type, id.ToString(CultureInfo.InvariantCulture), num)];
    }

    public static RewardTask GetRewardTask(string type, string id, int num) =>
        new() { rewardType = type, rewardId = id, rewardNum = num.ToString(CultureInfo.InvariantCulture) };

    // A bag's rewards; a suit becomes one cloth of each of its pieces that is no body. A bag the table lacks gives nothing to show.
    private void AddBag(int bag)
    {
        bigReward ??= new List<RewardTask>();
        if (!BigBagVersion.mDicBigBag.TryGetValue(bag, out var rows)) return;
        foreach (var reward in rows.mLisBigBag)
        {
            if (reward.rewardType != SetType)
            {
                bigReward.Add(reward);
                continue;
            }
            if (SuitModleMgr.Instance.GetSuit(FontTool.tryParse(reward.rewardId)) is not { } suit) continue;
            var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
            foreach (int piece in suit.suitPartModle)
                if (!bodies.Contains(piece)) bigReward.Add(GetRewardTask(ClothType, piece.ToString(CultureInfo.InvariantCulture), 1));
        }
    }

    /// <summary>Shows the next known reward; its pop-up's close shows the one after. At the end, the suits the new clothes advance.</summary>
    public void GetRewardShow()
    {
        if (!SceneObject.IsAlive() || bigReward is null) return;
        while (bigcurrIndex < bigReward.Count)
        {
            var reward = bigReward[bigcurrIndex++];
            var kind = AwardMgr.GetType(reward.rewardType);
            if (kind == eAwardType.eNone) continue;
            int id = FontTool.tryParse(reward.rewardId), amount = FontTool.tryParse(reward.rewardNum);
            if (kind == eAwardType.eCloth)
            {
                IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
                SuitCollectInterface.AddNewClothId = id;
            }
            if (id == TreasureDice) ChineseTreasure.TreasureNum += amount;
            if (AwardMgr.Get(kind, 0) is not { } shown) continue;
            // On the poster's own canvas: under the reward parent the pop-up would stand behind the poster.
            shown.AwardShow(id, Transform, GetRewardShow, amount, false, false, 0, 0);
            return;
        }
        ShowSuitProgress();
        if (Scenes.Active == ChampionshipScene || ChampionshipCircusView.IsTokenBuy) ChampionshipCircusView.IsTokenBuy = false;
    }

    // The pop-up belongs to the poster but is drawn on the tip level, in front of it.
    private void ShowSuitProgress()
    {
        try
        {
            var progress = SceneObject.GetComponent<SuitCollectInterface>() ?? SceneObject.AddComponent<SuitCollectInterface>();
            progress.SetSuitCollectPanel();
            if (progress.suitCollects.IsAlive()) progress.suitCollects!.Layer = HttpInitCreat.TipLayer;
        }
        catch (Exception e) when (e is InvalidOperationException or ChildPathException)
        {
            Log.Warning("suit progress not shown: " + e.Message);
        }
    }
}
