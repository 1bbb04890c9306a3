using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

// The purchase prompt of a slot's material: a count from 1 up at the exchange store's unit price, bought with
// "buy_product". The server decides whether the coins suffice.
public sealed partial class ShowCostMateril
{
    public const int DefaultUnitPrice = 100;

    private int _buyNum = 1;
    private int _unitPrice = DefaultUnitPrice;
    private StoreBil? _goods;

    /// <summary>The count being bought, and the unit price, of the prompt opened last.</summary>
    public int BuyNum => _buyNum;
    public int UnitPrice => _unitPrice;

    /// <summary>
    /// The unit price of a goods line at a price percentage: the price of one unit (whole units, as the line
    /// sells them) at that percentage, fractions dropped.
    /// </summary>
    public static int UnitPriceOf(StoreBil goods, int percent) =>
        goods.GoodsNum <= 0 ? 0 : (int)((float)(goods.GoodsPrice / goods.GoodsNum * percent) / 100.0);

    /// <summary>Opens the purchase prompt for the slot's material under the slot's grandparent.</summary>
    public void BuyMaterialInfo()
    {
        if (_materia is null) return;
        var prompt = Foundation.Ui.HttpInitCreat.InitHttpInitCreat(BuyMaterialPromptLayout.Template, PopUpParent, System.Numerics.Vector3.Zero, 0);
        if (prompt is null) return;
        var materia = _materia;
        SetPicture(BuyMaterialPromptLayout.Picture.Get(prompt), materia);
        BuyMaterialPromptLayout.Name.Get(prompt).Content = materia.MateriaName;
        var count = BuyMaterialPromptLayout.Count.Get(prompt);
        var price = BuyMaterialPromptLayout.Price.Get(prompt);
        var minus = BuyMaterialPromptLayout.Minus.Get(prompt);

        _buyNum = 1;
        _unitPrice = DefaultUnitPrice;
        _goods = StoreExchange.StoreBilLBEl.GetStoreBilMaterial(materia.Id);
        if (_goods is not null) _unitPrice = UnitPriceOf(_goods, IllustrationsSeasou.IllustrationsLgc.Cost);
        var goods = _goods;

        void Show()
        {
            count.Content = _buyNum.ToString(CultureInfo.InvariantCulture);
            price.Content = (_unitPrice * _buyNum).ToString(CultureInfo.InvariantCulture);
        }
        Show();
        minus.Interactable = false;

        BuyMaterialPromptLayout.Plus.Get(prompt).OnClick.AddListener(() =>
        {
            _buyNum++;
            minus.Interactable = true;
            Show();
        });
        minus.OnClick.AddListener(() =>
        {
            _buyNum--;
            if (_buyNum <= 1) minus.Interactable = false;
            Show();
        });
        BuyMaterialPromptLayout.Buy.Get(prompt).OnClick.AddListener(() =>
        {
            if (goods is not null) SendBuy(materia, goods, _buyNum, _unitPrice);
            Destroy(prompt);
        });
        BuyMaterialPromptLayout.Close.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
    }

    private void SendBuy(Materia materia, StoreBil goods, int num, int unitPrice)
    {
        var record = new ShopMaterial(num, goods.Id);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Buy_Product,
            (smg, code) => HttpRevriveSmg(smg, code, materia, num, unitPrice), HttpPublishClient.GamePort);
    }

    /// <summary>The purchase's reply: on success the coins are spent, the material credited and shown, and the line redrawn.</summary>
    public void HttpRevriveSmg(string smg, int code) => HttpRevriveSmg(smg, code, _materia, _buyNum, _unitPrice);

    private void HttpRevriveSmg(string smg, int code, Materia? materia, int num, int unitPrice)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, "", 0, 0);
            return;
        }
        if (materia is null) return;
        UserPlayer.Instance.Coin -= num * unitPrice;
        if (this.IsAlive() && PopUpParent is { } parent) AwardMgr.Get(eAwardType.eMetaril)?.AwardShow(materia.Id, parent, null, num, false, false, 0, 0);
        if (!this.IsAlive()) return;
        ShowCreatMateril(mSlot, materia, _need);
        EventDispatch.Instance.TriggerEvent(CreatEvents.BuyMaterialCost);
    }
}
