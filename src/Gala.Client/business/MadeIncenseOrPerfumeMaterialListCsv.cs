/*
 * Loads the modulation materials through PerfumeShopTable.Load into a dictionary keyed by row id,
 * then finds them by that key or by a scan for the material's own id.
 */
using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>The modulation materials by <c>made_material_id</c>, in file order.</summary>
public sealed class MadeIncenseOrPerfumeMaterialListCsv : GameBaseMdl
{
    public string mFileName = "MadeIncenseOrPerfumeMaterialList.csv";
    public Dictionary<int, MadeIncenseOrPerfumeMaterialList>? mDicModleList;

    public override void ResetData(bool isReset) => ReadMadeIncenseOrPerfumeMaterialListCsv(isReset);

    /// <summary>
    /// Only made_material_id is kept unique here, so two rows may share a material_id; the scan by
    /// material_id then gives the earlier one.
    /// </summary>
    public void ReadMadeIncenseOrPerfumeMaterialListCsv(bool isReset) =>
        PerfumeShopTable.Load<MadeIncenseOrPerfumeMaterialList, MadeIncenseOrPerfumeMaterialList>(ref mDicModleList, isReset, mFileName, r => r.made_material_id, r => r);

    public MadeIncenseOrPerfumeMaterialList? FindToIdMadeIncenseOrPerfumeMaterialList(int made_material_id) => mDicModleList?.GetValueOrDefault(made_material_id);

    /// <summary>The first row that names the material, or null (such a material adds no weight).</summary>
    public MadeIncenseOrPerfumeMaterialList? GetMadeIncenseOrPerfumeMaterialList(int material_id) =>
        mDicModleList?.Values.FirstOrDefault(r => r.material_id == material_id);

    /// <summary>
    /// A new list at each call, empty before the first load; sorting it leaves the table alone, but
    /// its rows are the table's own objects.
    /// </summary>
    public List<MadeIncenseOrPerfumeMaterialList> GetMadeIncenseOrPerfumeMaterialList() => [.. mDicModleList?.Values ?? Enumerable.Empty<MadeIncenseOrPerfumeMaterialList>()];
}
