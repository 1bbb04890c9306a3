using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>The two-text rows of the lottery progress files under "AbundleLottery/", read once each.</summary>
public static class LotterySpeed
{
    static LotterySpeed() => ProcessState.Register(() => speed = null);

    public static Dictionary<string, List<string>>? speed;

    /// <summary>The texts of progress file <paramref name="key"/> in row order, two to a row; null when it has none.</summary>
    public static List<string>? GetLotterySpeed(string? key)
    {
        speed ??= new Dictionary<string, List<string>>(StringComparer.Ordinal);
        if (key is not null && speed.TryGetValue(key, out var cached)) return cached;
        var list = LotterySpeedIO(key);
        // An empty result is not kept, so a file that arrives later is still read.
        if (list is not null) speed[key!] = list;
        return list;
    }

    private static List<string>? LotterySpeedIO(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        string[] lines = StreamTool.LoadStreamingText("AbundleLottery/" + key);
        var list = new List<string>();
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            Log.Info(lines[i]);
            string[] cells = lines[i].Split(',');
            if (cells.Length < 2)
            {
                Log.Warning($"AbundleLottery/{key} line {i + 1} holds fewer than two cells; it is skipped");
                continue;
            }
            list.Add(StreamTool.DelNullString(cells[0]));
            list.Add(StreamTool.DelNullString(cells[1]));
        }
        return list.Count > 0 ? list : null;
    }
}
