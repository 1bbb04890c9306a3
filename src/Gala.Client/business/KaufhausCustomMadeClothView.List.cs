using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Business;

// A cell of the product list: the cloth, its stock and its price in the customer's currency, its frame by
// rarity and its stars, the worn tick and the body-type mark; a tap puts it on or takes it off.
public partial class KaufhausCustomMadeClothView
{
    // A cell's parts by its place among the recycled cells, which the list reorders as it scrolls.
    private T CellPart<T>(ChildPath<T> path, Transform cell) where T : class => path.Get(SceneObject, cell.SiblingIndex);

    private SceneObject CellPart(ChildPath path, Transform cell) => path.Find(SceneObject, cell.SiblingIndex);

    private int FrameOf(int rarity) => rarity < 3 ? 0 : rarity < 5 ? 1 : 2;

    public void KaufhausCustomMadeInfiniteDropDown(int index, Transform trans)
    {
        var cloth = Control.GetClothModle(index);
        if (cloth is null)
        {
            trans.SceneObject.SetActive(false);
            return;
        }
        var row = Control.GetProductsModle(index);
        trans.SceneObject.SetActive(true);
        var language = Language.Instance;
        CellPart(L.CellStock, trans).Content = language.Format(StockText, cloth.Num.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CellPart(L.CellPriceIcon, trans).Sprite = AwardMgr.RewardIcon(mCurrency, null, null, out _);
        // A product without a price in her currency shows none, never the amount a recycled cell showed before.
        CellPart(L.CellAmount, trans).Content = KaufhausProductPrice.Amount(row?.product_sale, mCurrency) ?? "";
        CellPart(L.CellName, trans).Content = cloth.CCDname ?? "";
        var icon = CellPart(L.CellIcon, trans);
        icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        var frame = CellPart(L.CellFrame, trans).SceneObject;
        if (Packer.Length == 3) frame.GetComponent<Image>()!.Sprite = Packer[FrameOf(cloth.CCDrarity)];
        var stars = CellPart(L.CellStars, trans);
        for (int i = 0; i < stars.ChildCount; i++) stars.GetChild(i).SetActive(i < cloth.CCDrarity);
        var holder = trans.SceneObject.GetComponent<ProductsClothShowView>()!;
        holder.mClothId = cloth.CCDid;
        var kind = (IllustrationsClothTypeEnum)cloth.cCDType;
        CellPart(L.CellWorn, trans).SetActive(Control.GetClothCustomizeSelectId(kind) == cloth.CCDid);
        bool fits = cloth.cCDType == (int)IllustrationsClothTypeEnum.UnitBody || (cloth.UsedField?.Contains(Control.BodyEnum.ToString()) ?? false);
        CellPart(L.CellBodyMark, trans).SetActive(!fits);
        if (frame.GetComponent<IncenseOnPress>() is null)
            frame.AddComponent<IncenseOnPress>().EventPressName = IncenseOnPress.EnumOnPress.OnPressClothKaufhaus;
        var button = frame.GetComponent<Button>()!;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => TapCloth(cloth, kind, trans));
    }

    private IEnumerable<SceneObject> Cells()
    {
        var content = mInfiniteDropDown!.SceneObject;
        for (int i = 0; i < content.ChildCount; i++) yield return content.GetChild(i);
    }

    private void TapCloth(ClothModle cloth, IllustrationsClothTypeEnum kind, Transform cell)
    {
        if (!isOnPress) return;
        int worn = Control.GetClothCustomizeSelectId(kind);
        foreach (var other in Cells())
            if (other.GetComponent<ProductsClothShowView>() is { } holder && holder.mClothId == worn) CellPart(L.CellWorn, other.Transform).SetActive(false);
        Control.AddClothCustomizeSelectId(kind, cloth.CCDid, worn == cloth.CCDid);
        CellPart(L.CellWorn, cell).SetActive(worn != cloth.CCDid);
    }
}
