using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>The direct-purchase posters of "TokenBuyInterface.csv" and whether each is on show now.</summary>
public sealed class PosterTable
{
    private readonly Dictionary<int, bool> _open;

    private PosterTable(Dictionary<int, bool> open) => _open = open;

    public static readonly PosterTable Empty = new([]);

    /// <summary>True only for a poster of the table whose "interface_open" is 1.</summary>
    public bool IsOpen(int id) => _open.GetValueOrDefault(id);

    public static PosterTable Read(ITableSource source)
    {
        if (source.ReadText("TokenBuyInterface.csv") is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        int idColumn = table.Column("interface_id"), openColumn = table.Column("interface_open");
        var open = new Dictionary<int, bool>();
        if (idColumn < 0 || openColumn < 0) return Empty;
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= Math.Max(idColumn, openColumn)
                || !int.TryParse(row[idColumn], CultureInfo.InvariantCulture, out int id)) continue;
            // The first row of an id counts, as the client reads the table.
            open.TryAdd(id, row[openColumn].Trim() == "1");
        }
        return new PosterTable(open);
    }
}
