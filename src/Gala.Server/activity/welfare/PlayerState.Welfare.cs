namespace Gala.Server.Net;

// Her daily welfare and sign-ins: the day's liveness, the gifts taken, her login days, the month's signs and the seven days.
public sealed partial class PlayerState
{
    public WelfareState Welfare { get; set; } = new();
}

public sealed class WelfareState
{
    /// <summary>The day ("yyyy-MM-dd", server time) the day's counters belong to.</summary>
    public string Day { get; set; } = "";
    /// <summary>Times each daily task was done on that day, by task key.</summary>
    public Dictionary<string, int> Tasks { get; set; } = [];
    /// <summary>The liveness chests taken that day, by their points.</summary>
    public List<int> Chests { get; set; } = [];
    /// <summary>The timed windows whose gift was taken that day.</summary>
    public List<int> TimedGifts { get; set; } = [];

    public List<int> LevelGifts { get; set; } = [];
    public List<int> LoginGifts { get; set; } = [];

    /// <summary>Days she has logged in on, and in a row up to the last one.</summary>
    public int LoginTotal { get; set; }
    public int LoginStreak { get; set; }
    public string LastLoginDay { get; set; } = "";

    /// <summary>The month ("yyyy-MM") of the signs below.</summary>
    public string Month { get; set; } = "";
    public int FillsUsed { get; set; }
    public string LastSignDay { get; set; } = "";
    public string LastFillDay { get; set; } = "";

    public string LastSevenDay { get; set; } = "";

    /// <summary>What the red dots have told her of that day (today's sign, a chest, a timed gift), by dot key.</summary>
    public List<string> Told { get; set; } = [];
    /// <summary>The level and login gifts the red dot has told her of; each stays told.</summary>
    public List<string> ToldGifts { get; set; } = [];
}
