namespace Gala.Server.Net;

// What the adventure lobby shows of the player: the attempts left today and the adventure passes she owns.
public sealed partial class PlayerState
{
    /// <summary>Attempts left, by adventure id as text, for the day <see cref="AdventureChanceDay"/>.</summary>
    public Dictionary<string, int> AdventureChances { get; set; } = [];

    /// <summary>The day (yyyy-MM-dd, UTC) the attempts were counted for; a new day gives the daily allowance again.</summary>
    public string AdventureChanceDay { get; set; } = "";

    /// <summary>The adventure passes owned, by pass id.</summary>
    public List<int> AdventurePasses { get; set; } = [];
}
