using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// A real-money purchase for a caller that only wants to hear when the good was bought: the player confirms, the
/// server issues an order ("create_goods_id"), the host takes the payment, and "verify_good_id" is asked once a
/// second after each failed answer until the server confirms the order, six times at most.
/// </summary>
public sealed class PaymentControl : BaseControl
{
    public const string Name = nameof(PaymentControl);
    public const int PromptKey = 1010111, MaxVerifications = 5;
    public const string PromptName = "PaymentPrompt";
    public const string TitleText = "20152", BuyText = "21176", YesText = "20027", NoText = "20028", NotPaidText = "21175", UnconfirmedText = "21461";
    public const float RetrySeconds = 1;

    public SceneObject? buyPrompt;
    public string orderId = "";
    public float fPrice;
    public string sName = "", sGoodType = "", sPayGoodsId = "";
    public int sGoodId, iVerificationCount;
    public bool bVerificationSucces;
    public Action<int>? payCall;

    public PaymentControl() : base(Name) { }

    /// <summary>Starts the purchase of a real-money good; <paramref name="payCall"/> hears its id once it is delivered.</summary>
    public static void PaymentBuyGood(int goodId, float n_Monery, string good_Name, string good_Type, Action<int>? payCall, string sPayGoodsId) =>
        GameControl.GetControl<PaymentControl>(Name)?.PaymentBuyGoodData(goodId, n_Monery, good_Name, good_Type, payCall, sPayGoodsId);

    public void PaymentBuyGoodData(int goodId, float n_Monery, string good_Name, string good_Type, Action<int>? payCall, string sPayGoodsId)
    {
        sGoodId = goodId;
        fPrice = n_Monery;
        sName = good_Name;
        sGoodType = good_Type;
        this.payCall = payCall;
        this.sPayGoodsId = sPayGoodsId;
        PromptPay(goodId.ToString(CultureInfo.InvariantCulture), good_Name);
    }

    /// <summary>The confirmation: the good's name and price; confirming orders it, cancelling sends nothing.</summary>
    public void PromptPay(string goodId, string goodName)
    {
        if (!buyPrompt.IsAlive())
            buyPrompt = UIViewWindows.ShowWindows(RefreshPromptLayout.Template, Vector3.Zero, PromptKey, IWindowsLayer.WinTip);
        else buyPrompt!.SetActive(true);
        if (buyPrompt is null) return;
        var prompt = buyPrompt;
        prompt.Transform.SetAsLastSibling();
        prompt.Name = PromptName;
        RefreshPromptLayout.Title.Get(prompt).Content = Language.Instance.Get(TitleText);
        RefreshPromptLayout.Body.Get(prompt).Content = Language.Instance.Format(BuyText, goodName);
        RefreshPromptLayout.PriceText.Get(prompt).Content = SdkManage.SdkBridgeSame.PayMoneyType() + fPrice.ToString(CultureInfo.InvariantCulture);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Language.Instance.Get(YesText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = Language.Instance.Get(NoText);
        RefreshPromptLayout.Picture.Find(prompt).SetActive(false);
        var yes = RefreshPromptLayout.Continue.Get(prompt);
        var no = RefreshPromptLayout.Abandon.Get(prompt);
        void Unwire()
        {
            yes.OnClick.RemoveAllListeners();
            no.OnClick.RemoveAllListeners();
            prompt.SetActive(false);
        }
        Unwire();
        prompt.SetActive(true);
        no.OnClick.AddListener(Unwire);
        yes.OnClick.AddListener(() =>
        {
            Unwire();
            _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(goodId, SdkManage.SdkBridgeSame.getDevJson(), 0)), HttpTcpPort.Create_Goods_Id,
                GetCreateGoodsId, HttpPublishClient.GamePort);
        });
    }

    /// <summary>The order: refused shows its prompt; issued goes to the host's payment.</summary>
    public void GetCreateGoodsId(string smg, int error)
    {
        if (buyPrompt.IsAlive()) buyPrompt!.SetActive(false);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, null, 0, 0);
            return;
        }
        LotPayUIForm.PayType.RegisterCall(OnPayment);
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;
        orderId = ReplyText.Text(data?["goods_id"]) ?? "";
        string sign = ReplyText.Text(data?["sign"]) ?? "";
        long uid = long.TryParse(UserPlayer.Instance.uid, NumberStyles.Integer, CultureInfo.InvariantCulture, out long u) ? u : 0;
        SdkManage.SdkBridgeSame.Pay(LotPayUIForm.OrderNumber, uid, fPrice, orderId, LotPayUIForm.ServiceId, sGoodId, sGoodType, sName, sPayGoodsId, sign);
    }

    /// <summary>The host's word: not paid says so and leaves the order; paid starts the verification.</summary>
    public void OnPayment(bool paid)
    {
        if (!paid)
        {
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NotPaidText), null, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        PaymentVerification();
    }

    /// <summary>One "verify_good_id", never two at once.</summary>
    public void PaymentVerification()
    {
        if (bVerificationSucces || orderId.Length == 0) return;
        bVerificationSucces = true;
        iVerificationCount++;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(orderId, SdkManage.SdkBridgeSame.getDevJson(), 0)), HttpTcpPort.Verify_Good_Id,
            GetPaymentVerification, HttpPublishClient.GamePort);
    }

    /// <summary>Delivered tells the caller; not yet asks again a second later, and after the sixth request gives up.</summary>
    public void GetPaymentVerification(string smg, int error)
    {
        bVerificationSucces = false;
        if (error == 0 && ReplyText.Int(ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data]) != 0)
        {
            iVerificationCount = 0;
            orderId = "";
            EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
            payCall?.Invoke(sGoodId);
            return;
        }
        if (iVerificationCount > MaxVerifications)
        {
            iVerificationCount = 0;
            orderId = "";
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(UnconfirmedText), null, null, HttpLoop.CodeIsTextId, 0);
            EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
            return;
        }
        SdkManage.Instatice?.InvokePaymentVerification(PaymentVerification, RetrySeconds);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, GameObjectDont.GDInstance?.AwardParent, HttpCheck.SpinnerName, Vector3.Zero);
    }
}
