using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The mall table. For now only its cache, which an account change empties; the shop issues build the
/// reader on this class (it fills the cache only when it is empty).
/// </summary>
public static partial class MallVersion
{
    static MallVersion() => ProcessState.Register(() => mDicMall.Clear());

    /// <summary>The rows of "Mall.csv" by id, as their cells.</summary>
    public static readonly Dictionary<int, string[]> mDicMall = new();
}
