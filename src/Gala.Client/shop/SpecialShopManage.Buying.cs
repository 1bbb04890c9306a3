using System.Globalization;
using Gala.Client.Boot;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// Buying the chosen goods: the buy prompt, the purchase, its reply and the forced-purchase confirmation.
public partial class SpecialShopManage
{
    public const string SoldOutText = ShopGoodsShowcase.SoldOutText, StillBuyingText = ShopGoodsShowcase.StillBuyingText, ConsentText = "108108", ConsentYes = "20008", ConsentNo = "20028";
    public const int NeedsConsent = 44002;
    public const string ChineseBuyPrompt = ShopPromptLayout.ChineseTemplate, ChineseCell = ShopGoodsShowcase.ChineseCell;
    public const string ConfirmTemplate = RefreshPromptLayout.Template, ChineseConfirmTemplate = "Prefab/Shop/Shop_Refresh_Prompt_Chinese";
    public static readonly System.Numerics.Vector3 ChineseCellAt = ShopGoodsShowcase.ChineseCellAt, CellAt = ShopGoodsShowcase.CellAt;

    // The buy button: nothing chosen does nothing; sold-out goods say so.
    private void BuyChosen() => ShopGoodsShowcase.Buy(goodPro, Transform, id => ShopPromptBuy("", id));

    /// <summary>"ShopPrompt": no sender opens the buy prompt for a row, "Buy" buys what it shows.</summary>
    public void ShopPromptBuy(string sender, int args)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        if (isBuyGood)
        {
            ShopGoodsShowcase.SayStillBuying(Transform);
            return;
        }
        if (string.IsNullOrEmpty(sender))
        {
            Prompt ??= ShopGoodsShowcase.MakePrompt<GoodsItemView>(Transform);
            if (Prompt is null) return;
            currendGoodId = args;
            Prompt.SetActive(true);
            Prompt.GetComponentInChildren<GoodsItemView>(true)?.UpdataGoodsInfo(args, sjopLogic!.ShopGoodInfomation(args, shopId), 0, true);
            return;
        }
        if (sender == "Buy") SendBuy(0);
    }

    private void SendBuy(int force)
    {
        isBuyGood = true;
        int store = shopId;
        _ = new HttpPublishClient(JsonRecords.ToJson(new BuyProduct(store, currendGoodId, force)), HttpTcpPort.Buy_Product, (smg, code) =>
        {
            if (this.IsAlive() && shopId == store) BuyProductDeal(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The purchase's reply: the reward shown, the currency's total set, the row sold, the suits' progress.</summary>
    public void BuyProductDeal(string content, int error)
    {
        clothreward.Clear();
        isBuyGood = false;
        if (error == NeedsConsent)
        {
            BluePrintBuyConfirm();
            return;
        }
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
            return;
        }
        string[] goods = sjopLogic!.ShopGoodInfomation(currendGoodId, shopId);
        int total = ReplyText.Int(ReplyText.Parse(content)?[HttpKeys.Key_data]?["result_num"]);
        var parent = SceneObject.Parent?.Transform;
        if (ShopGoodsShowcase.ShowPurchase(goods, parent, null) is { } cloth) clothreward.Add(cloth);
        string currency = goods[3] ?? "";
        // The total is the price's currency after the purchase, whichever currency it is.
        if (currency.Length > 0) MonetaryMgr.Instance.SetCurrency(currency, total);
        if (isCoin) coinNum!.Content = UserPlayer.Instance.Coin.ToString(CultureInfo.InvariantCulture);
        else if (currency != "diamond")
        {
            moneyNumber = total;
            coinNum!.Content = total.ToString(CultureInfo.InvariantCulture);
            if (otherNum.IsAlive()) otherNum!.Content = coinNum.Content;
        }
        diamNum!.Content = UserPlayer.Instance.Masonry.ToString(CultureInfo.InvariantCulture);
        MarkSold(currendGoodId);
        if (SceneObject.Parent is { } holder)
            (holder.GetComponent<SuitCollectInterface>() ?? holder.AddComponent<SuitCollectInterface>()).SetSuitCollectPanel([.. clothreward]);
    }

    // The cells and entries of the row are sold out and no longer chosen.
    private void MarkSold(int row)
    {
        ShopGoodsShowcase.MarkSoldCells(goodShowList, row);
        foreach (var entry in mShopPro.Where(e => e.id == row))
        {
            entry.sell = 1;
            entry.isShow = false;
            if (goodPro == entry) goodPro = null;
        }
    }

    /// <summary>The server asks for the player's consent: confirming buys once more with "is_force" 1.</summary>
    public void BluePrintBuyConfirm()
    {
        if (promptInfo.IsAlive()) Destroy(promptInfo!);
        promptInfo = OverPreview(Resources.Load<Template>(FontTool.IsChinese() ? ChineseConfirmTemplate : ConfirmTemplate)?.Instantiate(Transform));
        if (promptInfo is null) return;
        var confirm = promptInfo;
        RefreshPromptLayout.Icon.Find(confirm).SetActive(false);
        RefreshPromptLayout.Picture.Find(confirm).SetActive(false);
        RefreshPromptLayout.Price.Find(confirm).SetActive(false);
        RefreshPromptLayout.Title.Get(confirm).Content = "";
        RefreshPromptLayout.Body.Get(confirm).Content = Language.Instance.Get(ConsentText);
        RefreshPromptLayout.ContinueLabel.Get(confirm).Content = Language.Instance.Get(ConsentYes);
        RefreshPromptLayout.AbandonLabel.Get(confirm).Content = Language.Instance.Get(ConsentNo);
        var yes = RefreshPromptLayout.Continue.Get(confirm);
        yes.OnClick.AddListener(() =>
        {
            // A second tap before the prompt is gone buys nothing more.
            yes.OnClick.RemoveAllListeners();
            confirm.SetActive(false);
            SendBuy(1);
        });
        RefreshPromptLayout.Abandon.Get(confirm).OnClick.AddListener(() => Destroy(confirm));
    }
}
