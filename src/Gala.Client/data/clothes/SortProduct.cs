namespace Gala.Client.Data.Clothes;

/// <summary>Design-house products by their order key, then by id.</summary>
public class SortProduct : IComparer<ClothModle>
{
    public int Compare(ClothModle? x, ClothModle? y) =>
        x is null || y is null ? (x is null ? 0 : 1) - (y is null ? 0 : 1)
        : x.iProductSort != y.iProductSort ? x.iProductSort.CompareTo(y.iProductSort) : x.cCDid.CompareTo(y.cCDid);
}
