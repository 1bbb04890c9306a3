using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;
using L = TaskDialog.ScratchCardLayout;

namespace TaskDialog;

// A paid pack is confirmed by the server: one "verify_good_id" at a time, once a second, five at most; confirmed,
// the pack's rewards show and the chances are asked for again.
public partial class _ScratchCard
{
    public const string UnconfirmedText = "21454";
    public const int MaxVerifications = 5;
    public const float VerifyInterval = 1;
    private const string VerifyStep = nameof(SendVerify);

    public int COUNT;
    public bool IsSendVerify;

    /// <summary>One step of the confirmation; the first starts the once-a-second timer and the busy overlay.</summary>
    public void SendVerify()
    {
        if (COUNT >= MaxVerifications || IsSendVerify || GoodId.Length == 0) return;
        if (COUNT == 0)
        {
            CancelRepeat(VerifyStep);
            Repeat(VerifyStep, VerifyInterval, VerifyInterval);
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, Transform, HttpCheck.SpinnerName, Vector3.Zero);
        }
        COUNT++;
        IsSendVerify = true;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(GoodId, SdkManage.SdkBridgeSame.getDevJson(), 0)), HttpTcpPort.Verify_Good_Id,
            ReceiveVerify, HttpPublishClient.GamePort);
    }

    /// <summary>"verify_good_id": confirmed shows the pack's rewards; the fifth unconfirmed answer gives up with text 21454.</summary>
    public void ReceiveVerify(string smg, int code)
    {
        IsSendVerify = false;
        if (!this.IsAlive()) return;
        bool paid = code == 0 && ReplyText.Int(ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data]) != 0;
        if (!paid)
        {
            if (COUNT < MaxVerifications) return;
            EndVerify();
            HttpLoop.ErrorSmgPrompt(0, SceneObject.Parent?.Transform, Language.Instance.Get(UnconfirmedText), 0, 0);
            return;
        }
        EndVerify();
        if (LotPayUIForm.GetLotPayModle(rmbshopid) is not { } good) return;
        rewardList.Clear();
        int id = good.payType == "set" ? FontTool.tryParse(good.pay_ShopId) : FontTool.tryParse(good.payShopId);
        rewardList.AddRange(ShopGrowing.RewardsOf(good.payType, id, good.payMansony));
        index_ = rewardList.Count;
        GrowingRewardShow();
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetScratch(ScratchID)), HttpTcpPort.Get_Scratch, Refresh_Scratch, HttpPublishClient.GamePort);
        L.Commodity.Find(SceneObject).SetActive(false);
    }

    private void EndVerify()
    {
        COUNT = 0;
        CancelRepeat(VerifyStep);
        GoodId = "";
        EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
    }
}
