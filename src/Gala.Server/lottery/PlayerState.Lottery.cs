namespace Gala.Server.Net;

// The lotteries: the points of the fixed pools, the tickets held, the last free draw of each pool, and what
// each activity pool has counted (draws, charge, chests claimed).
public sealed partial class PlayerState
{
    /// <summary>Lottery points by pool ("heart", "diamond", "music").</summary>
    public Dictionary<string, int> LotteryPoints { get; set; } = new();

    /// <summary>Tickets held, by ticket id (decimal text).</summary>
    public Dictionary<string, int> Tickets { get; set; } = new();

    /// <summary>When each pool last gave a free draw, in Unix seconds, by pool ("heart", "diamond" or an activity id).</summary>
    public Dictionary<string, long> LastFreeDraws { get; set; } = new();

    /// <summary>Draws made in each fixed pool row, by draw type.</summary>
    public Dictionary<string, int> LotteryDraws { get; set; } = new();

    /// <summary>What each activity pool has counted, by pool id (decimal text).</summary>
    public Dictionary<string, ActivityProgress> ActivityLotteries { get; set; } = new();

    public int Ticket(int id) => Tickets.GetValueOrDefault(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public ActivityProgress Activity(int id)
    {
        string key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!ActivityLotteries.TryGetValue(key, out var progress)) ActivityLotteries[key] = progress = new ActivityProgress();
        return progress;
    }
}

public sealed class ActivityProgress
{
    public int Draws { get; set; }
    public int Charge { get; set; }
    /// <summary>The chests claimed, by position from 0.</summary>
    public List<int> ChestsClaimed { get; set; } = [];
}
