using Gala.Client.Data.Clothes;

namespace Main.SuitSpace;

/// <summary>Most complete first; equal completion by id, highest first.</summary>
public sealed class SuitComparerTo : IComparer<Suit>
{
    public int Compare(Suit? x, Suit? y) => SuitComparer.ByCompletion(x, y, lowestIdFirst: false);
}
