using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Activity;

/// <summary>One activity of "ActiveCenter.csv" as the server runs it: its type, quests, notice and the window it runs in.</summary>
public sealed record ActiveCenterRow(int Id, string Type, IReadOnlyList<int> Quests, string Text, string Begin, string End, int ActivityId)
{
    /// <summary>The activity's title, which its mails name.</summary>
    public string Name { get; init; } = "";

    /// <summary>
    /// The goals of "DiamondConsumeActivity.csv" a recharge, spending or ranking activity pays by mail, in table order:
    /// each target a total to reach, or for a ranking the lowest place that wins the goal's rewards.
    /// </summary>
    public IReadOnlyList<int> Goals { get; init; } = [];

    /// <summary>Whether the activity's window closed before <paramref name="now"/>.</summary>
    public bool EndedBy(DateTimeOffset now, TimeProvider time) => At(End, time) is { } end && end < now;

    /// <summary>The reward for sharing the activity, once; none when the row offers no sharing.</summary>
    public QuestReward? ShareGift { get; init; }

    /// <summary>Whether the activity runs at <paramref name="now"/>: a row without both times never runs.</summary>
    public bool RunsAt(DateTimeOffset now, TimeProvider time) =>
        At(Begin, time) is { } begin && At(End, time) is { } end && begin <= now && now <= end;

    private static DateTimeOffset? At(string text, TimeProvider time)
    {
        if (!DateTime.TryParseExact(text, ServerClock.Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)) return null;
        return new DateTimeOffset(local, time.LocalTimeZone.GetUtcOffset(local));
    }
}

/// <summary>
/// The activities of "ActiveCenter.csv" in table order, the first row of an id standing. Which of them run is the
/// table's own begin and end: the hub's plain posters carry no window and so never run in the centre.
/// </summary>
public sealed class ActiveCenterTable
{
    public const string FileName = "ActiveCenter.csv";

    private ActiveCenterTable(IReadOnlyList<ActiveCenterRow> rows, IReadOnlyDictionary<int, ActivityGoal> goals)
    {
        Rows = rows;
        Goals = goals;
    }

    public static readonly ActiveCenterTable Empty = new([], new Dictionary<int, ActivityGoal>());

    public IReadOnlyList<ActiveCenterRow> Rows { get; }

    /// <summary>The goals the activities name, by id.</summary>
    public IReadOnlyDictionary<int, ActivityGoal> Goals { get; }

    public IEnumerable<ActiveCenterRow> RunningAt(DateTimeOffset now, TimeProvider time) => Rows.Where(r => r.RunsAt(now, time));

    /// <summary>The quests an activity offers to choose from: taken in the activity's own window, not the hub's offer.</summary>
    public IReadOnlySet<int> ChoiceQuests => Rows.Where(r => r.Type == FreeSelectType).SelectMany(r => r.Quests).ToHashSet();

    public const string FreeSelectType = "center_quest_free_select";

    public static ActiveCenterTable Read(ITableSource source)
    {
        if (source.ReadText(FileName) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        int name = table.Column("center_activity_name"), goals = table.Column("recharge_activity_id");
        int id = table.Column("center_activity_id"), type = table.Column("center_activity_type"), notice = table.Column("center_activity_text"),
            begin = table.Column("center_activity_begin"), end = table.Column("center_activity_end"), own = table.Column("consume_activity_id"),
            share = table.Column("center_share_open"), giftType = table.Column("center_share_gift_type"), giftId = table.Column("center_share_gift_id"),
            giftNum = table.Column("center_share_gift_num");
        if (id < 0 || type < 0) return Empty;
        int[] quests = [.. Enumerable.Range(1, 10).Select(i => table.Column("center_activity_quest" + i))];
        var rows = new List<ActiveCenterRow>();
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int at = Number(row, id);
            if (at == 0 || !seen.Add(at)) continue;
            int activity = Number(row, own);
            rows.Add(new ActiveCenterRow(at, Cell(row, type), [.. quests.Select(q => Number(row, q)).Where(q => q != 0)], Cell(row, notice),
                Cell(row, begin), Cell(row, end), activity != 0 ? activity : at)
            {
                ShareGift = Number(row, share) == 1 && Cell(row, giftType).Length > 0 ? new QuestReward(Cell(row, giftType), Number(row, giftId), Number(row, giftNum)) : null,
                Name = Cell(row, name),
                Goals = [.. Cell(row, goals).Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Int).Where(g => g != 0)],
            });
        }
        return new ActiveCenterTable(rows, ActivityGoal.Read(source));
    }

    private static string Cell(string[] row, int at) => at >= 0 && at < row.Length ? row[at].Trim() : "";

    private static int Number(string[] row, int at) => Int(Cell(row, at));

    private static int Int(string cell) => int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
