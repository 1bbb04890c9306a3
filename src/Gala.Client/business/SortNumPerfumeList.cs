namespace Gala.Client.Business;

/// <summary>Perfumes by the count at load, then by cloth id, both falling.</summary>
public sealed class SortNumPerfumeList : IComparer<PerfumeListMdl>
{
    public int Compare(PerfumeListMdl? x, PerfumeListMdl? y)
    {
        int num = (y?.num ?? 0).CompareTo(x?.num ?? 0);
        return num != 0 ? num : (y?.Intance.CCDid ?? 0).CompareTo(x?.Intance.CCDid ?? 0);
    }
}
