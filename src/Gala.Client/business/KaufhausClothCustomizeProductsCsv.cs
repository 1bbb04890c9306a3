using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;

namespace Gala.Client.Business;

/// <summary>
/// The clothing shop's products by product id, in table order, the first row of an id kept, and the cloth of
/// each product the clothing table knows. The cloths are the clothing table's own, so their owned counts are
/// the player's.
/// </summary>
public sealed partial class KaufhausClothCustomizeProductsCsv : Singleton<KaufhausClothCustomizeProductsCsv>
{
    public string mFileName = "ClothCustomizeProducts.csv";

    /// <summary>Null until the first load.</summary>
    public OrderedDictionary<int, KaufhausClothCustomizeProductsModle>? mKaufausClothCustomizeProductsDic;

    private OrderedDictionary<int, ClothModle>? mProductsClothDic;

    /// <summary>Product id to its cloth, in table order; a product whose cloth the clothing table lacks has none.</summary>
    public OrderedDictionary<int, ClothModle>? ProductsClothDic => mProductsClothDic;

    /// <summary>With false, drops what is loaded and reads the file again; with true, loads only once.</summary>
    public void ResetData(bool isReset)
    {
        if (mKaufausClothCustomizeProductsDic is { } loaded && mProductsClothDic is { } cloths)
        {
            if (isReset) return;
            loaded.Clear();
            cloths.Clear();
        }
        mKaufausClothCustomizeProductsDic ??= [];
        mProductsClothDic ??= [];
        foreach (var row in KaufhausTableRead.Rows<KaufhausClothCustomizeProductsModle>(mFileName))
        {
            if (!mKaufausClothCustomizeProductsDic.TryAdd(row.product_id, row)) continue;
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(row.product_cloth_id) is { } cloth) mProductsClothDic[row.product_id] = cloth;
        }
    }

    public KaufhausClothCustomizeProductsModle? GetKaufhausClothCustomizeProductsModle(int key) =>
        mKaufausClothCustomizeProductsDic?.GetValueOrDefault(key);

    /// <summary>The cloth of a product.</summary>
    public ClothModle? GetClothModleObject(int value) => mProductsClothDic?.GetValueOrDefault(value);

    /// <summary>The cloth of the first product that yields the cloth of that id.</summary>
    public ClothModle? GetClothModleObjectToId(int value) =>
        mProductsClothDic?.Values.FirstOrDefault(c => c.CCDid == value);

    /// <summary>The first product that yields the cloth of that id; 0 when none does.</summary>
    public int GetKaufhausClothCustomizeProductToClothId(int value) =>
        mProductsClothDic?.FirstOrDefault(p => p.Value.CCDid == value).Key ?? 0;

    /// <summary>
    /// The products whose cloth is of each kind in turn, in table order within a kind, and only those she holds;
    /// the body type does not narrow them.
    /// </summary>
    public List<int> GetClothCustomizeProductsType(IllustrationsClothTypeEnum[]? IllustrationsCloth_Arr, BodyTypeEnum bodyType)
    {
        var products = new List<int>();
        if (IllustrationsCloth_Arr is null || mProductsClothDic is null) return products;
        foreach (var kind in IllustrationsCloth_Arr)
            foreach (var (id, cloth) in mProductsClothDic)
                if (cloth.cCDType == (int)kind && cloth.Num > 0) products.Add(id);
        return products;
    }
}
