namespace Gala.Server.Net;

// The player's side of the outfit-vote competition beside her entry: judging votes, the push gauge, extra votes bought.
public sealed partial class PlayerState
{
    /// <summary>Judging votes left today.</summary>
    public int CompetitionTickets { get; set; }

    /// <summary>The server day ("yyyy-MM-dd") the judging votes were last filled; empty before her first visit.</summary>
    public string CompetitionTicketDay { get; set; } = "";

    /// <summary>The push gauge, 0 to 100.</summary>
    public int CompetitionPush { get; set; }

    /// <summary>Extra-vote purchases made.</summary>
    public int CompetitionBuyPushTimes { get; set; }
}
