using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Shop;

// The grid's cloth cells and the list's material cells, and choosing one of either.
public partial class StoreExchange
{
    /// <summary>Fills the cloth cell at a grid position with its icon, price and currency.</summary>
    public void ClothCallback(int index, Transform trans)
    {
        if (IconList is null || index < 0 || index >= IconList.Count || intList is null || index >= intList.Count) return;
        var cell = trans.SceneObject;
        cell.SetActive(true);
        var choose = StoreExchangeLayout.CellChoose.Get(cell);
        choose.OnClick.RemoveAllListeners();
        choose.OnClick.AddListener(() => ChooseCloth(index, cell));
        var row = intList[index];
        cell.GetComponent<LotteryIconItem>()?.SetLotteryItem(index, IconList[index], row.GoodsNum);
        StoreExchangeLayout.CellPrice.Get(cell).Content = PrecentGoodsPrice(row.GoodsPrice).ToString(CultureInfo.InvariantCulture);
        StoreExchangeLayout.CellCoin.Get(cell).Sprite = HttpInitCreat.LoadSprite(row.CoinType == SortAndSearch.DiamondType ? ImgPath.Diamond : ImgPath.Coin);
        StoreExchangeLayout.CellSelected.Find(cell).SetActive(index == indexInt);
    }

    // A cloth for some body types asks first; then it is the one chosen and tried on.
    private void ChooseCloth(int index, SceneObject cell)
    {
        if (!clothIdiosomaBtnSet.IsAlive())
            clothIdiosomaBtnSet = Resources.Load<Template>(BodyChangeTemplate)?.Instantiate(Transform)?.GetComponent<ClothIdiosomaBtnSet>();
        var cloth = IconList is not null && index < IconList.Count ? IconList[index].Cloth : null;
        if (clothIdiosomaBtnSet is null) WearOnClothSet(index, cell);
        else clothIdiosomaBtnSet.SetClothIdiosomaBtnFeature(cloth, false, () => WearOnClothSet(index, cell), ClickStateType.Click_Display_On_BtnState_On);
    }

    /// <summary>Marks the cloth cell chosen and shows its cloth on the preview.</summary>
    public void WearOnClothSet(int index, SceneObject cell)
    {
        if (indexExchange.IsAlive()) indexExchange!.SetActive(false);
        indexExchange = StoreExchangeLayout.CellSelected.Find(cell);
        indexExchange.SetActive(true);
        indexInt = index;
        exchangeTrans = cell;
        var cloth = IconList is not null && index < IconList.Count ? IconList[index].Cloth : null;
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", false);
    }

    /// <summary>Fills the material cell at a list position with its material, count and price.</summary>
    public void MateriaCallback(int index, Transform trans)
    {
        if (mateList is null || index < 0 || index >= mateList.Count || intList is null || index >= intList.Count) return;
        var cell = trans.SceneObject;
        var item = cell.GetComponent<LotteryMateItem>();
        if (item is null)
        {
            item = cell.AddComponent<LotteryMateItem>();
            if (cell.GetComponent<Button>() is null) cell.AddComponent<Button>();
        }
        cell.SetActive(true);
        // The cell's picture and texts lie over its frame, which is a button of its own: both choose.
        var chosen = item;
        foreach (var button in (Button?[])[cell.GetComponent<Button>(), StoreExchangeMateriaLayout.Choose.GetOrNull(cell)])
        {
            if (button is null) continue;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => NormalMateriaItem(chosen, index));
        }
        var material = mateList[index];
        var row = intList[index];
        item.SetMateriaItem(index, material.Icon, material.MateriaName, material.HoldNum, row.GoodsNum,
            PrecentGoodsPrice(row.GoodsPrice), row.CoinType, null);
        if (materiaSelTrans.IsAlive())
            materiaSelTrans!.SetActive(materiaSelTrans.Parent?.GetComponent<LotteryMateItem>()?.Id == currentId);
    }

    /// <summary>Marks the material chosen and shows its picture in the preview.</summary>
    public void NormalMateriaItem(LotteryMateItem materiaItem, int index)
    {
        indexInt = index;
        materiaItem.SetSelect(true);
        var picture = StoreExchangeLayout.MaterialPicture.Get(SceneObject);
        picture.Texture = null;
        picture.Material = materiaItem.texMaterial;
        picture.SceneObject.SetActive(true);
        if (!materiaSelTrans.IsAlive()) materiaSelTrans = Resources.Load<Template>(SelectTemplate)?.Instantiate(materiaItem.Transform);
        if (materiaSelTrans is not null)
        {
            LotteryMateItem.Surround(materiaSelTrans.Transform, materiaItem.Transform);
            materiaSelTrans.SetActive(true);
        }
        currentId = materiaItem.Id;
    }
}
