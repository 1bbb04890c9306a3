using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// Buying the good on show: the order, the host's payment, the confirmation asked once a second, five times at most.
public partial class ShopGrowing
{
    public const string NotPaidText = "21175", UnconfirmedText = "21454";
    public const int MaxVerifications = 5;
    public const float VerifyInterval = 1;
    private const string VerifyStep = nameof(SendGrowingVerify);

    public int COUNT;
    public string GoodId = "";
    public bool IsSendVerify;
    // The good of the order being verified: the one on show when it was ordered.
    private LotPayUIForm.LotPayModle? _ordered;

    /// <summary>The good on show, while the list has one there.</summary>
    private LotPayUIForm.LotPayModle? GoodOnShow => GrowingGiftId >= 0 && GrowingGiftId < listGrowing.Count ? listGrowing[GrowingGiftId] : null;

    /// <summary>Buy: asks the server for an order of the good on show.</summary>
    public void GrowingGradeRmb()
    {
        if (!isButton || GoodOnShow is not { } good) return;
        isButton = false;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(good.PayID.ToString(CultureInfo.InvariantCulture), SdkManage.SdkBridgeSame.getDevJson(), 0)),
            HttpTcpPort.Create_Goods_Id, ReveiceGoodId, HttpPublishClient.GamePort);
    }

    /// <summary>"create_goods_id": a refusal shows its prompt; an order goes to the host's payment at the good's full price.</summary>
    public void ReveiceGoodId(string smg, int code)
    {
        if (!this.IsAlive()) return;
        if (code != 0 || GoodOnShow is not { } good)
        {
            isButton = true;
            if (code != 0) HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data];
        LotPayUIForm.PayType.RegisterCall(ReveicePayCallBack);
        GoodId = ReplyText.Text(data?["goods_id"]) ?? "";
        _ordered = good;
        COUNT = 0;
        long uid = long.TryParse(UserPlayer.Instance.uid, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n) ? n : 0;
        SdkManage.SdkBridgeSame.Pay(LotPayUIForm.OrderNumber, uid, good.PayRmb, GoodId, LotPayUIForm.ServiceId, good.PayID, good.payType,
            good.payName, good.kvPayGoodsId, ReplyText.Text(data?["sign"]) ?? "");
    }

    /// <summary>The host's word: paid starts the confirmation; not paid says so and frees the window.</summary>
    public void ReveicePayCallBack(bool paid)
    {
        if (!this.IsAlive()) return;
        if (!paid)
        {
            isButton = true;
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NotPaidText), SceneObject.Parent?.Transform, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        COUNT = 0;
        SendGrowingVerify();
    }

    /// <summary>One "verify_good_id" at a time, five per order; the first starts the once-a-second timer and the busy overlay.</summary>
    public void SendGrowingVerify()
    {
        if (COUNT >= MaxVerifications || IsSendVerify || GoodId.Length == 0) return;
        if (COUNT == 0)
        {
            CancelRepeat(VerifyStep);
            Repeat(VerifyStep, VerifyInterval, VerifyInterval);
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, Window?.Parent?.Transform, HttpCheck.SpinnerName, Vector3.Zero);
        }
        COUNT++;
        IsSendVerify = true;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(GoodId, SdkManage.SdkBridgeSame.getDevJson(), 0)), HttpTcpPort.Verify_Good_Id,
            ReveiceGrowingVerifyCallBack, HttpPublishClient.GamePort);
    }

    /// <summary>"verify_good_id": paid hands out the good's gift and asks for the plans again; after the fifth unconfirmed answer, text 21454.</summary>
    public void ReveiceGrowingVerifyCallBack(string smg, int code)
    {
        IsSendVerify = false;
        if (!this.IsAlive()) return;
        bool paid = code == 0 && ReplyText.Int(ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data]) != 0;
        if (!paid)
        {
            if (COUNT < MaxVerifications) return;
            EndVerify();
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(UnconfirmedText), 0, 0);
            return;
        }
        var good = _ordered;
        EndVerify();
        if (good is null) return;
        if (Plan(good) is { } plan) plan.IsBuy = Bought;
        rewardList.Clear();
        rewardList.AddRange(RewardsOf(good.pay_Type, FontTool.tryParse(good.pay_ShopId), good.pay_ShopNum));
        // A good without a gift gives no pop-up.
        rewardList.RemoveAll(r => string.IsNullOrEmpty(r.rewardType));
        index = rewardList.Count;
        GrowingRewardShow();
        SendInfo();
    }

    private void EndVerify()
    {
        COUNT = 0;
        CancelRepeat(VerifyStep);
        isButton = true;
        GoodId = "";
        EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
    }
}
