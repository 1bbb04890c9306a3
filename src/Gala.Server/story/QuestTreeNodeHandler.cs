using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// One open node for its pop-up: its status, whether it is submitted, and an entry "step1" to "step3" for each
/// open step, holding the step's status and its conditions as "condition1", "condition2", ... in table order.
/// </summary>
public sealed class QuestTreeNodeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_quest_tree_node"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        int id = int.TryParse(context.Text("node_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        if (!context.Tables.QuestTreeNodes.TryGetValue(id, out var node) || !QuestTreeRules.IsOpen(state, node))
            return Reply.Refuse(QuestTreeRules.NodeClosed, "node not open");
        var data = QuestTreeRules.NodeEntry(state, context.Tables, node);
        for (int s = 0; s < node.Steps.Count && QuestTreeRules.StepOpen(state, context.Tables, node, s); s++)
        {
            var step = new JsonObject { ["status"] = QuestTreeRules.StepDone(state, context.Tables, node.Steps[s]) ? 1 : 0 };
            for (int c = 0; c < node.Steps[s].Count; c++)
                step["condition" + (c + 1)] = QuestTreeRules.ConditionEntry(state, context.Tables, node.Steps[s][c]);
            data["step" + (s + 1)] = step;
        }
        return Reply.Ok(data);
    }
}
