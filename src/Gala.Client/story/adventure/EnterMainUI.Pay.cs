using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// Buying an adventure pass for real money: the server issues the order, the host takes the payment, and the
// lobby asks the server once a second, at most six times, whether the order is paid.
public partial class EnterMainUI
{
    /// <summary>Event raised with (gift, transform, kind) when the point rewards must refresh; kind 2 is a pass bought.</summary>
    public const string AchievePointReward = "AchievePointReward", EventAchievementReset = "EventAchievementReset";
    public const int PassBoughtKind = 2;
    public const string PayRefusedText = "21175", PayUnconfirmedText = "21461";
    /// <summary>Verification requests after which the lobby gives up on an order.</summary>
    public const int MaxChecks = 5;
    public const float CheckInterval = 1f;

    public int passId, payId;
    /// <summary>The order the server issued; empty when no purchase is under way.</summary>
    public string goodId = "";
    public bool isCheck, isPay;
    public int checkNumber;
    // Set from the order's request until the purchase is confirmed or given up; a new purchase waits for it.
    private bool _ordering;

    /// <summary>True while a pass purchase is ordered, paid or being verified.</summary>
    public bool PurchaseUnderWay => _ordering || goodId.Length > 0;

    /// <summary>"EnterMainUIPay": buys the pass that a real-money good sells.</summary>
    public void SendGoodsId(int id)
    {
        // Overwriting the purchase in flight would verify and mark a pass other than the one being paid.
        if (PurchaseUnderWay)
        {
            Log.Info($"pass {id}: a purchase is under way; ignored");
            return;
        }
        if (LotPayUIForm.GetLotPayShopGood(id.ToString(CultureInfo.InvariantCulture)) is not { } good) return;
        passId = id;
        payId = good.PayID;
        _ordering = true;
        Send(HttpTcpPort.Create_Goods_Id, new PayGood(payId.ToString(CultureInfo.InvariantCulture), SdkManage.SdkBridgeSame.getDevJson(), 0), CreateGoodsId);
    }

    public void CreateGoodsId(string smg, int code)
    {
        if (code != 0)
        {
            _ordering = false;
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        LotPayUIForm.PayType.RegisterCall(OnPayBack);
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        goodId = ReplyText.Text(data?["goods_id"]) ?? "";
        string sign = ReplyText.Text(data?["sign"]) ?? "";
        _ordering = false;
        if (LotPayUIForm.GetLotPayModle(payId) is not { } good || goodId.Length == 0)
        {
            goodId = "";
            return;
        }
        float price = good.payShopSale != 0 ? good.PayRmb * (good.payShopSale / 100f) : good.PayRmb;
        long uid = long.TryParse(UserPlayer.Instance.uid, NumberStyles.Integer, CultureInfo.InvariantCulture, out long u) ? u : 0;
        SdkManage.SdkBridgeSame.Pay(LotPayUIForm.OrderNumber, uid, price, goodId, LotPayUIForm.ServiceId, good.PayID, good.payType,
            good.payName, good.kvPayGoodsId, sign);
    }

    /// <summary>The host's word on the payment: refused shows 21175 and leaves the order; paid starts the verification.</summary>
    public void OnPayBack(bool success)
    {
        if (!this.IsAlive()) return;
        if (!success)
        {
            // The order stays with the server, unpaid; another purchase may be started.
            goodId = "";
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(PayRefusedText), SceneObject.Parent?.Transform, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        checkNumber = 0;
        CheckOnPayBack();
    }

    public void CheckOnPayBack()
    {
        if (isCheck || goodId.Length == 0) return;
        isCheck = true;
        checkNumber++;
        Send(HttpTcpPort.Verify_Good_Id, new PayGood(goodId, SdkManage.SdkBridgeSame.getDevJson(), 0), CheckPayBack);
    }

    public void CheckPayBack(string smg, int code)
    {
        isCheck = false;
        if (code == 0 && ReplyText.Int(ReplyText.Parse(smg)?[HttpKeys.Key_data]) != 0)
        {
            EndVerification();
            AchievementPointGift.PassOpen(passId);
            ChineseAchievementMdl.PassOpen(passId);
            EventDispatch.Instance.TriggerEvent<AchievementPointGift?, Transform?, int>(AchievePointReward, null, null, PassBoughtKind);
            EventDispatch.Instance.TriggerEvent(EventAchievementReset);
            return;
        }
        if (checkNumber > MaxChecks)
        {
            EndVerification();
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(PayUnconfirmedText), SceneObject.Parent?.Transform, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        if (isPay) return;
        isPay = true;
        Repeat(CheckOnPayBack, 0, CheckInterval);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, (Transform?)Transform, HttpCheck.SpinnerName, Vector3.Zero);
    }

    private void EndVerification()
    {
        CancelRepeat(nameof(CheckOnPayBack));
        checkNumber = 0;
        isPay = false;
        goodId = "";
        EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
    }
}
