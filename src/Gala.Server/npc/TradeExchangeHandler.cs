using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>
/// Makes today's trade once: the wanted intelligence items are taken, the goods given, and the favour of the
/// trade table is owed to the NPC until the client asks for the favour change.
/// </summary>
public sealed class TradeExchangeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["trade_exchange"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var tables = context.Tables;
        var row = TradeRules.Today(state, tables, context.Time);
        if (row is null || state.Trade.Finished || row.Id != context.Text("trade_id"))
            return Reply.Refuse(NpcCodes.NoTrade, "no such trade is offered");
        if (row.Wanted.Any(w => TradeRules.Held(state, tables, w) < w.Count))
            return Reply.Refuse(NpcCodes.NotEnoughIntelligence, "too few intelligence items");

        foreach (var want in row.Wanted) TradeRules.Take(state, tables, want);
        foreach (int good in row.Goods.Where(g => g != 0))
        {
            string key = good.ToString(CultureInfo.InvariantCulture);
            if (tables.MaterialTypes.ContainsKey(key)) state.Materials[key] = state.Materials.GetValueOrDefault(key) + 1;
            else if (state.Clothes.TryGetValue(good, out var owned)) owned.Num++;
            else state.Clothes[good] = new OwnedCloth { Num = 1, ObtainedAt = context.Time.GetUtcNow().ToUnixTimeSeconds() };
        }
        state.Trade.Finished = true;
        state.Trade.FavorOwed[row.Npc] = state.Trade.FavorOwed.GetValueOrDefault(row.Npc) + row.Favor;
        context.SavePlayer(state);
        return Reply.Ok(TradeRules.Goods(row));
    }
}
