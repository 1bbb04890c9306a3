/*
 * Builds its reply from the stored player and the currency keys of the table, and saves nothing.
 */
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
        // A table currency she holds none of goes out as 0; a key equal to one set above would
        // replace that field.
        foreach (var (key, amount) in state.AllCurrencies(context.Tables.CurrencyKeys)) data[key] = amount;
        return Reply.Ok(data);
    }
}
