using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// Buying: the buy prompt with a copy of the pressed cell, the purchase and its reply.
public partial class ShopManage
{
    public static readonly System.Numerics.Vector3 CellAt = new(-8, 25, 0);

    /// <summary>"ShopPrompt": no sender opens the buy prompt for a row, "Buy" buys what it shows.</summary>
    public void ShopPromptBuy(string sender, int args)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        if (string.IsNullOrEmpty(sender))
        {
            Prompt ??= MakePrompt();
            if (Prompt is null) return;
            currendGoodId = args;
            Prompt.Transform.SetAsLastSibling();
            Prompt.SetActive(true);
            Prompt.GetComponentInChildren<GoodsItemView>(true)?.UpdataGoodsInfo(args, Describe(args), 0, true);
            return;
        }
        if (sender != "Buy") return;
        if (netSocket is not { } socket || !socket.IsAlive() || socket.isAcceptSever) return;
        socket.delNetGoodsList = content =>
        {
            if (this.IsAlive()) BuyProductDeal(content);
        };
        socket.SendMessage(JsonRecords.ToJson(new BuyProduct(shopId, currendGoodId, 0)), 0, HttpTcpPort.Buy_Product, "");
    }

    // Over the whole shop, its top bar included, so that nothing beneath the prompt's veil takes a tap.
    private SceneObject? MakePrompt()
    {
        if (!transParent.IsAlive()) return null;
        var prompt = Resources.Load<Template>(ShopPromptLayout.Template)?.Instantiate(Transform);
        var cell = Resources.Load<Template>(GoodsItemViewLayout.Template)?.Instantiate(prompt?.Transform);
        if (prompt is null || cell is null) return prompt;
        cell.Transform.AnchoredPosition3D = CellAt;
        if (cell.GetComponent<GoodsItemView>() is null) cell.AddComponent<GoodsItemView>();
        return prompt;
    }

    private string[] Describe(int row) => sjopLogic?.ShopGoodInfomation(row, shopId) ?? new string[ShopLogic.DescriptionLength];

    /// <summary>The purchase's reply: a cloth is owned once more, the price's currency takes the server's total, the row is sold.</summary>
    public void BuyProductDeal(string content)
    {
        if (Reply(content) is not { } data) return;
        string[] goods = Describe(currendGoodId);
        int total = ReplyText.Int(data["result_num"]);
        if (goods[6] == "cloth") IconModleMgr.Intante.SetClothIconNum(FontTool.tryParse(goods[0]), 1, 2);
        // The total is the price's currency after the purchase, whichever currency that is.
        if (!string.IsNullOrEmpty(goods[3])) MonetaryMgr.Instance.SetCurrency(goods[3], total);
        Bar?.CoinmATShow();
        foreach (var cell in goodsArray)
            if (cell.IsAlive() && cell!.ID == currendGoodId) cell.UpdataGoodsInfo();
    }
}
