/*
 * Loads the incense character table into a dictionary keyed by incense_character_id and looks rows
 * up there.
 */
using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>The incense characters by id.</summary>
public sealed class IncenseCharacterListCsv : GameBaseMdl
{
    public string mFileName = "IncenseCharacterList.csv";
    public Dictionary<int, IncenseCharacterList>? mDicModleList;

    public override void ResetData(bool isReset) =>
        PerfumeShopTable.Load<IncenseCharacterList, IncenseCharacterList>(ref mDicModleList, isReset, mFileName, r => r.incense_character_id, r => r);

    /// <summary>
    /// Null for an unknown id, and also while ResetData has not yet filled the dictionary.
    /// </summary>
    public IncenseCharacterList? FindToIdIncenseCharacterList(int id) => mDicModleList?.GetValueOrDefault(id);
}
