using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Advances the goals of the ball under way from what its commands see: an NPC met in the hall, a dance with an NPC,
/// a heart won from a pleased NPC. Each goal counts the events of its kind up to its count; a new ball of the party
/// starts its goals afresh.
/// </summary>
public static class BallGoals
{
    public const string Meet = "meet", Dance = "dance", Heart = "heart";

    /// <summary>One event of the kind in the party's ball; nothing when that party's ball is not under way.</summary>
    public static void Advance(CommandContext context, PlayerState state, string? chapterId, string kind)
    {
        if (chapterId is null || state.BallUnderWay(chapterId) is null) return;
        foreach (var goal in context.Tables.PartyGoals.GetValueOrDefault(chapterId, []))
        {
            if (goal.Kind != kind) continue;
            if (!state.GoalProgress.TryGetValue(chapterId, out var progress)) state.GoalProgress[chapterId] = progress = [];
            // Kept at the count: a goal reached stays reached, and the stored number stays what the table allows.
            progress[goal.Id] = Math.Min(progress.GetValueOrDefault(goal.Id) + 1, Math.Max(goal.Count, 0));
        }
    }

    /// <summary>A ball of the party begins: the goals of an earlier ball of it no longer count.</summary>
    public static void Restart(PlayerState state, string chapterId) => state.GoalProgress.Remove(chapterId);
}
