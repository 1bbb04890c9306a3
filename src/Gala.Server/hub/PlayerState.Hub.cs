namespace Gala.Server.Net;

// What the hub asks of the player: the adventure under way, the flags of the red dots, and her sign-in.
public sealed partial class PlayerState
{
    /// <summary>The adventure under way; 0 for none.</summary>
    public int AdventureId { get; set; }

    /// <summary>The red-dot flags by reply key ("task", "mail", "friend", ...); a missing flag is 0.</summary>
    public Dictionary<string, int> Push { get; set; } = [];

    /// <summary>True for a player the seven-day gifts were given to, a new player of a world that has them: they are her
    /// sign-in until she has taken all seven, in place of the month's.</summary>
    public bool SevenDayGifts { get; set; }

    /// <summary>Days of the seven-day gifts already claimed.</summary>
    public int SevenDaysClaimed { get; set; }

    /// <summary>Days she has signed in this month.</summary>
    public int CheckinDays { get; set; }
}
