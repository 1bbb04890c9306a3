using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Championship;

// Buying the chosen row: the holding checked here, the price taken off and the goods credited once the server has sold it.
public partial class _MatchExchange
{
    public const string NotEnoughText = "80046", OwnedText = "20151";
    /// <summary>How many material cells the owned count of a bought material is looked for in.</summary>
    public const int MaterialCellsShown = 9;

    /// <summary>The buy button: sends the purchase of the chosen row when the player holds its price; one at a time.</summary>
    public void OnClickBuy()
    {
        if (isBuy || indexInt < 0 || intList is null || indexInt >= intList.Count) return;
        var row = intList[indexInt];
        if (Holding() < row.GoodsPrice)
        {
            currBil = null;
            HttpLoop.ErrorSmgPrompt(0, Transform, Language.Instance.Get(NotEnoughText), 0, 0);
            return;
        }
        isBuy = true;
        currBil = row;
        _ = new HttpPublishClient(JsonRecords.ToJson(new _MatchExchangeSwnd(ShopId, row.Id)), HttpTcpPort.Buy_Championship_Shop,
            _MatchExchangeSwnd.Receive, HttpPublishClient.GamePort);
    }

    /// <summary>"BuyNMatch": the answer to a purchase. A refusal changes nothing; a sale takes the price off once and credits the goods once.</summary>
    public void RewardShow()
    {
        if (_MatchExchangeSwnd.error != 0)
        {
            if (!isBuy) return;
            isBuy = false;
            currBil = null;
            HttpLoop.ErrorSmgPrompt(_MatchExchangeSwnd.error, Transform, null, 0, 0);
            return;
        }
        if (currBil is not { } bought) return;
        if (coinType == MaterialType)
        {
            if (MateriaStream.Instance.GetMateria(FontTool.tryParse(coinId)) is { } paid) paid.HoldNum -= bought.GoodsPrice;
        }
        else if (coinType.Length > 0) MonetaryMgr.Instance.AddCurrency(coinType, -bought.GoodsPrice);
        if (matchCoinTex is not null) matchCoinTex.Content = Holding().ToString(CultureInfo.InvariantCulture);
        if (AwardMgr.Get(AwardMgr.GetType(bought.GoodsType)) is { } award)
        {
            if (bought.GoodsType == "cloth") CreditCloth(bought);
            else if (bought.GoodsType == MaterialType) ShowMaterialHolding(bought);
            var collect = _MatchExchangeLayout.Collect.FindOrNull(SceneObject);
            award.AwardShow(bought.GoodsId, SceneObject.Parent?.Transform, () =>
            {
                if (collect.IsAlive()) collect!.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
            }, bought.GoodsNum, false, false, 0, 0);
        }
        isBuy = false;
        currBil = null;
    }

    // The cloth pop-up credits nothing itself: the copy is added here and the cell shows it.
    private void CreditCloth(StoreBil bought)
    {
        IconModleMgr.Intante.SetClothIconNum(bought.GoodsId, 1, IconModleMgr.CountOneMore);
        if (exchangeTrans.IsAlive() && exchangeTrans!.GetComponent<LotteryIconItem>() is { } cell && cell.Index == indexInt
            && cell.CanUsingNum is not null && IconList is not null && indexInt < IconList.Count)
            cell.CanUsingNum.Content = Language.Instance.Get(OwnedText) + IconList[indexInt].Num.ToString(CultureInfo.InvariantCulture);
        SuitCollectInterface.AddNewClothId = bought.GoodsId;
    }

    // The material pop-up credits the material when it shows; its cell shows the holding to come.
    private void ShowMaterialHolding(StoreBil bought)
    {
        if (verMateria is null) return;
        var list = verMateria.SceneObject;
        for (int i = 0; i < list.ChildCount && i < MaterialCellsShown; i++)
        {
            if (list.GetChild(i).GetComponent<LotteryMateItem>() is not { } item || item.Id != currentId || item.canUseNum is null) continue;
            int held = MateriaStream.Instance.GetMateria(bought.GoodsId)?.HoldNum ?? 0;
            item.canUseNum.Content = Language.Instance.Get(OwnedText) + (held + bought.GoodsNum).ToString(CultureInfo.InvariantCulture);
        }
    }
}
