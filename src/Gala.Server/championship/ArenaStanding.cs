namespace Gala.Server.Championship;

/// <summary>
/// Her figures in one season of the arena. They belong to <see cref="Season"/> and start over in a new season;
/// the day's figures belong to <see cref="Day"/> and start over on a new day.
/// </summary>
public sealed class ArenaStanding
{
    /// <summary>The season the figures count for; 0 before her first visit.</summary>
    public int Season { get; set; }

    /// <summary>Her score points, which give her grade and her place.</summary>
    public int RankScore { get; set; }

    public int Challenges { get; set; }
    public int Wins { get; set; }

    /// <summary>The challenge tasks whose reward she has had this season, by goal id.</summary>
    public List<int> ChallengeGot { get; set; } = [];

    /// <summary>The server's local date ("yyyy-MM-dd") the day's figures count for.</summary>
    public string Day { get; set; } = "";

    public int DayChallenges { get; set; }
    public int DayWins { get; set; }

    /// <summary>The day tasks whose reward she has had today, by goal id.</summary>
    public List<int> DayGot { get; set; } = [];

    /// <summary>The challenge gifts she has had today, which her grade limits.</summary>
    public int GiftCount { get; set; }
}
