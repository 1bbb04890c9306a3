using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Business;

// The demand panel's matching: everything off, then the cheapest held products that meet her demands put on one
// by one through the control's part rules, so that a later piece can push out an earlier one.
public partial class KaufhausCustomMadeClothView
{
    public const int NothingMatchedText = 101156;

    public void CustomACollocation()
    {
        if (Control.mget_customize_shop_info is not { } customer) return;
        Control.CustiomzeClothClear();
        foreach (var cell in Cells()) L.CellWorn.Find(SceneObject, cell.SiblingIndex).SetActive(false);
        var products = KaufhausClothCustomizeProductsCsv.Instance.ProductsClothDic ?? [];
        var result = KaufhausCollocationPicks.Pick(products, id => GetPrice(KaufhausClothCustomizeProductsCsv.Instance.GetKaufhausClothCustomizeProductsModle(id)),
            customer.demands_cloth_tag, customer.demands_cloth_type, customer.cloth_tag);
        foreach (var cloth in result.Picks) CustomACollocationChange((IllustrationsClothTypeEnum)cloth.cCDType, cloth);
        if (result.NothingFound) HttpLoop.ErrorSmgPrompt(NothingMatchedText, null, null, HttpLoop.CodeIsTextId, 0);
    }

    /// <summary>The product's price in the served customer's currency; -1 without a row or without a price in it.</summary>
    public int GetPrice(KaufhausClothCustomizeProductsModle? model) =>
        model is null ? -1 : KaufhausProductPrice.Of(model.product_sale, Control.mget_customize_shop_info?.budget_type, -1);

    public void CustomACollocationChange(IllustrationsClothTypeEnum clottype, ClothModle clothModle)
    {
        int worn = Control.GetClothCustomizeSelectId(clottype);
        foreach (var cell in Cells())
        {
            if (cell.GetComponent<ProductsClothShowView>() is not { } holder) continue;
            var mark = L.CellWorn.Find(SceneObject, cell.SiblingIndex);
            if (holder.mClothId == worn) mark.SetActive(false);
            if (holder.mClothId == clothModle.CCDid) mark.SetActive(true);
        }
        Control.AddClothCustomizeSelectId(clottype, clothModle.CCDid, worn == clothModle.CCDid);
    }
}
