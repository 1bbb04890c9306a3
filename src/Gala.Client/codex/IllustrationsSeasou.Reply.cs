using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Codex;

// The purchase and the gift: both replies credit the cloth the request was sent for, whatever is selected
// by the time the reply comes back.
public partial class IllustrationsSeasou
{
    private void SendBuy(int product)
    {
        var record = new BuyProduct(StoreExchange.StoreId, product, 0);
        Send(JsonRecords.ToJson(record), HttpTcpPort.Buy_Product);
    }

    private void SendGift(string pool)
    {
        string text = JsonRecords.ToJson(new SelectGoodsLottery(pool, clothid));
        Log.Info(text);
        Send(text, HttpTcpPort.Select_Lottery_Gift);
    }

    private void Send(string text, string command)
    {
        int requested = clothid;
        _ = new HttpPublishClient(text, command, (smg, error) => ManClothSmg(smg, error, requested), HttpPublishClient.GamePort);
    }

    /// <summary>The reply of a purchase or a gift, for the cloth of the request in flight.</summary>
    public void ManClothSmg(string smg, int error) => ManClothSmg(smg, error, clothid);

    private void ManClothSmg(string smg, int error, int requested)
    {
        if (error != 0)
        {
            clothid = 0;
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (requested == 0) return;
        IconModleMgr.Intante.SetClothIconNum(requested, 1, IconModleMgr.CountOneMore);
        var book = SceneObject.IsAlive() ? Page.Parent : null;
        AwardMgr.Get(eAwardType.eCloth)?.AwardShow(requested, BackMainManage.Instance?.parentPlane, () => ShowSuitProgress(requested, book),
            1, false, false, 0, 0);
        var events = EventDispatch.Instance;
        events.TriggerEvent(IllustrationsUnit.UnitEvent);
        events.TriggerEvent(IllustrationsIcon.UpdataEvent, requested);
        NetRefresh.Instance.MsgSendCheak();
    }

    // Over the whole book: the pop-up stretches over the object it is added to, and the book's own children are
    // its title and tabs, too small to hold it.
    private static void ShowSuitProgress(int cloth, SceneObject? book)
    {
        SuitCollectInterface.AddNewClothId = cloth;
        if (book.IsAlive()) book!.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
    }
}
