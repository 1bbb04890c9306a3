/*
 * Lets the player choose a quantity of one material, sends the order to the server and settles it
 * when the reply comes. num, cost and currMateriaId outlive the prompt: BuyMaterialInfo sets them,
 * and HttpRevriveSmg reads them to charge the coins and credit the material, so they must still
 * hold the order's values then. A material can instead be shown with its description alone, and
 * buying coins is passed on to the shop.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// Buying a recipe material in the exchange store, a material that is not sold described instead, and the
// shared coin purchase. The server decides whether the coins suffice.
public partial class IncenseFragranceRoomView
{
    /// <summary>
    /// Shown when the store has no entry for the material; the buy button then only closes the
    /// prompt.
    /// </summary>
    public const int DefaultUnitPrice = 100;

    public int num;
    /// <summary>
    /// The price of one unit; the total is cost * num.
    /// </summary>
    public int cost;
    /// <summary>
    /// The material the reply will credit, 0 until an order is sent.
    /// </summary>
    public int currMateriaId;

    /// <summary>
    /// Returns the prompt, or null when it could not be created.
    /// </summary>
    public SceneObject? BuyMaterialInfo(Materia material)
    {
        currMateriaId = 0;
        if (HttpInitCreat.InitHttpInitCreat(BuyMaterialPromptLayout.Template, Transform, Vector3.Zero, 0) is not { } prompt) return null;
        var picture = BuyMaterialPromptLayout.Picture.Get(prompt);
        picture.Texture = null;
        picture.Material = AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, Number(material.Icon));
        BuyMaterialPromptLayout.Name.Get(prompt).Content = material.MateriaName;
        num = 1;
        cost = DefaultUnitPrice;
        var goods = StoreExchange.StoreBilLBEl.GetStoreBilMaterial(material.Id);
        if (goods is not null) cost = ShowCostMateril.UnitPriceOf(goods, IllustrationsSeasou.IllustrationsLgc.Cost);
        var count = BuyMaterialPromptLayout.Count.Get(prompt);
        var price = BuyMaterialPromptLayout.Price.Get(prompt);
        var minus = BuyMaterialPromptLayout.Minus.Get(prompt);
        // Both labels are redrawn from num after each change: at a unit price of 100, a quantity
        // of 3 shows 300.
        void Show()
        {
            count.Content = Number(num);
            price.Content = Number(cost * num);
        }
        Show();
        minus.Interactable = false;
        BuyMaterialPromptLayout.Plus.Get(prompt).OnClick.AddListener(() =>
        {
            num++;
            minus.Interactable = true;
            Show();
        });
        minus.OnClick.AddListener(() =>
        {
            // Never below one: the button rests at one.
            num = Math.Max(num - 1, 1);
            if (num <= 1) minus.Interactable = false;
            Show();
        });
        BuyMaterialPromptLayout.Buy.Get(prompt).OnClick.AddListener(() =>
        {
            if (goods is not null)
            {
                // Set before the request goes out, so the reply finds it. The order itself names
                // the store entry's id, which is not the material's.
                currMateriaId = material.Id;
                _ = new HttpPublishClient(JsonRecords.ToJson(new ShopMaterial(num, goods.Id)), HttpTcpPort.Buy_Product, HttpRevriveSmg, HttpPublishClient.GamePort);
            }
            // The prompt closes without waiting for the reply, which needs only the fields.
            Destroy(prompt);
        });
        BuyMaterialPromptLayout.Close.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
        return prompt;
    }

    /// <summary>The purchase's reply: the coins are spent, the material credited through its pop-up, and the recipe shown again.</summary>
    public void HttpRevriveSmg(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        // The room may have been closed while the order was on its way.
        if (!this.IsAlive()) return;
        // Charged from the quantity and unit price kept here, as the reply's text is not read: 3
        // units at 100 take 300 coins.
        UserPlayer.Instance.Coin -= num * cost;
        AwardMgr.Creat();
        AwardMgr.Get(eAwardType.eMetaril)?.AwardShow(currMateriaId, Transform, null, num, false, false, 0, 0);
        // Comes after the credit, so the recipe is drawn with the new holding.
        MakingIncenseFormula();
    }

    /// <summary>
    /// Returns the note, or null when it could not be created; it changes none of the purchase
    /// fields.
    /// </summary>
    public SceneObject? PriceZeroMaterialIntroduce(Materia material)
    {
        if (HttpInitCreat.InitHttpInitCreat(InterviewPartyLayout.Template, Transform, Vector3.Zero, 0) is not { } note) return null;
        var text = InterviewPartyLayout.Text.Get(note);
        text.Content = material.MateriaInfo;
        text.Alignment = TextAnchor.MiddleCenter;
        InterviewPartyLayout.Close.Get(note).OnClick.AddListener(() => Destroy(note));
        return note;
    }

    public void BuyCoin() => ShopManage.BuyCoin(Transform, SetCoin);
}
