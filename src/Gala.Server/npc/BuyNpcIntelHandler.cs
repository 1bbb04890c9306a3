/*
 * Runs every check before the first change, because TradeRules.Take does not test the holding
 * itself. The price comes from the NPC's table row, and a refusal returns without saving.
 * NpcIntelAwardHandler later sums the marks set here, and four ones make the reward due.
 */
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>Buys one fact about an NPC: its two kinds of intelligence items and its coins are taken, the fact kept.</summary>
public sealed class BuyNpcIntelHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["buy_npc_intel"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        int fact = Ball.BallRules.Int(context, "npc_intel_num");
        var tables = context.Tables;
        if (!tables.Intel.TryGetValue(npc, out var row) || fact is < 1 or > 4)
            return Reply.Refuse(ResultCodes.InvalidField, "no such investigation");
        var state = context.LoadPlayer();
        // A missing entry is put into the state here, so that the mark set below is saved with it.
        var known = state.NpcLetters.TryGetValue(npc, out var letters) ? letters : state.NpcLetters[npc] = new NpcLetters();
        if (known.IntelUnlock[fact - 1] == 1) return Reply.Refuse(NpcCodes.KnownAlready, "the fact is known already");
        var cost = row.Facts[fact - 1];
        // An item with an empty type costs nothing and is skipped, here and in the taking.
        if (state.Currency("coin") < cost.Coins || cost.Items.Any(i => i.Type.Length > 0 && TradeRules.Held(state, tables, i) < i.Count))
            return Reply.Refuse(NpcCodes.NotEnoughItems, "too few items or coins");

        foreach (var item in cost.Items.Where(i => i.Type.Length > 0)) TradeRules.Take(state, tables, item);
        state.Currencies["coin"] = state.Currency("coin") - cost.Coins;
        known.IntelUnlock[fact - 1] = 1;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
