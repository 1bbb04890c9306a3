using Gala.Client.Data.Clothes;

namespace Main.SuitSpace;

/// <summary>Most complete first; equal completion by id, lowest first.</summary>
public sealed class SuitComparer : IComparer<Suit>
{
    public int Compare(Suit? x, Suit? y)
    {
        if (x is null || y is null) return (x is null ? 0 : 1) - (y is null ? 0 : 1);
        int byFinish = y.nFinish.CompareTo(x.nFinish);
        return byFinish != 0 ? byFinish : x.id.CompareTo(y.id);
    }
}
