using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// The tree a dialogue pool gives the player: the one her state names, else one drawn by weight from the pool
/// file; empty for a pool the file lacks, so the client picks.
/// </summary>
public sealed class GetDialogFromPoolHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_dialog_from_pool"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string pool = context.Text("pool_id") ?? "";
        string tree = state.PoolTrees.TryGetValue(pool, out string? named) ? named : context.Tables.DrawFromPool(pool, total => context.Random.Next(0, total)) ?? "";
        return Reply.Ok(new JsonObject { ["dialog_tree_id"] = tree });
    }
}
