using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// Advances the achievements of one adventure from what its board commands see, by the condition each row names:
/// a throw of any die, the cells the piece walks, a party settled, a treasure opened. An achievement that reaches
/// its goal raises the lobby's "achievement" red dot, which the achievement screen clears when it is opened. A
/// challenge counts for its day: the first count after its daily reset starts it again.
/// </summary>
public static class AchievementCounter
{
    public const string Roll = "roll", Walk = "walk", Party = "party", Treasure = "treasure";
    public const string RedDot = "achievement", Challenge = "challenge";

    public static void Count(PlayerState state, GameTables tables, DateTimeOffset now, int adventure, string condition, int by = 1)
    {
        if (by <= 0) return;
        foreach (var row in tables.Achievements.Values)
        {
            if (row.Adventure != adventure || row.Condition != condition) continue;
            string key = row.Id.ToString(CultureInfo.InvariantCulture);
            if (AchievementRules.Current(state, row, now) is not { } progress)
                state.Achievements[key] = progress = new AchievementProgress { Until = row.Type == Challenge ? AchievementRules.NextReset(now) : "" };
            // Counting stops at the goal: the list shows "goal/goal" once it is met.
            if (AchievementRules.Completed(row, progress)) continue;
            progress.Count = (int)Math.Min((long)progress.Count + by, Math.Max(1, row.Target));
            if (AchievementRules.Completed(row, progress)) state.Push[RedDot] = 1;
        }
    }
}
