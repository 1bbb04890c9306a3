using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// Takes a finished node's rewards, once: credits its gifts and answers them as "award_list", the experience
/// gained as "exp_item" (level 0 when the node gives none) and the favour of every NPC that gained.
/// </summary>
public sealed class SubmitQuestTreeNodeHandler : CommandHandler
{
    public const string ExpKind = "exp";

    public override IReadOnlyList<string> Commands => ["submit_quest_tree_node"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("node_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var state = context.LoadPlayer();
        if (!context.Tables.QuestTreeNodes.TryGetValue(id, out var node) || QuestTreeRules.IsSubmitted(state, node)
            || !QuestTreeRules.IsDone(state, context.Tables, node))
            return Reply.Refuse(QuestTreeRules.NodeClosed, "node not finished");
        state.SubmittedQuestTreeNodes.Add(id);
        // Experience shows on its own bar, so it stays out of the award list.
        int exp = node.Gifts.Where(g => g.Kind == ExpKind).Sum(g => g.Num);
        PlayerLevels.Gain(state, context.Tables.LevelTotals, exp);
        var (awards, favours) = AwardReply.Credit(state, context.Tables, node.Gifts.Where(g => g.Kind != ExpKind), context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["award_list"] = awards,
            ["exp_item"] = AwardReply.Exp(state, context.Tables, exp, exp > 0 ? state.Level : 0),
            ["npc_favor"] = favours,
        });
    }
}
