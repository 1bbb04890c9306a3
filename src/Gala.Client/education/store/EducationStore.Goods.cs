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
        trans.SceneObject.SetActive(true);
        GoodsItemViewLayout.Chosen.Find(trans.SceneObject).SetActive(entry.isShow);
        var button = GoodsItemViewLayout.Sell.Get(trans.SceneObject);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => TryOn(index, trans));
        cell.UpdataGoodsInfo(entry.id, entry.strArr, entry.sell, false);
    }

    // A face or skin for another body asks first; then the goods go on or come off.
    private void TryOn(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        if (!clothIdiosomaBtnSet.IsAlive())
            clothIdiosomaBtnSet = SpecialShopManage.OverPreview(Resources.Load<Template>(BodyChangeTemplate)?.Instantiate(Transform))?.GetComponent<ClothIdiosomaBtnSet>();
        var entry = mShopPro[index];
        if (clothIdiosomaBtnSet is null)
        {
            WearOn(index, trans);
            return;
        }
        clothIdiosomaBtnSet.SetClothIdiosomaBtnFeature(ClothOf(entry), entry.isShow, () => WearOn(index, trans),
            ClickStateType.Click_Display_OnAndOff_BtnState_OnAndOff);
    }

    /// <summary>Tries the tapped goods on, or takes them off when they were on; the try-on moves from any other cell.</summary>
    public void WearOn(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        var entry = mShopPro[index];
        if (itemPro.IsAlive()) GoodsItemViewLayout.Chosen.Find(itemPro!.SceneObject).SetActive(false);
        if (goodPro is not null && goodPro != entry) goodPro.isShow = false;
        entry.isShow = !entry.isShow;
        GoodsItemViewLayout.Chosen.Find(trans.SceneObject).SetActive(entry.isShow);
        goodPro = entry.isShow ? entry : null;
        itemPro = entry.isShow ? trans.SceneObject.GetComponent<EducationGoodsItemView>() : null;
        CutClothBoby();
    }

    /// <summary>The tried-on goods: a cloth on the showcase, other goods as their picture with their name.</summary>
    public void CutClothBoby()
    {
        if (goodPro is null)
        {
            ClearBody();
            materialGame?.SceneObject.SetActive(false);
            return;
        }
        string type = goodPro.strArr[6];
        if (type is "blueprint" or "cloth")
        {
            var cloth = ClothOf(goodPro);
            EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", false);
            materialGame?.SceneObject.SetActive(false);
            bodyGame?.SetActive(true);
            return;
        }
        ClearBody();
        bodyGame?.SetActive(false);
        if (materialGame is null) return;
        materialGame.SceneObject.SetActive(true);
        string picture = goodPro.strArr[0];
        if (type is "material" or "intelligence" or "info")
        {
            string folder = type == "material" ? MaterialFolder : GenFolder;
            if (AssetsBundleManage.Instance.LoadETC1Material(folder, picture[(picture.LastIndexOf('/') + 1)..]) is { } material)
            {
                materialGame.Sprite = null;
                materialGame.Material = material;
            }
        }
        else materialGame.Sprite = HttpInitCreat.LoadSprite(picture);
        Name!.Content = goodPro.strArr[5];
    }

    private static void ClearBody() =>
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, null, "", false);

    // The cloth of an entry: the one a blueprint makes (description 0), else the goods id (description 1).
    private static ClothModle? ClothOf(ShopProGood goods) =>
        goods.strArr[6] is "blueprint" or "cloth"
            ? ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(goods.strArr[6] == "blueprint" ? goods.strArr[0] : goods.strArr[1]))
            : null;
}
