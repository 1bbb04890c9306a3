using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// The direct-purchase posters of "TokenBuyInterface.csv": whether each is on show now, and which of them show
/// each player only once (those are also the ones pushed to her).
/// </summary>
public sealed class PosterTable
{
    private readonly Dictionary<int, (bool Open, bool Once)> _posters;
    private readonly List<int> _order;

    private PosterTable(Dictionary<int, (bool, bool)> posters, List<int> order) => (_posters, _order) = (posters, order);

    public static readonly PosterTable Empty = new([], []);

    /// <summary>True only for a poster of the table whose "interface_open" is 1.</summary>
    public bool IsOpen(int id) => _posters.GetValueOrDefault(id).Open;

    /// <summary>True for a poster that each player is shown at most once ("interface_open_only_once" 1).</summary>
    public bool OnceOnly(int id) => _posters.GetValueOrDefault(id).Once;

    /// <summary>The open once-only posters, in table order: the offers pushed to a player not yet shown them.</summary>
    public IEnumerable<int> Pushed => _order.Where(id => _posters[id] is (true, true));

    public static PosterTable Read(ITableSource source)
    {
        if (source.ReadText("TokenBuyInterface.csv") is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        int idColumn = table.Column("interface_id"), openColumn = table.Column("interface_open"), onceColumn = table.Column("interface_open_only_once");
        var posters = new Dictionary<int, (bool, bool)>();
        var order = new List<int>();
        if (idColumn < 0 || openColumn < 0) return Empty;
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= Math.Max(idColumn, openColumn)
                || !int.TryParse(row[idColumn], CultureInfo.InvariantCulture, out int id)) continue;
            bool once = onceColumn >= 0 && onceColumn < row.Length && row[onceColumn].Trim() == "1";
            // The first row of an id counts, as the client reads the table.
            if (posters.TryAdd(id, (row[openColumn].Trim() == "1", once))) order.Add(id);
        }
        return new PosterTable(posters, order);
    }
}
