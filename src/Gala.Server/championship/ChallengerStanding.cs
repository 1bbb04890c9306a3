using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// What the challengers need of a player's arena standing: her defence outfit, grade, arena score and tickets,
/// and the settling of a fight into it, all through the arena's own rule.
/// </summary>
public static class ChallengerStanding
{
    public static Outfit Defence(PlayerState state) => state.DefenceDress;

    public static int Grade(CommandContext context, PlayerState state) =>
        ArenaRules.Grade(context.Tables, ArenaRules.Current(state, context.Tables, context.Time).Standing);

    public static int RankScore(CommandContext context, PlayerState state) =>
        ArenaRules.Current(state, context.Tables, context.Time).Standing.RankScore;

    /// <summary>The arena ticket's material id and how many she holds; id 0 when no season runs or it names none.</summary>
    public static (int Id, int Num) Tickets(CommandContext context, PlayerState state)
    {
        int id = ArenaRules.Current(state, context.Tables, context.Time).Season?.TicketId ?? 0;
        return (id, id > 0 ? state.Materials.GetValueOrDefault(Key(id)) : 0);
    }

    /// <summary>Takes one ticket; false when she has none. A season that names no ticket asks for none.</summary>
    public static bool TakeTicket(CommandContext context, PlayerState state)
    {
        var (id, num) = Tickets(context, state);
        if (id == 0) return true;
        if (num < 1) return false;
        state.Materials[Key(id)] = num - 1;
        return true;
    }

    /// <summary>Settles a fight into her standing; her place before and after, and her arena score after.</summary>
    public static (int RankBefore, int RankAfter, int ScoreAfter) Settle(CommandContext context, PlayerState state, bool won)
    {
        var standing = ArenaRules.Current(state, context.Tables, context.Time).Standing;
        int before = standing.RankScore;
        int rankBefore = context.Work.Players.ArenaPlace(context.AccountId, standing.Season, before);
        int after = ArenaFightRules.ScoreAfter(before, won);
        ArenaRules.RecordFight(state, context.Tables, context.Time, won, after - before);
        int score = state.Arena.RankScore;
        return (rankBefore, context.Work.Players.ArenaPlace(context.AccountId, standing.Season, score), score);
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
