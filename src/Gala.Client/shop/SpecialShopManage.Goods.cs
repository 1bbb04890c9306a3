using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Shop;

// The goods list, choosing goods and the preview of the chosen goods.
public partial class SpecialShopManage
{
    /// <summary>Rebuilds the goods from the reply's product list, in its order; nothing stays chosen.</summary>
    public void GoodsDeal(JsonObject list, IReadOnlyList<string> keys)
    {
        mShopPro.Clear();
        foreach (string key in keys)
        {
            int id = FontTool.tryParse(key);
            mShopPro.Add(new ShopProGood
            {
                id = id,
                sell = FontTool.tryParse(list[key]?["is_sell_out"]?.ToString()),
                strArr = sjopLogic?.ShopGoodInfomation(id, shopId) ?? new string[ShopLogic.DescriptionLength],
            });
        }
        goodPro = null;
        itemPro = null;
        CutClothBoby();
        goodShowList?.SetAmount(mShopPro.Count, -1, null);
    }

    /// <summary>Fills one cell of the list; in this shop a press chooses the goods instead of opening the buy prompt.</summary>
    public void GoodShopList(int index, Transform trans)
    {
        if (index >= mShopPro.Count || trans.SceneObject.GetComponent<GoodsItemView>() is not { } cell) return;
        var entry = mShopPro[index];
        ShopGoodsShowcase.PrepareCell(trans.SceneObject, entry.isShow, () => Choose(index, trans));
        cell.UpdataGoodsInfo(entry.id, entry.strArr, entry.sell, false);
    }

    // A face or skin for another body asks first; then the goods are chosen or put back.
    private void Choose(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        clothIdiosomaBtnSet = ShopGoodsShowcase.TryOn(clothIdiosomaBtnSet, Transform, mShopPro[index], () => WearOn(index, trans));
    }

    /// <summary>Chooses the pressed goods, or puts them back when they were chosen; the preview follows.</summary>
    public void WearOn(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        var entry = mShopPro[index];
        bool on = ShopGoodsShowcase.Toggle(entry, goodPro, itemPro.IsAlive() ? itemPro!.SceneObject : null, trans.SceneObject);
        goodPro = on ? entry : null;
        itemPro = on ? trans.SceneObject.GetComponent<GoodsItemView>() : null;
        CutClothBoby();
    }

    /// <summary>The preview: a cloth (or the cloth a blueprint makes) on the body, which names it itself; other goods as their picture.</summary>
    public void CutClothBoby() => ShopGoodsShowcase.ShowTried(goodPro, materialGame, bodyGame, Name, clothUnnamed: true);
}
