using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

// Whose favour the heroine has won at the ball under way, for the tasks that send her there.
public static partial class BallRules
{
    /// <summary>
    /// A guest of the ball under way gained favour: the first gain of each guest in a ball wins her, and counts for the
    /// tasks that send her to it. A loss, an NPC who is no guest of it, or no ball at all counts nothing.
    /// </summary>
    public static void GuestFavour(CommandContext context, PlayerState state, string npc, int amount)
    {
        if (amount <= 0 || state.Chapter is not { } ball) return;
        if (!context.Tables.PartyNpcs.TryGetValue(ball.ChapterId, out var guests) || !guests.Contains(npc)) return;
        var guest = ball.Npc(npc);
        if (guest.Won) return;
        guest.Won = true;
        Story.BallTaskGoals.CountFavour(context.Tables, state, ball.ChapterId, npc);
    }
}
