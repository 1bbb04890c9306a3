using Gala.Client.Foundation.Events;

namespace Gala.Client.Business;

/// <summary>The clothing shop's demand sentences by <c>id</c>, the first row of an id kept.</summary>
public sealed class KaufhausDemandsPartCsv : Singleton<KaufhausDemandsPartCsv>
{
    public string mFileName = "DemandsPart.csv";

    /// <summary>Null until the first load.</summary>
    public Dictionary<string, KaufhausDemandsPartModle>? mKaufausClothCustomizeProductsDic;

    /// <summary>With false, drops what is loaded and reads the file again; with true, loads only once.</summary>
    public void ResetData(bool isReset)
    {
        if (mKaufausClothCustomizeProductsDic is { } loaded)
        {
            if (isReset) return;
            loaded.Clear();
        }
        mKaufausClothCustomizeProductsDic ??= new Dictionary<string, KaufhausDemandsPartModle>(StringComparer.Ordinal);
        ReadKaufhausClothCustomizeProductsCsv(mKaufausClothCustomizeProductsDic);
    }

    private void ReadKaufhausClothCustomizeProductsCsv(Dictionary<string, KaufhausDemandsPartModle> rows)
    {
        foreach (var row in KaufhausTableRead.Rows<KaufhausDemandsPartModle>(mFileName)) rows.TryAdd(row.id ?? "", row);
    }

    /// <summary>The sentence of an id; null for no key or an unknown one. The first lookup loads the table.</summary>
    public KaufhausDemandsPartModle? GetKaufhausDemandsPartModle(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        if (mKaufausClothCustomizeProductsDic is null) ResetData(false);
        return mKaufausClothCustomizeProductsDic!.GetValueOrDefault(key);
    }
}
