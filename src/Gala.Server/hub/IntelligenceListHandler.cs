using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// The intelligence items the player holds, as one list of ids in which an id stands once for every piece held,
/// in id order.
/// </summary>
public sealed class IntelligenceListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_intelligence_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var ids = state.Intelligence.Where(i => i.Value > 0).OrderBy(i => i.Key, StringComparer.Ordinal)
            .SelectMany(i => Enumerable.Repeat(i.Key, i.Value)).Select(id => (JsonNode)JsonValue.Create(id));
        return Reply.Ok(new JsonObject { ["intelligence_list"] = new JsonArray([.. ids]) });
    }
}
