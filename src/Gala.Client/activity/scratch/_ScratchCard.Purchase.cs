using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;
using L = TaskDialog.ScratchCardLayout;
using P = TaskDialog.ScratchCardRMBshopLayout;

namespace TaskDialog;

// The purchase panel's packs: the real-money goods of orders 600 to 699 that the server has on sale, each with
// its price (cut by its discount), and the order asked for one of them before the host takes the payment.
public partial class _ScratchCard
{
    public const int FirstPackOrder = 600, LastPackOrder = 699;
    public const string PackTemplate = P.Template, NotPaidText = "21175";

    public int rmbshopid;
    public string GoodId = "";
    public string sign = "";
    public readonly List<Button> BuyButton = [];
    public readonly Dictionary<int, RMB_Shop_Self> rmbShopSelf = [];

    /// <summary>A pack of the scratch card: a good of its order range.</summary>
    public static bool IsPack(LotPayUIForm.LotPayModle good) => good.pay_ShopOrder is >= FirstPackOrder and <= LastPackOrder;

    /// <summary>
    /// The amount the payment asks: the price, cut to its discount's share when there is one, to the cent. Worked
    /// in decimals from the numbers as written, so that 4.99 at half price is 2.50 and not a float's 2.49.
    /// </summary>
    public static float AmountToPay(float price, float discount)
    {
        decimal Exact(float f) => decimal.Parse(f.ToString(CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
        decimal share = discount > 0 ? Exact(discount) / 100 : 1;
        return (float)Math.Round(Exact(price) * share, 2, MidpointRounding.AwayFromZero);
    }

    /// <summary>The price the entry shows: "$" and the price, or with a discount the cut price to one decimal.</summary>
    public static string PriceText(float price, float discount) =>
        "$" + (discount > 0 ? (price * discount / 100).ToString("F1", CultureInfo.InvariantCulture) : price.ToString(CultureInfo.InvariantCulture));

    /// <summary>"enter_recharge": the packs on sale listed anew in table order; a refusal shows the shared prompt and lists none.</summary>
    public void ReceiveRecharge(string smg, int code)
    {
        if (!this.IsAlive()) return;
        BuyButton.Clear();
        var content = L.Packs.Find(SceneObject);
        for (int i = content.ChildCount - 1; i >= 0; i--) DestroyImmediate(content.GetChild(i));
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        var data = DataOf(smg);
        var template = Resources.Load<Template>(PackTemplate);
        foreach (var good in LotPayUIForm.mDicLotPay.Values)
        {
            string key = good.payID.ToString(CultureInfo.InvariantCulture);
            if (!IsPack(good) || data?[key] is not JsonObject sale || template is null) continue;
            float discount = (float)(sale["discount"] is JsonValue v && v.TryGetValue(out double d) ? d : ReplyText.Int(sale["discount"]));
            rmbShopSelf[good.payID] = new RMB_Shop_Self { is_refresh = discount };
            var entry = template.Instantiate(content.Transform);
            entry.Name = key;
            Picture(P.Icon.GetOrNull(entry), "1_huobi_34");
            Picture(P.Bg.GetOrNull(entry), "6_scratchcard_4");
            Picture(P.Buy.GetOrNull(entry), "6_scratchcard_5");
            Picture(P.Discount.GetOrNull(entry), "6_scratchcard_3");
            P.Price.Get(entry).Content = PriceText(good.PayRmb, 0);
            P.Amount.Get(entry).Content = good.payName;
            var buy = P.BuyButton.Get(entry);
            int id = good.payID;
            buy.OnClick.AddListener(() => BuyPack(id));
            BuyButton.Add(buy);
            if (P.Discount.FindOrNull(entry) is { } mark && discount > 0)
            {
                mark.SetActive(true);
                P.Price.Get(entry).Content = PriceText(good.PayRmb, discount);
            }
        }
    }

    /// <summary>Buy: asks the server for an order of the pack; the buttons wait until it answers.</summary>
    public void BuyPack(int id)
    {
        rmbshopid = id;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(id.ToString(CultureInfo.InvariantCulture), SdkManage.SdkBridgeSame.getDevJson(), 0)),
            HttpTcpPort.Create_Goods_Id, ReceiveGoodId, HttpPublishClient.GamePort);
        SetBuyButtons(false);
    }

    private void SetBuyButtons(bool on)
    {
        foreach (var button in BuyButton.Where(b => b.IsAlive())) button.Interactable = on;
    }

    /// <summary>"create_goods_id": a refusal frees the buttons and says why; an order goes to the host's payment at the pack's price.</summary>
    public void ReceiveGoodId(string smg, int code)
    {
        if (!this.IsAlive()) return;
        if (code != 0 || LotPayUIForm.GetLotPayModle(rmbshopid) is not { } good)
        {
            SetBuyButtons(true);
            if (code != 0) HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data];
        LotPayUIForm.PayType.RegisterCall(ReceivePay);
        GoodId = ReplyText.Text(data?["goods_id"]) ?? "";
        sign = ReplyText.Text(data?["sign"]) ?? "";
        COUNT = 0;
        float amount = AmountToPay(good.PayRmb, rmbShopSelf.GetValueOrDefault(rmbshopid)?.is_refresh ?? 0);
        long uid = long.TryParse(UserPlayer.Instance.uid, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n) ? n : 0;
        AskedToPay = amount;
        SdkManage.SdkBridgeSame.Pay(LotPayUIForm.OrderNumber, uid, amount, GoodId, LotPayUIForm.ServiceId, rmbshopid, good.payType, good.payName,
            good.kvPayGoodsId, sign);
    }

    /// <summary>The amount the last payment was asked for.</summary>
    public float AskedToPay { get; private set; }

    /// <summary>The host's word: paid starts the confirmation and asks for the chances again; not paid says so.</summary>
    public void ReceivePay(bool paid)
    {
        if (!this.IsAlive()) return;
        SetBuyButtons(true);
        if (!paid)
        {
            GoodId = "";
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NotPaidText), SceneObject.Parent?.Transform, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        COUNT = 0;
        SendVerify();
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetScratch(ScratchID)), HttpTcpPort.Get_Scratch, Refresh_Scratch, HttpPublishClient.GamePort);
    }

    /// <summary>"get_scratch" asked by the purchase: the chances and the panel's title anew.</summary>
    public void Refresh_Scratch(string smg, int code)
    {
        if (!this.IsAlive()) return;
        Refreshed++;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        money_scratch = ReplyText.Int(DataOf(smg)?["money_scratch"]);
        ShowCounters();
        if (L.Title_1.GetOrNull(SceneObject) is { } title) title.Content = Language.Instance.Format(TitleText, Say(CurrentScratchNum - gift_got_count));
    }
}
