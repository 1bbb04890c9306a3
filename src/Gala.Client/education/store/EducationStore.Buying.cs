using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Education;

// Buying the tried-on goods through the shop's buy prompt, and what a purchase changes.
public partial class EducationStore
{
    public const string SoldOutText = ShopGoodsShowcase.SoldOutText, StillBuyingText = ShopGoodsShowcase.StillBuyingText;

    // The buy button acts on the goods tried on: none does nothing; goods bought in this visit say so.
    private void BuyChosen() => ShopGoodsShowcase.Buy(goodPro, Transform, id => ShopPromptBuy("", id));

    /// <summary>"ShopPrompt": no sender opens the buy prompt for the goods, "Buy" buys them; nothing while a purchase is in flight.</summary>
    public void ShopPromptBuy(string sender, int args)
    {
        if (isBuyGood)
        {
            ShopGoodsShowcase.SayStillBuying(Transform);
            return;
        }
        if (string.IsNullOrEmpty(sender))
        {
            Prompt ??= ShopGoodsShowcase.MakePrompt<EducationGoodsItemView>(Transform);
            if (Prompt is null) return;
            currendGoodId = args;
            Prompt.SetActive(true);
            Prompt.GetComponentInChildren<EducationGoodsItemView>(true)?.UpdataGoodsInfo(args, ShopGoodInfomation(args), 0, true);
            return;
        }
        if (sender != "Buy") return;
        isBuyGood = true;
        _ = new HttpPublishClient(JsonRecords.ToJson(new Buy_Education_Store(currendGoodId)), HttpTcpPort.Buy_Education_Store, (smg, code) =>
        {
            if (this.IsAlive()) BuyProductDeal(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The purchase's reply: the goods shown, the cells sold, the price taken off here, the suits' progress after a cloth.</summary>
    public void BuyProductDeal(string content, int error)
    {
        Log.Info(content);
        isBuyGood = false;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
            return;
        }
        string[] goods = ShopGoodInfomation(currendGoodId);
        var parent = SceneObject.Parent?.Transform;
        ShopGoodsShowcase.ShowPurchase(goods, parent, () =>
        {
            SuitCollectInterface.AddNewClothId = FontTool.tryParse(goods[0]);
            if (parent?.SceneObject is not { } holder) return;
            var progress = holder.GetComponent<SuitCollectInterface>() ?? holder.AddComponent<SuitCollectInterface>();
            progress.SetSuitCollectPanel();
            // The store's showcase layers sort above the window's canvas; the progress must cover them.
            if (progress.IsAlive() && progress.suitCollects.IsAlive()) SpecialShopManage.OverPreview(progress.suitCollects);
        });
        ShopGoodsShowcase.MarkSoldCells(goodShowList, currendGoodId);
        int price = FontTool.tryParse(goods[4]);
        switch (goods[3])
        {
            case "diamond":
                UserPlayer.Instance.Masonry -= price;
                break;
            case "coin":
                UserPlayer.Instance.Coin -= price;
                break;
            case "material":
                foreach (var m in UserPlayer.Instance.GetPlayerMateria())
                    if (m.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) == goods[7]) m.HoldNum -= price;
                break;
        }
        foreach (var entry in mShopPro.Where(e => e.id == currendGoodId))
        {
            entry.isShow = false;
            entry.sell = 1;
        }
        UpdateCoin();
    }
}
