using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>The story progress of every story customer of the perfume shop, keyed by customer id; a customer not yet met stands at 0.</summary>
public sealed class PerfumeCustomerHistoryHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_perfume_customer_history"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        var data = new JsonObject();
        foreach (var row in context.Tables.Kaufhaus.PerfumeCustomers.Where(r => r.Story))
            data[row.CustomerId.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["stage"] = state.PerfumeStories.GetValueOrDefault(row.CustomerId) };
        return Reply.Ok(data);
    }
}
