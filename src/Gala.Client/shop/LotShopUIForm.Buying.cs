/*
 * Takes a mall purchase from the buy button to its rewards. BuyGood opens the count dialog or goes
 * straight to the confirmation; Yes there calls GetReward, which sends the request, and OnBought
 * handles the reply. Between confirmation and reply the purchase lives in fields: Buy_mallNum
 * holds the count, bigIndex the cell and currMallBuy the good. OnBought uses them to update the
 * stock and grid, then queues the rewards and starts showing them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// Buying a good: the confirmation with the count and the total, "buy_bigbag", and its reply.
public partial class LotShopUIForm
{
    public const string PromptName = "MallRecover";
    public const string TitleText = "20152", YesText = "20027", NoText = "20028";

    // The buy button: one purchase left goes straight to the confirmation.
    private void BuyGood(MallVersion good, int position)
    {
        // Any sale is already in this price: 75 percent of 99 is 74.25, truncated to 74.
        int unit = UnitPrice(good);
        // For a single piece the unit price is also the total. An unlimited good has -1 here, so
        // it goes to the count dialog.
        if (good.numBuy == 1) MallRecover(good, unit, position, 1);
        else BatchMall(good, unit, position);
    }

    public const string BatchTitleText = "200001", BatchTotalText = "956123";

    /// <summary>Several left, or no limit: the count is chosen first, up to what is left and what she can pay for.</summary>
    public void BatchMall(MallVersion good, int unit, int position)
    {
        // The dialog is made once under this form and reused while alive; if the template cannot
        // be loaded, the purchase ends here.
        if (!BatchMallShop.IsAlive()) BatchMallShop = Resources.Load<Template>(BatchMallShopLayout.Template)?.Instantiate(Transform);
        if (BatchMallShop is null) return;
        var dialog = BatchMallShop;
        dialog.Transform.SetAsLastSibling();
        dialog.SetActive(true);
        var view = BatchMallShopLayout.View.Get(dialog);
        var icon = BatchMallShopLayout.Icon.Get(dialog);
        icon.Sprite = HttpInitCreat.LoadSprite(IconFolder + good.icon) ?? Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleTictik(IconBundle, good.icon);
        BatchMallShopLayout.Title.Get(dialog).Content = Language.Instance.Get(BatchTitleText);
        BatchMallShopLayout.ExpendTop.Get(dialog).Content = Language.Instance.Get(BatchTotalText);
        BatchMallShopLayout.Name.Get(dialog).Content = good.name;
        PricePicture(BatchMallShopLayout.ExpendIcon.Get(dialog), good);
        view.Fill(unit, BatchMallShopView.MaxOf(Holding(good), unit, good.numBuy));
        var ok = BatchMallShopLayout.Ok.Get(dialog);
        // The dialog outlives each purchase, so without this one click would also run the handlers
        // of goods opened earlier.
        ok.OnClick.RemoveAllListeners();
        ok.OnClick.AddListener(() =>
        {
            dialog.SetActive(false);
            // The total is read back from the dialog's own text at the click, so the confirmation
            // shows the figure the player saw.
            MallRecover(good, FontTool.tryParse(BatchMallShopLayout.ExpendNum.Get(dialog).Content), position, view.Buy_num);
        });
    }

    /// <summary>The confirmation: the good, "x" and the count, the total in the price's currency.</summary>
    public void MallRecover(MallVersion good, int total, int position, int quantity)
    {
        // Stored when the prompt opens, before Yes; OnBought later lowers the stock and multiplies
        // the rewards by it.
        Buy_mallNum = quantity;
        if (!buyPrompt.IsAlive()) buyPrompt = Resources.Load<Template>(RefreshPromptLayout.Template)?.Instantiate(Transform);
        if (buyPrompt is null) return;
        var prompt = buyPrompt;
        prompt.Name = PromptName;
        prompt.Transform.SetAsLastSibling();
        prompt.SetActive(true);
        var language = Language.Instance;
        RefreshPromptLayout.Title.Get(prompt).Content = language.Get(TitleText);
        RefreshPromptLayout.Body.Get(prompt).Content = language.Count(good.name, quantity.ToString(CultureInfo.InvariantCulture));
        RefreshPromptLayout.PriceText.Get(prompt).Content = total.ToString(CultureInfo.InvariantCulture);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(YesText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(NoText);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        var picture = RefreshPromptLayout.Picture.Get(prompt);
        picture.SceneObject.SetActive(true);
        picture.Color = Color.White;
        PricePicture(picture, good);
        var yes = RefreshPromptLayout.Continue.Get(prompt);
        var no = RefreshPromptLayout.Abandon.Get(prompt);
        void Unwire()
        {
            yes.OnClick.RemoveAllListeners();
            no.OnClick.RemoveAllListeners();
        }
        // The prompt is shared by all goods, so handlers left from an earlier opening go first.
        Unwire();
        no.OnClick.AddListener(() =>
        {
            Unwire();
            prompt.SetActive(false);
        });
        yes.OnClick.AddListener(() =>
        {
            // Unwiring before sending keeps a second click from confirming the same purchase
            // again.
            Unwire();
            prompt.SetActive(false);
            BatchMallShop?.SetActive(false);
            // Remembers the cell for OnBought, which redraws the good there.
            bigIndex = position;
            GetReward(good, quantity);
        });
    }

    /// <summary>Sends one purchase; while one is in flight the next is ignored.</summary>
    public void GetReward(MallVersion good, int quantity)
    {
        // currMallBuy doubles as the in-flight mark: set here, cleared by OnBought on success and
        // on refusal.
        if (currMallBuy is not null) return;
        currMallBuy = good;
        _ = new HttpPublishClient(JsonRecords.ToJson(new MallDataMode(good.ID, quantity)), HttpTcpPort.Buy_Bigbag, OnBought, HttpPublishClient.GamePort);
    }

    /// <summary>The purchase's answer: the holding paid from, the good's count and cell, then the rewards one after another.</summary>
    public void OnBought(string smg, int error)
    {
        var good = currMallBuy;
        if (error != 0 || good is null)
        {
            currMallBuy = null;
            if (error != 0) HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;
        string type = ReplyText.Text(data?["cost_type"]) ?? "";
        string id = ReplyText.Text(data?["cost_id"]) ?? "0";
        // The server sends the holding left after payment, so it replaces the old value instead of
        // being subtracted.
        int result = ReplyText.Int(data?["cost_result"]);
        if (type == MaterialType)
        {
            if (MateriaStream.Instance.GetMateria(FontTool.tryParse(id)) is { } held) held.HoldNum = result;
        }
        else if (type.Length > 0) MonetaryMgr.Instance.SetCurrency(type, result);
        // Badges are looked up by type first, then by id; when neither has one, no badge changes.
        if (mDicCurrency.TryGetValue(type, out var badge) || mDicCurrency.TryGetValue(id, out badge))
            TypeMoneyLayout.Num.Get(badge).Content = result.ToString(CultureInfo.InvariantCulture);
        bigcurrIndex = 0;
        // Only limited goods count down. With 5 left, buying 2 redraws the cell with 3; buying all
        // 5 gives 0, MallShow hides the cell and returns false, and indexer drops. From 7 goods to
        // 6, Resize goes from three rows to two.
        if (good.numBuy != -1)
        {
            good.numBuy -= Buy_mallNum;
            if (!MallShow(good, bigIndex)) indexer--;
            Resize();
            bigIndex = 0;
        }
        QueueRewards(good, Buy_mallNum);
        // Released before the pop-ups start, so another purchase need not wait until they are all
        // closed.
        currMallBuy = null;
        GetRewardShow();
    }
}
