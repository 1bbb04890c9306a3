using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>The tree a dialogue pool gives the player; empty when her state names none, so the client picks.</summary>
public sealed class GetDialogFromPoolHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_dialog_from_pool"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        return Reply.Ok(new JsonObject { ["dialog_tree_id"] = state.PoolTrees.GetValueOrDefault(context.Text("pool_id") ?? "", "") });
    }
}
