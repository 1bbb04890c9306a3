namespace Gala.Client.Data.Clothes;

/// <summary>Clothes by rarity descending, then by id ascending.</summary>
public class SortBigRarity : IComparer<ClothModle>
{
    public int Compare(ClothModle? x, ClothModle? y) =>
        x is null || y is null ? (x is null ? 0 : 1) - (y is null ? 0 : 1)
        : x.cCDrarity != y.cCDrarity ? y.cCDrarity.CompareTo(x.cCDrarity) : x.cCDid.CompareTo(y.cCDid);
}
