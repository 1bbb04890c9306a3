using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// The NPC likes each piece the heroine wears by one point of favour, which is stored; it says so with the tree
/// the player's state names for the favour pool, none when it names none.
/// </summary>
public sealed class NpcLikeDressHandler : CommandHandler
{
    /// <summary>The pool of an NPC's liking of the dress.</summary>
    public const string FavorPool = "5000026";

    public override IReadOnlyList<string> Commands => ["npc_like_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (npc.Length == 0) return BallRules.NoNpc();
        var state = context.LoadPlayer();
        int liked = BallRules.Clothes(context).Distinct().Count();
        var relation = state.Relation(npc);
        BallRules.Gain(relation, liked);
        BallRules.GuestFavour(context, state, npc, liked);
        context.SavePlayer(state);
        var data = BallRules.FavorReply(relation, liked);
        data["dialog_tree_id"] = state.PoolTrees.GetValueOrDefault(FavorPool, "");
        return Reply.Ok(data);
    }
}
