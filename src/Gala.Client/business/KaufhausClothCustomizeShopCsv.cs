using Gala.Client.Foundation.Events;

namespace Gala.Client.Business;

/// <summary>The clothing shop's customer kinds by <c>customer_id</c>, the first row of an id kept.</summary>
public sealed class KaufhausClothCustomizeShopCsv : Singleton<KaufhausClothCustomizeShopCsv>
{
    public string mFileName = "ClothCustomizeShop.csv";

    /// <summary>Null until the first load.</summary>
    public Dictionary<string, KaufhausClothCustomizeShopModle>? mKaufausClothCustomizeProductsDic;

    /// <summary>With false, drops what is loaded and reads the file again; with true, loads only once.</summary>
    public void ResetData(bool isReset)
    {
        if (mKaufausClothCustomizeProductsDic is { } loaded)
        {
            if (isReset) return;
            loaded.Clear();
        }
        mKaufausClothCustomizeProductsDic ??= new Dictionary<string, KaufhausClothCustomizeShopModle>(StringComparer.Ordinal);
        ReadKaufhausClothCustomizeShopCsv(mKaufausClothCustomizeProductsDic);
    }

    private void ReadKaufhausClothCustomizeShopCsv(Dictionary<string, KaufhausClothCustomizeShopModle> rows)
    {
        foreach (var row in KaufhausTableRead.Rows<KaufhausClothCustomizeShopModle>(mFileName)) rows.TryAdd(row.customer_id ?? "", row);
    }

    /// <summary>The row of a customer kind; null for no key or an unknown one. It does not load the table.</summary>
    public KaufhausClothCustomizeShopModle? GetKaufhausClothCustomizeShopModle(string? key) =>
        string.IsNullOrEmpty(key) ? null : mKaufausClothCustomizeProductsDic?.GetValueOrDefault(key);
}
