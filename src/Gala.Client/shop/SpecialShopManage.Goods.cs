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
        trans.SceneObject.SetActive(true);
        GoodsItemViewLayout.Chosen.Find(trans.SceneObject).SetActive(entry.isShow);
        var button = GoodsItemViewLayout.Sell.Get(trans.SceneObject);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => Choose(index, trans));
        cell.UpdataGoodsInfo(entry.id, entry.strArr, entry.sell, false);
    }

    // A face or skin for another body asks first; then the goods are chosen or put back.
    private void Choose(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        if (!clothIdiosomaBtnSet.IsAlive())
            clothIdiosomaBtnSet = OverPreview(Resources.Load<Template>(BodyChangeTemplate)?.Instantiate(Transform))?.GetComponent<ClothIdiosomaBtnSet>();
        var cloth = ClothOf(mShopPro[index]);
        if (clothIdiosomaBtnSet is null)
        {
            WearOn(index, trans);
            return;
        }
        clothIdiosomaBtnSet.SetClothIdiosomaBtnFeature(cloth, mShopPro[index].isShow, () => WearOn(index, trans),
            ClickStateType.Click_Display_OnAndOff_BtnState_OnAndOff);
    }

    /// <summary>Chooses the pressed goods, or puts them back when they were chosen; the preview follows.</summary>
    public void WearOn(int index, Transform trans)
    {
        if (index >= mShopPro.Count) return;
        var entry = mShopPro[index];
        if (itemPro.IsAlive()) GoodsItemViewLayout.Chosen.Find(itemPro!.SceneObject).SetActive(false);
        if (goodPro is not null && goodPro != entry) goodPro.isShow = false;
        entry.isShow = !entry.isShow;
        GoodsItemViewLayout.Chosen.Find(trans.SceneObject).SetActive(entry.isShow);
        goodPro = entry.isShow ? entry : null;
        itemPro = entry.isShow ? trans.SceneObject.GetComponent<GoodsItemView>() : null;
        CutClothBoby();
    }

    /// <summary>The preview: a cloth (or the cloth a blueprint makes) on the body, other goods as their picture.</summary>
    public void CutClothBoby()
    {
        if (goodPro is null)
        {
            ClearBody();
            materialGame?.SceneObject.SetActive(false);
            return;
        }
        string type = goodPro.strArr[6] ?? "";
        if (type is "blueprint" or "cloth")
        {
            var cloth = ClothOf(goodPro);
            EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", false);
            materialGame?.SceneObject.SetActive(false);
            bodyGame?.SetActive(true);
            // The preview names the cloth itself.
            Name!.Content = "";
            return;
        }
        ClearBody();
        bodyGame?.SetActive(false);
        if (materialGame is null) return;
        materialGame.SceneObject.SetActive(true);
        string picture = goodPro.strArr[0] ?? "";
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
        Name!.Content = goodPro.strArr[5] ?? "";
    }

    private static void ClearBody() =>
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, null, "", false);

    // The cloth a goods entry shows: the one a blueprint makes (entry 0), else the goods id (entry 1).
    private static ClothModle? ClothOf(ShopProGood goods)
    {
        string id = goods.strArr[6] == "blueprint" ? goods.strArr[0] : goods.strArr[1];
        return ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(id));
    }
}
