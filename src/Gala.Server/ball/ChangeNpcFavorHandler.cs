using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Changes the NPC's favour and stores it: by what an intelligence trade owes her, or by the amount a feature of
/// the dialogue of the ball under way gives. Nothing else sends it.
/// </summary>
public sealed class ChangeNpcFavorHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["change_npc_favor"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (BallRules.RefuseNpc(context, npc) is { } unknown) return unknown;
        var state = context.LoadPlayer();
        int amount = BallRules.Int(context, "num");
        // After an intelligence trade the favour is the trade table's, whatever the client states.
        if (Npc.TradeRules.TakeOwedFavor(state, npc, out int owed)) amount = owed;
        else if (BallRules.RefuseDialogAmount(context, state, Tables.DialogGains.Favour, amount) is { } refused) return refused;
        var relation = state.Relation(npc);
        int level = relation.FavorLevel;
        BallRules.Gain(relation, amount);
        BallRules.FavorInBall(context, state, npc, amount, relation.FavorLevel - level);
        BallRules.GuestFavour(context, state, npc, amount);
        context.SavePlayer(state);
        return Reply.Ok(BallRules.FavorReply(relation, amount));
    }
}
