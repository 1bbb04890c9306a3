using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Activity;

// The five welfare tables, read line by line once a run: two head lines, cells split at every comma, '^' a comma
// in a text. A line keeps no line end of either kind, so a table written with bare line feeds loses no digit.
public partial class ActiveUIForm
{
    public const string ChestFile = "ActivePiontGift.csv", TaskFile = "ActiveTable.csv", LevelFile = "LevelGift.csv", DayFile = "DayGift.csv",
        TimeFile = "TimetGift.csv";

    static ActiveUIForm() => ProcessState.Register(() =>
    {
        mDicActive = new OrderedDictionary<string, ActiveModle>(StringComparer.Ordinal);
        mLevleReward = [];
        mLoginReward = [];
        mTimerReward = [];
        loginDay = 0;
        MaxLevelReword = 0;
    });

    /// <summary>The five chests (keys "10" to "100"), then the daily tasks by key, in table order.</summary>
    public static OrderedDictionary<string, ActiveModle> mDicActive = new(StringComparer.Ordinal);
    public static Dictionary<int, ActiveModle> mLevleReward = [];
    public static Dictionary<int, ActiveModle> mLoginReward = [];
    public static Dictionary<int, TimeModle> mTimerReward = [];
    /// <summary>The last login-gift day: the key of the last row of its table.</summary>
    public static int loginDay;
    /// <summary>The highest level with a level gift.</summary>
    public static int MaxLevelReword;

    public static void ReadActive() => ReadActive(StreamTool.LoadStreamingText);

    /// <summary>Loads the five tables through the given reader of a table's lines.</summary>
    public static void ReadActive(Func<string, string[]> lines)
    {
        foreach (var cells in Rows(lines(ChestFile)))
            if (cells.Length > 3)
                mDicActive.TryAdd(cells[0], cells[1] == "ticket" ? new ActiveModle(cells[1], cells[2]) : new ActiveModle(cells[1], cells[3]));
        foreach (var cells in Rows(lines(TaskFile)))
            if (cells.Length > 2 && cells[0] != "login_long") mDicActive.TryAdd(cells[0], new ActiveModle(cells[1], cells[2].Replace('^', ',')));

        var levels = Rows(lines(LevelFile)).ToList();
        for (int i = 0; i < levels.Count; i++)
            mLevleReward.TryAdd(FontTool.tryParse(levels[i][0]), new ActiveModle(string.Join(',', levels[i]), i + 1 < levels.Count ? levels[i + 1][0] : ""));
        MaxLevelReword = mLevleReward.Count == 0 ? 0 : mLevleReward.Keys.Max();

        var days = Rows(lines(DayFile)).ToList();
        foreach (var cells in days) mLoginReward.TryAdd(FontTool.tryParse(cells[0]), new ActiveModle(string.Join(',', cells), ""));
        loginDay = days.Count == 0 ? 0 : FontTool.tryParse(days[^1][0]);

        foreach (var c in Rows(lines(TimeFile)))
        {
            if (c.Length < 7) continue;
            int id = FontTool.tryParse(c[0]);
            mTimerReward.TryAdd(id, new TimeModle
            {
                id = id, startTime = Minutes(c[1]), endTime = Minutes(c[2]), type = c[3], giftId = FontTool.tryParse(c[4]),
                num = FontTool.tryParse(c[5]), Content = c[6].Replace('^', ','),
            });
        }
    }

    /// <summary>The data lines after the two head lines, without their line ends, the empty ones skipped, split at every comma.</summary>
    public static IEnumerable<string[]> Rows(string[] lines) =>
        lines.Skip(2).Select(l => l.EndsWith('\r') ? l[..^1] : l).Where(l => l.Length > 0).Select(l => l.Split(','));

    /// <summary>"hour_minute" as minutes after midnight.</summary>
    public static int Minutes(string cell)
    {
        string[] parts = cell.Split('_');
        return FontTool.tryParse(parts[0]) * 60 + (parts.Length > 1 ? FontTool.tryParse(parts[1]) : 0);
    }
}
