using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The gift-bag table. For now only its cache, which an account change empties; the shop issues build the
/// reader on this class (it fills the cache only when it is empty).
/// </summary>
public static partial class BigBagVersion
{
    static BigBagVersion() => ProcessState.Register(() => mDicBigBag.Clear());

    /// <summary>The rows of "BigBag.csv" by id, as their cells.</summary>
    public static readonly Dictionary<int, string[]> mDicBigBag = new();
}
