/*
 * Takes a purchase in the table shop from the chosen cell to the updated totals. ChooseItem stores
 * the slot, price, cloth and cell of the item in shared fields, BuyConfirmed sends the slot to the
 * server, and a reply with code 0 starts a second request whose answer goes to Refreshed.
 * Refreshed reads those same fields again, so they must not change in between; _buying blocks a
 * new choice for that time.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// Choosing an item, the confirmation, the purchase and the player's totals after it.
public partial class TableShopMgr
{
    public const int RewardOrder = 2000;
    private bool _buying;

    /// <summary>Item <paramref name="k"/> chosen from its cell: the confirmation asks to buy it.</summary>
    private void ChooseItem(int k)
    {
        if (tableShop is null || k >= tableShop.tableShopItemList.Count || _buying) return;
        var item = tableShop.tableShopItemList[k];
        buyClothId = (k + 1).ToString(CultureInfo.InvariantCulture);
        // The price is taken at the discount known now: a table price of 250 at shopSale 80 gives
        // 250 * 80 / 100 = 200.
        currPrize = Price(item);
        currClothId = ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(item.itemId))?.CCDid ?? 0;
        currObj = TableShopLayout.Cell.Find(SceneObject, k);
        concertBuy?.SetActive(true);
    }

    private void BuyConfirmed()
    {
        // currObj is null until an item is chosen and again after a completed purchase, so a
        // repeated click sends nothing.
        if (_buying || currObj is null) return;
        _buying = true;
        ShowOverlay();
        string shop = shopId;
        _ = new HttpPublishClient(JsonRecords.ToJson(new TableShopBuy(UserPlayer.Instance.uid, shopId, buyClothId)), HttpTcpPort.Table_Shop_Buy, (smg, code) =>
        {
            // shopId changes when another shop is shown; a reply that belongs to the earlier shop
            // is then dropped.
            if (!this.IsAlive() || shop != shopId) return;
            if (code != 0)
            {
                // The confirmation stays open; nothing is given.
                _buying = false;
                RemoveOverlay();
                HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, "", 0, 0);
                return;
            }
            // Only the code of the purchase reply is used; the new totals come from this second
            // request.
            _ = new HttpPublishClient(Plain(), HttpTcpPort.Refresh_Player_Data, Refreshed, HttpPublishClient.GamePort);
        }, HttpPublishClient.GamePort);
    }

    private void Refreshed(string smg, int code)
    {
        if (!this.IsAlive()) return;
        _buying = false;
        if (code != 0)
        {
            RemoveOverlay();
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data || data.Count == 0) return;
        var player = UserPlayer.Instance;
        player.Coin = ReplyText.Int(data[HttpKeys.Key_coin]);
        player.Masonry = ReplyText.Int(data[HttpKeys.Key_diamond]);
        player.Power = ReplyText.Int(data[HttpKeys.Key_power]);
        player.PowerMax = ReplyText.Int(data[HttpKeys.Key_powermax]);
        player.Level = ReplyText.Int(data[HttpKeys.Key_level]);
        player.Love = ReplyText.Int(data[HttpKeys.Key_heart]);
        player.Ingot = ReplyText.Int(data[HttpKeys.Key_MoneyEnchant]);
        MonetaryMgr.Instance.UpdateCurrencyData(data);
        UserVip.Instance.VipLevel = ReplyText.Int(data["vip"]?[HttpKeys.Key_level]);
        UserVip.Instance.RMBexp = ReplyText.Int(data["vip"]?[HttpKeys.Key_exp]);

        var balance = TableShopLayout.Balance.Get(SceneObject);
        string type = tableShop?.shopMoneyType ?? "";
        // A material or info balance is reckoned from the text on screen, so "500" less a price of
        // 200 shows 300. A currency is read back from MonetaryMgr, which is why UpdateCurrencyData
        // has to run first.
        balance.Content = type is "material" or "info"
            ? (FontTool.tryParse(balance.Content) - currPrize).ToString(CultureInfo.InvariantCulture)
            : MonetaryMgr.Instance.GetCurrency(type).ToString(CultureInfo.InvariantCulture);

        if (currObj is not null)
        {
            // The cell's position among its siblings serves as its slot, so the cells must keep
            // their order under their parent.
            int k = currObj.SiblingIndex;
            TableShopLayout.CellBought.Find(SceneObject, k).SetActive(true);
            if (tableShop is not null && k < tableShop.tableShopItemList.Count) tableShop.tableShopItemList[k].itemHave = 1;
        }
        currObj = null;
        concertBuy?.SetActive(false);

        int cloth = currClothId;
        player.listClothesUpdata(cloth, 1, false, false, true);
        IconModleMgr.Intante.SetClothIconNum(cloth, 1, 2);
        SuitCollectInterface.AddNewClothId = cloth;
        AwardMgr.Get(eAwardType.eCloth)?.AwardShow(cloth, Transform, () =>
        {
            // The award may call back after the scene is gone, so this is checked again.
            if (!this.IsAlive()) return;
            (SceneObject.GetComponent<SuitCollectInterface>() ?? SceneObject.AddComponent<SuitCollectInterface>()).SetSuitCollectPanel();
        }, 1, false, false, 0, RewardOrder);
        RemoveOverlay();
    }
}
