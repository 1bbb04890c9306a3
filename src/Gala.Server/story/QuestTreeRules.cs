using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// How far a player is on the quest tree. A root is open from the start and every other node once its parent is
/// submitted; a node's first step is open with the node, each later one once the step before is done; a node is
/// done once every step is, and a node without steps as soon as it opens.
/// </summary>
public static class QuestTreeRules
{
    /// <summary>The answer for a node that is not in the table or not open yet.</summary>
    public const int NodeClosed = 19311;
    /// <summary>The answer for a condition that cannot be handed in (unknown, closed, already in or short of its count).</summary>
    public const int ConditionNotMet = 19312;

    public static bool IsOpen(PlayerState state, QuestTreeNode node) =>
        node.Parent == 0 || state.SubmittedQuestTreeNodes.Contains(node.Parent);

    public static bool IsSubmitted(PlayerState state, QuestTreeNode node) => state.SubmittedQuestTreeNodes.Contains(node.Id);

    public static bool IsDone(PlayerState state, GameTables tables, QuestTreeNode node) =>
        IsOpen(state, node) && node.Steps.All(step => StepDone(state, tables, step));

    /// <summary>A condition the table lacks can never be met, so it holds its step closed.</summary>
    public static bool ConditionDone(PlayerState state, GameTables tables, int conditionId) =>
        tables.QuestTreeConditions.TryGetValue(conditionId, out var condition) && (condition.Type == QuestTreeCondition.TaskType
            ? state.CompletedTasks.Contains(condition.TargetId)
            : state.CommittedQuestTreeConditions.Contains(conditionId));

    public static bool StepDone(PlayerState state, GameTables tables, IReadOnlyList<int> step) =>
        step.All(c => ConditionDone(state, tables, c));

    /// <summary>The count reached of a counted condition: the items held for a hand-in, else the stored count.</summary>
    public static int Progress(PlayerState state, QuestTreeCondition condition) => condition.Type == QuestTreeCondition.HandInType
        ? state.Materials.GetValueOrDefault(condition.TargetId.ToString(CultureInfo.InvariantCulture))
        : state.QuestTreeCounts.GetValueOrDefault(condition.Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The node and the step that hold a condition, when any does.</summary>
    public static (QuestTreeNode Node, int Step)? Holder(GameTables tables, int conditionId)
    {
        foreach (var node in tables.QuestTreeNodes.Values)
            for (int s = 0; s < node.Steps.Count; s++)
                if (node.Steps[s].Contains(conditionId)) return (node, s);
        return null;
    }

    /// <summary>Whether the step is open: the node is, and every step before it is done.</summary>
    public static bool StepOpen(PlayerState state, GameTables tables, QuestTreeNode node, int step) =>
        IsOpen(state, node) && node.Steps.Take(step).All(s => StepDone(state, tables, s));

    /// <summary>The "status" and "is_submit" of a node as the map and the pop-up read them.</summary>
    public static JsonObject NodeEntry(PlayerState state, GameTables tables, QuestTreeNode node) => new()
    {
        ["status"] = IsDone(state, tables, node) ? 1 : 0,
        ["is_submit"] = IsSubmitted(state, node) ? 1 : 0,
    };

    /// <summary>
    /// One condition entry of an open step: its state, its count and, for a task, whether it is held, met and
    /// on offer (1) or not yet (2).
    /// </summary>
    public static JsonObject ConditionEntry(PlayerState state, GameTables tables, int conditionId)
    {
        var entry = new JsonObject { ["status"] = ConditionDone(state, tables, conditionId) ? 1 : 0, ["quest_target_num1"] = 0 };
        if (!tables.QuestTreeConditions.TryGetValue(conditionId, out var condition)) return entry;
        if (condition.Type != QuestTreeCondition.TaskType)
        {
            entry["quest_target_num1"] = Progress(state, condition);
            return entry;
        }
        var held = state.Accepted(condition.TargetId);
        entry["quest_target_num1"] = held?.TargetNums.FirstOrDefault() ?? 0;
        entry["task_accepted"] = held is null ? 0 : 1;
        entry["task_status"] = held?.Status ?? 0;
        entry["task_can_accept"] = TaskRules.Offer(state, tables).Any(q => q.Id == condition.TargetId) ? 1 : 2;
        return entry;
    }
}
