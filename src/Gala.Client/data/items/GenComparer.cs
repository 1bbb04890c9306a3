/*
 * Puts the second item's Genrare on the left of CompareTo, which reverses the order; a null item
 * counts as rarity 0.
 */
namespace Gala.Client.Data.Items;

/// <summary>Higher rarity first.</summary>
public class GenComparer : IComparer<PartyMainGen>
{
    public int Compare(PartyMainGen? x, PartyMainGen? y) =>
        (y?.Genrare ?? 0).CompareTo(x?.Genrare ?? 0);
}
