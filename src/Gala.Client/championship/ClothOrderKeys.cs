using Gala.Client.Data.Clothes;

namespace Gala.Client.Championship;

/// <summary>The keys the dress editor's orders are made of; each is negative when x goes before y.</summary>
public static class ClothOrderKeys
{
    public static int Star(ClothModle x, ClothModle y) => x.bStar == y.bStar ? 0 : x.bStar ? -1 : 1;

    public static int Rarity(ClothModle x, ClothModle y) => y.CCDrarity - x.CCDrarity;

    /// <summary>The last key of every order: the higher id first.</summary>
    public static int Id(ClothModle x, ClothModle y) => y.CCDid - x.CCDid;

    /// <summary>Nulls go last, so a comparer never reads one.</summary>
    public static int? Nulls(ClothModle? x, ClothModle? y) =>
        x is null || y is null ? (x is null ? 1 : 0) - (y is null ? 1 : 0) : null;
}
