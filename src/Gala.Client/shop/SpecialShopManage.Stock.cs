using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// The stock: fetching it, the store's reply, the paid refresh and the countdown to the next restock.
public partial class SpecialShopManage
{
    public const string NotEnoughDiamonds = "20002";

    /// <summary>Fetches the stock.</summary>
    public void ShowShopMasonry()
    {
        if (Prompt.IsAlive()) Prompt!.SetActive(false);
        isRefresh = false;
        isCanRefresh = true;
        EventDispatch.Instance.TriggerEvent<Data.Clothes.ClothModle?, string, bool>(CreatEvents.CreatCloth, null, "", false);
        materialGame?.SceneObject.SetActive(false);
        Send(HttpTcpPort.Get_Store_Data);
    }

    private void Send(string command)
    {
        int store = shopId;
        _ = new HttpPublishClient(JsonRecords.ToJson(new ShopLottery(store)), command, (smg, code) =>
        {
            if (this.IsAlive() && shopId == store) StoreDataSmg(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The store's reply: the goods, the refresh price and, unless after a paid refresh, the countdown.</summary>
    public void StoreDataSmg(string content, int error)
    {
        StockReplies++;
        isCanRefresh = false;
        Transform.SetAsLastSibling();
        if (error != 0)
        {
            isRefresh = false;
            HttpLoop.ErrorSmgPrompt(error, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        if (ReplyText.Parse(content)?[HttpKeys.Key_data] is not JsonObject data) return;
        string next;
        if (isRefresh)
        {
            // A paid refresh is charged here, by the price the player was shown.
            UserPlayer.Instance.Masonry -= FontTool.tryParse(price);
            diamNum!.Content = UserPlayer.Instance.Masonry.ToString(CultureInfo.InvariantCulture);
            isRefresh = false;
            next = data["next_refresh_price"]?.ToString() ?? "0";
        }
        else
        {
            TimerAmple(data["next_refresh_interval"]?.ToString() ?? "");
            next = data["refresh_price"]?.ToString() ?? "0";
        }
        price = next;
        ShopLogic.SetShopPercent(shopId, FontTool.tryParse(data["fix_percent"]?.ToString()));
        shopPriceShow!.Content = price;
        if (data["product_list"] is JsonObject list && list.Count > 0) GoodsDeal(list, [.. list.Select(p => p.Key)]);
    }

    /// <summary>The refresh button: too few diamonds for the price prompts at once, else the confirmation.</summary>
    public void RefreshShopPrompt()
    {
        if (UserPlayer.Instance.Masonry < FontTool.tryParse(price))
        {
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NotEnoughDiamonds), Transform, null, 0, 0);
            return;
        }
        var confirm = OverPreview(Resources.Load<Template>(Boot.RefreshPromptLayout.Template)?.Instantiate(Transform));
        if (confirm is null) return;
        (confirm.GetComponent<RefreshPrShopView>() ?? confirm.AddComponent<RefreshPrShopView>()).RefreshPrShopPrice(price);
    }

    /// <summary>The confirmation's "RefreshShop": one paid refresh at a time.</summary>
    public void RefreshShopMasonry(bool args)
    {
        _ = args;
        if (isCanRefresh) return;
        isRefresh = isCanRefresh = true;
        Send(HttpTcpPort.Paid_Refresh);
    }

    /// <summary>Starts the countdown from the server's interval, every earlier tick of the shop stopped.</summary>
    public void TimerAmple(string timer)
    {
        timers.Start(timer);
        ShowTime();
        CancelRepeat();
        Repeat(ClickInvok, 1, 1);
    }

    /// <summary>One second of the countdown; at zero the stock is fetched again.</summary>
    public void ClickInvok()
    {
        bool due = timers.Tick() == RestockTick.Due;
        ShowTime();
        if (due) ShowShopMasonry();
    }

    private void ShowTime() => shopTimeShow!.Content = timers.Shown;
}
