using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// One row of "Lottery.csv", the fixed pools. The table is read by cell position, split at every comma, and
/// loaded once by <see cref="ReadVersion"/>; the lookups never load it themselves.
/// </summary>
public class LotteryVersion
{
    public const string FileName = "Lottery.csv";
    public const int Cells = 14;

    static LotteryVersion() => ProcessState.Register(() => table = null);

    private static Dictionary<int, LotteryVersion>? table;

    public int LotteryID;
    public string type = "";
    public int monery;
    public int chargeNum;
    public int open;
    public int giveCoin;
    public int freeTime;
    public string anime = "";
    public int chargeMax;
    public string listId = "";

    /// <summary>
    /// Loads the table once (an empty or short file leaves it empty). The first line of an id wins, so the
    /// header becomes the record of id 0 and later header lines are dropped as its duplicates.
    /// </summary>
    public static void ReadVersion()
    {
        if (table is not null) return;
        table = new Dictionary<int, LotteryVersion>();
        string[] lines = StreamTool.LoadStreamingText(FileName);
        if (lines.Length < 3) return;
        foreach (string line in lines)
        {
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            if (cells.Length < Cells)
            {
                Log.Warning($"{FileName}: a line of {cells.Length} cells, not {Cells}, is skipped: {line.TrimEnd('\r')}");
                continue;
            }
            int id = tryParse(cells[0]);
            if (table.ContainsKey(id)) continue;
            string last = cells[13];
            // Splitting CR LF lines at LF leaves the carriage return on the last cell of a whole line.
            if (cells.Length == Cells && last.Length > 0) last = last[..^1];
            table[id] = new LotteryVersion
            {
                LotteryID = id,
                type = cells[3],
                monery = tryParse(cells[4]),
                chargeNum = tryParse(cells[5]),
                open = tryParse(cells[6]),
                giveCoin = tryParse(cells[7]),
                freeTime = tryParse(cells[9]),
                anime = cells[10],
                chargeMax = tryParse(cells[12]),
                listId = last,
            };
        }
    }

    public static LotteryVersion? GetLotteryVersion(int id) => table?.GetValueOrDefault(id);

    public static LotteryVersion? GetLotteryVersion(string str) => GetLotteryVersion(tryParse(str));

    public static string GetLotteryGiftListId(string str) => GetLotteryVersion(str)?.listId ?? "";

    public static string GetLotteryAnime(string str) => GetLotteryVersion(str)?.anime ?? "";

    public static int tryParse(string s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
