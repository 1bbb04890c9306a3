using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>Today's intelligence trade: its id, whether it is done, its goods and the time until the next one.</summary>
public sealed class GetTradeInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_trade_info"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var row = TradeRules.Today(state, context.Tables, context.Time);
        context.SavePlayer(state);
        if (row is null) return Reply.Ok(new JsonObject { ["trade_id"] = "0", ["is_finish"] = 1 });
        return Reply.Ok(new JsonObject
        {
            ["trade_id"] = row.Id,
            ["is_finish"] = state.Trade.Finished ? 1 : 0,
            ["trade_gift"] = TradeRules.Goods(row),
            ["refresh_time"] = TradeRules.TimeLeft(context.Time),
        });
    }
}
