using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Education;

// The goods list, the try-on and the showcase.
public partial class EducationStore
{
    /// <summary>One entry per goods shown, none bought or tried on; the showcase is cleared and the list redrawn.</summary>
    public void GoodsDeal()
    {
        mShopPro.Clear();
        foreach (var info in IconList)
            mShopPro.Add(new ShopProGood { id = FontTool.tryParse(info[8]), strArr = info });
        goodPro = null;
        itemPro = null;
        CutClothBoby();
        goodShowList?.SetAmount(mShopPro.Count, -1, null);
    }

    /// <summary>Fills one cell; a tap on it tries the goods on (or takes them off) instead of opening the prompt.</summary>
    public void GoodShopList(int index, Transform trans)
    {
        if (index >= mShopPro.Count || trans.SceneObject.GetComponent<EducationGoodsItemView>() is not { } cell) return;
        var entry = mShopPro[index];
        ShopGoodsShowcase.PrepareCell(trans.SceneObject, entry.isShow, () => TryOn(index, trans));
        cell.UpdataGoodsInfo(entry.id, entry.strArr, entry.sell, false);
    }

    // A face or skin for another body asks first; then the goods go on or come off.
    private void TryOn(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        clothIdiosomaBtnSet = ShopGoodsShowcase.TryOn(clothIdiosomaBtnSet, Transform, mShopPro[index], () => WearOn(index, trans));
    }

    /// <summary>Tries the tapped goods on, or takes them off when they were on; the try-on moves from any other cell.</summary>
    public void WearOn(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        var entry = mShopPro[index];
        bool on = ShopGoodsShowcase.Toggle(entry, goodPro, itemPro.IsAlive() ? itemPro!.SceneObject : null, trans.SceneObject);
        goodPro = on ? entry : null;
        itemPro = on ? trans.SceneObject.GetComponent<EducationGoodsItemView>() : null;
        CutClothBoby();
    }

    /// <summary>The tried-on goods: a cloth on the showcase, other goods as their picture with their name.</summary>
    public void CutClothBoby() => ShopGoodsShowcase.ShowTried(goodPro, materialGame, bodyGame, Name, clothUnnamed: false);
}
