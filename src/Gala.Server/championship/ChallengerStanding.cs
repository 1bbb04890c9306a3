using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// What the challengers need of a player's arena standing: her defence outfit, grade, arena score and tickets,
/// and the settling of a fight into it.
/// </summary>
public static class ChallengerStanding
{
    public static Outfit Defence(PlayerState state) => state.DefenceDress;

    public static int Grade(CommandContext context, PlayerState state) => 1;

    public static int RankScore(PlayerState state) => 0;

    /// <summary>The arena ticket's material id and how many she holds; id 0 when the season names none.</summary>
    public static (int Id, int Num) Tickets(CommandContext context, PlayerState state) => (0, 0);

    public static bool TakeTicket(CommandContext context, PlayerState state) => true;

    /// <summary>Settles a fight into her standing; her rank before and after, and her arena score after.</summary>
    public static (int RankBefore, int RankAfter, int ScoreAfter) Settle(CommandContext context, PlayerState state, bool won) => (0, 0, 0);
}
