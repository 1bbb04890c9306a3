using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// The stock: naming the store, fetching its goods, the store's reply, the goods cells, the countdown to the next
// restock and the paid refresh.
public partial class ShopManage
{
    public const string RefreshTemplate = Boot.RefreshPromptLayout.Template;

    /// <summary>Store requests answered so far; a test waits on it.</summary>
    public int StockReplies { get; private set; }

    /// <summary>"ShowShop": names the store to show; whichever of this and the building comes second fetches.</summary>
    public void ShowShopMasonry(int args)
    {
        if (args == shopId)
        {
            if (Isload && transParent.IsAlive()) ShowShopMasonry();
            else Isload = true;
            return;
        }
        shopId = args;
        if (!Isload || !transParent.IsAlive())
        {
            Isload = true;
            return;
        }
        ShopUpdateNpcInfo();
        ShopUpdateNameInfo();
        ShowShopMasonry();
    }

    /// <summary>Fetches the stock of the store shown.</summary>
    public void ShowShopMasonry()
    {
        if (Prompt.IsAlive()) Prompt!.SetActive(false);
        if (!Send(HttpTcpPort.Get_Store_Data, JsonDeal)) return;
        isCanRefresh = true;
    }

    // One request at a time through the shared sender; a send it would refuse is not made, so no flag is left set.
    private bool Send(string command, VexaDelegate.DelGoodsLottery reply)
    {
        if (netSocket is not { } sender || !sender.IsAlive() || sender.isAcceptSever) return false;
        sender.delNetGoodsList = content =>
        {
            if (this.IsAlive()) reply(content);
        };
        sender.SendMessage(JsonRecords.ToJson(new ShopLottery(shopId)), 0, command, "");
        return true;
    }

    /// <summary>The store's reply: the countdown, the refresh price, the store's discount and the goods.</summary>
    public void JsonDeal(string content)
    {
        StockReplies++;
        isCanRefresh = false;
        Transform.SetAsLastSibling();
        if (Reply(content) is not { } data) return;
        TimerAmple(ReplyText.Text(data["next_refresh_interval"]) ?? "");
        price = ReplyText.Text(data["refresh_price"]) ?? "0";
        ShowStock(data);
    }

    // The reply's "data", or none when it failed, its prompt shown under the shop.
    private JsonObject? Reply(string content)
    {
        netSocket!.SetParent(Transform);
        return HttpJsonParse.RivalPvp(content, netSocket)?[HttpKeys.Key_data] as JsonObject;
    }

    private void ShowStock(JsonObject data)
    {
        ShopLogic.SetShopPercent(shopId, ReplyText.Int(data["fix_percent"]));
        Bar?.UpdataShow(price);
        if (data["product_list"] is JsonObject list && list.Count > 0) GoodsDeal(list, [.. list.Select(p => p.Key)]);
    }

    /// <summary>Fills the cells slot by slot in the list's order; slots past the list keep what they showed.</summary>
    public void GoodsDeal(JsonObject list, IReadOnlyList<string> keys)
    {
        var cellTemplate = Resources.Load<Template>(GoodsItemViewLayout.Template);
        for (int i = 0; i < keys.Count && i < Slots; i++)
        {
            int row = FontTool.tryParse(keys[i]);
            int sold = ReplyText.Int(list[keys[i]]?["is_sell_out"]);
            string[] description = sjopLogic?.ShopGoodInfomation(row, shopId) ?? new string[ShopLogic.DescriptionLength];
            if (!goodsArray[i].IsAlive())
            {
                if (cellTemplate?.Instantiate(transParent) is not { } made) return;
                goodsArray[i] = made.GetComponent<GoodsItemView>() ?? made.AddComponent<GoodsItemView>();
            }
            var cell = goodsArray[i]!;
            cell.SceneObject.SetActive(true);
            cell.UpdataGoodsInfo(row, description, sold, false);
        }
    }

    /// <summary>Starts the countdown from the server's interval; one tick a second runs at a time.</summary>
    public void TimerAmple(string timer)
    {
        timers.Start(timer);
        ShowTime();
        CancelRepeat(call);
        Repeat(ClickInvok, 1, 1);
    }

    /// <summary>One second of the countdown; the shown time changes once a minute, and at zero the stock is fetched again.</summary>
    public void ClickInvok()
    {
        switch (timers.Tick())
        {
            case RestockTick.Due:
                ShowTime();
                ShowShopMasonry();
                break;
            case RestockTick.Rolled:
                ShowTime();
                break;
        }
    }

    private void ShowTime() => Bar?.UpdataShowTime(timers.Shown);

    /// <summary>"RefreshPrompt": the refresh confirmation with its price; the server judges the balance.</summary>
    public void RefreshShopPrompt(bool args)
    {
        _ = args;
        // Over the whole shop, as the buy prompt: the bar's refresh must not take a second tap beneath it.
        if (!SceneObject.ActiveInHierarchy || !transParent.IsAlive()) return;
        if (Resources.Load<Template>(RefreshTemplate)?.Instantiate(Transform) is not { } confirm) return;
        confirm.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        (confirm.GetComponent<RefreshPrShopView>() ?? confirm.AddComponent<RefreshPrShopView>()).RefreshPrShopPrice(price);
    }

    /// <summary>"RefreshShop": one paid refresh while no store request is in flight.</summary>
    public void RefreshShopMasonry(bool args)
    {
        _ = args;
        if (isCanRefresh || !SceneObject.ActiveInHierarchy) return;
        if (Send(HttpTcpPort.Paid_Refresh, JsonRefreshDeal)) isCanRefresh = true;
    }

    /// <summary>The paid refresh's reply: the price shown is charged here, and the next price and the goods come in; the countdown runs on.</summary>
    public void JsonRefreshDeal(string content)
    {
        StockReplies++;
        isCanRefresh = false;
        if (Reply(content) is not { } data) return;
        UserPlayer.Instance.Masonry -= FontTool.tryParse(price);
        Bar?.CoinmATShow();
        price = ReplyText.Text(data["next_refresh_price"]) ?? "0";
        ShowStock(data);
    }
}
