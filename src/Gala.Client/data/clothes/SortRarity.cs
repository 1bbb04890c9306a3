namespace Gala.Client.Data.Clothes;

/// <summary>Clothes by rarity ascending, then by id.</summary>
public class SortRarity : IComparer<ClothModle>
{
    public int Compare(ClothModle? x, ClothModle? y) =>
        x is null || y is null ? (x is null ? 0 : 1) - (y is null ? 0 : 1)
        : x.cCDrarity != y.cCDrarity ? x.cCDrarity.CompareTo(y.cCDrarity) : x.cCDid.CompareTo(y.cCDid);
}
