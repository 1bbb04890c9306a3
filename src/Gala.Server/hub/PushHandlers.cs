using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// The red-dot flags: every flag the hub reads and the adventure lobby's achievement dot, from the player's stored
/// ones (0 where none is stored).
/// </summary>
public sealed class GetPushHandler : CommandHandler
{
    public static readonly string[] Keys =
        ["task", "mail", "checkin", "liveness", "friend", "timing_gift", "active_center", "active_ann", "active_festival", "active_prize", "prize",
        "achievement"];

    public override IReadOnlyList<string> Commands => ["get_push"];

    public override Reply Handle(CommandContext context)
    {
        var flags = context.LoadPlayer().Push;
        var data = new JsonObject();
        foreach (string key in Keys) data[key] = flags.GetValueOrDefault(key);
        return Reply.Ok(data);
    }
}
