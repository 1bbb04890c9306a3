using Gala.Client.Workshop;

namespace Gala.Client.Data.Clothes;

public partial class ClothModleMgr
{
    // Codex filter codes.
    private const int OwnedCode = 41, NotOwnedCode = 42, RecolourCode = 43, RestyleCode = 44;
    private const int FirstRarityLimit = 7, FirstWayCode = 11, LastWayCode = 40;

    /// <summary>
    /// The clothes of <paramref name="mList"/> that pass the chosen codex filters: ownership (41 owned, 42 not
    /// owned, both no filter), rarity (codes below 7), restylable (44), recolourable (43) and acquisition way
    /// (codes 7 to 40; 11 + k is way word k). No codes give the list itself.
    /// </summary>
    public List<ClothModle>? GetSearouResult(List<ClothModle>? mList, List<int>? sersouList)
    {
        if (sersouList is null || mList is null || sersouList.Count == 0) return mList;

        bool owned = sersouList.Contains(OwnedCode), notOwned = sersouList.Contains(NotOwnedCode);
        bool byRarity = sersouList.Exists(c => c < FirstRarityLimit);
        bool restyle = sersouList.Contains(RestyleCode), recolour = sersouList.Contains(RecolourCode);
        bool byWay = sersouList.Exists(c => c is >= FirstRarityLimit and <= LastWayCode);

        return mList.FindAll(cloth =>
        {
            if (owned != notOwned && (owned ? cloth.Num == 0 : cloth.Num >= 1)) return false;
            if (byRarity && !sersouList.Contains(cloth.cCDrarity)) return false;
            if (restyle && !ClothColorMgr<PartMgr>.Instance.isCreatCloth(cloth.cCDid)) return false;
            if (recolour && !ClothColorMgr<ColorMgr>.Instance.isCreatCloth(cloth.cCDid)) return false;
            if (byWay && !HasChosenWay(cloth, sersouList)) return false;
            return true;
        });
    }

    private bool HasChosenWay(ClothModle cloth, List<int> codes)
    {
        if (cloth.cCDOpen == 0) return false;
        for (int k = 0; k < wayArr.Length; k++)
            if (codes.Contains(FirstWayCode + k) && cloth.Get_way.Contains(wayArr[k], StringComparison.Ordinal)) return true;
        return false;
    }
}
