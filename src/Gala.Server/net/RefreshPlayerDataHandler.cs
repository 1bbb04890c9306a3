using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Net;

/// <summary>The player's resources after a change elsewhere: every currency, level, power limit and VIP standing.</summary>
public sealed class RefreshPlayerDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["refresh_player_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject
        {
            ["level"] = state.Level,
            ["power_max"] = state.PowerMax,
            ["vip"] = new JsonObject { ["level"] = state.Vip.Level, ["exp"] = state.Vip.Exp },
        };
        // The client's currency store takes every currency of the table from the top level by its key.
        foreach (string key in context.Tables.CurrencyKeys.Union(state.Currencies.Keys))
            data[key] = state.Currency(key);
        return Reply.Ok(data);
    }
}
