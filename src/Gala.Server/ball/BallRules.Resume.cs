using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

// What the ball's commands keep in the ball under way for a resume.
public static partial class BallRules
{
    /// <summary>A favour change of one of the ball's NPCs counts towards its favour in the ball, and its level rises.</summary>
    public static void FavorInBall(CommandContext context, PlayerState state, string npc, int amount, int levels)
    {
        if (state.Chapter is not { } ball || !context.Tables.PartyNpcs.TryGetValue(ball.ChapterId, out var npcs) || !npcs.Contains(npc)) return;
        var saved = ball.Npc(npc);
        saved.Feeling = Add(saved.Feeling, amount);
        saved.FeelingLevel += Math.Max(levels, 0);
    }

    /// <summary>
    /// A moment of the ball asked about: a pleased NPC plays a rise and wins a heart, the ball's end moves it to its end;
    /// true when it changed.
    /// </summary>
    public static bool Moment(CommandContext context, PlayerState state, string? chapter, string? npc, string? type)
    {
        if (state.BallUnderWay(chapter) is not { } ball) return false;
        switch (type)
        {
            case "npc_happy" or "npc_china_love" when !string.IsNullOrEmpty(npc):
                ball.RisePlayed(npc);
                BallGoals.Advance(context, state, chapter, BallGoals.Heart);
                return true;
            case "party_end":
                ball.Status = UnfinishedChapter.End;
                return true;
            default: return false;
        }
    }
}
