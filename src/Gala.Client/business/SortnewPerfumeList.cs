namespace Gala.Client.Business;

/// <summary>Perfumes by their new mark, the latest first, then by cloth id falling.</summary>
public sealed class SortnewPerfumeList : IComparer<PerfumeListMdl>
{
    public int Compare(PerfumeListMdl? x, PerfumeListMdl? y)
    {
        int mark = (y?.nNew ?? 0).CompareTo(x?.nNew ?? 0);
        return mark != 0 ? mark : (y?.Intance.CCDid ?? 0).CompareTo(x?.Intance.CCDid ?? 0);
    }
}
