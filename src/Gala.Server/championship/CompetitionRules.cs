using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>
/// The outfit-vote competition's one rule for who may take part, whether it is open, and the judging votes and
/// push gauge a player holds.
/// </summary>
public static class CompetitionRules
{
    public const string JoinLevelVariable = "competition_join_lv", TicketMaxVariable = "competition_ticket_max",
        OpenVariable = "competition_open", VoteOpenVariable = "competition_vote_open";

    /// <summary>The push gauge is full at this.</summary>
    public const int PushFull = 100;

    /// <summary>The competition takes no entries, or no votes, now.</summary>
    public const int Closed = 19801;

    /// <summary>The player's level is not above the competition's join level.</summary>
    public const int LevelTooLow = 19802;

    /// <summary>No judging votes left today.</summary>
    public const int NoTickets = 19803;

    /// <summary>A vote names an entry the competition does not hold, or the player's own.</summary>
    public const int EntryUnknown = 19804;

    /// <summary>An entry holding a cloth she does not own.</summary>
    public const int ClothNotHeld = 19805;

    /// <summary>The level a player must be above to take part; a bad value reads as 0, as the client reads it.</summary>
    public static int JoinLevel(GameTables tables) => Number(tables, JoinLevelVariable);

    public static bool MayJoin(GameTables tables, PlayerState state) => state.Level > JoinLevel(tables);

    /// <summary>Entries, random outfits and extra votes are taken.</summary>
    public static bool IsOpen(GameTables tables) => Number(tables, OpenVariable) == 1;

    /// <summary>Judging and friend votes are taken.</summary>
    public static bool IsVoteOpen(GameTables tables) => Number(tables, VoteOpenVariable) == 1;

    public static int TicketMax(GameTables tables) => Math.Max(0, Number(tables, TicketMaxVariable));

    /// <summary>Why the player may not change her entry now, or null when she may.</summary>
    public static Reply? RefuseEntry(CommandContext context, PlayerState state)
    {
        if (!MayJoin(context.Tables, state)) return Reply.Refuse(LevelTooLow, "The competition opens above level " + JoinLevel(context.Tables) + ".");
        if (!IsOpen(context.Tables)) return Reply.Refuse(Closed, "The competition takes no entries now.");
        return null;
    }

    /// <summary>Why the player may not vote now, or null when she may.</summary>
    public static Reply? RefuseVote(CommandContext context, PlayerState state)
    {
        if (!MayJoin(context.Tables, state)) return Reply.Refuse(LevelTooLow, "The competition opens above level " + JoinLevel(context.Tables) + ".");
        if (!IsOpen(context.Tables) || !IsVoteOpen(context.Tables)) return Reply.Refuse(Closed, "The competition takes no votes now.");
        return null;
    }

    /// <summary>
    /// Fills the judging votes to the day's allowance and gives her friend votes back on the first visit of a
    /// server day; true when it changed the state, which the caller then stores.
    /// </summary>
    public static bool RefreshTickets(CommandContext context, PlayerState state)
    {
        string today = ServerClock.Now(context.Time)[..10];
        if (!Net.ServerClock.IsLaterDay(state.CompetitionTicketDay, today)) return false;
        state.CompetitionTicketDay = today;
        state.CompetitionTickets = TicketMax(context.Tables);
        state.CompetitionFriendVotes.Clear();
        return true;
    }

    /// <summary>Spends one judging vote and raises the gauge by the given step, never past full; false with no vote left.</summary>
    public static bool SpendTicket(PlayerState state, int push)
    {
        if (state.CompetitionTickets <= 0) return false;
        state.CompetitionTickets--;
        state.CompetitionPush = Math.Clamp(state.CompetitionPush + Math.Max(0, push), 0, PushFull);
        return true;
    }

    private static int Number(GameTables tables, string variable) =>
        int.TryParse(tables.Variables.GetValueOrDefault(variable, "").Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
