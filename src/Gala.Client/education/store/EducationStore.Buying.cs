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
    public const string SoldOutText = "70032", StillBuyingText = "21034";
    // An error prompt that shows a text id rather than a server code.
    private const int ShowTextId = 10;

    // The buy button acts on the goods tried on: none does nothing; goods bought in this visit say so.
    private void BuyChosen()
    {
        if (goodPro is null) return;
        if (goodPro.sell == 0)
        {
            ShopPromptBuy("", goodPro.id);
            return;
        }
        HttpLoop.ErrorSmgPrompt(0, Transform, goodPro.strArr[5] + Language.Instance.Get(SoldOutText), 0, 0);
    }

    /// <summary>"ShopPrompt": no sender opens the buy prompt for the goods, "Buy" buys them; nothing while a purchase is in flight.</summary>
    public void ShopPromptBuy(string sender, int args)
    {
        if (isBuyGood)
        {
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(StillBuyingText), Transform, null, ShowTextId, 0);
            return;
        }
        if (string.IsNullOrEmpty(sender))
        {
            Prompt ??= MakePrompt();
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

    private SceneObject? MakePrompt()
    {
        bool chinese = FontTool.IsChinese();
        var prompt = SpecialShopManage.OverPreview(Resources.Load<Template>(chinese ? ShopPromptLayout.ChineseTemplate : ShopPromptLayout.Template)?.Instantiate(Transform));
        var cell = Resources.Load<Template>(chinese ? SpecialShopManage.ChineseCell : GoodsItemViewLayout.Template)?.Instantiate(prompt?.Transform);
        if (prompt is null || cell is null) return prompt;
        cell.Transform.AnchoredPosition3D = chinese ? SpecialShopManage.ChineseCellAt : SpecialShopManage.CellAt;
        if (cell.GetComponent<EducationGoodsItemView>() is null) cell.AddComponent<EducationGoodsItemView>();
        return prompt;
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
        switch (goods[6])
        {
            case "cloth":
                int cloth = FontTool.tryParse(goods[0]);
                IconModleMgr.Intante.SetClothIconNum(cloth, 1, 2);
                if (AwardMgr.Get(eAwardType.eCloth) is { } award)
                    award.AwardShow(cloth, parent, () =>
                    {
                        SuitCollectInterface.AddNewClothId = cloth;
                        if (parent?.SceneObject is not { } holder) return;
                        var progress = holder.GetComponent<SuitCollectInterface>() ?? holder.AddComponent<SuitCollectInterface>();
                        progress.SetSuitCollectPanel();
                        // The store's showcase layers sort above the window's canvas; the progress must cover them.
                        if (progress.IsAlive() && progress.suitCollects.IsAlive()) SpecialShopManage.OverPreview(progress.suitCollects);
                    }, 1, false, false, 0, 0);
                break;
            case "blueprint":
                AwardMgr.Get(eAwardType.eDegian)?.AwardShow(FontTool.tryParse(goods[0]), parent, null, 1, false, false, 0, 0);
                break;
            case "info":
                AwardMgr.Get(eAwardType.eGen)?.AwardShow(FontTool.tryParse(goods[1]), parent, null, FontTool.tryParse(goods[2]), false, false, 0, 0);
                break;
            default:
                AwardMgr.Get(eAwardType.eMetaril)?.AwardShow(FontTool.tryParse(goods[1]), parent, null, FontTool.tryParse(goods[2]), false, false, 0, 0);
                break;
        }
        MarkSold(currendGoodId);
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

    // The first eight cells of the row show it sold and no longer tried on.
    private void MarkSold(int row)
    {
        if (goodShowList is null) return;
        for (int i = 0; i < goodShowList.SceneObject.ChildCount && i < 8; i++)
        {
            var child = goodShowList.SceneObject.GetChild(i);
            if (child.GetComponent<EducationGoodsItemView>() is not { } cell || cell.ID != row) continue;
            cell.UpdataGoodsInfo();
            GoodsItemViewLayout.Chosen.Find(child).SetActive(false);
        }
    }
}
