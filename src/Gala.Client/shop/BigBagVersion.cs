using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The gift-bag table: each row is a bundle id and ten triples (reward type, reward id, amount). For now the
/// rows are kept as their cells; the shop issues build the bundle records on this class.
/// </summary>
public static partial class BigBagVersion
{
    static BigBagVersion() => ProcessState.Register(() => mDicBigBag.Clear());

    public const string FileName = "BigBag.csv";

    /// <summary>The rows of "BigBag.csv" by bundle id, as their cells; emptied by an account change.</summary>
    public static readonly Dictionary<int, string[]> mDicBigBag = new();

    /// <summary>Reads the table when the cache is empty; a filled cache is kept as it is.</summary>
    public static void ReadBigBagVersion()
    {
        if (mDicBigBag.Count == 0) ShopTableRows.Fill(mDicBigBag, FileName);
    }

    /// <summary>A bundle's rewards in table order: the (type, id, amount) triples after its id, empty ones skipped;
    /// none for a bundle the cache lacks.</summary>
    public static IEnumerable<(string Type, string Id, string Num)> Rewards(int bundle)
    {
        if (!mDicBigBag.TryGetValue(bundle, out var cells)) yield break;
        for (int at = 1; at + 2 < cells.Length; at += 3)
        {
            string type = cells[at].Trim();
            if (type.Length > 0) yield return (type, cells[at + 1].Trim(), cells[at + 2].Trim());
        }
    }
}
