using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>The incenses by the client's own incense id, in file order.</summary>
public sealed class IncenseListCsv : GameBaseMdl
{
    public string mFileName = "IncenseList.csv";
    public Dictionary<int, IncenseListModle>? mDicModleList;

    public override void ResetData(bool isReset) => ReadIncenseListCsv(isReset);

    public void ReadIncenseListCsv(bool isReset) =>
        PerfumeShopTable.Load<IncenseList, IncenseListModle>(ref mDicModleList, isReset, mFileName, r => r.incense_id, r => new IncenseListModle(r));

    public IncenseListModle? FindToIdIncenseList(int id) => mDicModleList?.GetValueOrDefault(id);

    /// <summary>The incenses of one type, the exact word; an empty type gives them all.</summary>
    public List<IncenseListModle> GetTypeIncenseList(string? type)
    {
        var all = mDicModleList?.Values ?? Enumerable.Empty<IncenseListModle>();
        return string.IsNullOrEmpty(type) ? [.. all] : [.. all.Where(m => string.Equals(m.Incense.incense_type, type, StringComparison.Ordinal))];
    }

    /// <summary>The first incense that is the material <paramref name="id"/>, or null.</summary>
    public IncenseListModle? GetTypeIncenseList(int id) => mDicModleList?.Values.FirstOrDefault(m => m.Incense.material_id == id);
}
