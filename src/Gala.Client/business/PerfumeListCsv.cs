using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfumes of the collection by cloth id, each with the owned count when the table was read. Read once
/// the player's clothes are filled, so that "new" means a count changed since login.
/// </summary>
public sealed class PerfumeListCsv : GameBaseMdl
{
    public string mFileName = "PerfumeList.csv";
    public Dictionary<int, PerfumeListMdl>? mDicModleList;

    public override void ResetData(bool isReset) => ReadIncenseListCsv(isReset);

    public void ReadIncenseListCsv(bool isReset)
    {
        if (mDicModleList is not null && isReset) return;
        PerfumeListMdl.valueNew = 0;
        var rows = mDicModleList ?? [];
        rows.Clear();
        foreach (var row in KaufhausTableRead.Rows<PerfumeList>(mFileName))
        {
            if (rows.ContainsKey(row.cloth_id)) continue;
            // Every screen of the collection needs the cloth's name, icon and count: a perfume the clothing table lacks is left out.
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(row.cloth_id) is not { } cloth)
            {
                Log.Warning($"{mFileName}: cloth {row.cloth_id} is not in the clothing table");
                continue;
            }
            rows.Add(row.cloth_id, new PerfumeListMdl(cloth, cloth.Num));
        }
        mDicModleList = rows;
    }

    public PerfumeListMdl? FindToIdIncenseList(int cloth_id) => mDicModleList?.GetValueOrDefault(cloth_id);

    public List<PerfumeListMdl> GetTypeIncenseList() => [.. mDicModleList?.Values ?? Enumerable.Empty<PerfumeListMdl>()];

    public PerfumeListMdl? GetTypeIncenseList(int id) => mDicModleList?.Values.FirstOrDefault(m => m.Intance.CCDid == id);
}
