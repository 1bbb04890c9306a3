namespace Gala.Client.Data.Clothes;

/// <summary>Natures by score, highest first; equal scores compare equal.</summary>
public class SortNature : IComparer<Nature>
{
    public int Compare(Nature? x, Nature? y) => (y?.score ?? int.MinValue).CompareTo(x?.score ?? int.MinValue);
}
