/*
 * Reads the settings through PerfumeShopTable.Load into a dictionary that FindToIdIncenseCustomer
 * searches by id; a lookup before the first load, or for an unknown id, gives null.
 */
using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>The modulation settings by <c>made_id</c>.</summary>
public sealed class MadeIncenseOrPerfumeCsv : GameBaseMdl
{
    public const int ModulationRow = 1;

    public string mFileName = "MadeIncenseOrPerfume.csv";
    public Dictionary<int, MadeIncenseOrPerfume>? mDicModleList;

    public override void ResetData(bool isReset) => ReadIncenseCustomerCsv(isReset);

    /// <summary>
    /// True keeps a table already read; false empties it and reads the file again.
    /// </summary>
    public void ReadIncenseCustomerCsv(bool isReset) =>
        PerfumeShopTable.Load<MadeIncenseOrPerfume, MadeIncenseOrPerfume>(ref mDicModleList, isReset, mFileName, r => r.made_id, r => r);

    public MadeIncenseOrPerfume? FindToIdIncenseCustomer(int made_id) => mDicModleList?.GetValueOrDefault(made_id);
}
