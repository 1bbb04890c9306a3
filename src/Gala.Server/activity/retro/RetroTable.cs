using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Retro;

/// <summary>One box of a retro: the recharge it needs and the gift bag it holds.</summary>
public sealed record RetroBox(decimal Threshold, int Bag);

/// <summary>
/// One recharge retro: the boxes of its rows with a reward, in row order (box n is the n-th of them), and the
/// window in which her recharges count, local times of the first row; an empty end leaves that side open.
/// </summary>
public sealed record RetroGroup(int Id, IReadOnlyList<RetroBox> Boxes, string Open, string Close)
{
    public bool Counts(DateTimeOffset at, TimeProvider time) =>
        (At(Open, time) is not { } open || open <= at) && (At(Close, time) is not { } close || at <= close);

    private static DateTimeOffset? At(string text, TimeProvider time)
    {
        if (!DateTime.TryParseExact(text, ServerClock.Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)) return null;
        return new DateTimeOffset(local, time.LocalTimeZone.GetUtcOffset(local));
    }
}

/// <summary>The groups of "RechargeActivityRetro.csv" by group id ("rechargeactivity_team"); rows without a group are skipped.</summary>
public sealed class RetroTable
{
    public const string FileName = "RechargeActivityRetro.csv";

    private RetroTable(IReadOnlyDictionary<int, RetroGroup> groups) => Groups = groups;

    public static readonly RetroTable Empty = new(new Dictionary<int, RetroGroup>());

    public IReadOnlyDictionary<int, RetroGroup> Groups { get; }

    public static RetroTable Read(ITableSource source)
    {
        if (source.ReadText(FileName) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: false);
        int team = table.Column("rechargeactivity_team"), need = table.Column("rechargeactivity_retro_new_RMB"),
            bag = table.Column("rechargeactivity_retro_new_reward"), open = table.Column("rechargeactivity_retro_time_open"),
            close = table.Column("rechargeactivity_retro_time_close");
        if (team < 0 || need < 0 || bag < 0) return Empty;
        var boxes = new Dictionary<int, List<RetroBox>>();
        var windows = new Dictionary<int, (string, string)>();
        foreach (string[] row in table.Rows)
        {
            if (!int.TryParse(Cell(row, team), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) continue;
            if (!boxes.TryGetValue(id, out var list))
            {
                boxes[id] = list = [];
                windows[id] = (Cell(row, open), Cell(row, close));
            }
            if (Cell(row, bag).Length == 0) continue;
            decimal.TryParse(Cell(row, need), NumberStyles.Number, CultureInfo.InvariantCulture, out decimal threshold);
            int.TryParse(Cell(row, bag), NumberStyles.Integer, CultureInfo.InvariantCulture, out int bagId);
            list.Add(new RetroBox(threshold, bagId));
        }
        return new RetroTable(boxes.ToDictionary(g => g.Key, g => new RetroGroup(g.Key, g.Value, windows[g.Key].Item1, windows[g.Key].Item2)));
    }

    private static string Cell(string[] row, int at) => at >= 0 && at < row.Length ? row[at].Trim() : "";
}
