using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity;

/// <summary>
/// One PK event of "PkEvent.csv" as the server runs it: its window, the cells it answers the client with in place
/// of the table's, and its chain of quests in order.
/// </summary>
public sealed record PkEventRow(int Id, string Begin, string End, IReadOnlyDictionary<string, string> Served, IReadOnlyList<int> Quests)
{
    /// <summary>The cells the client takes from the server rather than from its own copy of the table.</summary>
    public static readonly string[] ServedColumns =
        ["event_begin", "event_end", "event_lottery_one_price", "event_lottery_ten_price", "event_lottery_one", "event_lottery_ten", "event_bar_num"];

    /// <summary>Whether the event runs at <paramref name="now"/>: a row without both times never runs.</summary>
    public bool RunsAt(DateTimeOffset now, TimeProvider time) =>
        At(Begin, time) is { } begin && At(End, time) is { } end && begin <= now && now <= end;

    private static DateTimeOffset? At(string text, TimeProvider time)
    {
        if (!DateTime.TryParseExact(text, ServerClock.Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)) return null;
        return new DateTimeOffset(local, time.LocalTimeZone.GetUtcOffset(local));
    }
}

/// <summary>The PK events in table order, the first row of an id standing; "event_quest" lists a chain's quests, ';' between.</summary>
public sealed class PkEventTable
{
    public const string FileName = "PkEvent.csv";

    private PkEventTable(IReadOnlyList<PkEventRow> rows) => Rows = rows;

    public static readonly PkEventTable Empty = new([]);

    public IReadOnlyList<PkEventRow> Rows { get; }

    /// <summary>The first event that runs now, or none.</summary>
    public PkEventRow? RunningAt(DateTimeOffset now, TimeProvider time) => Rows.FirstOrDefault(r => r.RunsAt(now, time));

    /// <summary>Every quest of every event's chain.</summary>
    public IEnumerable<int> AllQuests => Rows.SelectMany(r => r.Quests);

    public static PkEventTable Read(ITableSource source)
    {
        if (source.ReadText(FileName) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("event_id"), quests = table.Column("event_quest");
        if (id < 0) return Empty;
        var served = PkEventRow.ServedColumns.Select(c => (Name: c, At: table.Column(c))).ToArray();
        var rows = new List<PkEventRow>();
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int at = Number(Cell(row, id));
            if (at == 0 || !seen.Add(at)) continue;
            var cells = served.ToDictionary(c => c.Name, c => Cell(row, c.At), StringComparer.Ordinal);
            var chain = Cell(row, quests).Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Number).Where(q => q != 0).ToList();
            rows.Add(new PkEventRow(at, cells["event_begin"], cells["event_end"], cells, chain));
        }
        return new PkEventTable(rows);
    }

    private static string Cell(string[] row, int at) => at >= 0 && at < row.Length ? row[at].Trim() : "";

    private static int Number(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
