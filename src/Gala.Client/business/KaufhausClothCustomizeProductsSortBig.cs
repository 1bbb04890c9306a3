namespace Gala.Client.Business;

/// <summary>Products by their price in the served customer's currency, cheapest first; equal prices by cloth id ascending.</summary>
public class KaufhausClothCustomizeProductsSortBig : IComparer<KaufhausClothCustomizeProductsModle>
{
    public int Compare(KaufhausClothCustomizeProductsModle? x, KaufhausClothCustomizeProductsModle? y)
    {
        if (x is null || y is null) return (x is null ? 0 : 1) - (y is null ? 0 : 1);
        int px = KaufhausProductPrice.Of(x.product_sale, KaufhausCustomMadeClothView.mCurrency);
        int py = KaufhausProductPrice.Of(y.product_sale, KaufhausCustomMadeClothView.mCurrency);
        if (py < px) return 1;
        return px == py ? x.product_cloth_id.CompareTo(y.product_cloth_id) : -1;
    }
}
