using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// The quest tree, open from level 120: "item" names every open node with its "status" and "is_submit"; a node
/// not named is still locked.
/// </summary>
public sealed class QuestTreeHandler : CommandHandler
{
    public const int OpenLevel = 120;
    /// <summary>The answer while the player's level is below the tree's.</summary>
    public const int BelowLevel = 30001;

    public override IReadOnlyList<string> Commands => ["get_quest_tree"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (state.Level < OpenLevel) return Reply.Refuse(BelowLevel, "level below 120");
        var item = new JsonObject();
        foreach (var node in context.Tables.QuestTreeNodes.Values.Where(n => QuestTreeRules.IsOpen(state, n)))
            item[node.Id.ToString(CultureInfo.InvariantCulture)] = QuestTreeRules.NodeEntry(state, context.Tables, node);
        return Reply.Ok(new JsonObject { ["item"] = item });
    }
}
