namespace Gala.Client.Business;

/// <summary>Perfumes by rarity, then by cloth id, both rising.</summary>
public sealed class SortPerfumeList : IComparer<PerfumeListMdl>
{
    public int Compare(PerfumeListMdl? x, PerfumeListMdl? y)
    {
        int rarity = (x?.Intance.CCDrarity ?? 0).CompareTo(y?.Intance.CCDrarity ?? 0);
        return rarity != 0 ? rarity : (x?.Intance.CCDid ?? 0).CompareTo(y?.Intance.CCDid ?? 0);
    }
}
