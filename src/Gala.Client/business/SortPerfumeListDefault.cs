namespace Gala.Client.Business;

/// <summary>The collection's own order: the new perfumes, latest mark first, then the rest by the count at load.</summary>
public static class SortPerfumeListDefault
{
    /// <summary>A new list; the new entries are taken out of <paramref name="list"/>, which keeps the rest, sorted.</summary>
    public static List<PerfumeListMdl> SortCompare(List<PerfumeListMdl> list)
    {
        var result = new List<PerfumeListMdl>();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].nNew <= 0) continue;
            result.Add(list[i]);
            list.RemoveAt(i);
        }
        result.Sort(new SortnewPerfumeList());
        list.Sort(new SortNumPerfumeList());
        result.AddRange(list);
        return result;
    }
}
