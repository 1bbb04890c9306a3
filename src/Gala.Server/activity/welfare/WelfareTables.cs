using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Welfare;

/// <summary>
/// The daily-welfare gifts and the sign-ins, read from the same line tables the client reads: the liveness chests
/// and daily tasks, the level, login and timed gifts, the month's sign-in days and the seven days' clothes.
/// </summary>
public sealed class WelfareTables
{
    public static readonly WelfareTables Empty = new();

    /// <summary>The task key under which the reply carries her login run, which is not a task of its own.</summary>
    public const string LoginRow = "login_num";

    /// <summary>The liveness chests by the points that open them.</summary>
    public IReadOnlyDictionary<int, WelfareReward> Chests { get; private init; } = new Dictionary<int, WelfareReward>();
    /// <summary>The liveness each daily task gives per time done, by task key, in table order.</summary>
    public IReadOnlyList<(string Key, int Value)> Tasks { get; private init; } = [];
    public IReadOnlyDictionary<int, IReadOnlyList<WelfareReward>> LevelGifts { get; private init; } = new Dictionary<int, IReadOnlyList<WelfareReward>>();
    public IReadOnlyDictionary<int, IReadOnlyList<WelfareReward>> LoginGifts { get; private init; } = new Dictionary<int, IReadOnlyList<WelfareReward>>();
    public IReadOnlyDictionary<int, TimedGift> TimedGifts { get; private init; } = new Dictionary<int, TimedGift>();
    /// <summary>The month's days 1 to 30.</summary>
    public IReadOnlyDictionary<int, CheckinDayRow> Month { get; private init; } = new Dictionary<int, CheckinDayRow>();
    /// <summary>The cloth of each of the seven days, day 1 first.</summary>
    public IReadOnlyList<int> SevenDays { get; private init; } = [];

    public static WelfareTables Read(ITableSource source) => new()
    {
        Chests = Rows(source, "ActivePiontGift.csv", 4).ToDictionary(r => Number(r[0]),
            r => r[1] == "ticket" ? new WelfareReward("ticket", Number(r[2]), 1) : new WelfareReward(r[1], 0, Number(r[3]))),
        Tasks = [.. Rows(source, "ActiveTable.csv", 3).Where(r => r[0] is not ("login_long" or LoginRow)).Select(r => (r[0], Number(r[2])))],
        LevelGifts = Gifts(source, "LevelGift.csv"),
        LoginGifts = Gifts(source, "DayGift.csv"),
        TimedGifts = Rows(source, "TimetGift.csv", 7).ToDictionary(r => Number(r[0]),
            r => new TimedGift(Minutes(r[1]), Minutes(r[2]), new WelfareReward(r[3], Number(r[4]), Number(r[5])))),
        Month = Rows(source, "Checkin.csv", 6).ToDictionary(r => Number(r[0]),
            r => new CheckinDayRow(new WelfareReward(r[1], Number(r[2]), Number(r[3])), Number(r[4]), Number(r[5]))),
        SevenDays = [.. Rows(source, "Checkin7Days.csv", 4).OrderBy(r => Number(r[0])).Select(r => Number(r[2]))],
    };

    private static Dictionary<int, IReadOnlyList<WelfareReward>> Gifts(ITableSource source, string file) =>
        Rows(source, file, 1).ToDictionary(r => Number(r[0]), r => (IReadOnlyList<WelfareReward>)[.. Enumerable.Range(0, 5)
            .Where(k => r.Length > 3 * k + 3 && r[3 * k + 1].Length > 0)
            .Select(k => new WelfareReward(r[3 * k + 1], Number(r[3 * k + 2]), Number(r[3 * k + 3])))]);

    // A first row of a key stands; a line end of either kind is no part of the last cell.
    private static IEnumerable<string[]> Rows(ITableSource source, string file, int cells)
    {
        if (source.ReadText(file) is not { } text) return [];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return text.Split('\n').Skip(2).Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).Select(l => l.Split(','))
            .Where(r => r.Length >= cells && seen.Add(r[0])).ToList();
    }

    private static int Number(string cell) => int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>"hour_minute" as minutes after midnight.</summary>
    public static int Minutes(string cell)
    {
        string[] parts = cell.Split('_');
        return Number(parts[0]) * 60 + (parts.Length > 1 ? Number(parts[1]) : 0);
    }
}

public sealed record WelfareReward(string Kind, int Id, int Num);

/// <param name="Start">Minutes after midnight the window opens.</param>
/// <param name="End">Minutes after midnight it closes (not included).</param>
public sealed record TimedGift(int Start, int End, WelfareReward Reward);

/// <param name="Vip">The VIP level from which the bonus comes.</param>
/// <param name="VipPlus">The bonus amount.</param>
public sealed record CheckinDayRow(WelfareReward Reward, int Vip, int VipPlus);
