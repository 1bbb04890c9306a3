namespace Gala.Client.Data.Items;

/// <summary>Types in text order, and within a type higher rarity first.</summary>
public class GenComparerTo : IComparer<PartyMainGen>
{
    public int Compare(PartyMainGen? x, PartyMainGen? y)
    {
        // Ordinal: the order of the hub's list must not change with the device's language.
        int byType = string.CompareOrdinal(x?.Gentype, y?.Gentype);
        if (byType != 0) return byType;
        return (y?.Genrare ?? 0).CompareTo(x?.Genrare ?? 0);
    }
}
