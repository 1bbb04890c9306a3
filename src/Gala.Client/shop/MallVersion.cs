using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The mall table: one good per row, read by column position. For now the rows are kept as their cells; the
/// shop issues build the good records on this class.
/// </summary>
public static partial class MallVersion
{
    static MallVersion() => ProcessState.Register(() => mDicMall.Clear());

    public const string FileName = "Mall.csv";

    /// <summary>The rows of "Mall.csv" by mall id, as their cells; emptied by an account change.</summary>
    public static readonly Dictionary<int, string[]> mDicMall = new();

    /// <summary>Reads the table when the cache is empty (the name is historical); a filled cache is kept.</summary>
    public static void ReadBigBagVersion()
    {
        if (mDicMall.Count == 0) ShopTableRows.Fill(mDicMall, FileName);
    }
}
