using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>
/// How every table of the perfume shop loads: once under the load-once flag, else emptied and read again; the
/// rows in file order, the first row of a key kept and a later one skipped; a missing file leaves it empty.
/// </summary>
public static class PerfumeShopTable
{
    public static void Load<TRow, TValue>(ref Dictionary<int, TValue>? rows, bool isReset, string file, Func<TRow, int> key, Func<TRow, TValue> wrap)
        where TRow : class, new()
    {
        if (rows is not null)
        {
            if (isReset) return;
            rows.Clear();
        }
        rows ??= [];
        foreach (var row in KaufhausTableRead.Rows<TRow>(file)) rows.TryAdd(key(row), wrap(row));
    }
}
