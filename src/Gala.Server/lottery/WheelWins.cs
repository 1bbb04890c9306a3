namespace Gala.Server.Lottery;

/// <summary>The latest wins of every player on each wheel, newest last, for the draw record; kept while the server runs.</summary>
public sealed class WheelWins
{
    public const int Kept = 30;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<WheelWin>> _wins = new(StringComparer.Ordinal);

    public void Add(string wheel, IEnumerable<WheelWin> wins)
    {
        lock (_lock)
        {
            if (!_wins.TryGetValue(wheel, out var list)) _wins[wheel] = list = [];
            list.AddRange(wins);
            if (list.Count > Kept) list.RemoveRange(0, list.Count - Kept);
        }
    }

    public IReadOnlyList<WheelWin> Of(string wheel)
    {
        lock (_lock) return _wins.TryGetValue(wheel, out var list) ? [.. list] : [];
    }
}

public sealed record WheelWin(string Name, string Type, int Id, int Num);
