using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// The buy prompt of the chosen row, the purchase itself and what its answer changes here.
public partial class StoreExchange
{
    public const string NotEnoughDiamondsText = "21201", NotEnoughCoinsText = "20148", OwnedText = "20151";
    public const string MaterialPictures = "UI/UIPartyMain/Materia/";
    public static readonly System.Numerics.Vector3 PromptCellAt = new(-8, 25, 0);

    /// <summary>The record and reply of "buy_product" here: only the result code of the last reply is kept.</summary>
    public class StoreExchangeSwnd : SerializeMode
    {
        static StoreExchangeSwnd() => ProcessState.Register(() => error = 0);

        /// <summary>The result code of the last "buy_product" reply.</summary>
        public static int error;

        public int product_num;

        public StoreExchangeSwnd() { }

        public StoreExchangeSwnd(int product_num) => this.product_num = product_num;

        public static void StoreExchangeSmg(string smg, int code)
        {
            error = code;
            EventDispatch.Instance.TriggerEvent(BuyNMatchEvent);
        }
    }

    /// <summary>The pictures of the two currencies on the cells.</summary>
    public static class ImgPath
    {
        public const string UITask = "UI/UIPartyMain/UITask/";
        public const string Coin = "UI/UIPartyMain/UITask/4_jinbi_1";
        public const string Diamond = "UI/UIPartyMain/UITask/4_zuanshi_1";
    }

    /// <summary>The buy button: opens the prompt of the row chosen, when one is.</summary>
    public void OnClickNormal()
    {
        if (indexInt != -1) EventDispatch.Instance.TriggerEvent(StorePromptEvent, "", 0);
    }

    /// <summary>"StorePrompt": no sender opens the buy prompt of the chosen row, "Buy" buys it.</summary>
    public void StorePromptBuy(string sender, int args)
    {
        if (string.IsNullOrEmpty(sender))
        {
            if (!Prompt.IsAlive()) Prompt = MakePrompt();
            if (Prompt is null) return;
            Prompt.SetActive(true);
            var row = intList is not null && indexInt >= 0 && indexInt < intList.Count ? intList[indexInt] : null;
            Prompt.GetComponentInChildren<GoodsItemView>(true)?.UpdataGoodsInfo(currentId, ShopGoodInfomation(row)!, 0, true);
            return;
        }
        if (sender == "Buy") onClickExchanges();
    }

    private SceneObject? MakePrompt()
    {
        var prompt = Resources.Load<Template>(StoreExchangeLayout.PromptTemplate)?.Instantiate(Transform);
        var cell = Resources.Load<Template>(GoodsItemViewLayout.Template)?.Instantiate(prompt?.Transform);
        if (prompt is null || cell is null) return prompt;
        cell.Transform.LocalPosition = PromptCellAt;
        if (cell.GetComponent<GoodsItemView>() is null) cell.AddComponent<GoodsItemView>();
        return prompt;
    }

    /// <summary>
    /// The prompt's seven texts of a row: picture, goods id, count, currency, price paid, name, goods type. The
    /// picture is a material's icon path, a cloth's id, or else the goods type; the name a material's, empty for a
    /// cloth. Without a row all are unset.
    /// </summary>
    public string?[] ShopGoodInfomation(StoreBil? bil)
    {
        var info = new string?[7];
        if (bil is null) return info;
        string id = bil.GoodsId.ToString(CultureInfo.InvariantCulture);
        var material = bil.GoodsType == "material" ? MateriaStream.Instance.GetMateria(bil.GoodsId) : null;
        info[0] = bil.GoodsType switch
        {
            "material" => MaterialPictures + (material?.Icon ?? 0).ToString(CultureInfo.InvariantCulture),
            "cloth" => id,
            _ => bil.GoodsType,
        };
        info[1] = id;
        info[2] = bil.GoodsNum.ToString(CultureInfo.InvariantCulture);
        info[3] = bil.CoinType;
        info[4] = PrecentGoodsPrice(bil.GoodsPrice).ToString(CultureInfo.InvariantCulture);
        info[5] = bil.GoodsType switch { "material" => material?.MateriaName ?? "", "cloth" => "", _ => null };
        info[6] = bil.GoodsType;
        return info;
    }

    /// <summary>Buys the chosen row, when the player can pay for it; one purchase at a time.</summary>
    public void onClickExchanges()
    {
        if (isBuy || indexInt < 0 || intList is null || indexInt >= intList.Count) return;
        var row = intList[indexInt];
        int price = PrecentGoodsPrice(row.GoodsPrice);
        var player = UserPlayer.Instance;
        string? shortOf = row.CoinType switch
        {
            SortAndSearch.DiamondType when player.Masonry < price => NotEnoughDiamondsText,
            SortAndSearch.CoinType when player.Coin < price => NotEnoughCoinsText,
            _ => null,
        };
        if (shortOf is not null)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform, Language.Instance.Get(shortOf), 0, 0);
            currBil = null;
            return;
        }
        isBuy = true;
        currBil = row;
        _ = new HttpPublishClient(JsonRecords.ToJson(new BuyProduct(StoreId, row.Id, 0)), HttpTcpPort.Buy_Product,
            StoreExchangeSwnd.StoreExchangeSmg, HttpPublishClient.GamePort);
    }

    /// <summary>"BuyNMatch": the answer to a purchase; only the screen that bought takes the price off and shows the goods.</summary>
    public void RewardShow()
    {
        if (StoreExchangeSwnd.error != 0)
        {
            isBuy = false;
            currBil = null;
            HttpLoop.ErrorSmgPrompt(StoreExchangeSwnd.error, Transform, null, 0, 0);
            return;
        }
        if (currBil is not { } bought) return;
        int price = PrecentGoodsPrice(bought.GoodsPrice);
        if (bought.CoinType == SortAndSearch.DiamondType) UserPlayer.Instance.Masonry -= price;
        else UserPlayer.Instance.Coin -= price;
        CoinShow();
        if (AwardMgr.Get(AwardMgr.GetType(bought.GoodsType)) is { } award)
        {
            if (bought.GoodsType == "cloth")
            {
                IconModleMgr.Intante.SetClothIconNum(bought.GoodsId, 1, IconModleMgr.CountOneMore);
                if (exchangeTrans.IsAlive() && exchangeTrans!.GetComponent<LotteryIconItem>() is { } cell && cell.Index == indexInt
                    && cell.CanUsingNum is not null && IconList is not null && indexInt < IconList.Count)
                    cell.CanUsingNum.Content = Language.Instance.Get(OwnedText) + IconList[indexInt].Num.ToString(CultureInfo.InvariantCulture);
                SuitCollectInterface.AddNewClothId = bought.GoodsId;
            }
            var collect = StoreExchangeLayout.Collect.FindOrNull(SceneObject);
            award.AwardShow(bought.GoodsId, SceneObject.Parent?.Transform, () =>
            {
                if (collect.IsAlive()) collect!.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
            }, bought.GoodsNum, false, false, 0, 0);
        }
        isBuy = false;
        currBil = null;
    }
}
