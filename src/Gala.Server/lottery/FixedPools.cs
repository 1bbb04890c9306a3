namespace Gala.Server.Lottery;

/// <summary>The draw types of the fixed pools: the "Lottery.csv" row each draws, its prize pool and its number of prizes.</summary>
public static class FixedPools
{
    public const int TenPrizes = 10;

    private static readonly Dictionary<string, (int Row, string Pool, int Count)> Types = new(StringComparer.Ordinal)
    {
        ["heart"] = (2060001, "heart", 1),
        ["diamond"] = (2060002, "diamond", 1),
        ["diamond_ten_times"] = (2060003, "diamond", TenPrizes),
        ["music_diamond"] = (2060012, "music", 1),
        ["music_diamond_ten_times"] = (2060013, "music", TenPrizes),
        ["heart_ten_times"] = (2060014, "heart", TenPrizes),
    };

    public static (int Row, string Pool, int Count)? Of(string? drawType) =>
        drawType is not null && Types.TryGetValue(drawType, out var pool) ? pool : null;

    /// <summary>The pool and number of prizes of a row, as a ticket of that row draws.</summary>
    public static (string Pool, int Count)? OfRow(int row) =>
        Types.Values.Where(t => t.Row == row).Select(t => ((string, int)?)(t.Pool, t.Count)).FirstOrDefault();
}
