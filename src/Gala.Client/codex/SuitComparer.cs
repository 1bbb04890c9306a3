using Gala.Client.Data.Clothes;

namespace Main.SuitSpace;

/// <summary>Most complete first; equal completion by id, lowest first.</summary>
public sealed class SuitComparer : IComparer<Suit>
{
    public int Compare(Suit? x, Suit? y) => ByCompletion(x, y, lowestIdFirst: true);

    /// <summary>Completion from highest to lowest, then the id in the order asked; a missing suit sorts first.</summary>
    internal static int ByCompletion(Suit? x, Suit? y, bool lowestIdFirst)
    {
        if (x is null || y is null) return (x is null ? 0 : 1) - (y is null ? 0 : 1);
        int byFinish = y.nFinish.CompareTo(x.nFinish);
        if (byFinish != 0) return byFinish;
        return lowestIdFirst ? x.id.CompareTo(y.id) : y.id.CompareTo(x.id);
    }
}
