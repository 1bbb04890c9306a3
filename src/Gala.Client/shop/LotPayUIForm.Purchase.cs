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

// Buying a recharge good: the confirmation, the order, the host's payment, and the delivery asked once a second
// until the server confirms it, six requests at most.
public partial class LotPayUIForm
{
    public const string PromptName = "MallRecover";
    public const int OverflowResult = 20013, MaxVerifications = 5;
    public const float PollSeconds = 1;

    /// <summary>The confirmation of the good at a position, with its price as the cell shows it.</summary>
    public void MoneryRecover(string price, int position)
    {
        if (position < 0 || position >= mListLotPay.Count) return;
        if (!buyPrompt.IsAlive()) buyPrompt = Resources.Load<Template>(RefreshPromptLayout.Template)?.Instantiate(Transform);
        if (buyPrompt is null) return;
        var prompt = buyPrompt;
        prompt.Name = PromptName;
        prompt.Transform.SetAsLastSibling();
        prompt.SetActive(true);
        mMon_RMB = mListLotPay[position];
        _index = position;
        var language = Language.Instance;
        RefreshPromptLayout.Title.Get(prompt).Content = language.Get(PaymentControl.TitleText);
        RefreshPromptLayout.Body.Get(prompt).Content = language.Format(PaymentControl.BuyText, mMon_RMB.payName);
        RefreshPromptLayout.PriceText.Get(prompt).Content = price;
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(PaymentControl.YesText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(PaymentControl.NoText);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Picture.Find(prompt).SetActive(false);
        var yes = RefreshPromptLayout.Continue.Get(prompt);
        var no = RefreshPromptLayout.Abandon.Get(prompt);
        void Unwire()
        {
            yes.OnClick.RemoveAllListeners();
            no.OnClick.RemoveAllListeners();
            prompt.SetActive(false);
        }
        yes.OnClick.RemoveAllListeners();
        no.OnClick.RemoveAllListeners();
        no.OnClick.AddListener(Unwire);
        yes.OnClick.AddListener(() =>
        {
            Unwire();
            Order(0);
        });
    }

    // "create_goods_id" for the good confirmed last; forced once the player accepted the overflow.
    private void Order(int force)
    {
        if (_index < 0 || _index >= mListLotPay.Count) return;
        string id = mListLotPay[_index].payID.ToString(CultureInfo.InvariantCulture);
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(id, SdkManage.SdkBridgeSame.getDevJson(), force)), HttpTcpPort.Create_Goods_Id,
            OpenPayReveic, HttpPublishClient.GamePort);
    }

    /// <summary>The order: an overflow asks first, a refusal shows its prompt, an issued order goes to the host's payment.</summary>
    public void OpenPayReveic(string smg, int error)
    {
        if (!this.IsAlive()) return;
        if (buyPrompt.IsAlive()) buyPrompt!.SetActive(false);
        var reply = ReplyText.Parse(FontTool.ChangeSmgTool(smg));
        if (error == OverflowResult)
        {
            OverflowBuyConfirm(reply?[HttpKeys.Key_data] as JsonArray);
            return;
        }
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        if (mMon_RMB is not { } good) return;
        PayType.RegisterCall(OnPayment);
        var data = reply?[HttpKeys.Key_data] as JsonObject;
        goodId = ReplyText.Text(data?["goods_id"]) ?? "";
        COUNT = 0;
        long uid = long.TryParse(UserPlayer.Instance.uid, NumberStyles.Integer, CultureInfo.InvariantCulture, out long u) ? u : 0;
        SdkManage.SdkBridgeSame.Pay(OrderNumber, uid, good.PayRmb, goodId, ServiceId, good.payID, good.payType, good.payName, good.kvPayGoodsId,
            ReplyText.Text(data?["sign"]) ?? "");
    }

    /// <summary>The host's word: not paid says so; paid starts asking for the delivery.</summary>
    public void OnPayment(bool paid)
    {
        if (!this.IsAlive()) return;
        if (!paid)
        {
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(PaymentControl.NotPaidText), Transform.Parent, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        GetOnPayment();
    }

    /// <summary>One "verify_good_id", never two at once; a tick of the poll that finds one in flight does nothing.</summary>
    public void GetOnPayment()
    {
        if (isVerify || goodId.Length == 0) return;
        isVerify = true;
        COUNT++;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(goodId, SdkManage.SdkBridgeSame.getDevJson(), 0)), HttpTcpPort.Verify_Good_Id,
            PayReveic, HttpPublishClient.GamePort);
    }

    /// <summary>Delivered shows the rewards; not yet polls once a second, and the first failure after the sixth request gives up.</summary>
    public void PayReveic(string smg, int error)
    {
        if (!this.IsAlive()) return;
        isVerify = false;
        if (error == 0 && ReplyText.Int(ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data]) != 0)
        {
            StopPoll();
            bigReward.Clear();
            bigcurrIndex = 0;
            RewardList();
            return;
        }
        if (COUNT > MaxVerifications)
        {
            StopPoll();
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(PaymentControl.UnconfirmedText), Transform.Parent, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        if (isPay) return;
        isPay = true;
        Repeat(GetOnPayment, 0, PollSeconds);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, Transform, HttpCheck.SpinnerName, Vector3.Zero);
    }

    // The order is done with either way: its id and count forgotten, the poll and the spinner gone.
    private void StopPoll()
    {
        COUNT = 0;
        CancelRepeat(nameof(GetOnPayment));
        isPay = false;
        goodId = "";
        EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
    }
}
