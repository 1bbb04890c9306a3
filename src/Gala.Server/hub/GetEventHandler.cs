using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>The PK event that runs now, keyed by its id, with its end; "data" is empty while none runs.</summary>
public sealed class GetEventHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_event"];

    public override Reply Handle(CommandContext context)
    {
        var data = new JsonObject();
        if (context.Tables.PkEvents.RunningAt(context.Time.GetUtcNow(), context.Time) is { } running)
            data[running.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["begin_time"] = running.Begin, ["end_time"] = running.End };
        return Reply.Ok(data);
    }
}
