using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// Something the player did counts for the tasks that ask it: each task she holds with a goal of that action
/// ("QuestActions.csv") goes one step on that goal, up to its count, wherever the goal stands in the task's list. A
/// goal that names an argument counts only the action done with it.
/// </summary>
public static class ActionTaskGoals
{
    public const string Draw = "draw", Recolour = "recolour", Blueprint = "blueprint", ShopTalk = "shop_talk";

    /// <summary>A guest of a ball the task sends her to, whose favour she won there.</summary>
    public const string Favour = "favour";

    /// <summary>A letter of an NPC's unlocked (answered), by the NPC's id.</summary>
    public const string Letter = "letter";

    /// <summary>A dialogue's quest trigger, by its counter id, counting the number it sends.</summary>
    public const string Counter = "counter";

    /// <summary>True when a held task went a step on.</summary>
    public static bool Count(GameTables tables, PlayerState state, string action, string argument = "") =>
        Count(tables, state, action, argument, _ => true);

    /// <summary>
    /// As <see cref="Count(GameTables, PlayerState, string, string)"/>, for the held tasks <paramref name="asks"/> allows,
    /// by <paramref name="by"/> steps.
    /// </summary>
    public static bool Count(GameTables tables, PlayerState state, string action, string argument, Func<int, bool> asks, int by = 1)
    {
        bool counted = false;
        foreach (var task in state.AcceptedTasks.ToList())
        {
            if (!asks(task.TaskId) || !tables.Quests.TryGetValue(task.TaskId, out var quest)) continue;
            var goals = Goals(tables, task.TaskId, action, argument);
            if (goals.Count > 0) counted |= state.StepTaskGoals(task.TaskId, quest.Goals, goals, by);
        }
        return counted;
    }

    /// <summary>The goals (0 to 2) of the task that the action counts for, done with that argument.</summary>
    public static IReadOnlyList<int> Goals(GameTables tables, int taskId, string action, string argument) =>
        [.. tables.QuestActions
            .Where(a => a.QuestId == taskId && a.Action == action && (a.Argument.Length == 0 || a.Argument == argument))
            .Select(a => a.Goal).Distinct()];

    /// <summary>Whether the action table gives this goal (0 to 2) of the task a rule of its own.</summary>
    public static bool Names(GameTables tables, int taskId, int goal) =>
        tables.QuestActions.Any(a => a.QuestId == taskId && a.Goal == goal);
}
