using System.Collections;
using System.Globalization;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// Buying an offer: the order, the host's payment, the confirmation asked again every half second, and the rewards.
public partial class _SpecialOffersView
{
    public const string NotPaidText = "21175", BigBag = "bigbag";
    public const int VerifyRetries = 5;
    public const float VerifyWait = 0.5f;

    /// <summary>Starts buying the offer at <paramref name="value"/>; nothing while another purchase runs.</summary>
    public void SetSpecialOffersGood(int value)
    {
        var list = LotPayUIForm.mListSpecialOffers;
        if (value < 0 || value >= list.Count || isSpecialGood) return;
        // Busy from the tap until the purchase ends, so a second offer cannot take the place of the order being verified.
        isSpecialGood = true;
        specialGoodIndex = value;
        specialGood = list[value];
        CreatSpecialOffersGoodID();
    }

    public void CreatSpecialOffersGoodID()
    {
        if (specialGood is null) return;
        string good = specialGood.PayID.ToString(CultureInfo.InvariantCulture);
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(good, SdkManage.SdkBridgeSame.getDevJson(), 0)), HttpTcpPort.Create_Goods_Id,
            OpenSpecialOffersCall, HttpPublishClient.GamePort);
    }

    /// <summary>The order: paid through the host, or the server's refusal shown and the window free again.</summary>
    public void OpenSpecialOffersCall(string smg, int code)
    {
        if (!this.IsAlive() || specialGood is not { } good) return;
        if (code != 0)
        {
            isSpecialGood = false;
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, "", 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        specialGoodID = ReplyText.Text(data?["goods_id"]) ?? "";
        long uid = long.TryParse(UserPlayer.Instance.uid, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n) ? n : 0;
        LotPayUIForm.PayType.RegisterCall(OnPaymentCall);
        SdkManage.SdkBridgeSame.Pay(LotPayUIForm.OrderNumber, uid, PayMoney(good), specialGoodID, LotPayUIForm.ServiceId, good.PayID, good.payType,
            good.payName, good.kvPayGoodsId, ReplyText.Text(data?["sign"]) ?? "");
    }

    /// <summary>The host's answer, and each retry of the confirmation.</summary>
    public void OnPaymentCall(bool ok)
    {
        if (!this.IsAlive()) return;
        if (!ok)
        {
            isSpecialGood = false;
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NotPaidText), SceneObject.Parent?.Transform, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(specialGoodID, SdkManage.SdkBridgeSame.getDevJson(), 0)), HttpTcpPort.Verify_Good_Id,
            PayReveicCall, HttpPublishClient.GamePort);
    }

    /// <summary>The confirmation: rewards once it is paid, another request half a second later while tries are left, else dropped quietly.</summary>
    public void PayReveicCall(string smg, int code)
    {
        if (!this.IsAlive()) return;
        if (code != 0 && nTimeSecend < VerifyRetries)
        {
            StartRoutine(IPayCall());
            return;
        }
        int paid = ReplyText.Int(ReplyText.Parse(smg)?[HttpKeys.Key_data]);
        if (paid != 0)
        {
            nTimeSecend = 0;
            if (code == 0)
            {
                nRewardIndex = 0;
                bigReward.Clear();
                RewardList();
            }
        }
        else if (nTimeSecend < VerifyRetries)
        {
            StartRoutine(IPayCall());
            return;
        }
        else nTimeSecend = 0;
        specialGoodID = "";
        isSpecialGood = false;
    }

    public IEnumerator IPayCall()
    {
        if (nTimeSecend > VerifyRetries - 1) yield break;
        yield return Wait.Seconds(VerifyWait);
        nTimeSecend++;
        OnPaymentCall(true);
    }

    /// <summary>The rewards of the verified purchase, its gift merged when it is of the same kind; the offer leaves the list once sold out.</summary>
    public void RewardList()
    {
        if (specialGood is not { } good) return;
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
        else AddBag(FontTool.tryParse(good.payShopId));
        if (!merged && good.pay_ShopTime > 0)
        {
            good.pay_ShopTime--;
            if (good.pay_Type != BigBag) bigReward.Add(CreatRewardTask(good.pay_ShopId, good.pay_ShopNum.ToString(CultureInfo.InvariantCulture), good.pay_Type));
            else AddBag(FontTool.tryParse(good.pay_ShopId));
        }
        if (good.payShopCount > 0 && --good.payShopCount == 0) LotPayUIForm.mListSpecialOffers.Remove(good);
        Enter(content);
        RewardShow();
    }

    // A bag's rewards; a suit in it is its pieces that are not body types, one cloth each.
    private void AddBag(int bag)
    {
        BigBagVersion.ReadBigBagVersion();
        var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
        foreach (var (type, id, num) in BigBagVersion.Rewards(bag))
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

    public RewardTask CreatRewardTask(string id, string num, string type) => new() { rewardId = id, rewardNum = num, rewardType = type };

    /// <summary>The next reward's pop-up; its closing shows the one after it. A cloth is counted once, by its own id.</summary>
    public void RewardShow()
    {
        while (nRewardIndex >= 0 && nRewardIndex < bigReward.Count)
        {
            var reward = bigReward[nRewardIndex++];
            var kind = AwardMgr.GetType(reward.rewardType);
            if (kind == eAwardType.eNone && reward.rewardType?.Contains("ticket", StringComparison.Ordinal) == true) kind = eAwardType.eLottery;
            if (kind == eAwardType.eNone) continue;
            int id = FontTool.tryParse(reward.rewardId);
            if (kind == eAwardType.eCloth) IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
            if (AwardMgr.Get(kind) is not { } award) continue;
            award.AwardShow(id, BackMainManage.Instance?.parentPlane, RewardShow, FontTool.tryParse(reward.rewardNum), false, false, 0, 0);
            return;
        }
    }
}
