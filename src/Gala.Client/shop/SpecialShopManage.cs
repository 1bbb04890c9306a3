using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The mystery shop window. A least form: it keeps which shop it was opened for and, when it is paid in another
/// currency than coins, that currency's picture, the balance and the opener's balance label, and asks the server for
/// that store's stock, which it lists by its goods table; buying, the player's coins and diamonds and its own exit
/// come with the shops.
/// </summary>
public class SpecialShopManage : Behaviour
{
    /// <summary>The shop shown last; 0 before any.</summary>
    public int ShopId { get; private set; }

    /// <summary>False once the shop was opened with another currency than coins.</summary>
    public bool isCoin = true;

    /// <summary>The opener's balance of its currency, when <see cref="isCoin"/> is false.</summary>
    public int moneyNumber;

    /// <summary>The opener's own balance label, kept in step after a purchase.</summary>
    public Text? otherNum;

    /// <summary>The goods lines the server stocks, in its order; those the store's table lacks are left out.</summary>
    public List<StoreBil> Stock { get; } = [];

    /// <summary>Replies to the stock request read so far; a test waits on it.</summary>
    public int StockReplies { get; private set; }

    public void ShowShow(int shop)
    {
        isCoin = true;
        otherNum = null;
        ShopId = shop;
    }

    /// <summary>Opens the shop paid in another currency: its picture, the player's balance and the opener's label.</summary>
    public void ShowShow(int shop, Sprite? moneyIcon, int num, Text? text)
    {
        ShopId = shop;
        isCoin = false;
        moneyNumber = num;
        otherNum = text;
        // Only the adventure's window shows a balance of its own.
        if (SpecialShopChineseLayout.MoneyIcon.GetOrNull(SceneObject) is { } icon) icon.Sprite = moneyIcon;
        if (SpecialShopChineseLayout.Money.GetOrNull(SceneObject) is { } amount) amount.Content = num.ToString(CultureInfo.InvariantCulture);
        _ = new HttpPublishClient(JsonRecords.ToJson(new ShopLottery(shop)), HttpTcpPort.Get_Store_Data, (smg, code) =>
        {
            if (this.IsAlive() && ShopId == shop) StoreDataSmg(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The stock reply: a refusal shows its prompt and keeps what is listed; otherwise the stock is listed anew.</summary>
    public void StoreDataSmg(string smg, int code)
    {
        StockReplies++;
        if (smg == "-1") return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        Stock.Clear();
        ShopLogic.InitReset();
        var table = TableOf(ShopId);
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data]?["product_list"] is JsonObject products)
            foreach (var (id, _) in products)
                if (table?.GetStoreBil(FontTool.tryParse(id)) is { } goods) Stock.Add(goods);
        if (SpecialShopChineseLayout.Stock.GetOrNull(SceneObject) is { } list)
            list.Content = string.Join("\n", Stock.Select(g => StoreExchange.NameOf(g) + "   " + g.GoodsPrice.ToString(CultureInfo.InvariantCulture)));
    }

    // A stall outside the catalogue's numbered stores still sells from the goods table the store list names.
    private static StoreBilStream? TableOf(int shop)
    {
        var logic = ShopLogic.Instance!;
        if (logic.GetStore(shop) is { } table) return table;
        return logic.stores.StoreTryGet(shop, out var store) ? new StoreBilJD(store!.TableName) : null;
    }

    /// <summary>
    /// The adventure's shop window, made under the parent the first time (its close button bound to
    /// <paramref name="close"/>) and shown again after, opened for the store in that currency; null when the window is
    /// missing from the shipped screens.
    /// </summary>
    public static SceneObject? OpenChinese(SceneObject? window, Transform? parent, Action close, int store, Sprite? moneyIcon, int num, Text? text)
    {
        if (!window.IsAlive())
        {
            window = HttpInitCreat.InitHttpInitCreat(SpecialShopChineseLayout.Template, parent, System.Numerics.Vector3.Zero, 0);
            if (window is null)
            {
                Log.Warning("the adventure's shop window is missing");
                return null;
            }
            SpecialShopChineseLayout.Close.Get(window).OnClick.AddListener(close);
        }
        else window!.SetActive(true);
        var shop = window.GetComponent<SpecialShopManage>() ?? window.AddComponent<SpecialShopManage>();
        shop.ShowShow(store, moneyIcon, num, text);
        return window;
    }
}
