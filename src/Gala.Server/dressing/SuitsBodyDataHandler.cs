using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>The body type chosen for each suit: "data" maps suit ids to body ids.</summary>
public sealed class SuitsBodyDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["suits_body_data"];

    public override Reply Handle(CommandContext context)
    {
        var data = new JsonObject();
        foreach (var (suit, body) in context.LoadPlayer().SuitBodies) data[suit] = body;
        return Reply.Ok(data);
    }
}
