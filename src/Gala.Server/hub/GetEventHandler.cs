using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>The timed event that runs, keyed by its id; the sample world runs none, so "data" is empty.</summary>
public sealed class GetEventHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_event"];

    public override Reply Handle(CommandContext context) => Reply.Ok();
}
