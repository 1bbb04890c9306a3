/*
 * Fills the cells of the cloth grid and the material list and records which one the player chose.
 * Bind registers ClothCallback and MateriaCallback with the two lists, and each fill reads the
 * goods and their store row at the same index, intList beside IconList or mateList. The click
 * handlers set there lead to WearOnClothSet or NormalMateriaItem, which keep the index in
 * indexInt, the row OnClickBuy then sends. After a sale RewardShow uses exchangeTrans or currentId
 * to find the cell whose owned count changes.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Lottery;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Championship;

// The grid's cloth cells and the list's material cells, and choosing one of either.
public partial class _MatchExchange
{
    /// <summary>Fills cloth cell k with its icon, amount, owned count and price in the store's currency.</summary>
    public void ClothCallback(int index, Transform trans)
    {
        // Both lists are checked because a sort or a search replaces them; an index past either
        // one leaves the cell untouched.
        if (IconList is null || index < 0 || index >= IconList.Count || intList is null || index >= intList.Count) return;
        var cell = trans.SceneObject;
        cell.SetActive(true);
        var choose = StoreExchangeLayout.CellChoose.Get(cell);
        // A cell can be filled again for another index, and without this a click would also run
        // the handler of the earlier one.
        choose.OnClick.RemoveAllListeners();
        choose.OnClick.AddListener(() => WearOnClothSet(index, cell));
        var row = intList[index];
        cell.GetComponent<LotteryIconItem>()?.SetLotteryItem(index, IconList[index], row.GoodsNum);
        StoreExchangeLayout.CellPrice.Get(cell).Content = row.GoodsPrice.ToString(CultureInfo.InvariantCulture);
        PriceIcon(StoreExchangeLayout.CellCoin.Get(cell), row);
        StoreExchangeLayout.CellSelected.Find(cell).SetActive(index == indexInt);
    }

    // The price's icon fills its place beside the amount, a material's picture as a currency's: larger, it would lie over the price and the counts.
    private static void PriceIcon(Image icon, StoreBil row)
    {
        // Both pictures are cleared first, so a refilled cell does not keep a material's picture
        // along with a currency's sprite.
        icon.Sprite = null;
        icon.Material = null;
        icon.Transform.SizeDelta = Vector2.Zero;
        if (row.CoinType != MaterialType)
        {
            icon.Sprite = Hub.AwardMgr.RewardIcon(row.CoinType, "0", "0", out _);
            return;
        }
        icon.Material = Foundation.Assets.AssetsBundleManage.Instance.LoadETC1Material(MaterialPictures,
            (MateriaStream.Instance.GetMateria(FontTool.tryParse(row.CoinId))?.Icon ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Marks cloth k chosen and shows it on the preview body.</summary>
    public void WearOnClothSet(int index, SceneObject cell)
    {
        // Only the marker of the last chosen cell is put out; after a category change
        // indexExchange is null and there is nothing to clear.
        if (indexExchange.IsAlive()) indexExchange!.SetActive(false);
        indexExchange = StoreExchangeLayout.CellSelected.Find(cell);
        indexExchange.SetActive(true);
        indexInt = index;
        exchangeTrans = cell;
        // With no icon at the index the event carries a null cloth, as when ShowClothes empties
        // the preview.
        var cloth = IconList is not null && index < IconList.Count ? IconList[index].Cloth : null;
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCloth, cloth, "", false);
    }

    /// <summary>Fills material cell k with its material, holding, amount and price.</summary>
    public void MateriaCallback(int index, Transform trans)
    {
        if (mateList is null || intList is null || index < 0 || index >= mateList.Count || index >= intList.Count) return;
        var cell = trans.SceneObject;
        var item = cell.GetComponent<LotteryMateItem>();
        // The item component is added only when the cell lacks one; later fills find it and reuse
        // it.
        if (item is null)
        {
            item = cell.AddComponent<LotteryMateItem>();
            if (cell.GetComponent<Button>() is null) cell.AddComponent<Button>();
        }
        cell.SetActive(true);
        var chosen = item;
        foreach (var button in (Button?[])[cell.GetComponent<Button>(), StoreExchangeMateriaLayout.Choose.GetOrNull(cell)])
        {
            if (button is null) continue;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => NormalMateriaItem(chosen, index));
        }
        var material = mateList[index];
        var row = intList[index];
        item.SetMateriaItem(index, material.Icon, material.MateriaName, material.HoldNum, row.GoodsNum, row.GoodsPrice, row.CoinType, row.CoinId);
        // The one marker stays on the cell it was last put on, so after a refill it shows only if
        // that cell's item has the chosen id.
        if (materiaSelTrans.IsAlive())
            materiaSelTrans!.SetActive(materiaSelTrans.Parent?.GetComponent<LotteryMateItem>()?.Id == currentId);
    }

    /// <summary>Marks the material cell chosen and shows its picture.</summary>
    public void NormalMateriaItem(LotteryMateItem materiaItem, int index)
    {
        indexInt = index;
        materiaItem.SetSelect(true);
        if (_MatchExchangeLayout.MaterialPicture.GetOrNull(SceneObject) is { } picture)
        {
            picture.Texture = null;
            picture.Material = materiaItem.texMaterial;
            picture.SceneObject.SetActive(true);
        }
        // The marker is made once and then moved from cell to cell; if its template cannot be
        // loaded, the choice still counts but is not marked.
        if (!materiaSelTrans.IsAlive()) materiaSelTrans = Resources.Load<Template>(SelectTemplate)?.Instantiate(materiaItem.Transform);
        if (materiaSelTrans is not null)
        {
            materiaSelTrans.SetParent(materiaItem.SceneObject, keepWorld: false);
            materiaSelTrans.Transform.AnchoredPosition3D = selPos;
            materiaSelTrans.SetActive(true);
        }
        currentId = materiaItem.Id;
    }
}
