using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>This week's orders of the clothing shop; no sale is kept yet, so the week holds none.</summary>
public sealed class CustomerHistoryHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_customer_history"];

    public override Reply Handle(CommandContext context) =>
        Reply.Ok(new JsonObject { ["count"] = 0, ["total_count"] = 0, ["orders"] = new JsonArray() });
}
