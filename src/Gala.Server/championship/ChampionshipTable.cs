using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>One season of "Championship.csv" as the server runs it: how many days it lasts and which entries it opens.</summary>
public sealed record ChampionshipSeasonRow(int Id, int Days, int ArenaOpen, int VoteOpen, int Shop01Open, int Shop02Open, int HallOfFameOpen);

/// <summary>
/// The seasons of "Championship.csv" in table order, the first row of an id standing. They follow one another
/// from <see cref="Epoch"/> and start over after the last, so that a season is always running.
/// </summary>
public sealed class ChampionshipTable
{
    public const string FileName = "Championship.csv";
    public const int DefaultDays = 14;

    /// <summary>Midnight, server time, of the day the first season began.</summary>
    public static readonly DateTime Epoch = new(2026, 1, 5);

    private ChampionshipTable(IReadOnlyList<ChampionshipSeasonRow> rows) => Rows = rows;

    public static readonly ChampionshipTable Empty = new([]);

    public IReadOnlyList<ChampionshipSeasonRow> Rows { get; }

    /// <summary>The season running at <paramref name="now"/> and when it ends; none without seasons.</summary>
    public (ChampionshipSeasonRow Season, DateTimeOffset Ends)? RunningAt(DateTimeOffset now, TimeProvider time)
    {
        if (Rows.Count == 0) return null;
        var start = new DateTimeOffset(Epoch, time.LocalTimeZone.GetUtcOffset(Epoch));
        long cycle = Rows.Sum(r => (long)r.Days) * 86400;
        long into = ((long)Math.Floor((now - start).TotalSeconds) % cycle + cycle) % cycle;
        var cycleStart = now.AddSeconds(-into);
        foreach (var row in Rows)
        {
            var ends = cycleStart.AddDays(row.Days);
            if (now < ends) return (row, ends);
            cycleStart = ends;
        }
        return (Rows[^1], cycleStart);
    }

    public static ChampionshipTable Read(ITableSource source)
    {
        if (source.ReadText(FileName) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("championship_id"), days = table.Column("championship_days"), arena = table.Column("championship_arena_open"),
            vote = table.Column("championship_vote_open"), shop01 = table.Column("championship_shop01_open"),
            shop02 = table.Column("championship_shop02_open"), fame = table.Column("championship_hall_of_fame_open");
        if (id < 0) return Empty;
        var rows = new List<ChampionshipSeasonRow>();
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int at = Number(row, id);
            if (at == 0 || !seen.Add(at)) continue;
            int length = Number(row, days);
            rows.Add(new ChampionshipSeasonRow(at, length > 0 ? length : DefaultDays, Number(row, arena), Number(row, vote),
                Number(row, shop01), Number(row, shop02), Number(row, fame)));
        }
        return new ChampionshipTable(rows);
    }

    private static int Number(string[] row, int at) =>
        at >= 0 && at < row.Length && int.TryParse(row[at].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
