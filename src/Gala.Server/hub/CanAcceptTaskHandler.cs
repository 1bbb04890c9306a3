using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>The tasks the player may accept next; the sample world offers none from the hub yet.</summary>
public sealed class CanAcceptTaskHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_can_accept_task"];

    public override Reply Handle(CommandContext context) => Reply.Ok(new JsonObject { ["task_list"] = new JsonArray() });
}
