using Gala.Server.Net;

namespace Gala.Server.Activity.Scenario;

/// <summary>
/// How the story-script events count: a "level" condition counts her level, a "cloth" one the pieces of that cloth
/// she owns; any other kind counts nothing. Progress is kept at the count needed. The event's progress, which opens
/// its boxes, is the progress of all its achievements together.
/// </summary>
public static class ScenarioRules
{
    public const string Level = "level", Cloth = "cloth";

    public static int Progress(PlayerState state, ScenarioCondition condition)
    {
        int counted = condition.Kind switch
        {
            Level => state.Level,
            Cloth => state.Clothes.GetValueOrDefault(condition.Id)?.Num ?? 0,
            _ => 0,
        };
        return Math.Clamp(counted, 0, Math.Max(condition.Num, 0));
    }

    public static bool Complete(PlayerState state, ScenarioCondition condition) => Progress(state, condition) >= condition.Num;

    public static int EventProgress(PlayerState state, ScenarioTable table, ScenarioEvent e) =>
        table.AchievementsOf(e).Sum(a => Progress(state, a.Condition));
}
