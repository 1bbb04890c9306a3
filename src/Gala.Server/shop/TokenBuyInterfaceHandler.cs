using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// Whether a direct-purchase poster is on show for her now: "show" 1 for a poster the content table has open
/// (a once-only one until she has been shown it), 0 for a closed, spent or unknown one.
/// </summary>
public sealed class TokenBuyInterfaceHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["check_token_buy_interface"];

    public override Reply Handle(CommandContext context)
    {
        bool known = int.TryParse(context.Text("id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id);
        bool shows = known && PosterRules.Shows(context.Tables, context.LoadPlayer(), id);
        return Reply.Ok(new JsonObject { ["show"] = shows ? 1 : 0 });
    }
}
