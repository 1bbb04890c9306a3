using System.Globalization;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Story;

/// <summary>
/// Hands in a counted condition of an open step once its count is reached; an item hand-in gives up the items
/// counted. A task condition is met by handing in its task, never here.
/// </summary>
public sealed class HandInQuestTreeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["hand_in_item_to_quest_tree"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("condition_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var state = context.LoadPlayer();
        var tables = context.Tables;
        if (!tables.QuestTreeConditions.TryGetValue(id, out var condition) || condition.Type == QuestTreeCondition.TaskType
            || state.CommittedQuestTreeConditions.Contains(id)
            || QuestTreeRules.Holder(tables, id) is not var (node, step) || !QuestTreeRules.StepOpen(state, tables, node, step)
            || QuestTreeRules.Progress(state, condition) < condition.Num)
            return Reply.Refuse(QuestTreeRules.ConditionNotMet, "condition not met");
        if (condition.Type == QuestTreeCondition.HandInType)
        {
            string item = condition.TargetId.ToString(CultureInfo.InvariantCulture);
            state.Materials[item] = state.Materials.GetValueOrDefault(item) - condition.Num;
        }
        state.CommittedQuestTreeConditions.Add(id);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
